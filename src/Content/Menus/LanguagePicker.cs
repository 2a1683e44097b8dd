using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The twelve languages, each named in its own language, in a grid of three columns. Choosing one
/// switches every text on screen at once and stores its index in the save; the list stays open so
/// the player can see the change (the language shown is named in gold), and Back (Escape, B) closes it.
/// </summary>
public static class LanguagePicker
{
    /// <summary>The panel's object name.</summary>
    public const string Name = "LanguagePanel";

    /// <summary>Each language's name in its own language, in the order of the save's language index.</summary>
    public static IReadOnlyList<string> OwnNames { get; } =
    [
        "English", "简体中文", "繁體中文", "日本語", "Français", "Deutsch",
        "한국어", "Español", "Русский", "Türkçe", "Italiano", "Português (Brasil)",
    ];

    /// <summary>Switches to the language <paramref name="step"/> places after the one shown (before it when negative), round the list, and stores it.</summary>
    public static void Step(World world, GeneralDataManager manager, int step)
    {
        var languages = GameIdentity.Languages;
        var shown = Math.Max(0, languages.ToList().IndexOf(world.Localization.CurrentLanguage));
        var index = ((shown + step) % languages.Count + languages.Count) % languages.Count;
        world.Audio.Play(GameSounds.MenuMove);
        world.Localization.CurrentLanguage = languages[index];
        manager.SaveLanguageOnly(index);
    }

    /// <summary>
    /// Makes the list, hidden (its contents are built the first time it is shown); the action returned
    /// opens it with the focus on the language shown.
    /// </summary>
    public static (GameObject Panel, Action Open) Build(World world, GeneralDataManager manager, int sortOrder)
    {
        var buttons = new Button[OwnNames.Count];
        var labels = new TextLabel[OwnNames.Count];
        FocusGroup? focus = null;
        var panel = MenuParts.Page(world, Name, page => focus = Fill(page, manager, sortOrder, buttons, labels));

        void Open()
        {
            panel.EnsureBuilt();
            var shown = GameIdentity.Languages.ToList().IndexOf(world.Localization.CurrentLanguage);
            if (focus is not null)
            {
                focus.FirstSelected = shown >= 0 ? buttons[shown] : buttons[0];
            }

            MarkShown(world, labels);
            panel.SetActive(true);
        }

        return (panel, Open);
    }

    private static FocusGroup Fill(GameObject panel, GeneralDataManager manager, int sortOrder, Button[] buttons, TextLabel[] labels)
    {
        var world = panel.World;
        var (_, focus) = MenuParts.Panel(panel, sortOrder, 1f);
        MenuParts.Title(panel, "LanguageTitle", MenuTexts.Term("Language"), 270f);
        for (var i = 0; i < OwnNames.Count; i++)
        {
            var index = i;
            var language = GameIdentity.Languages[i];
            var button = MenuParts.Bare(panel, "Language" + i, new Vector2(340f, 72f), () =>
            {
                world.Localization.CurrentLanguage = language;
                manager.SaveLanguageOnly(index);
                MarkShown(world, labels);
            });
            button.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(-370f + (370f * (i % 3)), 150f - (95f * (i / 3)));
            var label = Child("Language" + i + "Label", button.GameObject, new UIRect().Stretch());
            labels[i] = label.AddComponent(new TextLabel { Text = OwnNames[i], FontSize = 32f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
            buttons[i] = button;
        }

        var back = MenuParts.Button(panel, "LanguageBack", MenuTexts.Term("Back"), new Vector2(320f, 64f), () => panel.SetActive(false));
        back.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(0f, -270f);
        focus.RememberFocus = false;
        focus.Cancelled += () => panel.SetActive(false);
        return focus;
    }

    // The language shown is named in the title colour.
    private static void MarkShown(World world, TextLabel[] labels)
    {
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].Color = GameIdentity.Languages[i] == world.Localization.CurrentLanguage ? MenuParts.TitleColor : Color.White;
        }
    }
}
