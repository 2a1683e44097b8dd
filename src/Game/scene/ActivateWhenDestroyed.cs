/// <summary>
/// Waits for one object to be destroyed, then switches others on and off and calls the scene's
/// hook, once: a boss that shows when the guards before it fall, an unlock when the boss dies.
/// </summary>
public sealed class ActivateWhenDestroyed : Behaviour
{
    private bool done;

    /// <summary>The object waited for; one never set counts as destroyed.</summary>
    public GameObject? Watched;

    /// <summary>Switched on when <see cref="Watched"/> is gone.</summary>
    public GameObject?[] Activate = [];

    /// <summary>Switched off when <see cref="Watched"/> is gone.</summary>
    public GameObject?[] Deactivate = [];

    /// <summary>Called once, after the objects were switched.</summary>
    public Action? Then;

    protected override void Update()
    {
        if (done || Watched.Exists())
        {
            return;
        }

        done = true;
        foreach (var target in Activate)
        {
            if (target.Exists())
            {
                target.SetActive(true);
            }
        }

        foreach (var target in Deactivate)
        {
            if (target.Exists())
            {
                target.SetActive(false);
            }
        }

        Then?.Invoke();
    }
}
