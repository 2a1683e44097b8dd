/// <summary>
/// Switches its targets on once the level moves on to phase <see cref="From"/> or later: the
/// things a phase brings that the level script does not switch itself (more craters, guns that
/// wake). The phase a level is entered with (a saved one) does not count; only a change of phase
/// during play does.
/// </summary>
public sealed class PhaseSwitch : Behaviour
{
    /// <summary>The first phase the targets belong to.</summary>
    public Phase From = Phase.B;

    /// <summary>What is switched on.</summary>
    public GameObject?[] Targets = [];

    private GeneralDataManager? manager;
    private Phase entered;
    private bool moved;
    private bool done;

    protected override void Start()
    {
        manager = GeneralDataManager.FindIn(World);
        entered = manager?.CurrentPhase ?? Phase.A;
    }

    protected override void Update()
    {
        if (done || !manager.Exists())
        {
            return;
        }

        var phase = manager.CurrentPhase;
        moved |= phase != entered;
        if (!moved || phase < From)
        {
            return;
        }

        done = true;
        foreach (var target in Targets)
        {
            if (target.Exists())
            {
                target.SetActive(true);
            }
        }
    }
}
