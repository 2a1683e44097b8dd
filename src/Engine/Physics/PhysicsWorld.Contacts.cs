namespace Ostrel.Engine;

/// <summary>Finding the pairs that touch and the ones that began to touch this step.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<ContactEvent> events = [];
    private readonly List<SolidContact> solids = [];
    private PairSet previousContacts = new();
    private PairSet currentContacts = new();

    /// <summary>The number of candidate pairs the last contact search tested.</summary>
    internal int CandidateCount => candidates.Count;

    /// <summary>The touching pairs the last contact search found (before the step ended), by contact ids.</summary>
    internal PairSet CurrentContacts => currentContacts;

    /// <summary>Finds this step's contacts: candidate pairs by bounds, then the shapes themselves.</summary>
    internal void FindContacts()
    {
        currentContacts.Clear();
        events.Clear();
        solids.Clear();
        FindCandidates();
        for (var p = 0; p < candidates.Count; p++)
        {
            var (a, b) = candidates[p];
            TestPair(Math.Min(a, b), Math.Max(a, b));
        }

        // The search finds pairs in the grid's order; notifications go in the order the colliders
        // joined the world, so who hears first does not depend on where things stand in the grid.
        events.Sort(static (x, y) => x.Order.CompareTo(y.Order));
    }

    /// <summary>The pairs whose bounds overlap, by the broad phase or (to check and measure it) by testing every pair.</summary>
    internal void FindCandidates()
    {
        if (UseBroadphase)
        {
            grid.FindPairs(bounds.AsSpan(0, count), candidates);
        }
        else
        {
            FindAllPairs();
        }
    }

    /// <summary>The reference search: every pair's bounds against each other.</summary>
    private void FindAllPairs()
    {
        candidates.Clear();
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref bounds[i];
            for (var j = i + 1; j < count; j++)
            {
                if (a.Overlaps(bounds[j]))
                {
                    candidates.Add(i, j);
                }
            }
        }
    }

    private void TestPair(int i, int j)
    {
        ref readonly var a = ref infos[i];
        ref readonly var b = ref infos[j];
        if (ReferenceEquals(a.Owner, b.Owner) || (ignoredLayers[a.Layer] & (1 << b.Layer)) != 0)
        {
            return;
        }

        var trigger = a.Trigger || b.Trigger;
        if (!trigger && a.Body is null && b.Body is null)
        {
            return;
        }

        if (!Touching(shapes[i], shapes[j], trigger ? 0f : -Skin, out var fraction))
        {
            return;
        }

        if (!currentContacts.Add(PairKey(a.ContactId, b.ContactId)))
        {
            return;
        }

        if (!previousContacts.Contains(PairKey(a.ContactId, b.ContactId)))
        {
            var relative = (b.Body?.Velocity ?? Vector3.Zero) - (a.Body?.Velocity ?? Vector3.Zero);
            // The one that joined the world first hears first.
            events.Add(a.ContactId < b.ContactId
                ? new ContactEvent(colliders[i], colliders[j], a.ContactId, b.ContactId, trigger, relative, PairKey(a.ContactId, b.ContactId))
                : new ContactEvent(colliders[j], colliders[i], b.ContactId, a.ContactId, trigger, -relative, PairKey(a.ContactId, b.ContactId)));
        }

        if (!trigger && (a.Dynamic || b.Dynamic))
        {
            solids.Add(new SolidContact(i, j, fraction, Math.Max(shapes[i].Substeps, shapes[j].Substeps)));
        }
    }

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
            return ShapeOverlap.Touch(a, b, threshold);
        }

        if (!PathsMeet(a, b, threshold))
        {
            fraction = 1f;
            return false;
        }

        return ShapeOverlap.TouchAlongSweeps(a, b, threshold, substeps, out fraction);
    }

    /// <summary>
    /// A quick look before testing a sweep step by step: do the spheres around the two shapes come
    /// within reach of each other anywhere along their paths?
    /// </summary>
    private static bool PathsMeet(in ColliderShape a, in ColliderShape b, float threshold)
    {
        var reach = a.BoundingRadius + b.BoundingRadius - threshold;
        var start = (a.Center - a.Sweep) - (b.Center - b.Sweep);
        var motion = a.Sweep - b.Sweep;
        var lengthSquared = motion.LengthSquared();
        var t = lengthSquared > 1e-12f ? Math.Clamp(-Vector3.Dot(start, motion) / lengthSquared, 0f, 1f) : 0f;
        return (start + (motion * t)).LengthSquared() <= reach * reach;
    }

    /// <summary>A pair that began to touch this step.</summary>
    private readonly record struct ContactEvent(Collider A, Collider B, uint IdA, uint IdB, bool Trigger, Vector3 RelativeVelocity, ulong Order);

    /// <summary>Two touching solids of which at least one is a dynamic body.</summary>
    private readonly record struct SolidContact(int A, int B, float Fraction, int Substeps);
}
