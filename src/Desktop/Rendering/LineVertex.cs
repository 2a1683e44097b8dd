using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Rendering;

/// <summary>A corner of a line's quad: where it is (the library's space) and its colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct LineVertex(Vector3 Position, Vector4 Color);
