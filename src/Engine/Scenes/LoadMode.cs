namespace Ostrel.Engine;

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadMode
{
    /// <summary>Replace every loaded scene.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "A single scene, not the floating-point type.")]
    Single,
    /// <summary>Add the scene beside those loaded.</summary>
    Additive,
}
