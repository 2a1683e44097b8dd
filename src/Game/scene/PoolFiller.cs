/// <summary>
/// Fills the pools a level's fight draws on, a few copies a frame from its first frame on, so the
/// fight takes its shots, flashes, blasts and cubits from their pools instead of building them as it
/// grows. Each template gets its count once; what the fight takes later is not topped up.
/// </summary>
public sealed class PoolFiller : Behaviour
{
    /// <summary>The templates to fill and how many copies each should have waiting.</summary>
    public List<(Template Template, int Count)> Wanted = [];

    /// <summary>The most copies built in one frame.</summary>
    public int PerFrame = 6;

    private int next;
    private int done;

    /// <summary>True once every template has had its copies.</summary>
    public bool Filled => next >= Wanted.Count;

    /// <summary>Per-frame step: up to <see cref="PerFrame"/> copies, template after template; then rest.</summary>
    protected override void Update()
    {
        var budget = PerFrame;
        while (budget > 0 && !Filled)
        {
            var (template, count) = Wanted[next];
            var step = Math.Max(0, Math.Min(budget, count - done));
            World.Prewarm(template, World.PooledCount(template) + step);
            budget -= step;
            done += step;
            if (done >= count)
            {
                next++;
                done = 0;
            }
        }

        if (Filled)
        {
            Enabled = false;
        }
    }
}
