using Game.Entities;

/// <summary>
/// A chaser's flight: it heads for its target (the craft, found by the tag "Player" at the first
/// frame when none is set) at a steady speed, turning by at most <see cref="TurnRate"/>, and keeps
/// to the target's height. With <see cref="BurstCore"/> set it bursts on touching the craft or its
/// shield: the core breaks as if shot, so the enemy ends the usual way.
/// </summary>
public class ChaseMovement : Behaviour
{
    /// <summary>Units a second.</summary>
    public float Speed = 6f;

    /// <summary>Degrees a second the heading may turn.</summary>
    public float TurnRate = 120f;

    /// <summary>What it chases.</summary>
    public GameObject? Target;

    /// <summary>The core that breaks when the chaser rams the craft; none keeps it flying on.</summary>
    public CoreBehaviour? BurstCore;

    /// <summary>First frame: the craft, when no target is set.</summary>
    protected override void Start()
    {
        if (!Target.Exists())
        {
            Target = FindWithTag(GameNames.Player);
        }
    }

    /// <summary>Per-frame step: turn toward the target and fly on.</summary>
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (Target.Exists())
        {
            var to = Target.Transform.Position - Transform.Position;
            to.Y = 0f;
            if (to.LengthSquared() > 1e-6f)
            {
                var heading = VectorMath.RotateTowards(Transform.Forward, to, TurnRate * VectorMath.Deg2Rad * dt, 0f);
                Transform.Rotation = VectorMath.LookRotation(heading with { Y = 0f });
            }

            var position = Transform.Position + (Transform.Forward * (Speed * dt));
            position.Y = VectorMath.MoveTowards(position.Y, Target.Transform.Position.Y, Speed * dt);
            Transform.Position = position;
        }
        else
        {
            Transform.Position += Transform.Forward * (Speed * dt);
        }
    }

    /// <summary>Touching the craft or its shield bursts the chaser.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (BurstCore.Exists() && other.GameObject.Tag is GameNames.Player or "PlayerShield")
        {
            BurstCore.CurrentHealth = 0f;
        }
    }
}
