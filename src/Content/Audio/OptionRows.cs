using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The rows of the settings panel for the options kept in "options.json": master, music and effects
/// volumes, the window mode, vertical sync, pausing on focus loss and the graphics quality. Each row: its name, an arrow
/// down, the value, an arrow up. The change holds at once and is saved at once.
/// </summary>
public static class OptionRows
{
    /// <summary>The rows in the order the panel shows them.</summary>
    public static IReadOnlyList<OptionSetting> Rows { get; } =
    [
        OptionSetting.MasterVolume, OptionSetting.MusicVolume, OptionSetting.EffectsVolume,
        OptionSetting.WindowMode, OptionSetting.VerticalSync, OptionSetting.PauseOnFocusLoss,
        OptionSetting.ResumeFromLastPhase,
        OptionSetting.GraphicsQuality,
    ];

    /// <summary>
    /// Builds the rows under <paramref name="parent"/> (a rectangle on a canvas), the first row's
    /// centre at <paramref name="top"/>, each <paramref name="spacing"/> below the one before.
    /// Returns the row objects (named "Option" + the setting). The texts come from the "Options" table.
    /// </summary>
    public static List<GameObject> Build(World world, GameObject parent, Vector2 top, float spacing = 64f, float width = 720f)
    {
        ArgumentNullException.ThrowIfNull(world);
        var rows = new List<GameObject>();
        var height = spacing - 10f;
        for (var i = 0; i < Rows.Count; i++)
        {
            var setting = Rows[i];
            var row = Child("Option" + setting, parent, new UIRect { AnchoredPosition = top - new Vector2(0f, i * spacing), SizeDelta = new Vector2(width, height) });
            var name = Child("Label", row, new UIRect { AnchoredPosition = new Vector2(-width / 4f, 0f), SizeDelta = new Vector2(width / 2f, height) });
            name.AddComponent(new TextLabel { FontSize = 26f, Alignment = TextAlignment.MiddleLeft, Color = Color.White, WordWrap = false });
            name.AddComponent(new LocalizedLabel { Term = new LocalizedString(OptionTexts.Table, OptionTexts.RowTerm(setting)) });

            var value = Child("Value", row, new UIRect { AnchoredPosition = new Vector2(width * 0.27f, 0f), SizeDelta = new Vector2(width * 0.34f, height) });
            var text = value.AddComponent(new TextLabel { FontSize = 24f, Alignment = TextAlignment.MiddleCenter, Color = new Color(1f, 0.85f, 0.4f), WordWrap = false });
            var shown = row.AddComponent(new OptionRowValue { Setting = setting, Value = text, Table = OptionTexts.Table });

            var arrow = new Vector2(height - 4f, height - 4f);
            Button(world, row, "Down", "<", new UIRect { AnchoredPosition = new Vector2(height * 0.55f, 0f), SizeDelta = arrow }, 26f, () => shown.Step(-1));
            Button(world, row, "Up", ">", new UIRect { AnchoredPosition = new Vector2((width / 2f) - (height * 0.45f), 0f), SizeDelta = arrow }, 26f, () => shown.Step(1));
            rows.Add(row);
        }

        return rows;
    }
}
