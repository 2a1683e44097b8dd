namespace Ostrel.Engine;

/// <summary>
/// The frames a cross-section is carried in along a path: at each point a tangent, an up and a
/// right (right = Cross(up, tangent), so on a path along +z, right is +x and up is +y). Up starts
/// as the world's up made square to the first step (the world's forward, +z, when the path starts
/// straight up or down) and is carried along without turning about the path (parallel transport),
/// so a tube does not twist on its own; round a closed path what twist remains is spread evenly.
/// At a bend the cross-section is widened across the bend, as a mitre, so the tube keeps its width.
/// </summary>
internal static class PathFrames
{
    // A bend sharper than this widens the cross-section no further (a corner of about 150°).
    private const float MaxMitre = 4f;

    public readonly record struct Frame(Vector3 Point, Vector3 Tangent, Vector3 Up, Vector3 Right, Vector3 Bend, float Mitre, float Along);

    public static Frame[] Along(string name, ReadOnlySpan<Vector3> path, bool loop)
    {
        Check(name, path, loop);
        var n = path.Length;
        var steps = new Vector3[loop ? n : n - 1];
        var length = 0f;
        var along = new float[n];
        for (var i = 0; i < steps.Length; i++)
        {
            var step = path[(i + 1) % n] - path[i];
            if (i + 1 < n)
            {
                along[i + 1] = along[i] + step.Length();
            }

            length += step.Length();
            steps[i] = Vector3.Normalize(step);
        }

        var frames = new Frame[n];
        var up = Vector3.Zero;
        for (var i = 0; i < n; i++)
        {
            var into = i > 0 ? steps[i - 1] : loop ? steps[^1] : steps[0];
            var outOf = i < steps.Length ? steps[i] : steps[^1];
            var sum = into + outOf;
            if (sum.LengthSquared() < 1e-8f)
            {
                throw new ArgumentException($"The path of \"{name}\" turns straight back on itself at point {i}.", nameof(path));
            }

            var tangent = Vector3.Normalize(sum);
            up = i == 0 ? FirstUp(loop ? tangent : outOf, tangent) : Carry(up, frames[i - 1].Tangent, tangent);
            var cosHalf = Vector3.Dot(tangent, outOf);
            var bend = VectorMath.ProjectOnPlane(outOf - into, tangent);
            var mitre = Math.Min(1f / MathF.Max(cosHalf, 1e-3f), MaxMitre);
            frames[i] = new Frame(path[i], tangent, up, Vector3.Cross(up, tangent), bend.LengthSquared() > 1e-10f ? Vector3.Normalize(bend) : Vector3.Zero, mitre, length > 0f ? along[i] / length : 0f);
        }

        if (loop)
        {
            SpreadTwist(frames);
        }

        return frames;
    }

    /// <summary>A point of the cross-section (x to the right, y up) placed in a frame, widened across its bend.</summary>
    public static Vector3 Place(in Frame frame, Vector2 section)
    {
        var offset = (frame.Right * section.X) + (frame.Up * section.Y);
        var across = Vector3.Dot(offset, frame.Bend);
        return frame.Point + offset + (frame.Bend * (across * (frame.Mitre - 1f)));
    }

    private static Vector3 FirstUp(Vector3 step, Vector3 tangent)
    {
        var reference = MathF.Abs(step.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        return Vector3.Normalize(VectorMath.ProjectOnPlane(reference, tangent));
    }

    // The up turned by the rotation that takes one tangent to the next.
    private static Vector3 Carry(Vector3 up, Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var sin = axis.Length();
        var cos = Vector3.Dot(from, to);
        if (sin > 1e-6f)
        {
            up = Vector3.Transform(up, Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, cos)));
        }

        return Vector3.Normalize(VectorMath.ProjectOnPlane(up, to));
    }

    // Carried once round, the up comes back turned about the first tangent; the turn is taken out a
    // share at a time along the length.
    private static void SpreadTwist(Frame[] frames)
    {
        var last = frames[^1];
        var first = frames[0];
        var back = Carry(last.Up, last.Tangent, first.Tangent);
        var twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(back, first.Up), first.Tangent), Vector3.Dot(back, first.Up));
        var total = frames.Length;
        for (var i = 1; i < total; i++)
        {
            var f = frames[i];
            var share = twist * i / total;
            var up = Vector3.Transform(f.Up, Quaternion.CreateFromAxisAngle(f.Tangent, share));
            frames[i] = f with { Up = up, Right = Vector3.Cross(up, f.Tangent) };
        }
    }

    private static void Check(string name, ReadOnlySpan<Vector3> path, bool loop)
    {
        if (path.Length < (loop ? 3 : 2))
        {
            throw new ArgumentException($"The path of \"{name}\" needs at least {(loop ? 3 : 2)} points, not {path.Length}.", nameof(path));
        }

        for (var i = 0; i < path.Length; i++)
        {
            var p = path[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            {
                throw new ArgumentException($"The path of \"{name}\": point {i} is {p}, not a finite point.", nameof(path));
            }

            if ((loop || i + 1 < path.Length) && Vector3.DistanceSquared(p, path[(i + 1) % path.Length]) < 1e-12f)
            {
                throw new ArgumentException($"The path of \"{name}\": points {i} and {(i + 1) % path.Length} are the same point.", nameof(path));
            }
        }
    }
}
