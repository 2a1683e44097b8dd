namespace Ostrel.Engine;

/// <summary>
/// One key of a track: a time in seconds and a value packed in four floats (a position or scale
/// in x, y, z; a rotation as x, y, z, w; a float in x; a flag as 0 or 1 in x; a colour as r, g, b, a).
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
