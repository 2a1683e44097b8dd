namespace Ostrel.Engine;

/// <summary>The shapes colliders have.</summary>
internal enum ShapeKind : byte
{
    Sphere,
    Box,
}
