namespace Ostrel.Engine;

/// <summary>
/// A flat cross-section carried along a path (see <see cref="PathFrames"/> for how it is held), its
/// rings joined by quads and, on an open path, its ends closed with the outline filled.
/// </summary>
internal static class Sweep
{
    public static MeshShape Build(string name, ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector3> path, SweepStyle style)
    {
        var section = Outline.CounterClockwise(name, outline);
        var frames = PathFrames.Along(name, path, style.Loop);
        var rings = new Vector3[frames.Length][];
        for (var i = 0; i < frames.Length; i++)
        {
            var scale = style.Scale?.Invoke(frames[i].Along) ?? Vector2.One;
            if (!(scale.X >= 0f && scale.Y >= 0f) || !float.IsFinite(scale.X) || !float.IsFinite(scale.Y))
            {
                throw new ArgumentException($"The sweep \"{name}\" scales its cross-section by {scale} at {frames[i].Along:0.##} along; a scale is finite and not negative.", nameof(style));
            }

            var turn = style.TwistDegrees * frames[i].Along * VectorMath.Deg2Rad;
            var (sin, cos) = MathF.SinCos(turn);
            rings[i] = new Vector3[section.Length];
            for (var j = 0; j < section.Length; j++)
            {
                var p = section[j] * scale;
                var turned = new Vector2((p.X * cos) - (p.Y * sin), (p.X * sin) + (p.Y * cos));
                rings[i][j] = PathFrames.Place(frames[i], turned);
            }
        }

        var builder = new ShapeBuilder();
        var joints = style.Loop ? rings.Length : rings.Length - 1;
        for (var i = 0; i < joints; i++)
        {
            var (near, far) = (rings[i], rings[(i + 1) % rings.Length]);
            for (var j = 0; j < section.Length; j++)
            {
                var next = (j + 1) % section.Length;

                // With the outline counter-clockwise in a frame of right, up and tangent, this order faces out.
                builder.AddQuad(near[j], near[next], far[next], far[j]);
            }
        }

        if (style.Caps && !style.Loop)
        {
            foreach (var (a, b, c) in Outline.Fill(name, section))
            {
                builder.AddTriangle(rings[^1][a], rings[^1][b], rings[^1][c]);
                builder.AddTriangle(rings[0][a], rings[0][c], rings[0][b]);
            }
        }

        return builder.Build(name, style.Shading ?? Shading.Rounded);
    }
}
