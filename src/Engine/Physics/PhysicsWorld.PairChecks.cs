namespace Ostrel.Engine;

/// <summary>Whether a candidate pair's shapes touch, with the quick looks that spare most pairs the exact test.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// True when the shapes touch at the end of the step or, for swept shapes, anywhere along their
    /// paths; <paramref name="fraction"/> is how far along the first touch was (1 at the end).
    /// </summary>
    private static bool Touching(in ColliderShape a, in ColliderShape b, float threshold, out float fraction)
    {
        var substeps = Math.Max(a.Substeps, b.Substeps);
        if (substeps == 1)
        {
            fraction = 1f;
            return !BoundsApart(a, b, threshold) && ShapeOverlap.Touch(a, b, threshold);
        }

        if (!SweepWindow(a, b, threshold, substeps, out var first, out var last))
        {
            fraction = 1f;
            return false;
        }

        return ShapeOverlap.TouchAlongSweeps(a, b, threshold, substeps, first, last, out fraction);
    }

    /// <summary>
    /// A quick look before turning a box into the other shape's frame: are the spheres around the
    /// two shapes clearly apart? The allowance keeps it from ever deciding a pair the exact test
    /// would call touching: where the spheres are apart by more than it, the shapes are too, by at
    /// least a third of that along one of the axes the box test tries.
    /// </summary>
    private static bool BoundsApart(in ColliderShape a, in ColliderShape b, float threshold)
    {
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            return false;
        }

        var spheres = a.Radius + b.Radius;
        var reach = spheres + (4f * MathF.Abs(threshold)) + (4f * Skin) + (0.05f * spheres);
        return Vector3.DistanceSquared(a.Center, b.Center) > reach * reach;
    }

    /// <summary>
    /// The positions along a sweep (of 1 to <paramref name="substeps"/>) worth testing; false when
    /// there are none. First a quick look: do the spheres around the two shapes come within reach
    /// of each other anywhere along their paths? Then, as the spheres come and go along straight
    /// lines, the stretch where they are within reach, with the allowance of <see cref="BoundsApart"/>
    /// and a position to spare on each side: the shapes cannot touch outside it, so a fast shape is
    /// tested only where it passes close.
    /// </summary>
    private static bool SweepWindow(in ColliderShape a, in ColliderShape b, float threshold, int substeps, out int first, out int last)
    {
        first = 1;
        last = substeps;
        var spheres = a.Radius + b.Radius;
        var reach = spheres - threshold;
        var start = (a.Center - a.Sweep) - (b.Center - b.Sweep);
        var motion = a.Sweep - b.Sweep;
        var motionSquared = motion.LengthSquared();
        var along = Vector3.Dot(start, motion);
        var t = motionSquared > 1e-12f ? Math.Clamp(-along / motionSquared, 0f, 1f) : 0f;
        if ((start + (motion * t)).LengthSquared() > reach * reach)
        {
            return false;
        }

        if (motionSquared < 1e-8f)
        {
            return true;
        }

        // Where |start + motion * f| = window: f² motion² + 2 f (start · motion) + start² - window² = 0.
        var window = reach + (4f * MathF.Abs(threshold)) + (4f * Skin) + (0.05f * spheres);
        var discriminant = (along * along) - (motionSquared * (start.LengthSquared() - (window * window)));
        if (discriminant < 0f)
        {
            return true;
        }

        var root = MathF.Sqrt(discriminant);
        var enter = (-along - root) / motionSquared;
        var leave = (-along + root) / motionSquared;
        first = Math.Clamp((int)MathF.Floor(Math.Clamp(enter, 0f, 1f) * substeps), 1, substeps);
        last = Math.Clamp((int)MathF.Ceiling(Math.Clamp(leave, 0f, 1f) * substeps) + 1, first, substeps);
        return true;
    }
}
