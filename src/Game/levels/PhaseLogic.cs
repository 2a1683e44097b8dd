using Game.Entities;

/// <summary>
/// What every level script shares: the reading of phase objects (a reference never set counts as
/// dead), operations on phase objects that may already be gone (they then do nothing), the health
/// test of the health-driven levels and the way out of a level.
/// </summary>
public abstract class PhaseLogic : Behaviour
{
    /// <summary>The name of the cubit counter's object.</summary>
    public const string CubitCounterName = GameNames.Counter;

    /// <summary>The phase group in <paramref name="slot"/> (0 … 4 for A, B, C, d, E); null when the level has none there.</summary>
    public abstract GameObject? Group(int slot);

    /// <summary>True when the phase group in <paramref name="slot"/> has died (a group never set has not).</summary>
    public bool GroupDied(int slot) => Group(slot) is { } group && !group.Exists();

    /// <summary>True when <paramref name="obj"/> was destroyed or never set; a deactivated object is alive.</summary>
    protected static bool Died(GameObject? obj) => !obj.Exists();

    /// <summary>Activates or deactivates <paramref name="obj"/> if it still exists.</summary>
    protected static void SetActive(GameObject? obj, bool active)
    {
        if (obj.Exists())
        {
            obj.SetActive(active);
        }
    }

    /// <summary>Plays the default clip of <paramref name="obj"/>'s animation player, if it has one.</summary>
    protected static void PlayDefault(GameObject? obj)
    {
        if (obj.Exists())
        {
            obj.GetComponent<AnimationPlayer>()?.Play();
        }
    }

    /// <summary>Plays the clip <paramref name="clip"/> on <paramref name="obj"/>'s animation player, if it has one.</summary>
    protected static void Play(GameObject? obj, string clip)
    {
        if (obj.Exists())
        {
            obj.GetComponent<AnimationPlayer>()?.Play(clip);
        }
    }

    /// <summary>
    /// A health step at fraction <paramref name="k"/>: the boss's health is not 0 and at most the full
    /// health times k (single precision).
    /// </summary>
    protected static bool HealthAt(float current, float full, float k) => current != 0f && current <= full * k;

    /// <summary>
    /// The health steps at 80, 60, 40 and 20 % (levels 4 and 11): each starts phase C, D, E or F once,
    /// in that order, several in one frame when the health falls that far; true when the last one
    /// fired in this call.
    /// </summary>
    protected bool QuarterHealthSteps(GeneralDataManager? manager, float current, float full, ref bool a, ref bool b, ref bool c, ref bool d)
    {
        if (!a && HealthAt(current, full, 0.8f))
        {
            a = true;
            Begin(manager?.PhaseC());
        }

        if (!b && HealthAt(current, full, 0.6f))
        {
            b = true;
            Begin(manager?.PhaseD());
        }

        if (!c && HealthAt(current, full, 0.4f))
        {
            c = true;
            Begin(manager?.PhaseE());
        }

        if (d || !HealthAt(current, full, 0.2f))
        {
            return false;
        }

        d = true;
        Begin(manager?.PhaseF());
        return true;
    }

    /// <summary>Starts phase routine <paramref name="routine"/> on this script (it does its first part at once).</summary>
    protected void Begin(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
        {
            StartRoutine(routine);
        }
    }

    /// <summary>The boss's health, read from its enemy component (0 when it is gone).</summary>
    protected static (float Full, float Current) ReadHealth(EnemyBehaviour? boss) =>
        boss.Exists() ? (boss.FullEnemyHealth, boss.CurrentEnemyHealth) : (0f, 0f);

    /// <summary>
    /// The way out of levels 1 to 4, 6, 8: the manager's phase A (which saves the level being left
    /// with phase A), the log line, one second of game time, then the next scene.
    /// </summary>
    protected IEnumerator<Wait> LeaveLevel(GeneralDataManager? manager, string nextScene, bool logPhase)
    {
        if (manager.Exists())
        {
            // Run by the manager: nothing depends on the runner, and the manager outlives every script.
            manager.StartRoutine(manager.PhaseA());
        }

        if (logPhase)
        {
            Log.Info("PhaseA");
        }

        yield return Wait.Seconds(1f);
        if (manager.Exists())
        {
            manager.LoadSceneWithTitle(nextScene);
        }
        else
        {
            World.Scenes.Load(nextScene);
        }
    }

    /// <summary>Finds the manager by its tag.</summary>
    protected GeneralDataManager? FindManager(out GameObject? managerObject)
    {
        managerObject = FindWithTag(GeneralDataManager.ManagerTag);
        return managerObject?.GetComponent<GeneralDataManager>();
    }

    /// <summary>Finds the craft's object by name and its health component.</summary>
    protected GameObject? FindCraft(out PlayerBehaviour? health)
    {
        var craft = Find(GameNames.Player);
        health = craft?.GetComponent<PlayerBehaviour>();
        return craft;
    }
}
