using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The settings panel, shared by the main menu and the pause panel: a title, one row per setting
/// (<see cref="SettingsRows.Standard"/> unless others are given) and Back. As many rows show as fit
/// between the title and Back at the player's text size; the rest scroll into view with the focus.
/// Left and right change a row's value (or do nothing) and never move the focus off the row. The
/// controls and accessibility pages are panels of the same kind.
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
    /// Makes the panel, hidden: its rows (and the pages they open) are built the first time it is
    /// shown, then <paramref name="extend"/> adds what the page needs beyond them. Back (and Escape, B)
    /// hides it and calls <paramref name="onBack"/>.
    /// </summary>
    public static GameObject Build(World world, GeneralDataManager manager, Action onBack, IReadOnlyList<SettingsRow>? rows = null, int sortOrder = 40,
        string name = Name, LocalizedString? title = null, Action<GameObject>? extend = null) =>
        MenuParts.Page(world, name, panel =>
        {
            Fill(panel, manager, onBack, rows ?? SettingsRows.Standard, sortOrder, title);
            extend?.Invoke(panel);
        });

    private static void Fill(GameObject panel, GeneralDataManager manager, Action onBack, IReadOnlyList<SettingsRow> rows, int sortOrder, LocalizedString? title)
    {
        var world = panel.World;
        var name = panel.Name;
        var (_, focus) = MenuParts.Panel(panel, sortOrder, 1f);
        var own = name == Name ? "Settings" : name;
        MenuParts.Title(panel, own + "Title", title ?? MenuTexts.Term("Settings"), 290f);

        var height = RowsTop - RowsBottom;
        var rowHeight = MostRowHeight;
        var column = MenuParts.Column(panel, own + "Rows", RowsTop, RowWidth, height, RowSpacing);
        var context = new SettingsContext(world, manager, panel, sortOrder);
        var rowObjects = new List<GameObject>();
        Button? first = null;
        foreach (var row in rows)
        {
            var rowObject = Child(row.Name + "Row", column, new UIRect { SizeDelta = new Vector2(RowWidth, rowHeight) });
            rowObject.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.04f), Shape = ImageShape.RoundedRectangle, RaycastTarget = false });
            var labelRect = new UIRect { AnchorMin = new Vector2(0.04f, 0f), AnchorMax = new Vector2(0.5f, 1f), SizeDelta = Vector2.Zero };
            if (row.Label.Key is { Length: > 0 })
            {
                MenuParts.Label(rowObject, row.Name + "Label", row.Label, labelRect, MathF.Min(32f, rowHeight * 0.5f), Color.White, TextAlignment.MiddleLeft);
            }

            var control = row.BuildControl(context, rowObject);
            if (!row.PlacesItself)
            {
                Place(control, 0.75f, 420f);
            }

            if (!row.PlacesItself && control.GetComponent<IFocusMoveHandler>() is null)
            {
                control.GameObject.AddComponent(new RowKeys());
            }

            rowObjects.Add(rowObject);
            first ??= control;
        }

        var window = column.AddComponent(new RowWindow { Rows = [.. rowObjects], Focus = focus, Height = height, RowHeight = rowHeight, Spacing = RowSpacing });
        window.MoreAbove = ScrollMark(panel, window, own + "MoreAbove", "▲", RowsTop + 14f, -1);
        window.MoreBelow = ScrollMark(panel, window, own + "MoreBelow", "▼", RowsBottom - 14f, 1);

        void Back()
        {
            // A page opened from this panel may have left the focus to come back to its row; the next opening starts at the top.
            focus.FirstSelected = first ?? focus.FirstSelected;
            panel.SetActive(false);
            onBack();
        }

        var back = MenuParts.Button(panel, "SettingsBack", MenuTexts.Term("Back"), new Vector2(320f, 64f), Back);
        back.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(0f, -300f);
        focus.FirstSelected = first ?? back;
        focus.RememberFocus = false;
        focus.Cancelled += Back;
    }

    // A mark beside the list's end that more rows lie beyond; a click scrolls one row.
    private static GameObject ScrollMark(GameObject panel, RowWindow window, string name, string glyph, float y, int direction)
    {
        var mark = Child(name, panel, new UIRect { AnchoredPosition = new Vector2((RowWidth / 2f) + 36f, y), SizeDelta = new Vector2(56f, 40f) });
        mark.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        mark.AddComponent(new ScrollArrow { Window = window, Direction = direction });
        Child("Glyph", mark, new UIRect().Stretch())
            .AddComponent(new TextLabel { Text = glyph, FontSize = 26f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.TitleColor });
        mark.SetActive(false);
        return mark;
    }

    /// <summary>Places a row's control centred at <paramref name="across"/> of the row's width, <paramref name="width"/> wide, as tall as the row allows.</summary>
    public static void Place(Button control, float across, float width)
    {
        var rect = control.GetComponent<UIRect>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchorMin = new Vector2(across, 0.08f);
        rect.AnchorMax = new Vector2(across, 0.92f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, 0f);
    }
}
