/// <summary>
/// Switches objects on as the manager's phase climbs, for the levels whose script only announces
/// its phases: each object once its phase is reached. It waits until the manager has reported
/// phase B in this scene, or any phase other than the one the scene began in (a health step can
/// come before the first group falls), so a phase restored from the save switches nothing on early.
/// </summary>
public sealed class ActivateAtPhase : Behaviour
{
    private bool armed;
    private Phase entered;
    private bool[] done = [];

    /// <summary>The manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <summary>The phase at which the object of the same index comes on.</summary>
    public Phase[] Phases = [];

    /// <summary>The objects, one for each entry of <see cref="Phases"/>.</summary>
    public GameObject?[] Targets = [];

    protected override void Start()
    {
        if (!GDB.Exists())
        {
            GDB = GeneralDataManager.FindIn(World);
        }

        done = new bool[Math.Min(Phases.Length, Targets.Length)];
        entered = GDB.Exists() ? GDB.CurrentPhase : Phase.A;
    }

    protected override void Update()
    {
        if (!GDB.Exists())
        {
            return;
        }

        var phase = GDB.CurrentPhase;
        armed |= phase == Phase.B || phase != entered;
        if (!armed)
        {
            return;
        }

        for (var i = 0; i < done.Length; i++)
        {
            if (!done[i] && phase >= Phases[i])
            {
                done[i] = true;
                if (Targets[i].Exists())
                {
                    Targets[i]!.SetActive(true);
                }
            }
        }
    }
}
