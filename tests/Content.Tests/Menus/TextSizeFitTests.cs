namespace Ostrel.Content.Tests.Menus;

/// <summary>
/// Every menu panel at the largest text size, in the languages with the widest and the most unusual
/// scripts: each label's text fits its box at its designed size (the renderer then draws it as large
/// as the player's size allows within the box, never larger), at least 12 pixels high on a
/// 1280×800 screen. Glyph widths are estimated on the safe side: a full em for Chinese, Japanese
/// and Korean, 0.68 em for capitals and digits, 0.6 em for other letters.
/// </summary>
public sealed class TextSizeFitTests : IDisposable
{
    private const float ScreenWidth = 1280f;
    private const float ScreenHeight = 800f;

    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    public static TheoryData<string, float> Languages => new()
    {
        { "Chinese (Simplified)", 2f }, { "Russian", 2f }, { "German", 2f },
        { "Chinese (Simplified)", 1f }, { "Russian", 1f }, { "German", 1f },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_settings_page_fits_at_the_text_size(string language, float textScale)
    {
        d.World.Options.Set(new GameOptions { TextScale = textScale }, save: false);
        d.Open("MainMenu");
        d.World.Localization.CurrentLanguage = language;
        d.Frames(2);
        var panels = new[]
        {
            SettingsPanel.Name, ControlsPage.Name, ControlsPage.SticksName, AccessibilityPage.Name, LanguagePicker.Name,
            "ResetConfirm", "ResetAchievementsConfirm", "NewGameConfirm",
        };
        var checkedLabels = 0;
        foreach (var name in panels)
        {
            var panel = d.World.FindIncludingInactive(name) ?? throw new InvalidOperationException("No panel " + name);
            panel.SetActive(true);
            d.Frames(2);
            var window = panel.GetComponentInChildren<RowWindow>();
            var positions = window is null ? 1 : window.Rows.Length;
            for (var first = 0; first < positions; first++)
            {
                window?.ScrollTo(first);
                d.Frames(1);
                checkedLabels += CheckLabels(panel, name + " (rows from " + first + ")");
            }

            panel.SetActive(false);
        }

        Assert.True(checkedLabels > 100, checkedLabels.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_pause_panel_and_the_head_up_display_fit_at_the_text_size(string language, float textScale)
    {
        d.World.Options.Set(new GameOptions { TextScale = textScale }, save: false);
        d.Open("TestLevel");
        d.World.Localization.CurrentLanguage = language;
        d.Press("escape");
        d.Frames(2);
        var count = CheckLabels(d.World.Find(PausePanel.Name)!, PausePanel.Name);
        count += CheckLabels(d.World.Find("IngameUICanvas")!, "the head-up display");
        Assert.True(count > 5);
    }

    [Fact]
    public void The_estimate_finds_a_label_too_long_for_its_box()
    {
        // The fixture's own check: a long word in a small box does not fit, a short one does.
        Assert.False(Fits("Gesamtlautstärkeregelung", 30f, new Rect2D(0f, 0f, 200f, 40f), wrap: true));
        Assert.True(Fits("Musik", 30f, new Rect2D(0f, 0f, 200f, 40f), wrap: true));
        Assert.False(Fits("一二三四五六七八九十", 30f, new Rect2D(0f, 0f, 200f, 40f), wrap: true));
    }

    private int CheckLabels(GameObject panel, string where)
    {
        d.World.Interface.SetScreenSize(ScreenWidth, ScreenHeight);
        var count = 0;
        foreach (ref readonly var item in d.World.Interface.CollectDrawItems())
        {
            if (item.Label is not { } label || label.Chars.IsEmpty || !IsUnder(label.Transform, panel.Transform))
            {
                continue;
            }

            var size = label.FontSize * item.ScaleY;
            var text = label.Text;
            Assert.True(size >= 12f, where + ": \"" + text + "\" is drawn at " + size + " px");
            Assert.True(Fits(text, size, item.Bounds, label.WordWrap), where + ": \"" + text + "\" does not fit its box of " + item.Bounds.Width + " × " + item.Bounds.Height);
            count++;
        }

        return count;
    }

    private static bool IsUnder(Transform t, Transform panel)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, panel))
            {
                return true;
            }
        }

        return false;
    }

    // Lines broken at spaces (anywhere in scripts without them), each as wide as its estimated glyphs.
    private static bool Fits(string text, float size, Rect2D box, bool wrap)
    {
        var lines = 1;
        var width = 0f;
        var word = 0f;
        foreach (var c in text)
        {
            var advance = Advance(c) * size;
            if (c == ' ')
            {
                width += word + advance;
                word = 0f;
                continue;
            }

            if (IsWide(c))
            {
                width += word;
                word = 0f;
                if (wrap && width + advance > box.Width + 0.5f && width > 0f)
                {
                    lines++;
                    width = 0f;
                }

                width += advance;
                continue;
            }

            word += advance;
            if (wrap && width + word > box.Width + 0.5f && width > 0f)
            {
                lines++;
                width = 0f;
            }

            if (word > box.Width + 0.5f)
            {
                return false;
            }
        }

        width += word;
        return width <= box.Width + 0.5f && lines * size <= box.Height + 0.5f;
    }

    private static float Advance(char c) => c == ' ' ? 0.32f : IsWide(c) ? 1f : char.IsUpper(c) || char.IsDigit(c) ? 0.68f : 0.6f;

    private static bool IsWide(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF') or (>= '\uFF00' and <= '\uFFEF');
}
