using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The settings every build has: language, frame rate, post-processing, difficulty, resetting the
/// save and resetting the achievements. Each choice goes through the scene's manager, which stores
/// it in the save (the achievements live with the game service).
/// </summary>
public static class SettingsRows
{
    /// <summary>The rows in the order the panel shows them.</summary>
    public static IReadOnlyList<SettingsRow> Standard { get; } =
    [
        new("Language", MenuTexts.Term("Language"), LanguageControl),
        new("FrameRate", MenuTexts.Term("FrameRate"), FrameRateControl),
        new("PostProcessing", MenuTexts.Term("PostProcessing"), PostProcessingControl),
        new("Difficulty", MenuTexts.Term("Difficulty"), DifficultyControl),
        new("Controls", ControlTexts.Term("Controls"), ControlsPage.Control),
        new("Accessibility", ControlTexts.Term("Accessibility"), AccessibilityPage.Control),
        .. OptionRows.Rows.Select(OptionRow),
        new("ResetSave", MenuTexts.Term("ResetSave"), ResetControl),
        new("ResetAchievements", MenuTexts.Term("ResetAchievements"), ResetAchievementsControl),
    ];

    // An option of "options.json": the value on the button; left and right step it, choosing steps it up.
    private static SettingsRow OptionRow(OptionSetting setting) =>
        new("Option" + setting, new LocalizedString(OptionTexts.Table, OptionTexts.RowTerm(setting)), (_, row) => Stepper(row, setting, OptionTexts.Table));

    /// <summary>
    /// The control of a row that steps an option: its value on a button (left and right step it,
    /// choosing steps it up) between two arrows a click steps it with, words from <paramref name="table"/>.
    /// </summary>
    public static Button Stepper(GameObject row, OptionSetting setting, string table)
    {
        OptionStepper? stepper = null;
        var button = MenuParts.Bare(row, "Option" + setting + "Button", Vector2.One, () => stepper?.Choose());
        stepper = button.GameObject.AddComponent(new OptionStepper { Setting = setting });
        var value = Child("Value", button.GameObject, new UIRect().Stretch())
            .AddComponent(new TextLabel { FontSize = 26f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.ValueColor });
        button.GameObject.AddComponent(new OptionRowValue { Setting = setting, Value = value, Table = table });
        Arrow(button, setting, -1, "‹", 0f);
        Arrow(button, setting, 1, "›", 1f);
        return button;
    }

    // An arrow at one end of the value's button, inside it: a click steps the option.
    private static void Arrow(Button button, OptionSetting setting, int direction, string glyph, float end)
    {
        var rect = new UIRect { AnchorMin = new Vector2(end, 0f), AnchorMax = new Vector2(end, 1f), Pivot = new Vector2(end, 0.5f), SizeDelta = new Vector2(48f, 0f) };
        var arrow = Child(direction < 0 ? "Down" : "Up", button.GameObject, rect);
        arrow.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        arrow.AddComponent(new StepArrow { Setting = setting, Direction = direction });
        Child("Glyph", arrow, new UIRect().Stretch())
            .AddComponent(new TextLabel { Text = glyph, FontSize = 34f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
    }

    // The button names the language shown; it opens the list of all twelve.
    private static Button LanguageControl(SettingsContext context, GameObject row)
    {
        var (_, open) = LanguagePicker.Build(context.World, context.Manager, context.SortOrder + 10);
        var button = MenuParts.Button(row, "LanguageButton", MenuTexts.Term("ThisLanguage"), Vector2.One, open);

        // Left and right go through the languages in the list's order, as the list itself would.
        button.GameObject.AddComponent(new RowKeys { Step = step => LanguagePicker.Step(context.World, context.Manager, step) });
        return button;
    }

    // One button shows the rate in force; choosing it switches to the other at once.
    private static Button FrameRateControl(SettingsContext context, GameObject row)
    {
        var m = context.Manager;
        GameObject? thirty = null;
        GameObject? sixty = null;
        var button = MenuParts.Bare(row, "FrameRateButton", Vector2.One, () =>
        {
            if (m.TargetFrameRateSetting == 1)
            {
                m.FPS30();
            }
            else
            {
                m.FPS60();
            }

            thirty?.SetActive(m.TargetFrameRateSetting == 0);
            sixty?.SetActive(m.TargetFrameRateSetting == 1);
        });
        button.GameObject.AddComponent(new RowKeys { Step = _ => button.Click() });
        thirty = ValueLabel(button, "FPS30button", "Fps30");
        sixty = ValueLabel(button, "FPS60button", "Fps60");
        m.FPS30button = thirty;
        m.FPS60button = sixty;
        m.ShowSettingsChoices();
        return button;
    }

    // The manager shows "On" while post-processing is on (the button that turns it off) and "Off"
    // while it is off; switching saves and reloads the main menu, where the new setting is drawn.
    private static Button PostProcessingControl(SettingsContext context, GameObject row)
    {
        var m = context.Manager;
        var button = MenuParts.Bare(row, "PostProcessingButton", Vector2.One, () => m.postProcessing = !m.postProcessing);
        m.PPOffbutton = ValueLabel(button, "PPOffbutton", "On");
        m.PPOnbutton = ValueLabel(button, "PPOnbutton", "Off");
        m.ShowSettingsChoices();
        return button;
    }

    private static Button DifficultyControl(SettingsContext context, GameObject row)
    {
        var m = context.Manager;
        GameObject? casual = null;
        GameObject? hardcore = null;
        var button = MenuParts.Bare(row, "DifficultyButton", Vector2.One, () =>
        {
            if (m.CasualHardcore)
            {
                m.SwitchToCasual();
            }
            else
            {
                m.SwitchToHardcore();
            }

            casual?.SetActive(!m.CasualHardcore);
            hardcore?.SetActive(m.CasualHardcore);
        });
        button.GameObject.AddComponent(new RowKeys { Step = _ => button.Click() });
        casual = ValueLabel(button, "CasualLabel", "Casual");
        casual.AddComponent(new CasualHardcoreButtonOnOff { GDB = m, isHardcore = false });
        hardcore = ValueLabel(button, "HardcoreLabel", "Hardcore");
        hardcore.AddComponent(new CasualHardcoreButtonOnOff { GDB = m, isHardcore = true });
        return button;
    }

    private static Button ResetControl(SettingsContext context, GameObject row)
    {
        var m = context.Manager;
        var confirm = ConfirmDialog.Build(context.World, "ResetConfirm", MenuTexts.Term("ConfirmReset"), m.ResetSaveCompletely, context.SortOrder + 20);
        return MenuParts.Button(row, "ResetButton", MenuTexts.Term("Reset"), Vector2.One, () => confirm.SetActive(true));
    }

    // The game service forgets every achievement the player earned, once the player says yes.
    private static Button ResetAchievementsControl(SettingsContext context, GameObject row)
    {
        var m = context.Manager;
        var confirm = ConfirmDialog.Build(context.World, "ResetAchievementsConfirm", MenuTexts.Term("ConfirmResetAchievements"), () => m.AM?.ResetAchievement(), context.SortOrder + 20);
        return MenuParts.Button(row, "ResetAchievementsButton", MenuTexts.Term("Reset"), Vector2.One, () => confirm.SetActive(true));
    }

    private static GameObject ValueLabel(Button button, string name, string term) =>
        MenuParts.Label(button.GameObject, name, MenuTexts.Term(term), new UIRect().Stretch(), 30f, Color.White).GameObject;
}
