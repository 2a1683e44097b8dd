/// <summary>
/// How the pilot flies: aim at the most wanted target (leading a moving one), hold a fighting
/// distance from it while circling, fetch pickups (health when hurt), keep toward the middle of the
/// field, and leave the choice of the move itself to <see cref="AutopilotDodge"/>, which keeps the
/// craft out of the way of shots, bodies, hazards and walls. The result is a move stick and an aim stick.
/// </summary>
public sealed class AutopilotSteering
{
    private const float FightingDistance = 11f;
    private const float ShotSpeed = 45f;
    private const float CircleSwitchSeconds = 4f;
    private const float StickWithTarget = 4f;
    private const float MiddleFree = 14f;

    private readonly AutopilotSenses senses;
    private readonly AutopilotDodge dodge;
    private GameObject? lastTarget;
    private Vector3 lastCraft;
    private float stuckSince;
    private float clearUntil;

    public AutopilotSteering(World world, AutopilotSenses senses)
    {
        this.senses = senses;
        dodge = new AutopilotDodge(world, senses);
    }

    /// <summary>The move and aim sticks for now (<paramref name="clock"/>: seconds, for the circling side and getting unstuck).</summary>
    public (Vector2 Move, Vector2 Aim) Decide(float clock)
    {
        var craft = senses.Craft!.Transform.Position;
        var aim = Vector2.Zero;
        var wish = Vector3.Zero;
        var side = ((int)(clock / CircleSwitchSeconds) & 1) == 0 ? 1f : -1f;
        if (PickTarget(craft) is { } target)
        {
            var at = target.Target.Transform.Position;
            var to = Flat(at - craft);
            var distance = to.Length();
            var lead = Flat(at + (target.Velocity * (distance / ShotSpeed)) - craft);
            if (lead.LengthSquared() > 1e-4f)
            {
                var aimAlong = Vector3.Normalize(lead);
                aim = new Vector2(aimAlong.X, aimAlong.Z);
            }

            if (distance > 0.01f)
            {
                var along = to / distance;
                wish += along * Math.Clamp((distance - FightingDistance) * 0.2f, -1f, 1f);
                wish += new Vector3(-along.Z, 0f, along.X) * (0.6f * side);
            }
        }

        wish += Pickups(craft);
        wish += Middle(craft);
        wish += Unstick(craft, clock, side);
        var move = dodge.Choose(craft, wish);
        return (new Vector2(move.X, move.Z), aim);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private AutopilotTarget? PickTarget(Vector3 craft)
    {
        AutopilotTarget? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var candidate in senses.Targets)
        {
            var score = (candidate.Priority * 10f) - Vector3.Distance(craft, candidate.Target.Transform.Position);
            if (ReferenceEquals(candidate.Target, lastTarget))
            {
                score += StickWithTarget;
            }

            if (score > bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        lastTarget = best?.Target;
        return best;
    }

    private Vector3 Pickups(Vector3 craft)
    {
        var pull = Vector3.Zero;
        foreach (var (at, heals) in senses.Pickups)
        {
            var to = Flat(at - craft);
            var distance = to.Length();
            var wanted = heals ? (senses.HealthShare < 0.85f ? 40f : 0f) : 30f;
            if (distance > 0.01f && distance < wanted)
            {
                pull += to / distance * (heals ? 1.5f - senses.HealthShare : 0.8f);
            }
        }

        return pull;
    }

    // The middle of the field leaves room to dodge every way.
    private static Vector3 Middle(Vector3 craft)
    {
        var from = Flat(craft);
        var distance = from.Length();
        return distance > MiddleFree ? -from / distance * ((distance - MiddleFree) / MiddleFree) : Vector3.Zero;
    }

    // A craft that has not got anywhere for a while goes round whatever holds it.
    private Vector3 Unstick(Vector3 craft, float clock, float side)
    {
        if (Vector3.DistanceSquared(craft, lastCraft) > 4f)
        {
            lastCraft = craft;
            stuckSince = clock;
        }
        else if (clock - stuckSince > 3f)
        {
            clearUntil = clock + 1.5f;
            stuckSince = clock;
        }

        if (clock >= clearUntil)
        {
            return Vector3.Zero;
        }

        var out1 = -Flat(craft);
        return out1.LengthSquared() > 1e-4f ? Vector3.Normalize(new Vector3(out1.Z * side, 0f, -out1.X * side) + (out1 * 0.5f)) : Vector3.UnitX;
    }
}
