namespace Ostrel.Engine;

/// <summary>
/// Builds shapes in code beyond the renderer's primitives: turned, extruded, swept, bevelled and
/// merged. Each builder checks what it is given and refuses, with a message naming the shape, what
/// would make no closed surface. Build a shape once (a scene's or the content's shared shape) and hand
/// the same instance to every <see cref="MeshRenderer.Shape"/> that draws it: the renderer uploads
/// it once and draws its copies in one instanced call. Sizes are in world units (the primitives'
/// unit sizes do not apply); the renderer's <see cref="MeshRenderer.Size"/> still scales them.
/// </summary>
public static class MeshShapes
{
    /// <summary>
    /// A profile of (radius, height) points turned around the y axis in <paramref name="segments"/>
    /// steps. Walk the profile with the outside on the right (up the outside of a vase: from the bottom
    /// to the top); an end off the axis is closed with a flat disc. With <paramref name="loop"/> the
    /// last point joins the first (a ring's cross-section, counter-clockwise) and there are no discs.
    /// </summary>
    /// <param name="name">The shape's name.</param>
    /// <param name="profile">The (radius, height) points; radii are not negative.</param>
    /// <param name="segments">Steps around the axis, at least 3 (8 is the game's round).</param>
    /// <param name="shading">How normals are made; none gives <see cref="Shading.Rounded"/>.</param>
    /// <param name="loop">True when the profile is a closed loop (a ring, a torus).</param>
    public static MeshShape Lathe(string name, ReadOnlySpan<Vector2> profile, int segments = 8, Shading? shading = null, bool loop = false) =>
        Engine.Lathe.Build(name, profile, segments, shading ?? Shading.Rounded, loop);

    /// <summary>
    /// A flat outline in the x–y plane given a thickness along z, centred on z = 0, with both faces
    /// filled (a fin, a plate, a gear, a crown's tooth). Concave outlines are fine; an outline that
    /// crosses itself is refused. Flat shading unless told otherwise.
    /// </summary>
    public static MeshShape Extrude(string name, ReadOnlySpan<Vector2> outline, float depth, Shading? shading = null)
    {
        if (!(depth > 0f) || !float.IsFinite(depth))
        {
            throw new ArgumentOutOfRangeException(nameof(depth), depth, $"The extrusion \"{name}\" needs a depth above 0.");
        }

        return Engine.Sweep.Build(name, outline, [new Vector3(0f, 0f, -depth * 0.5f), new Vector3(0f, 0f, depth * 0.5f)], new SweepStyle { Shading = shading ?? Shading.Flat });
    }

    /// <summary>
    /// A flat outline drawn as a plan (x across, y forward: the outline's (x, y) lands on the world's
    /// (x, z)) raised from y = 0 to <paramref name="height"/>: a tower, a wall, a plinth.
    /// </summary>
    public static MeshShape Prism(string name, ReadOnlySpan<Vector2> plan, float height, Shading? shading = null)
    {
        if (!(height > 0f) || !float.IsFinite(height))
        {
            throw new ArgumentOutOfRangeException(nameof(height), height, $"The prism \"{name}\" needs a height above 0.");
        }

        // Carried straight up, a cross-section's right is the world's −x and its up the world's +z.
        var mirrored = new Vector2[plan.Length];
        for (var i = 0; i < plan.Length; i++)
        {
            mirrored[i] = new Vector2(-plan[i].X, plan[i].Y);
        }

        return Engine.Sweep.Build(name, mirrored, [Vector3.Zero, new Vector3(0f, height, 0f)], new SweepStyle { Shading = shading ?? Shading.Flat });
    }

    /// <summary>
    /// A flat outline (x to the path's right, y to its up) carried along a path and closed at both
    /// ends: a rail, a pipe, a ridge. The same as <see cref="Sweep"/> with no scale and no twist.
    /// </summary>
    public static MeshShape Extrude(string name, ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector3> path, Shading? shading = null, bool loop = false) =>
        Engine.Sweep.Build(name, outline, path, new SweepStyle { Shading = shading, Loop = loop });

    /// <summary>
    /// A flat outline carried along a path with a scale and a twist that change along it (a serpent's
    /// tapering body, a horn, a twisted spire); see <see cref="SweepStyle"/>. The outline's x lies to
    /// the path's right and its y to its up; up starts as the world's up (the world's forward for a
    /// path that starts straight up or down) and is carried along without turning.
    /// </summary>
    public static MeshShape Sweep(string name, ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector3> path, SweepStyle? style = null) =>
        Engine.Sweep.Build(name, outline, path, style ?? new SweepStyle());

    /// <summary>A box of <paramref name="size"/> centred on the origin with its edges cut off by <paramref name="bevel"/>; flat shading unless told otherwise.</summary>
    public static MeshShape BevelledBox(string name, Vector3 size, float bevel, Shading? shading = null) =>
        Engine.BevelledBox.Build(name, size, bevel, shading ?? Shading.Flat);

    /// <summary>The parts, each under its placement (row-vector matrices), merged into one shape; see <see cref="ShapeGroup"/>.</summary>
    public static MeshShape Merge(string name, params ReadOnlySpan<(MeshShape Shape, Matrix4x4 Placement)> parts)
    {
        var group = new ShapeGroup(name);
        foreach (var (shape, placement) in parts)
        {
            group.Add(shape, placement);
        }

        return group.Build();
    }
}
