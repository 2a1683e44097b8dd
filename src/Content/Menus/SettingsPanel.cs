using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The settings panel, shared by the main menu and the pause panel: a title, one row per setting
/// (<see cref="SettingsRows.Standard"/> unless others are given) and Back. The rows share the space
/// between the title and Back, so more rows fit without a new layout.
/// </summary>
public static class SettingsPanel
{
    /// <summary>The panel's object name.</summary>
    public const string Name = "SettingsPanel";

    private const float RowWidth = 980f;
    private const float MostRowHeight = 68f;
    private const float RowSpacing = 6f;
    private const float RowsTop = 235f;
    private const float RowsBottom = -260f;

    /// <summary>
    /// Builds the panel, hidden. Back (and Escape, B) hides it and calls <paramref name="onBack"/>.
    /// </summary>
    public static GameObject Build(World world, GeneralDataManager manager, Action onBack, IReadOnlyList<SettingsRow>? rows = null, int sortOrder = 40)
    {
        rows ??= SettingsRows.Standard;
        var (panel, focus) = MenuParts.Panel(world, Name, sortOrder, 0.9f);
        MenuParts.Title(panel, "SettingsTitle", MenuTexts.Term("Settings"), 290f);

        var height = RowsTop - RowsBottom;
        var rowHeight = MathF.Min(MostRowHeight, (height - ((rows.Count - 1) * RowSpacing)) / Math.Max(1, rows.Count));
        var column = MenuParts.Column(panel, "SettingsRows", RowsTop, RowWidth, height, RowSpacing);
        var context = new SettingsContext(world, manager, panel, sortOrder);
        Button? first = null;
        foreach (var row in rows)
        {
            var rowObject = Child(row.Name + "Row", column, new UIRect { SizeDelta = new Vector2(RowWidth, rowHeight) });
            rowObject.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.04f), Shape = ImageShape.RoundedRectangle, RaycastTarget = false });
            var labelRect = new UIRect { AnchorMin = new Vector2(0.04f, 0f), AnchorMax = new Vector2(0.5f, 1f), SizeDelta = Vector2.Zero };
            MenuParts.Label(rowObject, row.Name + "Label", row.Label, labelRect, MathF.Min(32f, rowHeight * 0.5f), Color.White, TextAlignment.MiddleLeft);
            var control = row.BuildControl(context, rowObject);
            var controlRect = control.GetComponent<UIRect>()!;
            controlRect.Anchor(new Vector2(0.75f, 0.5f)).Pivot = new Vector2(0.5f, 0.5f);
            controlRect.SizeDelta = new Vector2(420f, rowHeight - 10f);
            first ??= control;
        }

        void Back()
        {
            panel.SetActive(false);
            onBack();
        }

        var back = MenuParts.Button(panel, "SettingsBack", MenuTexts.Term("Back"), new Vector2(320f, 64f), Back);
        back.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(0f, -300f);
        focus.FirstSelected = first ?? back;
        focus.RememberFocus = false;
        focus.Cancelled += Back;
        panel.SetActive(false);
        return panel;
    }
}
