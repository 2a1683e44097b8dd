using Ostrel.Content.Tests.Levels;

namespace Ostrel.Content.Tests.Player;

/// <summary>The shoot hint and the tutorial's aiming prompt say how the guns fire in the player's fire mode.</summary>
public sealed class FireModeHintTests
{
    // The fire mode, the device, and the shoot hint then.
    public static TheoryData<FireMode, bool, string> Hints => new()
    {
        { FireMode.AimToFire, false, "Aim to fire: Mouse / ↑ ← ↓ →" },
        { FireMode.Hold, false, "Hold Right click to fire" },
        { FireMode.Toggle, false, "Press Right click to start and stop firing" },
        { FireMode.AimToFire, true, "Aim to fire: Right stick" },
        { FireMode.Hold, true, "Hold RB to fire" },
        { FireMode.Toggle, true, "Press RB to start and stop firing" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void The_shoot_hint_follows_the_fire_mode(FireMode mode, bool pad, string expected)
    {
        var world = new World();
        world.Device.PersistentDataPath = Path.Combine(Path.GetTempPath(), "ostrel-firehint-" + Guid.NewGuid().ToString("N"));
        GameContent.Register(world);
        world.Localization.CurrentLanguage = "English";
        var hud = HeadUpDisplay.Build(world);
        hud.Shoot!.SetActive(true);
        if (pad)
        {
            world.Input.AddGamepad().SetButton(GamepadButton.ButtonSouth, true);
        }

        world.RunFrame(1f / 60f);
        var label = hud.Shoot.GetComponentInChildren<TextLabel>()!;
        Assert.Equal("Aim to fire: " + (pad ? "Right stick" : "Mouse / ↑ ← ↓ →"), label.Text);

        // Chosen in the options while the hint is up, the mode changes its words at once.
        world.Options.Set(world.Options.Current with { FireMode = mode }, save: false);
        world.RunFrame(1f / 60f);
        Assert.Equal(expected, label.Text);

        // A hint with no words of its own for the fire mode, first shown in that mode, keeps its text.
        hud.Move!.SetActive(true);
        world.RunFrame(1f / 60f);
        Assert.Equal("Move: " + (pad ? "Left stick" : "W A S D"), hud.Move.GetComponentInChildren<TextLabel>()!.Text);
    }

    // The fire mode and the tutorial's aiming prompt with the mouse, in English and in German.
    public static TheoryData<FireMode, string, string> Prompts => new()
    {
        { FireMode.AimToFire, "English", "Aim with the mouse: your guns fire while you aim" },
        { FireMode.Hold, "English", "Aim with the mouse. The right mouse button fires your guns while you hold it" },
        { FireMode.Toggle, "English", "Aim with the mouse. The right mouse button starts your guns firing; press it again to stop" },
        { FireMode.Hold, "German", "Mit der Maus zielen. Die rechte Maustaste: gedrückt halten, um zu feuern" },
        { FireMode.Toggle, "German", "Mit der Maus zielen. Die rechte Maustaste: einmal drücken, um das Feuer zu starten, noch einmal, um es zu stoppen" },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void The_tutorials_aiming_prompt_follows_the_fire_mode(FireMode mode, string language, string expected)
    {
        using var run = new AutopilotRun(TestLevelScene.Name, keepLog: false);
        var world = run.World;
        world.Options.Set(world.Options.Current with { FireMode = mode }, save: false);
        var prompts = world.FindComponent<TutorialPrompts>()!;

        // The aiming prompt comes first here, so the craft need not fly for it.
        prompts.Prompts.RemoveAll(p => p.Term == "MovePrompt");
        for (var frame = 0; frame < 120 && prompts.Showing < 0; frame++)
        {
            world.Input.Mouse.SetPosition(new Vector2(400f + (frame % 2 * 40f), 300f));
            world.RunFrame(1f / 60f);

            // The manager takes the system's language at its first frame; the player then picks one.
            world.Localization.CurrentLanguage = language;
        }

        Assert.Equal("AimPrompt", prompts.Prompts[prompts.Showing].Term);
        Assert.Equal(expected, prompts.Label!.Text);
    }
}
