/// <summary>
/// A shot's trail: the line on its object runs from the shot back along the way it came, growing
/// as it flies until it is <see cref="Length"/> long, so a bolt reads as a long streak even in a
/// crowd. A shot taken again from its pool starts with no trail, wherever it was before.
/// </summary>
public sealed class ShotTrail : Behaviour
{
    /// <summary>The trail's length once the shot has flown that far.</summary>
    public float Length = 3f;

    private LineRenderer? line;
    private Vector3 last;
    private Vector3 back;
    private float flown;
    private bool started;

    /// <inheritdoc />
    protected override void Awake() => line = GetComponent<LineRenderer>();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        started = false;
        flown = 0f;
        if (line is not null)
        {
            line.PositionCount = 2;
            line.UseWorldSpace = true;
            line.SetPosition(0, Transform.Position);
            line.SetPosition(1, Transform.Position);
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (line is null)
        {
            return;
        }

        var here = Transform.Position;
        if (!started)
        {
            started = true;
            last = here;
            back = -Transform.Forward;
        }

        var step = here - last;
        var moved = step.Length();
        if (moved > 1e-5f)
        {
            back = -step / moved;
        }

        last = here;
        flown = MathF.Min(Length, flown + moved);
        line.SetPosition(0, here);
        line.SetPosition(1, here + (back * flown));
    }
}
