/// <summary>
/// A development aid that plays the game the way a player does: each frame, before the world
/// reads its devices, it writes the sticks and buttons of a gamepad of its own. It looks at the
/// world to decide (where the craft, the enemy shots, the exposed cores, the cubits and the
/// pickups are) and never changes the world itself. It lives outside the scenes, so one pilot
/// plays on through every scene load.
/// </summary>
public sealed class Autopilot
{
    // Mixed into the world's seed for the pilot's own random stream, so the pilot's aim never
    // takes numbers from the stream the game itself plays with.
    private const int OwnStream = 0x5EED;

    private readonly World world;
    private readonly AutopilotSenses senses;
    private readonly AutopilotSteering steering;
    private readonly AutopilotPanels panels;
    private readonly AutopilotMenus menus;
    private readonly WorldRandom random;
    private readonly (Vector2 Move, Vector2 Aim)[] decided;
    private int frame;
    private int looks;
    private Vector2 move;
    private Vector2 aim;

    /// <summary>A pilot for <paramref name="world"/>, with a gamepad of its own, playing like an expert.</summary>
    public Autopilot(World world)
        : this(world, AutopilotSkill.Expert)
    {
    }

    /// <summary>A pilot for <paramref name="world"/>, with a gamepad of its own, playing with <paramref name="skill"/>.</summary>
    public Autopilot(World world, AutopilotSkill skill)
    {
        this.world = world;
        Skill = skill.Normalized();
        random = new WorldRandom(unchecked((world.Seed * 31) + OwnStream));
        decided = new (Vector2, Vector2)[Skill.ActLate + 1];
        Pad = world.Input.AddGamepad("Autopilot");
        senses = new AutopilotSenses(world);
        steering = new AutopilotSteering(world, senses);
        panels = new AutopilotPanels(world, Pad);
        menus = new AutopilotMenus(world);
    }

    /// <summary>How well the pilot plays.</summary>
    public AutopilotSkill Skill { get; }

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
        if (frame++ % Skill.LookEvery == 0)
        {
            Look();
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

    // A look decides the sticks; a late pilot acts now on what it decided some looks ago.
    private void Look()
    {
        senses.Look();
        (Vector2 Move, Vector2 Aim) now = senses.Craft.Exists() ? steering.Decide(world.Time.UnscaledTime) : (Vector2.Zero, Vector2.Zero);
        if (now.Aim != Vector2.Zero && Skill.AimErrorDegrees > 0f)
        {
            now.Aim = Turned(now.Aim, random.Range(-Skill.AimErrorDegrees, Skill.AimErrorDegrees));
        }

        decided[looks % decided.Length] = now;
        looks++;
        // Until it has looked often enough to be late, the pilot keeps its hands still.
        (move, aim) = looks > Skill.ActLate ? decided[looks % decided.Length] : (Vector2.Zero, Vector2.Zero);
        if (!senses.Craft.Exists())
        {
            move = aim = Vector2.Zero;
        }
    }

    private static Vector2 Turned(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * VectorMath.Deg2Rad);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
