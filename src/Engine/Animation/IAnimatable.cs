namespace Ostrel.Engine;

/// <summary>
/// A component whose float properties animation clips can key by name ("alpha", "color.r",
/// "fillAmount", "width", "weight", …): images, texts, group alpha, materials, lines and the like.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1716", Justification = "The engine is used from C# only; 'property' names what the clip keys.")]
public interface IAnimatable
{
    /// <summary>Sets a named property; false when the component has no property of that name.</summary>
    bool SetAnimatedFloat(string property, float value);

    /// <summary>Reads a named property; false when the component has no property of that name.</summary>
    bool TryGetAnimatedFloat(string property, out float value);
}
