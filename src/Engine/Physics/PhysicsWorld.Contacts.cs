namespace Ostrel.Engine;

/// <summary>Finding the pairs that touch and the ones that began to touch this step.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How many candidate pairs ahead the contact search starts reading shapes.</summary>
    private const int LookAhead = 6;

    private readonly List<ContactEvent> events = [];
    private readonly List<SolidContact> solids = [];
    private PairSet previousContacts = new();
    private PairSet currentContacts = new();

    /// <summary>The pair keys of this step's events, in order (the first <c>events.Count</c>).</summary>
    private ulong[] eventOrder = new ulong[64];

    /// <summary>Which event comes first, second, …: the notifications go out in this order.</summary>
    private int[] eventRank = new int[64];

    /// <summary>Keeps the look ahead of <see cref="FindContacts"/> from being optimised away.</summary>
    private int glance;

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
        StepProbe?.Invoke(2);
        var total = candidates.Count;
        var early = 0;
        for (var p = 0; p < total; p++)
        {
            // The pairs come in the grid's order, so their colliders lie all over the arrays: a
            // glance at the shapes of a pair a few ahead has them on their way into the cache by
            // the time that pair is tested.
            if (p + LookAhead < total)
            {
                var (c, d) = candidates[p + LookAhead];
                early |= shapes[c].Substeps | shapes[d].Substeps | infos[c].Layer | infos[d].Layer;
            }

            var (a, b) = candidates[p];
            TestPair(Math.Min(a, b), Math.Max(a, b));
        }

        glance = early;

        // The search finds pairs in the grid's order; notifications go in the order the colliders
        // joined the world, so who hears first does not depend on where things stand in the grid.
        SortEvents();
        StepProbe?.Invoke(3);
    }

    /// <summary>
    /// Puts the events' ranks in <see cref="eventRank"/> in order of their pair keys: sorting bare
    /// keys is several times quicker than sorting the events themselves through a comparison.
    /// </summary>
    private void SortEvents()
    {
        var n = events.Count;
        if (eventOrder.Length < n)
        {
            var size = Math.Max(n, eventOrder.Length * 2);
            eventOrder = new ulong[size];
            eventRank = new int[size];
        }

        for (var e = 0; e < n; e++)
        {
            eventOrder[e] = events[e].Order;
            eventRank[e] = e;
        }

        Array.Sort(eventOrder, eventRank, 0, n);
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

    /// <summary>A pair that began to touch this step.</summary>
    private readonly record struct ContactEvent(Collider A, Collider B, uint IdA, uint IdB, bool Trigger, Vector3 RelativeVelocity, ulong Order);

    /// <summary>Two touching solids of which at least one is a dynamic body.</summary>
    private readonly record struct SolidContact(int A, int B, float Fraction, int Substeps);
}
