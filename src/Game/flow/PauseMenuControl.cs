/// <summary>
/// Pausing a level: the menus' Pause (Escape, the gamepad's Start button, or what the player bound
/// to it) or the on-screen pause button pause the game
/// (the manager's <see cref="GeneralDataManager.Pause"/>) and show <see cref="PausePanel"/>; Start
/// again, or the panel's Resume, give the speed back. The manager's pauses compound, so the control
/// never pauses while it is paused: one resume always ends it. The keys pause only while no panel holds the focus (an end panel, the
/// game service's screens), and the panel's own focus group answers Escape while it is open.
/// </summary>
public sealed class PauseMenuControl : Behaviour
{
    /// <summary>The scene's manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>The panel shown while paused (hidden as built).</summary>
    public GameObject? PausePanel;

    /// <summary>True while the game is paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Pauses the game and shows the pause panel; nothing when already paused.</summary>
    public void PauseGame()
    {
        if (IsPaused)
        {
            return;
        }

        IsPaused = true;
        GDB?.Pause();
        PausePanel?.SetActive(true);
    }

    /// <summary>Hides the pause panel and gives the speed back; nothing when not paused.</summary>
    public void ResumeGame()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        PausePanel?.SetActive(false);
        GDB?.UnPause();
    }

    /// <summary>Pauses, or resumes when paused (the on-screen pause button).</summary>
    public void TogglePause()
    {
        if (IsPaused)
        {
            ResumeGame();
        }
        else
        {
            PauseGame();
        }
    }

    /// <inheritdoc />
    protected override void Start() => PausePanel?.SetActive(false);

    /// <inheritdoc />
    protected override void Update()
    {
        var menu = World.Input.Menu;

        // A press that is also the menus' Back (Escape, by default) is the pause panel's to answer.
        var pause = MenuActions.Pressed(menu.Pause);
        var resume = pause && !MenuActions.Pressed(menu.Back);
        var interfaceSystem = World.Interface;

        // The window lost the focus, or the gamepad in use was unplugged: pause as the player would.
        if (World.Host.ConsumePauseRequest() && !IsPaused && interfaceSystem.TopFocusGroup is null)
        {
            PauseGame();
            return;
        }

        if (interfaceSystem.FocusChangedFrame == Time.FrameCount)
        {
            return;
        }

        if (!IsPaused)
        {
            if (pause && interfaceSystem.TopFocusGroup is null)
            {
                PauseGame();
            }
        }
        else if (resume && PausePanel.Exists() && PausePanel.ActiveInHierarchy)
        {
            ResumeGame();
        }
    }
}
