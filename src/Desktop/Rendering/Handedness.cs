namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The one place where the game's left-handed world (x right, y up, +z forward) meets the graphics
/// library's right-handed space (x right, y up, the camera looking down -z).
/// <para>
/// A world point (x, y, z) is drawn at (x, y, -z): a mirror S through the x–y plane. A placement M
/// (scale, rotation, translation) is drawn as S·M·S. Mirroring twice keeps the handedness of the
/// placement, so triangle winding survives: our meshes are shapes that are symmetric in z, built with
/// counter-clockwise front faces in the library's space, and S·M·S puts them where the world has them.
/// A camera looking along world +z looks along -z of its own mirrored frame, as the library's camera does,
/// so the view matrix is the plain look-at of the mirrored eye, target and up.
/// </para>
/// <para>
/// System.Numerics matrices compose row vectors (translation in the last row); the library's matrices
/// are read as columns, so every matrix handed over is transposed here too.
/// </para>
/// </summary>
internal static class Handedness
{
    /// <summary>A world point or direction in the library's space.</summary>
    public static Vector3 ToRender(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>
    /// A world placement (row-vector matrix) as the library's model matrix: S·M·S, transposed.
    /// Entry (i, j) of the result is s_i·s_j·M(j, i) with s = (1, 1, -1, 1).
    /// </summary>
    public static Matrix4x4 ToRenderMatrix(in Matrix4x4 m) => new(
        m.M11, m.M21, -m.M31, m.M41,
        m.M12, m.M22, -m.M32, m.M42,
        -m.M13, -m.M23, m.M33, -m.M43,
        m.M14, m.M24, -m.M34, m.M44);
}
