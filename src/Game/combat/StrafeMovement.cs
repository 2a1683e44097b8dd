/// <summary>
/// A shooter's flight: it keeps at <see cref="PreferredDistance"/> from its target (the craft,
/// found by the tag "Player" at the first frame when none is set), slides sideways, switching side
/// every <see cref="SideSwitch"/> seconds, and always faces the target so its gun bears on it.
/// </summary>
public class StrafeMovement : Behaviour
{
    /// <summary>The distance it holds from the target.</summary>
    public float PreferredDistance = 12f;

    /// <summary>Units a second toward or away from the target.</summary>
    public float Speed = 5f;

    /// <summary>Units a second sideways.</summary>
    public float StrafeSpeed = 3f;

    /// <summary>Seconds between two changes of side.</summary>
    public float SideSwitch = 2.5f;

    /// <summary>What it keeps its distance from and faces.</summary>
    public GameObject? Target;

    private float side = 1f;
    private float nextSwitch;

    /// <summary>First frame: the craft, and a side to start on.</summary>
    protected override void Start()
    {
        if (!Target.Exists())
        {
            Target = FindWithTag(GameNames.Player);
        }

        side = World.Random.Value < 0.5f ? -1f : 1f;
        nextSwitch = Time.Time + SideSwitch;
    }

    /// <summary>Per-frame step: hold the distance, slide, face the target.</summary>
    protected override void Update()
    {
        if (!Target.Exists())
        {
            return;
        }

        if (Time.Time >= nextSwitch)
        {
            side = -side;
            nextSwitch = Time.Time + SideSwitch;
        }

        var dt = Time.DeltaTime;
        var to = Target.Transform.Position - Transform.Position;
        to.Y = 0f;
        var distance = to.Length();
        if (distance < 1e-4f)
        {
            return;
        }

        var toward = to / distance;
        var across = new Vector3(toward.Z, 0f, -toward.X);
        var radial = VectorMath.MoveTowards(distance, PreferredDistance, Speed * dt);
        var position = Transform.Position + (toward * (distance - radial)) + (across * (side * StrafeSpeed * dt));
        position.Y = VectorMath.MoveTowards(Transform.Position.Y, Target.Transform.Position.Y, Speed * dt);
        Transform.Position = position;
        Transform.Rotation = VectorMath.LookRotation(toward);
    }
}
