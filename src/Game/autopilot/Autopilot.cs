/// <summary>
/// A development aid that plays the game the way a player does: each frame, before the world
/// reads its devices, it writes the sticks and buttons of a gamepad of its own. It looks at the
/// world to decide (where the craft, the enemy shots, the exposed cores, the cubits and the
/// pickups are) and never changes the world itself. It lives outside the scenes, so one pilot
/// plays on through every scene load.
/// </summary>
public sealed class Autopilot
{
    // How often the pilot looks again, in frames: a player's reactions, and a light load.
    private const int LookEvery = 3;

    private readonly World world;
    private readonly AutopilotSenses senses;
    private readonly AutopilotSteering steering;
    private readonly AutopilotPanels panels;
    private readonly AutopilotMenus menus;
    private int frame;
    private Vector2 move;
    private Vector2 aim;

    /// <summary>A pilot for <paramref name="world"/>, with a gamepad of its own.</summary>
    public Autopilot(World world)
    {
        this.world = world;
        Pad = world.Input.AddGamepad("Autopilot");
        senses = new AutopilotSenses(world);
        steering = new AutopilotSteering(world, senses);
        panels = new AutopilotPanels(world, Pad);
        menus = new AutopilotMenus(world);
    }

    /// <summary>The gamepad the pilot plays with.</summary>
    public Gamepad Pad { get; }

    /// <summary>True while the pilot should start a new game from the main menu (a campaign from the start).</summary>
    public bool StartNewGame
    {
        get => menus.StartNewGame;
        set => menus.StartNewGame = value;
    }

    /// <summary>Decides this frame's input; call it before the frame runs.</summary>
    public void Step()
    {
        if (frame++ % LookEvery == 0)
        {
            senses.Look();
            if (senses.Craft.Exists())
            {
                (move, aim) = steering.Decide(world.Time.UnscaledTime);
            }
            else
            {
                move = aim = Vector2.Zero;
            }
        }

        panels.Step();
        if (panels.PanelUp)
        {
            move = aim = Vector2.Zero;
        }

        Pad.SetLeftStick(move);
        Pad.SetRightStick(aim);

        // The nose gun fires once per press: tap it every half second while something is in sight.
        Pad.SetButton(GamepadButton.RightShoulder, aim != Vector2.Zero && frame % 30 < 4);

        var (focusMove, press) = menus.Step();
        Pad.SetButton(GamepadButton.DpadDown, focusMove == GamepadButton.DpadDown);
        Pad.SetButton(GamepadButton.DpadLeft, focusMove == GamepadButton.DpadLeft);
        if (press)
        {
            Pad.SetButton(GamepadButton.ButtonSouth, true);
        }
    }
}
