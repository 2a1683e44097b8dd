/// <summary>
/// The pilot's hands on the main menu, for a campaign from the start: it moves the menu's focus
/// down, a tap at a time, until New game has it, and presses A; when the game asks whether to start
/// over (No has the focus, Yes sits to its left), it moves left to Yes and presses A again. It does
/// nothing while the pilot is not asked to start a new game.
/// </summary>
public sealed class AutopilotMenus
{
    private const string NewGame = "NewGameButton";
    private const string Yes = "NewGameConfirmYes";
    private const string Question = "NewGameConfirm";

    // A tap every so many frames, held a few frames, so every press is seen once.
    private const int TapEvery = 12;
    private const int HoldFrames = 3;

    private readonly World world;
    private int frame;

    public AutopilotMenus(World world) => this.world = world;

    /// <summary>True while the pilot should start a new game from the main menu.</summary>
    public bool StartNewGame { get; set; }

    /// <summary>This frame's buttons: the way to move the focus (or zero) and whether A is down.</summary>
    public (GamepadButton? Move, bool Press) Step()
    {
        if (!StartNewGame || world.Interface.TopFocusGroup is not { Focused: { } focused } group)
        {
            frame = 0;
            return (null, false);
        }

        if (frame++ % TapEvery >= HoldFrames)
        {
            return (null, false);
        }

        var name = focused.GameObject.Name;
        if (name is NewGame or Yes)
        {
            return (null, true);
        }

        return (group.GameObject.Name == Question ? GamepadButton.DpadLeft : GamepadButton.DpadDown, false);
    }
}
