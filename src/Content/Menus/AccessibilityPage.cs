using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The accessibility page of the settings: screen shake, reducing flashes, the colour-blind palette,
/// the text size, the narrator's pace, the fire mode and the casual game speed, each a row that
/// steps its option in "options.json".
/// </summary>
public static class AccessibilityPage
{
    /// <summary>The page's object name.</summary>
    public const string Name = "AccessibilityPanel";

    /// <summary>The options the page offers, in order.</summary>
    public static IReadOnlyList<OptionSetting> Settings { get; } =
    [
        OptionSetting.ShakeStrength, OptionSetting.ReduceFlashes, OptionSetting.ColourVision, OptionSetting.TextScale,
        OptionSetting.ReadingPace, OptionSetting.FireMode, OptionSetting.GameSpeed,
    ];

    /// <summary>The settings row's control: a button that opens the page in place of the settings.</summary>
    public static Button Control(SettingsContext context, GameObject row) =>
        Opener(context, row, "AccessibilityButton", "Accessibility", Name, [.. Settings.Select(StepperRow)]);

    /// <summary>A row that steps <paramref name="setting"/>, named by the "Controls" table.</summary>
    public static SettingsRow StepperRow(OptionSetting setting) =>
        new(setting.ToString(), ControlTexts.Term(setting.ToString()), (_, row) => SettingsRows.Stepper(row, setting, ControlTexts.Table));

    /// <summary>
    /// A button on <paramref name="row"/> naming <paramref name="term"/> that opens a page of
    /// <paramref name="rows"/> in place of the panel it sits on; the page's Back returns there.
    /// </summary>
    public static Button Opener(SettingsContext context, GameObject row, string name, string term, string page, IReadOnlyList<SettingsRow> rows, Action<GameObject>? extend = null)
    {
        var parent = context.Panel;
        Button? opener = null;

        // Back from the page puts the focus on the row that opened it.
        var panel = SettingsPanel.Build(context.World, context.Manager, () =>
        {
            parent.GetComponent<FocusGroup>()!.FirstSelected = opener;
            parent.SetActive(true);
        }, rows, context.SortOrder + 10, page, ControlTexts.Term(term), extend);
        // The row already names the page; its button only says that it leads on.
        var button = MenuParts.Bare(row, name, Vector2.One, () =>
        {
            parent.SetActive(false);
            panel.SetActive(true);
        });
        opener = button;
        Child(name + "Label", button.GameObject, new UIRect().Stretch())
            .AddComponent(new TextLabel { Text = "›", FontSize = 40f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
        return button;
    }
}
