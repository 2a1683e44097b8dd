/// <summary>
/// A development aid for showcase scenes: it keeps a cast of <see cref="Count"/> copies of one
/// template alive, each slot at its own point, bringing a copy back <see cref="Delay"/> seconds
/// after it is gone. It keeps its own references: no scene search. Each reference goes with the
/// life its copy had when it came, so a pooled copy that ended in one slot and came back in another
/// is counted in its new slot only.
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

    /// <summary>Told of each copy as it comes (a scene sets what it aims at, say).</summary>
    public Action<GameObject>? Came;

    private GameObject?[] alive = [];
    private int[] lives = [];
    private float[] due = [];

    /// <summary>The copy now alive in slot <paramref name="slot"/>, if any.</summary>
    public GameObject? Current(int slot) => slot >= 0 && slot < alive.Length && Alive(slot) ? alive[slot] : null;

    /// <summary>First frame: the cast, with the copies given.</summary>
    protected override void Start()
    {
        alive = new GameObject?[Math.Max(Count, Cast.Length)];
        due = new float[alive.Length];
        lives = new int[alive.Length];
        for (var n = 0; n < alive.Length; n++)
        {
            alive[n] = n < Cast.Length ? Cast[n] : null;
            lives[n] = alive[n]?.Life ?? 0;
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
            if (Alive(n))
            {
                continue;
            }

            if (float.IsPositiveInfinity(due[n]))
            {
                due[n] = Time.Time + Delay;
            }
            else if (Time.Time >= due[n])
            {
                var copy = Instantiate(Kind, Points[n % Points.Length], Facing);
                alive[n] = copy;
                lives[n] = copy.Life;
                due[n] = float.PositiveInfinity;
                Came?.Invoke(copy);
            }
        }
    }

    private bool Alive(int slot) => alive[slot].Exists(lives[slot]);
}
