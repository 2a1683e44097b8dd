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

    public void Step()
    {
        var up = world.Find("YouWin").Exists() || world.Find("TryAgain").Exists();
        shownFor = up ? shownFor + 1 : 0;
        pad.SetButton(GamepadButton.ButtonSouth, up && shownFor % WaitFrames >= WaitFrames - HoldFrames);
    }
}
