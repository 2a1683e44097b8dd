using Game.Entities;

/// <summary>
/// "Resume from the last phase reached": every phase a level reaches is written down as it stood
/// when the phase began (<see cref="PhaseResumeRecord"/>). When the assist is on (never in
/// hardcore) and the level is entered again at a saved phase it has a record of (a death's Retry,
/// or Continue after quitting mid-level), the level is brought there by playing its own steps
/// again: each phase's state is put back in turn (groups that had died, the cubit count, the boss's
/// cores and shields) and the level's script fires the step that belongs to it, with the narrator
/// silent until the phase being resumed. Off, the level plays from its start as designed.
/// </summary>
public sealed partial class PhaseResume : Behaviour
{
    // How long one phase may take to come back before the resume gives up on it (the level's own
    // steps fire within a frame or two; a boss that comes on needs a frame to start its cores).
    private const int FramesPerStage = 180;

    private GeneralDataManager? manager;
    private PhaseLogic? script;
    private EnemyCounterScript? counter;
    private PhaseResumeRecord? record;
    private Phase enteredAt;
    private int begunSinceReplay;

    /// <summary>True while the level is being brought back to its phase.</summary>
    public bool Replaying { get; private set; }

    /// <summary>The phases the resume brings back, in order; empty when the level starts from its beginning.</summary>
    public IReadOnlyList<PhaseStage> Resumed { get; private set; } = [];

    /// <summary>Creation, after the manager's: the phase the save restored.</summary>
    protected override void Awake()
    {
        manager = GetComponent<GeneralDataManager>();
        enteredAt = manager?.CurrentPhase ?? Phase.A;
    }

    /// <summary>First frame: the level's script and counter, and whether to resume.</summary>
    protected override void Start()
    {
        script = World.FindComponent<PhaseLogic>();
        if (!manager.Exists() || script is null || manager.IsMainMenu || manager.CurrentLevel is Level.Infinity or < Level.TestLevel or > Level.Level10)
        {
            return;
        }

        counter = Find(GameNames.Counter)?.GetComponent<EnemyCounterScript>();
        manager.PhaseBegun += OnPhaseBegun;
        var level = (int)manager.CurrentLevel;
        var kept = PhaseResumeFile.Read(World);
        var stages = kept is not null && kept.Level == level && enteredAt != Phase.A && AssistApplies() ? kept.UpTo(enteredAt) : [];
        record = new PhaseResumeRecord(level);
        if (stages.Count == 0)
        {
            return;
        }

        record.Stages.AddRange(stages);
        Resumed = stages;
        Log.Info("Resuming " + manager.CurrentLevel + " at phase " + enteredAt);
        StartRoutine(Replay(stages));
    }

    /// <summary>End of the scene: no more phases to write down.</summary>
    protected override void OnDestroy()
    {
        if (manager.Exists())
        {
            manager.PhaseBegun -= OnPhaseBegun;
        }
    }

    private bool AssistApplies() => World.Options.Current.ResumeFromLastPhase && manager.Exists() && !manager.CasualHardcore;

    // A phase began: while resuming, it is one of those being brought back; otherwise it is written down.
    private void OnPhaseBegun(Phase phase)
    {
        if (Replaying)
        {
            begunSinceReplay |= 1 << (int)phase;
            return;
        }

        if (phase == Phase.A || record is null)
        {
            return;
        }

        record.Stages.Add(Capture(phase));
        PhaseResumeFile.Write(World, record);
    }

    private PhaseStage Capture(Phase phase)
    {
        var dead = 0;
        for (var slot = 0; slot < 5; slot++)
        {
            if (script is not null && script.GroupDied(slot))
            {
                dead |= 1 << slot;
            }
        }

        // A boss not yet on the field is as it was built: nothing to put back.
        var cores = Boss is { } boss && boss.GameObject.ActiveInHierarchy ? boss.Cores : [];
        var health = new float[cores.Length];
        var fallen = 0L;
        for (var i = 0; i < cores.Length; i++)
        {
            var core = CoreBehaviour.IsGone(cores[i]) ? null : cores[i]!.GetComponent<CoreBehaviour>();
            health[i] = core is null ? 0f : (core.IsAlive ? core.CurrentHealth : core.CoreFullHealth);
            if (core is not null && core.CoverShield is not null && !core.CoverShield.Exists() && i < 63)
            {
                fallen |= 1L << i;
            }
        }

        return new PhaseStage(phase, dead, counter.Exists() ? counter.CubitCount : 0, health, fallen);
    }

    private EnemyBehaviour? Boss => manager?.FinalBoss?.GetComponent<EnemyBehaviour>();
}
