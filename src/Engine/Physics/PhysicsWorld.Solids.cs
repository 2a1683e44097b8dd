/*
 * Corrects dynamic bodies after contacts are found, using the solid pairs gathered for the step.
 * Swept bodies are first set back along their move, then each pair is separated and its closing
 * velocity removed, and finally the summed corrections reach the transforms. Until that last stage
 * corrections live only in BodyState.Offset, which Integrate resets each step. The rewind must run
 * first because it assigns Offset, while Separate adds to it.
 */
namespace Ostrel.Engine;

/// <summary>Keeping dynamic bodies out of solids: stopping swept bodies at what they hit, pushing out, stopping inward motion.</summary>
public sealed partial class PhysicsWorld
{
    private void ResolveSolids()
    {
        if (solids.Count == 0)
        {
            return;
        }

        RewindSweptBodies();
        foreach (var contact in solids)
        {
            Separate(contact);
        }

        ApplyOffsets();
    }

    /// <summary>A body whose sweep met a solid on the way goes back to just before the touch.</summary>
    private void RewindSweptBodies()
    {
        foreach (var contact in solids)
        {
            if (contact.Fraction >= 1f)
            {
                continue;
            }

            // One substep before the first touch: with 8 substeps and a touch at 0.5, the body
            // returns to 0.375 of its move, so its offset is -0.625 of Moved.
            var before = contact.Fraction - (1f / contact.Substeps);
            RewindTo(infos[contact.A], before);
            RewindTo(infos[contact.B], before);
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            ref var state = ref bodyStates[i];
            if (state.Rewind < 1f)
            {
                state.Offset = -state.Moved * (1f - state.Rewind);
            }
        }
    }

    private void RewindTo(in SlotInfo info, float fraction)
    {
        if (info is { Dynamic: true, Body: { } body })
        {
            ref var state = ref bodyStates[body.Slot];
            if (state.Swept)
            {
                // The smallest fraction wins, so a body that met several solids stops before the
                // earliest.
                state.Rewind = MathF.Min(state.Rewind, MathF.Max(0f, fraction));
            }
        }
    }

    private void Separate(SolidContact contact)
    {
        ref readonly var a = ref infos[contact.A];
        ref readonly var b = ref infos[contact.B];
        var shapeA = shapes[contact.A];
        var shapeB = shapes[contact.B];
        // Includes corrections from the rewind and earlier pairs, so the order of contacts affects
        // the result.
        shapeA.Center += OffsetOf(a);
        shapeB.Center += OffsetOf(b);
        var depth = ShapeOverlap.Depth(shapeA, shapeB, out var normal);
        // A rewound pair may now be further apart than Skin, yet its closing velocity must still
        // be stopped, so only pairs touching at the end of the step leave here.
        if (depth < -Skin && contact.Fraction >= 1f)
        {
            return;
        }

        var inverseA = InverseMass(a);
        var inverseB = InverseMass(b);
        var total = inverseA + inverseB;
        if (total <= 0f)
        {
            return;
        }

        if (depth > 0f)
        {
            // The lighter body moves more: masses 1 and 3 with depth 0.4 give 0.3 to A and 0.1 to
            // B.
            AddOffset(a, normal * (depth * inverseA / total));
            AddOffset(b, -normal * (depth * inverseB / total));
        }

        // Stop the motion into each other (no bounce).
        var velocityA = a.Body?.Velocity ?? Vector3.Zero;
        var velocityB = b.Body?.Velocity ?? Vector3.Zero;
        var approach = Vector3.Dot(velocityA - velocityB, normal);
        if (approach < 0f)
        {
            // For masses 1 and 3 closing at 4, the impulse is 3: A changes by 3 and B by 1,
            // leaving no closing speed.
            var impulse = -approach / total;
            if (a is { Dynamic: true, Body: { } bodyA })
            {
                bodyA.Velocity += normal * (impulse * inverseA);
            }

            if (b is { Dynamic: true, Body: { } bodyB })
            {
                bodyB.Velocity -= normal * (impulse * inverseB);
            }
        }
    }

    /// <summary>
    /// Zero means immovable, for kinematic bodies and colliders without one. Tiny, zero or negative
    /// masses are capped at 1e7, which avoids dividing by zero.
    /// </summary>
    private static float InverseMass(in SlotInfo info) =>
        info is { Dynamic: true, Body: { } body } ? (body.Mass > 1e-7f ? 1f / body.Mass : 1e7f) : 0f;

    private Vector3 OffsetOf(in SlotInfo info) => info.Body is { Slot: >= 0 } body ? bodyStates[body.Slot].Offset : Vector3.Zero;

    private void AddOffset(in SlotInfo info, Vector3 offset)
    {
        if (info is { Dynamic: true, Body: { } body })
        {
            bodyStates[body.Slot].Offset += offset;
        }
    }

    /// <summary>Moves the pushed bodies and their shapes, so casts and notifications see where they ended.</summary>
    private void ApplyOffsets()
    {
        var any = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            var offset = bodyStates[i].Offset;
            if (offset != Vector3.Zero)
            {
                bodies[i].Transform.Position += offset;
                any = true;
            }
        }

        if (!any)
        {
            return;
        }

        // Covers all colliders of a moved body, including those that touched nothing, since they
        // move with it.
        for (var i = 0; i < count; i++)
        {
            if (infos[i].Body is { Slot: >= 0 } body && bodyStates[body.Slot].Offset is var offset && offset != Vector3.Zero)
            {
                shapes[i].Center += offset;
                bounds[i] = bounds[i].Offset(offset);
            }
        }
    }
}
