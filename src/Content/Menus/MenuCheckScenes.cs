namespace Ostrel.Content;

/// <summary>
/// Development scenes that open the main menu and walk into its settings, to look at a page:
/// "MenuCheckSettings", "MenuCheckControls", "MenuCheckRebinding" (a rebinding waiting for its
/// press), "MenuCheckSticks", "MenuCheckAccessibility"; and the tutorial level with its hints shown at
/// once, for the keyboard ("HintCheckKeys") and for a gamepad ("HintCheckPad").
/// </summary>
public static class MenuCheckScenes
{
    /// <summary>Each scene's name and the buttons its walk presses.</summary>
    public static IReadOnlyList<(string Name, string[] Clicks)> Walks { get; } =
    [
        ("MenuCheckSettings", ["SettingsButton"]),
        ("MenuCheckControls", ["SettingsButton", "ControlsButton"]),
        ("MenuCheckRebinding", ["SettingsButton", "ControlsButton", "BindMove_up"]),
        ("MenuCheckSticks", ["SettingsButton", "ControlsButton", "SticksButton"]),
        ("MenuCheckAccessibility", ["SettingsButton", "AccessibilityButton"]),
    ];

    /// <summary>Registers the scenes.</summary>
    public static void Register(World world, Action<World> buildMainMenu)
    {
        foreach (var pad in new[] { false, true })
        {
            world.Scenes.Register(pad ? "HintCheckPad" : "HintCheckKeys", scene =>
            {
                TestLevelScene.Build(scene.World, Records.Create());
                new GameObject(scene.World, "HintShow").AddComponent(new HintShow { WithPad = pad });
            });
        }

        foreach (var (name, clicks) in Walks)
        {
            world.Scenes.Register(name, scene =>
            {
                buildMainMenu(scene.World);
                new GameObject(scene.World, "MenuWalk").AddComponent(new MenuWalk { Clicks = clicks });
            });
        }
    }
}
