using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The rows of the settings panel for the options kept in "options.json": master, music and effects
/// volumes, the window mode, vertical sync and pausing on focus loss. Each row: its name, an arrow
/// down, the value, an arrow up. The change holds at once and is saved at once.
/// </summary>
public static class OptionRows
{
    /// <summary>The rows in the order the panel shows them, with their names.</summary>
    public static IReadOnlyList<(OptionSetting Setting, string Label)> Rows { get; } =
    [
        (OptionSetting.MasterVolume, "Master volume"),
        (OptionSetting.MusicVolume, "Music"),
        (OptionSetting.EffectsVolume, "Effects"),
        (OptionSetting.WindowMode, "Window"),
        (OptionSetting.VerticalSync, "Vertical sync"),
        (OptionSetting.PauseOnFocusLoss, "Pause when away"),
    ];

    /// <summary>
    /// Builds the rows under <paramref name="parent"/> (a rectangle on a canvas), the first row's
    /// centre at <paramref name="top"/>, each <paramref name="spacing"/> below the one before.
    /// Returns the row objects (named "Option" + the setting).
    /// </summary>
    public static List<GameObject> Build(World world, GameObject parent, Vector2 top, float spacing = 64f, float width = 640f)
    {
        ArgumentNullException.ThrowIfNull(world);
        var rows = new List<GameObject>();
        for (var i = 0; i < Rows.Count; i++)
        {
            var (setting, label) = Rows[i];
            var row = Child("Option" + setting, parent, new UIRect { AnchoredPosition = top - new Vector2(0f, i * spacing), SizeDelta = new Vector2(width, spacing - 10f) });
            var name = Child("Label", row, new UIRect { AnchoredPosition = new Vector2(-width / 4f, 0f), SizeDelta = new Vector2(width / 2f, spacing - 10f) });
            name.AddComponent(new TextLabel { Text = label, FontSize = 28f, Alignment = TextAlignment.MiddleLeft, Color = Color.White });

            var value = Child("Value", row, new UIRect { AnchoredPosition = new Vector2(width / 4f, 0f), SizeDelta = new Vector2(width / 4f, spacing - 10f) });
            var text = value.AddComponent(new TextLabel { Text = world.Options.Describe(setting), FontSize = 28f, Alignment = TextAlignment.MiddleCenter, Color = new Color(1f, 0.85f, 0.4f) });
            var shown = row.AddComponent(new OptionRowValue { Setting = setting, Value = text });

            var arrow = new Vector2(spacing - 14f, spacing - 14f);
            Button(world, row, "Down", "<", new UIRect { AnchoredPosition = new Vector2(width / 8f - 16f, 0f), SizeDelta = arrow }, 28f, () => shown.Step(-1));
            Button(world, row, "Up", ">", new UIRect { AnchoredPosition = new Vector2((width * 3f / 8f) + 16f, 0f), SizeDelta = arrow }, 28f, () => shown.Step(1));
            rows.Add(row);
        }

        return rows;
    }
}
