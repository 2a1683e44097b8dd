namespace Ostrel.Engine;

/// <summary>
/// What the build wrote down about an assembly's component classes when it compiled them (see
/// <see cref="ComponentFactsAttribute"/>): code, not reflection, and nothing made as the game runs.
/// Every answer is for a component of exactly the type asked; a type the build left out has no
/// answer, and the world finds it out by its own means.
/// </summary>
public interface IComponentFacts
{
    /// <summary>
    /// Which repeating steps a component of exactly <paramref name="type"/> overrides (those it or a
    /// base below <see cref="Behaviour"/> overrides) and its order (<see cref="ExecutionOrderAttribute"/>,
    /// inherited, else 0); false when this assembly wrote none for it.
    /// </summary>
    bool TryGetLifecycle(Type type, out LifecycleHooks hooks, out int order);

    /// <summary>
    /// The method that copies every own field of a component of exactly <paramref name="type"/> (those
    /// its classes declare below <see cref="Behaviour"/>, without <see cref="KeepOnReuseAttribute"/>)
    /// from the first instance to the second, or null when this assembly has none for it.
    /// </summary>
    Action<Behaviour, Behaviour>? CopierOf(Type type);

    /// <summary>The fields <see cref="CopierOf"/>'s method copies, each as "declaring type.field", or null when it has none.</summary>
    string[]? FieldsOf(Type type);
}
