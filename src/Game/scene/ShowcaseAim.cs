using Game.Entities;

/// <summary>
/// A development aid for showcase scenes: it plays the craft through the on-screen gamepad, so
/// the scene fights by itself. The aim stick bears on each of <see cref="Targets"/> in turn for
/// <see cref="Dwell"/> seconds, then sweeps round for <see cref="SweepTime"/> seconds. A target
/// that keeps a cast stands for its current copy, and an enemy for its core nearest the craft.
/// The move
/// stick brings the craft back whenever it strays more than <see cref="HomeRadius"/> from
/// <see cref="Home"/>.
/// </summary>
public class ShowcaseAim : Behaviour
{
    /// <summary>The craft, found by the tag "Player" at the first frame when none is set.</summary>
    public GameObject? Craft;

    /// <summary>What the craft aims at, in turn; gone ones are skipped.</summary>
    public GameObject?[] Targets = [];

    /// <summary>Seconds on one target.</summary>
    public float Dwell = 4f;

    /// <summary>Seconds of sweeping between two targets.</summary>
    public float SweepTime = 3f;

    /// <summary>Degrees a second of the sweep.</summary>
    public float SweepDegreesPerSecond = 120f;

    /// <summary>Where the craft is kept.</summary>
    public Vector3 Home;

    /// <summary>How far the craft may stray.</summary>
    public float HomeRadius = 6f;

    private int next;
    private float cycleStart;
    private float sweepAngle;
    private GameObject? current;

    /// <summary>First frame: the craft and the first target.</summary>
    protected override void Start()
    {
        if (!Craft.Exists())
        {
            Craft = FindWithTag(GameNames.Player);
        }

        cycleStart = Time.Time;
        current = NextTarget();
    }

    /// <summary>Per-frame step: both sticks of the on-screen gamepad.</summary>
    protected override void Update()
    {
        var pad = World.Input.OnScreenGamepad;
        if (!Craft.Exists())
        {
            pad.SetRightStick(Vector2.Zero);
            pad.SetLeftStick(Vector2.Zero);
            return;
        }

        var elapsed = Time.Time - cycleStart;
        if (elapsed >= Dwell + SweepTime)
        {
            cycleStart = Time.Time;
            current = NextTarget();
            elapsed = 0f;
        }

        var from = Craft.Transform.Position;
        Vector2 aim;
        if (elapsed < Dwell && AimPoint(current, from) is { } point)
        {
            var to = point - from;
            aim = Flat(to);
            sweepAngle = MathF.Atan2(aim.X, aim.Y) * VectorMath.Rad2Deg;
        }
        else
        {
            sweepAngle = VectorMath.Repeat(sweepAngle + (SweepDegreesPerSecond * Time.DeltaTime), 360f);
            var rad = sweepAngle * VectorMath.Deg2Rad;
            aim = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        }

        pad.SetRightStick(aim);
        var home = Home - from;
        home.Y = 0f;
        pad.SetLeftStick(home.LengthSquared() > HomeRadius * HomeRadius ? Flat(home) : Vector2.Zero);
    }

    private static Vector3? AimPoint(GameObject? target, Vector3 from)
    {
        if (!target.Exists())
        {
            return null;
        }

        if (target.GetComponent<ShowcaseRestock>() is { } restock)
        {
            target = restock.Current(0);
            if (!target.Exists())
            {
                return null;
            }
        }

        if (target.GetComponent<EnemyBehaviour>() is { } enemy)
        {
            var best = float.PositiveInfinity;
            Vector3? nearest = null;
            foreach (var core in enemy.Cores)
            {
                if (!CoreBehaviour.IsGone(core) && Vector3.DistanceSquared(core.Transform.Position, from) is var d && d < best)
                {
                    best = d;
                    nearest = core.Transform.Position;
                }
            }

            return nearest ?? target.Transform.Position;
        }

        return target.Transform.Position;
    }

    private GameObject? NextTarget()
    {
        for (var n = 0; n < Targets.Length; n++)
        {
            var candidate = Targets[(next + n) % Targets.Length];
            if (candidate.Exists())
            {
                next = (next + n + 1) % Targets.Length;
                return candidate;
            }
        }

        return null;
    }

    private static Vector2 Flat(Vector3 v)
    {
        var flat = new Vector2(v.X, v.Z);
        var length = flat.Length();
        return length > 1e-5f ? flat / length : Vector2.Zero;
    }
}
