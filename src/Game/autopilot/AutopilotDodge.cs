/// <summary>
/// The pilot's choice of move: it tries a ring of directions (and standing still), flies each one
/// ahead a moment against where every threat will be by then, feels for walls and standing hazards
/// along it, and takes the one that is safest and goes most the way it wishes. Nothing here
/// allocates once the world's query list has grown.
/// </summary>
public sealed class AutopilotDodge
{
    private const int Directions = 16;
    private const float CraftSpeed = 11f;
    private const float CraftReach = 1.4f;
    private const float Margin = 1.1f;
    private const float SeeThreats = 26f;
    private const float WallFeel = 7f;
    private const float HazardProbe = 1.6f;
    private const float HitCost = 20f;

    private static readonly float[] Ahead = [0.1f, 0.25f, 0.45f, 0.7f, 1f];

    private readonly World world;
    private readonly AutopilotSenses senses;
    // Sized for a busy arena from the start, so the pilot's own lists do not grow mid-fight.
    private readonly List<Collider> touching = new(256);
    private readonly List<AutopilotThreat> near = new(256);
    private readonly float[] ahead = new float[Directions];
    private Vector3 last;

    public AutopilotDodge(World world, AutopilotSenses senses)
    {
        this.world = world;
        this.senses = senses;
    }

    /// <summary>The move (flat, at most unit length) for a craft at <paramref name="craft"/> that would like to go along <paramref name="wish"/>.</summary>
    public Vector3 Choose(Vector3 craft, Vector3 wish)
    {
        Gather(craft);
        for (var i = 0; i < Directions; i++)
        {
            var along = Candidate(i);
            ahead[i] = Walls(craft, along) + Hazards(craft, along);
        }

        var best = Vector3.Zero;
        var bestCost = float.PositiveInfinity;
        for (var i = 0; i <= Directions * 2; i++)
        {
            var move = Candidate(i);
            var length = i < Directions ? 1f : 0.5f;
            var cost = Danger(move) + (i == Directions * 2 ? 0f : ahead[i % Directions] * length) - Vector3.Dot(move, wish);

            // A little loyalty to the last choice keeps the craft from dithering.
            cost -= Vector3.Dot(move, last) * 0.15f;
            if (cost < bestCost)
            {
                bestCost = cost;
                best = move;
            }
        }

        last = best;
        return best;
    }

    // Full stick round the ring, half stick round it, and the sticks at rest.
    private static Vector3 Candidate(int i)
    {
        if (i == Directions * 2)
        {
            return Vector3.Zero;
        }

        var angle = (i % Directions) * MathF.Tau / Directions;
        var length = i < Directions ? 1f : 0.5f;
        return new Vector3(MathF.Cos(angle) * length, 0f, MathF.Sin(angle) * length);
    }

    // The threats near enough to matter, flat and relative to the craft.
    private void Gather(Vector3 craft)
    {
        near.Clear();
        foreach (var threat in senses.Threats)
        {
            var offset = threat.Position - craft;
            offset.Y = 0f;
            if (offset.LengthSquared() <= SeeThreats * SeeThreats)
            {
                near.Add(new AutopilotThreat(offset, threat.Velocity with { Y = 0f }, threat.Radius + CraftReach));
            }
        }
    }

    private float Danger(Vector3 move)
    {
        var cost = 0f;
        var own = move * CraftSpeed;
        foreach (var (r, velocity, touch) in near)
        {
            // Near passes cost a little, the more the nearer; a touch costs a lot, the more the sooner.
            var v = velocity - own;
            var reach = touch + Margin;
            foreach (var t in Ahead)
            {
                var gap = (r + (v * t)).Length();
                if (gap < reach)
                {
                    cost += (((reach - gap) / reach * 8f) + (gap < touch ? HitCost : 0f)) / (0.3f + t);
                }
            }
        }

        return cost;
    }

    // Standing hazards (beams, arcs) are felt where the move leads.
    private float Hazards(Vector3 craft, Vector3 along)
    {
        if (!senses.StandingHazards)
        {
            return 0f;
        }

        var cost = 0f;
        touching.Clear();
        world.Physics.OverlapSphere(craft + (along * (CraftSpeed * 0.3f)), HazardProbe, touching, LayerMask.All, QueryTriggers.Collide);
        foreach (var collider in touching)
        {
            var obj = collider.GameObject;
            if (obj.Tag.StartsWith("EnemyWeapon", StringComparison.Ordinal) && collider.AttachedRigidbody is null &&
                obj.GetComponent<CubitEnemyScript>() is null)
            {
                cost += 6f;
            }
        }

        touching.Clear();
        return cost;
    }

    private float Walls(Vector3 craft, Vector3 along)
    {
        if (world.Physics.Raycast(craft, along, WallFeel, LayerMask.All, out var hit, QueryTriggers.Ignore) &&
            hit.Collider.AttachedRigidbody is null)
        {
            return (WallFeel - hit.Distance) / WallFeel * 4f;
        }

        return 0f;
    }
}
