using Game.Entities;

/// <summary>
/// A ram's flight: it stalks its target (the craft, found by the tag "Player" at the first frame
/// when none is set) until it is <see cref="StalkDistance"/> away, then stops and winds up for
/// <see cref="TellSeconds"/> facing it with its <see cref="Tell"/> showing, locks the heading it faces and
/// charges along it in a straight line for <see cref="ChargeDistance"/> units, without steering,
/// so a pilot who sees the tell can slip aside. After a short rest it stalks again. With
/// <see cref="BurstCore"/> set it bursts on touching the craft or its shield, as a chaser does.
/// </summary>
public sealed class ChargeMovement : Behaviour
{
    /// <summary>What the ram is doing.</summary>
    public enum RamState
    {
        /// <summary>Closing in, turning toward the target.</summary>
        Stalking,

        /// <summary>Standing still, facing the target, its tell showing.</summary>
        WindingUp,

        /// <summary>Rushing along the locked heading.</summary>
        Charging,

        /// <summary>Drifting to a stop after a charge.</summary>
        Resting,
    }

    /// <summary>Units a second while stalking.</summary>
    public float Speed = 4f;

    /// <summary>Degrees a second the heading may turn while stalking and winding up.</summary>
    public float TurnRate = 160f;

    /// <summary>How near it stalks before it winds up.</summary>
    public float StalkDistance = 10f;

    /// <summary>Seconds of wind-up, its tell showing.</summary>
    public float TellSeconds = 0.9f;

    /// <summary>Units a second along the charge.</summary>
    public float ChargeSpeed = 22f;

    /// <summary>How far one charge runs.</summary>
    public float ChargeDistance = 16f;

    /// <summary>Seconds of rest after a charge.</summary>
    public float RestSeconds = 0.8f;

    /// <summary>Shown only while winding up (a glow, a lowered horn); optional.</summary>
    public GameObject? Tell;

    /// <summary>What it rams.</summary>
    public GameObject? Target;

    /// <summary>The core that breaks when the ram hits the craft; none keeps it going.</summary>
    public CoreBehaviour? BurstCore;

    private float stateEnds;
    private float run;

    /// <summary>What the ram is doing now.</summary>
    public RamState State { get; private set; }

    /// <summary>First frame: the craft when no target is set; stalking, tell hidden.</summary>
    protected override void Start()
    {
        if (!Target.Exists())
        {
            Target = FindWithTag(GameNames.Player);
        }

        Enter(RamState.Stalking, 0f);
    }

    /// <summary>A ram taken again from its pool starts stalking afresh.</summary>
    protected override void OnEnable()
    {
        if (State != RamState.Stalking)
        {
            Enter(RamState.Stalking, 0f);
        }
    }

    /// <summary>Per-frame step: the state's motion, then the change to the next state when it is due.</summary>
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        switch (State)
        {
            case RamState.Stalking:
                var distance = Face(dt);
                Transform.Position += Transform.Forward * (Speed * dt);
                if (distance >= 0f && distance <= StalkDistance)
                {
                    Enter(RamState.WindingUp, TellSeconds);
                }

                break;
            case RamState.WindingUp:
                // The tell runs its full time once the ram faces its target, so every charge is shown.
                Face(dt);
                if (!Facing())
                {
                    stateEnds = Time.Time + TellSeconds;
                }
                else if (Time.Time >= stateEnds)
                {
                    Enter(RamState.Charging, 0f);
                }

                break;
            case RamState.Charging:
                var step = ChargeSpeed * dt;
                Transform.Position += Transform.Forward * step;
                run += step;
                if (run >= ChargeDistance)
                {
                    Enter(RamState.Resting, RestSeconds);
                }

                break;
            default:
                if (Time.Time >= stateEnds)
                {
                    Enter(RamState.Stalking, 0f);
                }

                break;
        }
    }

    /// <summary>Touching the craft or its shield bursts the ram.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (BurstCore.Exists() && other.GameObject.Tag is GameNames.Player or "PlayerShield")
        {
            BurstCore.CurrentHealth = 0f;
        }
    }

    // Turns toward the target on the ground plane and keeps to its height; the flat distance, or −1 with no target.
    private float Face(float dt)
    {
        if (!Target.Exists())
        {
            return -1f;
        }

        var to = Target.Transform.Position - Transform.Position;
        to.Y = 0f;
        if (to.LengthSquared() > 1e-6f)
        {
            var heading = VectorMath.RotateTowards(Transform.Forward, to, TurnRate * VectorMath.Deg2Rad * dt, 0f);
            Transform.Rotation = VectorMath.LookRotation(heading with { Y = 0f });
        }

        var position = Transform.Position;
        position.Y = VectorMath.MoveTowards(position.Y, Target.Transform.Position.Y, Speed * dt);
        Transform.Position = position;
        return to.Length();
    }

    private bool Facing()
    {
        if (!Target.Exists())
        {
            return true;
        }

        var to = Target.Transform.Position - Transform.Position;
        to.Y = 0f;
        return to.LengthSquared() < 1e-6f || VectorMath.Angle(Transform.Forward with { Y = 0f }, to) < 3f;
    }

    private void Enter(RamState state, float seconds)
    {
        State = state;
        stateEnds = Time.Time + seconds;
        run = 0f;
        if (Tell.Exists())
        {
            Tell.SetActive(state == RamState.WindingUp);
        }
    }
}
