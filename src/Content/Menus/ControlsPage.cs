using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The controls page of the settings: a row per action of the craft with its keyboard-and-mouse
/// binding and its gamepad binding (choose one, then press the new control), a row that opens the
/// sticks and mouse page, and a row that puts every binding back to its default. What happens is
/// said where the title stands.
/// </summary>
public static class ControlsPage
{
    /// <summary>The page's object name.</summary>
    public const string Name = "ControlsPanel";

    /// <summary>The sticks and mouse page's object name.</summary>
    public const string SticksName = "SticksPanel";

    /// <summary>The options of the sticks and mouse page, in order.</summary>
    public static IReadOnlyList<OptionSetting> StickSettings { get; } =
    [
        OptionSetting.LeftStickDeadZone, OptionSetting.RightStickDeadZone, OptionSetting.StickOuterEdge,
        OptionSetting.StickCurve, OptionSetting.MouseSensitivity,
    ];

    /// <summary>The settings row's control: a button that opens the page.</summary>
    public static Button Control(SettingsContext context, GameObject row)
    {
        var capture = new BindingCapture();
        var rows = new List<SettingsRow> { new("ControlsHeader", default, Header, PlacesItself: true) };
        rows.AddRange(ControlSlots.Rows.Select(r => new SettingsRow("Bind" + r.Term, ControlTexts.Term(r.Term), (_, cells) => Cells(cells, r, capture), PlacesItself: true)));
        rows.Add(new("SticksAndMouse", ControlTexts.Term("SticksAndMouse"), (c, r) =>
            AccessibilityPage.Opener(c, r, "SticksButton", "SticksAndMouse", SticksName, [.. StickSettings.Select(AccessibilityPage.StepperRow)])));
        rows.Add(new("ResetBindings", ControlTexts.Term("ResetBindings"), (_, r) => MenuParts.Button(r, "ResetBindingsButton", MenuTexts.Term("Reset"), Vector2.One, capture.ResetAll)));
        return AccessibilityPage.Opener(context, row, "ControlsButton", "Controls", Name, rows, panel => Attach(panel, capture));
    }

    // The page's rebinding lives on its panel; its message shows where the title stands.
    private static void Attach(GameObject panel, BindingCapture capture)
    {
        var title = panel.Transform.Find(Name + "Title")!.GameObject;
        var message = Child("ControlsMessage", panel, new UIRect { AnchoredPosition = new Vector2(0f, 290f), SizeDelta = new Vector2(1100f, 100f) })
            .AddComponent(new TextLabel { FontSize = 34f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.TitleColor });
        message.GameObject.SetActive(false);
        capture.Focus = panel.GetComponent<FocusGroup>();
        capture.Message = message;
        capture.Title = title;
        panel.AddComponent(capture);
    }

    // The column names over the two columns; a button no one can focus, so the row is skipped.
    private static Button Header(SettingsContext context, GameObject row)
    {
        var keys = Column(row, "KeysColumn", 0.62f);
        var header = keys.GetComponent<Button>()!;
        Column(row, "PadColumn", 0.87f);
        return header;
    }

    private static GameObject Column(GameObject row, string term, float across)
    {
        var obj = Child(term, row, new UIRect());
        var button = obj.AddComponent(new Button { Interactable = false });
        SettingsPanel.Place(button, across, 240f);
        MenuParts.Label(obj, term + "Label", ControlTexts.Term(term), new UIRect().Stretch(), 24f, MenuParts.TitleColor);
        return obj;
    }

    // A binding row's two cells: the keyboard-and-mouse one and, where the row has one, the gamepad one.
    private static Button Cells(GameObject row, ControlRow control, BindingCapture capture)
    {
        var keys = Cell(row, control.KeysSlot!, 0.62f, capture);
        if (control.PadSlot is { } pad)
        {
            Cell(row, pad, 0.87f, capture);
        }
        else
        {
            // Nothing to the right: left and right keep the focus on the row.
            keys.GameObject.AddComponent(new RowKeys());
        }

        return keys;
    }

    private static Button Cell(GameObject row, string slot, float across, BindingCapture capture)
    {
        BindingCell? cell = null;
        var button = MenuParts.Bare(row, "Bind" + slot.Replace('/', '_'), Vector2.One, () => cell?.Choose());
        SettingsPanel.Place(button, across, 230f);
        var label = Child("Name", button.GameObject, new UIRect().Stretch())
            .AddComponent(new TextLabel { FontSize = 28f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.ValueColor });
        cell = button.GameObject.AddComponent(new BindingCell { Slot = slot, Label = label, Capture = capture });
        return button;
    }
}
