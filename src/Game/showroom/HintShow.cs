/// <summary>
/// A development aid for looking at hints: shows the head-up display's move and shoot hints a
/// second in, and with <see cref="WithPad"/> first taps a button of a gamepad of its own, so the
/// hints name the pad's controls as they would for a player who picked one up.
/// </summary>
public sealed class HintShow : Behaviour
{
    /// <summary>Tap a gamepad's button before the hints show.</summary>
    public bool WithPad;

    private Gamepad? pad;
    private int frame;

    /// <inheritdoc />
    protected override void Start()
    {
        if (World.FindComponent<UIGeneralControl>() is { } hud)
        {
            StartRoutine(hud.MoveTutorial(1));
            StartRoutine(hud.ShootTutorial(1));
        }

        if (WithPad)
        {
            pad = World.Input.AddGamepad("Hint pad");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        frame++;
        pad?.SetButton(GamepadButton.ButtonNorth, frame is > 2 and < 6);
    }
}
