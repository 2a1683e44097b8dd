namespace Ostrel.Engine;

/// <summary>
/// An assembly's field copiers for pooled components, written when it is compiled (see
/// <see cref="PooledFieldCopiesAttribute"/>): code, not reflection, and nothing made as the game runs.
/// </summary>
public interface IPooledFieldCopies
{
    /// <summary>
    /// The method that copies every own field of a component of exactly <paramref name="type"/> (those
    /// its classes declare below <see cref="Behaviour"/>, without <see cref="KeepOnReuseAttribute"/>)
    /// from the first instance to the second, or null when this assembly has none for it.
    /// </summary>
    Action<Behaviour, Behaviour>? CopierOf(Type type);

    /// <summary>The fields <see cref="CopierOf"/>'s method copies, each as "declaring type.field", or null when it has none.</summary>
    string[]? FieldsOf(Type type);
}
