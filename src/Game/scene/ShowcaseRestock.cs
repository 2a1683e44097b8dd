/// <summary>
/// A development aid for showcase scenes: it keeps a cast of <see cref="Count"/> copies of one
/// template alive, each slot at its own point, bringing a copy back <see cref="Delay"/> seconds
/// after it is gone. It keeps its own references: no scene search.
/// </summary>
public class ShowcaseRestock : Behaviour
{
    /// <summary>What it keeps alive.</summary>
    public Template? Kind;

    /// <summary>How many copies.</summary>
    public int Count = 1;

    /// <summary>Where the copies come, slot by slot (reused when there are fewer points than slots).</summary>
    public Vector3[] Points = [];

    /// <summary>Which way the copies face as they come.</summary>
    public Quaternion Facing = Quaternion.Identity;

    /// <summary>Seconds from a copy's end to its return.</summary>
    public float Delay = 3f;

    /// <summary>Copies already in the scene that count as the first ones of the cast.</summary>
    public GameObject?[] Cast = [];

    private GameObject?[] alive = [];
    private float[] due = [];

    /// <summary>First frame: the cast, with the copies given.</summary>
    protected override void Start()
    {
        alive = new GameObject?[Math.Max(Count, Cast.Length)];
        due = new float[alive.Length];
        for (var n = 0; n < alive.Length; n++)
        {
            alive[n] = n < Cast.Length ? Cast[n] : null;
            due[n] = alive[n].Exists() ? float.PositiveInfinity : Time.Time;
        }
    }

    /// <summary>Per-frame step: each gone copy is noticed, and brought back when its time comes.</summary>
    protected override void Update()
    {
        if (Kind is null || Points.Length == 0)
        {
            return;
        }

        for (var n = 0; n < alive.Length; n++)
        {
            if (alive[n].Exists())
            {
                continue;
            }

            if (float.IsPositiveInfinity(due[n]))
            {
                due[n] = Time.Time + Delay;
            }
            else if (Time.Time >= due[n])
            {
                alive[n] = Instantiate(Kind, Points[n % Points.Length], Facing);
                due[n] = float.PositiveInfinity;
            }
        }
    }
}
