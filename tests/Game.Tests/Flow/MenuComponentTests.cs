/*
 * Checks the small components placed in menus and scenes: the best score label, the endless mode
 * detector, the link opener and the sign-in. Most tests attach a component to an object of its
 * own, run a frame or two and look at the result; the link is called directly. Those that depend
 * on the manager build it first, from a save or with a chosen level.
 */
namespace Ostrel.Game.Tests.Flow;

public class MenuComponentTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(73, "7811")]
    public void The_best_score_label_shows_the_saved_count_in_points(int best, string shown)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 1, high: best));
        var m = f.Build(m => m.IsMainMenu = true);
        // Starts as "?", so the row with a best of 0 passes only if the label is really written.
        var label = new GameObject(f.World, "Score").AddComponent(new TextLabel { Text = "?" });
        var hi = label.GameObject.AddComponent(new UIHiScore { GDB = m, ScoreAText = label });
        f.Frames(1);

        Assert.Equal(shown, label.Text);
        // The component holds points, not the count: 73 × 107 = 7811.
        Assert.Equal(best * 107, hi.HighScoreA);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_endless_mode_menu_object_shows_once_the_mode_is_unlocked(int unlocked, bool shown)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 10, unlocked: unlocked));
        f.Build(m => m.IsMainMenu = true);
        // New objects start active, so the row with 0 shows that the detector hides the button and
        // the row with 1 that it leaves it alone.
        var button = new GameObject(f.World, "EndlessButton");
        button.AddComponent(new InfinityModeDetector { UI = true });
        f.Frames(1);

        Assert.Equal(shown, button.ActiveSelf);
    }

    [Theory]
    [InlineData(Level.Infinity, true)]
    [InlineData(Level.Level4, false)]
    public void Boss_music_is_removed_in_the_endless_mode(Level level, bool removed)
    {
        using var f = new FlowFixture();
        f.Build(m => m.CurrentLevel = level);
        var music = new GameObject(f.World, "BossMusic");
        music.AddComponent(new InfinityModeDetector { BossMusic = true });
        f.Frames(2);

        Assert.Equal(removed, music.IsDestroyed);
    }

    /// <summary>
    /// The file and javascript rows parse as absolute addresses and are turned down for their
    /// scheme; the last row does not parse as one. All three must end in the same log line.
    /// </summary>
    [Theory]
    [InlineData("https://ostrel.example.org/", true)]
    [InlineData("http://ostrel.example.org/news", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    public void Only_web_pages_are_opened(string url, bool opened)
    {
        using var f = new FlowFixture();
        var asked = new List<Uri>();
        // Collects the requests in a list, so no browser opens during the test.
        f.World.Device.UrlOpener = asked.Add;
        var link = new GameObject(f.World, "Link").AddComponent(new OpenURL { URL = url });
        link.OpentheURL();

        Assert.Equal(opened ? 1 : 0, asked.Count);
        // An address is either opened or logged as not opened, never both and never silently
        // dropped.
        Assert.Equal(opened ? 0 : 1, f.CountStarting("Not opened"));
    }

    [Fact]
    public void The_sign_in_component_signs_the_player_in_at_its_first_frame()
    {
        using var f = new FlowFixture();
        var service = new LocalGameService(f.World);
        f.World.GameService = service;
        new GameObject(f.World, "SignIn").AddComponent<IOSNative>();
        // Checked before the frame, so the sign-in is shown to come from the component's first
        // frame and not from attaching it.
        Assert.False(service.IsAuthenticated);
        f.Frames(1);
        Assert.True(service.IsAuthenticated);
    }
}
