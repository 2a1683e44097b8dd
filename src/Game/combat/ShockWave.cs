/// <summary>
/// A shock wave that sweeps the arena in rings: every <see cref="Gap"/> seconds a ring leaves the
/// object's position and grows at <see cref="Speed"/> until it passes <see cref="EndRadius"/>. The
/// ring is made of the <see cref="Pieces"/> (hurting objects tagged as an enemy weapon, so the
/// craft's contact rules apply), laid round the circle and stretched to close it, all but a gap of
/// <see cref="GapPieces"/> the craft can slip through; the gap moves round from ring to ring.
/// A <see cref="Tell"/>, when set, marks the way through: it lies along the next ring's gap from
/// <see cref="TellSeconds"/> before the ring leaves until the ring is gone, so the gap can be read
/// before it must be reached.
/// </summary>
public sealed class ShockWave : Behaviour
{
    /// <summary>The ring's pieces, each one unit across along the ring before it is stretched.</summary>
    public GameObject?[] Pieces = [];

    /// <summary>Units a second the ring grows.</summary>
    public float Speed = 9f;

    /// <summary>The ring's radius when it leaves.</summary>
    public float StartRadius = 4f;

    /// <summary>The radius past which the ring is gone.</summary>
    public float EndRadius = 40f;

    /// <summary>Seconds from one ring to the next.</summary>
    public float Gap = 6f;

    /// <summary>How many pieces the gap leaves out.</summary>
    public int GapPieces = 4;

    /// <summary>Degrees the gap moves round from one ring to the next.</summary>
    public float GapTurn = 137f;

    /// <summary>How far the ring stands off the ground.</summary>
    public float Height = 1f;

    /// <summary>A mark laid along the gap of the ring to come (one unit long before it is stretched); may be unset.</summary>
    public GameObject? Tell;

    /// <summary>Seconds before a ring leaves that its gap is marked.</summary>
    public float TellSeconds;

    private float radius;
    private float nextRing;
    private float gapAngle;
    private bool running;

    /// <summary>The current ring's radius (0 between rings).</summary>
    public float Radius => running ? radius : 0f;

    protected override void OnEnable()
    {
        nextRing = Time.Time;
        running = false;
        Show(false);
    }

    protected override void Update()
    {
        if (!running && Time.Time >= nextRing - TellSeconds)
        {
            MarkGap((gapAngle + GapTurn) % 360f);
        }

        if (!running && Time.Time >= nextRing)
        {
            running = true;
            radius = StartRadius;
            gapAngle = (gapAngle + GapTurn) % 360f;
            nextRing = Time.Time + Gap;
        }

        if (!running)
        {
            return;
        }

        radius += Speed * Time.DeltaTime;
        if (radius > EndRadius)
        {
            running = false;
            Show(false);
            if (Tell.Exists())
            {
                Tell.SetActive(false);
            }

            return;
        }

        Lay();
    }

    // Each piece on the circle, facing along it and stretched to its share of the circumference.
    private void Lay()
    {
        var count = Pieces.Length;
        if (count == 0)
        {
            return;
        }

        var centre = Transform.Position;
        var step = MathF.Tau / count;
        var gapStart = (int)(gapAngle / 360f * count);
        var length = radius * step * 1.05f;
        for (var i = 0; i < count; i++)
        {
            var piece = Pieces[i];
            if (!piece.Exists())
            {
                continue;
            }

            var inGap = ((i - gapStart + count) % count) < GapPieces;
            if (inGap)
            {
                piece.SetActive(false);
                continue;
            }

            var angle = i * step;
            var (sin, cos) = MathF.SinCos(angle);
            piece.Transform.SetPositionAndRotation(
                new Vector3(centre.X + (sin * radius), Height, centre.Z + (cos * radius)),
                VectorMath.LookRotation(new Vector3(cos, 0f, -sin)));
            piece.Transform.LocalScale = new Vector3(1f, 1f, length);
            piece.SetActive(true);
        }
    }

    // The mark lies from the ring's start to its end along the middle of the gap at this angle.
    private void MarkGap(float angle)
    {
        var count = Pieces.Length;
        if (!Tell.Exists() || count == 0)
        {
            return;
        }

        var step = MathF.Tau / count;
        var middle = ((int)(angle / 360f * count) + ((GapPieces - 1) * 0.5f)) * step;
        var (sin, cos) = MathF.SinCos(middle);
        var along = (StartRadius + EndRadius) * 0.5f;
        var centre = Transform.Position;
        Tell.Transform.SetPositionAndRotation(new Vector3(centre.X + (sin * along), 0.06f, centre.Z + (cos * along)), VectorMath.LookRotation(new Vector3(sin, 0f, cos)));
        Tell.Transform.LocalScale = new Vector3(1f, 1f, EndRadius - StartRadius);
        if (!Tell.ActiveSelf)
        {
            Tell.SetActive(true);
        }
    }

    private void Show(bool on)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Exists())
            {
                piece.SetActive(on);
            }
        }
    }
}
