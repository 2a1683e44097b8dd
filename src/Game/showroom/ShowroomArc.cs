/// <summary>Keeps a line jittering between two points, like an electric arc: new kinks every frame.</summary>
public sealed class ShowroomArc : Behaviour
{
    /// <summary>Where the arc starts.</summary>
    public Vector3 From;

    /// <summary>Where the arc ends.</summary>
    public Vector3 To;

    /// <summary>How far the kinks stray from the straight path.</summary>
    public float Jitter = 0.4f;

    /// <summary>The number of points along the arc.</summary>
    public int Points = 16;

    private LineRenderer? line;

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            line.PositionCount = Points;
        }
    }

    protected override void Update()
    {
        if (!line.Exists())
        {
            return;
        }

        var random = World.Random;
        for (var i = 0; i < Points; i++)
        {
            var t = i / (float)(Points - 1);
            var edge = i == 0 || i == Points - 1 ? 0f : Jitter;
            var offset = new Vector3(random.Range(-edge, edge), random.Range(-edge, edge), random.Range(-edge, edge));
            line.SetPosition(i, Vector3.Lerp(From, To, t) + offset);
        }
    }
}
