namespace Ostrel.Engine;

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadMode
{
    /// <summary>Replace every loaded scene.</summary>
    Single,
    /// <summary>Add the scene beside those loaded.</summary>
    Additive,
}
