/// <summary>
/// How the pilot flies: aim at the most wanted target; keep a fighting distance from it while
/// circling; slip sideways out of the path of enemy shots; keep off the walls; fetch pickups
/// (health when hurt). The result is a move stick and an aim stick.
/// </summary>
public sealed class AutopilotSteering
{
    private const float FightingDistance = 10f;
    private const float DangerRadius = 3.2f;
    private const float LookAhead = 1.2f;
    private const float WallFeel = 6f;
    private const float CircleSwitchSeconds = 5f;

    private static readonly Vector3[] Feelers =
    [
        new(1f, 0f, 0f), new(-1f, 0f, 0f), new(0f, 0f, 1f), new(0f, 0f, -1f),
        new(0.7071f, 0f, 0.7071f), new(-0.7071f, 0f, 0.7071f), new(0.7071f, 0f, -0.7071f), new(-0.7071f, 0f, -0.7071f),
    ];

    private readonly World world;
    private readonly AutopilotSenses senses;

    public AutopilotSteering(World world, AutopilotSenses senses)
    {
        this.world = world;
        this.senses = senses;
    }

    /// <summary>The move and aim sticks for now (<paramref name="clock"/>: seconds, for the circling side).</summary>
    public (Vector2 Move, Vector2 Aim) Decide(float clock)
    {
        var craft = senses.Craft!.Transform.Position;
        var target = PickTarget(craft);
        var aim = Vector2.Zero;
        var push = Vector3.Zero;
        if (target is { } t)
        {
            var to = Flat(t - craft);
            var distance = to.Length();
            if (distance > 0.01f)
            {
                var along = to / distance;
                aim = new Vector2(along.X, along.Z);

                // In and out to the fighting distance, and around the target, changing sides now and then.
                push += along * Math.Clamp((distance - FightingDistance) * 0.25f, -1f, 1f);
                var side = ((int)(clock / CircleSwitchSeconds) & 1) == 0 ? 1f : -1f;
                push += new Vector3(-along.Z, 0f, along.X) * (0.45f * side);
            }
        }

        push += Pickups(craft);
        push += Dodge(craft) * 2.2f;
        push += Walls(craft) * 1.6f;
        var move = new Vector2(push.X, push.Z);
        if (move.Length() > 1f)
        {
            move = Vector2.Normalize(move);
        }

        return (move, aim);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private Vector3? PickTarget(Vector3 craft)
    {
        Vector3? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var (obj, priority) in senses.Targets)
        {
            var at = obj.Transform.Position;
            var score = (priority * 10f) - Vector3.Distance(craft, at);
            if (score > bestScore)
            {
                bestScore = score;
                best = at;
            }
        }

        return best;
    }

    private Vector3 Pickups(Vector3 craft)
    {
        var pull = Vector3.Zero;
        foreach (var (at, heals) in senses.Pickups)
        {
            var to = Flat(at - craft);
            var distance = to.Length();
            var wanted = heals ? (senses.HealthShare < 0.7f ? 60f : 0f) : 18f;
            if (distance > 0.01f && distance < wanted)
            {
                pull += to / distance * (heals ? 1.2f : 0.6f);
            }
        }

        return pull;
    }

    // Away from where each coming shot passes closest, the more the nearer and sooner.
    private Vector3 Dodge(Vector3 craft)
    {
        var away = Vector3.Zero;
        foreach (var (at, velocity) in senses.Threats)
        {
            var r = Flat(at - craft);
            if (r.LengthSquared() > 400f)
            {
                continue;
            }

            var v = Flat(velocity);
            var speed2 = v.LengthSquared();
            var t = speed2 > 0.01f ? Math.Clamp(-Vector3.Dot(r, v) / speed2, 0f, LookAhead) : 0f;
            var closest = r + (v * t);
            var gap = closest.Length();
            if (gap >= DangerRadius)
            {
                continue;
            }

            var direction = gap > 0.01f ? -closest / gap : Vector3.Normalize(new Vector3(-v.Z, 0f, v.X) + new Vector3(0.001f, 0f, 0f));
            away += direction * ((DangerRadius - gap) / DangerRadius / (1f + t));
        }

        return away;
    }

    private Vector3 Walls(Vector3 craft)
    {
        var away = Vector3.Zero;
        foreach (var feeler in Feelers)
        {
            if (world.Physics.Raycast(craft, feeler, WallFeel, LayerMask.All, out var hit, QueryTriggers.Ignore) &&
                hit.Collider.AttachedRigidbody is null)
            {
                away -= feeler * ((WallFeel - hit.Distance) / WallFeel);
            }
        }

        return away;
    }
}
