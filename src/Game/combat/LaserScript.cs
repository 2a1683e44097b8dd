/// <summary>
/// A laser beam: a sphere cast along the emitter's forward direction that stops at the first thing
/// it touches, with an end effect there at most once every <see cref="hitgap"/> seconds. The beam
/// itself hurts nobody; its end effect may, by its tag. Without a hit the beam reaches its full
/// length only when <see cref="AlwaysOn"/> is set, and otherwise collapses onto the emitter. In
/// lightning mode the emitter draws nothing itself: it only places <see cref="EndpositionOBJ"/>,
/// which the bolt's own effect follows.
/// </summary>
public class LaserScript : Behaviour, IFightBuilds
{
    // End effects of one beam alive at once: one every gap, each fading for a few gaps.
    private const int EndsAtOnce = 4;

    /// <summary>The material property the beam's texture is tiled by.</summary>
    public const string TilingProperty = "InputDistanceTiling";

    // Units of beam per repeat of the beam's texture.
    private const float TileLength = 3f;

    private LineRenderer? lr;

    /// <summary>How far the beam reaches.</summary>
    public float maximumLength;

    /// <summary>The texture tiling last given to the material: (repeats, 1).</summary>
    public Vector2 Tiling;

    /// <summary>The effect spawned where the beam ends on something.</summary>
    public Template? PsEnd;

    /// <summary>The beam line's own material.</summary>
    public Material? material;

    /// <summary>The least number of seconds between two end effects.</summary>
    public float hitgap;

    private float timestamp;

    /// <summary>The layers the beam passes through.</summary>
    public int IgnoreLayer;

    /// <summary>The radius of the cast sphere.</summary>
    public float LaserRadius = 0.5f;

    /// <summary>True to draw the full length when nothing is hit.</summary>
    public bool AlwaysOn;

    /// <summary>True for lightning mode.</summary>
    public bool isLightening;

    /// <summary>Lightning mode: the end point the bolt is drawn to.</summary>
    public GameObject? EndpositionOBJ;

    /// <summary>Lightning mode: the start point of the bolt, where its end rests when nothing is hit.</summary>
    public GameObject? StartpositionOBJ;

    /// <summary>First frame: the line and its material; no end effect for one gap.</summary>
    protected override void Start()
    {
        lr = GetComponent<LineRenderer>();
        material = lr?.Material;
        timestamp = Time.Time + hitgap;
    }

    /// <summary>Per-frame step: cast, place the beam's end, show the end effect, tile the texture.</summary>
    protected override void Update()
    {
        var origin = Transform.Position;
        var forward = Transform.Forward;
        if (!isLightening)
        {
            lr?.SetPosition(0, origin);
        }

        Vector3 end;
        if (World.Physics.SphereCast(origin, LaserRadius, forward, maximumLength, LayerMask.AllExcept(IgnoreLayer), out var hit))
        {
            end = hit.Point;
            PlaceEnd(end);
            var now = Time.Time;
            if (now >= timestamp)
            {
                if (PsEnd is not null)
                {
                    Instantiate(PsEnd, end, Quaternion.Identity);
                }

                timestamp = now + hitgap;
            }
        }
        else
        {
            end = AlwaysOn ? origin + (forward * maximumLength)
                : isLightening && StartpositionOBJ.Exists() ? StartpositionOBJ.Transform.Position
                : origin;
            PlaceEnd(end);
        }

        var repeats = Vector3.Distance(origin, end) / TileLength;
        Tiling = new Vector2(repeats, 1f);
        material?.SetVector(TilingProperty, new Vector4(repeats, 1f, 0f, 0f));
    }

    private void PlaceEnd(Vector3 end)
    {
        if (!isLightening)
        {
            lr?.SetPosition(1, end);
        }
        else if (EndpositionOBJ.Exists())
        {
            EndpositionOBJ.Transform.Position = end;
        }
    }

    /// <inheritdoc />
    public void ListBuilds(List<(Template Template, int Count)> builds)
    {
        if (PsEnd is not null)
        {
            builds.Add((PsEnd, EndsAtOnce));
        }
    }
}
