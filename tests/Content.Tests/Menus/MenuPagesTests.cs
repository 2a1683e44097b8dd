/*
 * Drives the menus through a MenuDriver and checks two results of building pages late: the texts
 * are complete, and controls show the settings in force. One test opens a scene, proves that the
 * settings pages are still pending, lets BuildEveryPage build them without any input, then tries
 * each term found in each language. The other saves settings first, since the scene must open with
 * them, runs some frames and opens the settings by keyboard. The driver is created for each test
 * case and disposed after it.
 */
namespace Ostrel.Content.Tests.Menus;

/// <summary>
/// The pages the menus open (the settings and the pages they open) are built the first time the
/// player opens them: a scene starts without them, and each is whole when it comes.
/// </summary>
public sealed class MenuPagesTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    public static TheoryData<string, int, int> Shown => new()
    {
        { "MainMenu", 0, 0 }, { "MainMenu", 0, 1 }, { "MainMenu", 1, 0 }, { "MainMenu", 1, 1 },
        { "TestLevel", 0, 1 }, { "TestLevel", 1, 0 },
    };

    [Theory]
    [InlineData("MainMenu")]
    [InlineData("TestLevel")]
    public void The_settings_pages_wait_to_be_opened_and_then_every_label_has_its_text_in_all_twelve_languages(string scene)
    {
        d.Open(scene);
        Assert.True(d.World.FindIncludingInactive(SettingsPanel.Name)!.IsBuildPending);
        // The search covers inactive objects too, so null means the button does not exist yet,
        // rather than being hidden.
        Assert.Null(d.World.FindIncludingInactive("LanguageButton"));
        Assert.Null(d.World.FindIncludingInactive(ControlsPage.Name));

        string[] pages = [SettingsPanel.Name, LanguagePicker.Name, ControlsPage.Name, ControlsPage.SticksName, AccessibilityPage.Name, "ResetConfirm", "ResetAchievementsConfirm"];
        // Both lists are sorted because the build order is of no interest; a missing, extra or
        // twice-built page still fails.
        Assert.Equal(pages.Order(StringComparer.Ordinal), BuildEveryPage().Order(StringComparer.Ordinal));

        var all = new List<GameObject>();
        d.World.AllObjects(all);
        var terms = all.Select(o => o.GetComponent<LocalizedLabel>()).OfType<LocalizedLabel>().Select(l => l.Term.Key).Distinct().ToList();
        Assert.True(terms.Count >= 40, string.Join(", ", terms));
        foreach (var language in GameIdentity.Languages)
        {
            d.World.Localization.CurrentLanguage = language;
            Assert.All(terms, term => Assert.True(d.World.Localization.HasText(term), $"{term} in {language}"));
        }

        d.Frames(2);
        Assert.Empty(d.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Shown))]
    public void Settings_opened_well_after_the_first_frame_show_the_post_processing_and_frame_rate_in_force(string scene, int pp, int fps)
    {
        d.Save(phase: 1, level: 2, pp: pp, fps: fps);
        d.Open(scene);
        d.Frames(30);
        if (scene == "MainMenu")
        {
            d.FocusOn("SettingsButton");
        }
        else
        {
            d.Press("escape");
            d.FocusOn("PauseSettingsButton");
        }

        d.Press("enter");
        Assert.True(d.Shown(SettingsPanel.Name));
        // The visible label names the action, not the state: with pp 1 only PPOffbutton shows. The
        // frame rate labels name the state instead: fps 0 shows FPS30button and runs at 30.
        Assert.Equal((pp == 1, pp == 0), (d.Shown("PPOffbutton"), d.Shown("PPOnbutton")));
        Assert.Equal((fps == 0, fps == 1), (d.Shown("FPS30button"), d.Shown("FPS60button")));
        Assert.Equal(fps == 0 ? 30 : 60, d.World.TargetFrameRate);
    }

    // Builds every page still waiting to be opened, and the pages they hold in turn; their names.
    private List<string> BuildEveryPage()
    {
        var built = new List<string>();
        var all = new List<GameObject>();
        // Building a page can bring new pending pages inside it, so the scene is searched again
        // after each round until none is left. The limit of ten rounds ends the loop even if pages
        // kept appearing.
        for (var round = 0; round < 10; round++)
        {
            all.Clear();
            d.World.AllObjects(all);
            var pending = all.Where(o => o.IsBuildPending).ToList();
            if (pending.Count == 0)
            {
                break;
            }

            foreach (var page in pending)
            {
                page.EnsureBuilt();
                built.Add(page.Name);
            }
        }

        return built;
    }
}
