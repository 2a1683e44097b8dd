/// <summary>
/// The pilot's hands on the panels that end a fight: on the win panel it takes Next, on the
/// try-again panel Retry, by pressing the gamepad's A button a moment after the panel shows.
/// </summary>
public sealed class AutopilotPanels
{
    // Frames the panel is up before the press, and frames the button is held (a tap the devices see).
    private const int WaitFrames = 45;
    private const int HoldFrames = 4;

    private readonly World world;
    private readonly Gamepad pad;
    private int shownFor;

    public AutopilotPanels(World world, Gamepad pad)
    {
        this.world = world;
        this.pad = pad;
    }

    /// <summary>True while an end panel is up: the sticks must rest, or they would move the panel's focus.</summary>
    public bool PanelUp { get; private set; }

    public void Step()
    {
        var up = world.Find(GameNames.YouWin).Exists() || world.Find(GameNames.TryAgain).Exists();
        PanelUp = up;
        shownFor = up ? shownFor + 1 : 0;
        pad.SetButton(GamepadButton.ButtonSouth, up && shownFor % WaitFrames >= WaitFrames - HoldFrames);
    }
}
