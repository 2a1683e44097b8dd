using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>
/// The one test for references to scene objects: a reference is gone when it was never set or when
/// its object was destroyed.
/// </summary>
public static class GoneExtensions
{
    /// <summary>True when the object is set and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>
    /// True when the object is set, not destroyed, and still in <paramref name="life"/>, the life it
    /// had when the reference was taken: a pooled copy given out again is the same object in another life.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this GameObject? obj, int life) => obj.Exists() && obj.Life == life;

    /// <summary>True when the component is set and neither it nor its object is destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? component) =>
        component is not null && !component.IsDestroyed;

    /// <summary>True when the placement is set and its object not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is not null && !transform.GameObject.IsDestroyed;
}
