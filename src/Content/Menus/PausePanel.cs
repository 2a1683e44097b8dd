using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// Pausing in a level: the pause panel (Resume, Restart level, Settings, Main menu), the small pause
/// button at the top of the screen between the head-up display's panels (drawn over the pause panel,
/// so it also resumes), and the control that pauses on Escape or the gamepad's Start and
/// skips the narrator's text on Enter, Space, A or a click on it.
/// </summary>
public static class PausePanel
{
    /// <summary>The panel's object name.</summary>
    public const string Name = "PausePanel";

    /// <summary>Builds the pause panel and its controls for the level's manager and panel hooks.</summary>
    public static PauseMenuControl Build(World world, GeneralDataManager manager, LevelPanelHooks hooks)
    {
        var control = new GameObject(world, "PauseControl").AddComponent(new PauseMenuControl { GDB = manager });
        new GameObject(world, "NarratorSkip").AddComponent(new NarratorSkipControl { GDB = manager });

        var (panel, focus) = MenuParts.Panel(world, Name, 30, 0.6f);
        control.PausePanel = panel;
        MenuParts.Title(panel, "PauseTitle", MenuTexts.Term("Paused"), 200f, 72f);
        var settings = SettingsPanel.Build(world, manager, () => panel.SetActive(true));
        var column = MenuParts.Column(panel, "PauseColumn", 110f, 420f, 320f, 12f);
        var size = new Vector2(400f, 60f);
        var resume = MenuParts.Button(column, "ResumeButton", MenuTexts.Term("Resume"), size, control.ResumeGame);
        MenuParts.Button(column, "RestartLevelButton", MenuTexts.Term("RestartLevel"), size, hooks.RetryLevel);
        MenuParts.Button(column, "PauseSettingsButton", MenuTexts.Term("Settings"), size, () =>
        {
            panel.SetActive(false);
            settings.SetActive(true);
        });
        MenuParts.Button(column, "PauseMenuButton", MenuTexts.Term("MainMenu"), size, manager.LoadMainMenu);
        focus.FirstSelected = resume;
        focus.Cancelled += control.ResumeGame;
        panel.SetActive(false);

        var corner = new GameObject(world, "PauseButtonCanvas");
        corner.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = 35 });
        var rect = new UIRect { AnchoredPosition = new Vector2(0f, -20f), SizeDelta = new Vector2(64f, 64f) }.Anchor(new Vector2(0.5f, 1f));
        var pause = Child("PauseButton", corner, rect);
        pause.AddComponent(new Image { Color = MenuParts.ButtonColor, Shape = ImageShape.RoundedRectangle });
        pause.AddComponent(new Button()).Clicked += control.TogglePause;
        var bars = Child("PauseButtonLabel", pause, new UIRect().Stretch());
        bars.AddComponent(new TextLabel { Text = "II", FontSize = 34f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
        return control;
    }
}
