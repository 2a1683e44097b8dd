/// <summary>
/// An orbiter's flight: it circles its target (the craft, found by the tag "Player" at the first
/// frame when none is set) at a radius that swells and shrinks, gliding from wherever it is onto
/// its ring at <see cref="Speed"/>, and faces the way it flies.
/// </summary>
public class OrbitMovement : Behaviour
{
    /// <summary>The ring's middle radius.</summary>
    public float Radius = 8f;

    /// <summary>How far the radius swells and shrinks around <see cref="Radius"/>.</summary>
    public float RadiusSwing = 3f;

    /// <summary>Swells a second.</summary>
    public float SwingRate = 0.25f;

    /// <summary>Degrees a second around the target (negative: the other way round).</summary>
    public float DegreesPerSecond = 60f;

    /// <summary>The most it moves in a second while gliding onto the ring.</summary>
    public float Speed = 14f;

    /// <summary>What it circles.</summary>
    public GameObject? Target;

    /// <summary>Each orbiter picks at its creation which way round it goes (<see cref="DegreesPerSecond"/> or its opposite).</summary>
    public bool EitherWay;

    private float angle;
    private float swing;

    /// <summary>Creation: the way round, when either will do.</summary>
    protected override void Awake()
    {
        if (EitherWay && World.Random.Value < 0.5f)
        {
            DegreesPerSecond = -DegreesPerSecond;
        }
    }

    /// <summary>First frame: the craft, and the ring angle it starts from.</summary>
    protected override void Start()
    {
        if (!Target.Exists())
        {
            Target = FindWithTag(GameNames.Player);
        }

        if (Target.Exists())
        {
            var from = Transform.Position - Target.Transform.Position;
            angle = MathF.Atan2(from.X, from.Z) * VectorMath.Rad2Deg;
        }

        swing = World.Random.Range(0f, MathF.Tau);
    }

    /// <summary>Per-frame step: along the ring, toward the moving point on it.</summary>
    protected override void Update()
    {
        if (!Target.Exists())
        {
            return;
        }

        var dt = Time.DeltaTime;
        angle = VectorMath.Repeat(angle + (DegreesPerSecond * dt), 360f);
        swing = VectorMath.Repeat(swing + (SwingRate * MathF.Tau * dt), MathF.Tau);
        var radius = Radius + (MathF.Sin(swing) * RadiusSwing);
        var rad = angle * VectorMath.Deg2Rad;
        var centre = Target.Transform.Position;
        var goal = centre + new Vector3(MathF.Sin(rad) * radius, 0f, MathF.Cos(rad) * radius);
        var next = VectorMath.MoveTowards(Transform.Position, goal, Speed * dt);
        var moved = next - Transform.Position;
        moved.Y = 0f;
        if (moved.LengthSquared() > 1e-8f)
        {
            Transform.Rotation = VectorMath.LookRotation(moved);
        }

        Transform.Position = next;
    }
}
