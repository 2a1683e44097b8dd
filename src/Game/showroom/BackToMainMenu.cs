/// <summary>
/// Development scenes have no pause panel: Escape, or a gamepad's B or Start button, goes back to
/// the main menu.
/// </summary>
public sealed class BackToMainMenu : Behaviour
{
    /// <summary>The scene this returns to.</summary>
    public string MenuScene = "MainMenu";

    private bool leaving;

    protected override void Update()
    {
        if (leaving || !Asked())
        {
            return;
        }

        leaving = true;
        World.Scenes.Load(MenuScene);
    }

    private bool Asked()
    {
        var input = World.Input;
        if (input.Keyboard.WasPressedThisFrame(Key.Escape))
        {
            return true;
        }

        var pads = input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            if (input.Drives(pads[i]) && (pads[i].WasPressedThisFrame(GamepadButton.ButtonEast) || pads[i].WasPressedThisFrame(GamepadButton.Start)))
            {
                return true;
            }
        }

        return false;
    }
}
