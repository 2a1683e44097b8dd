/*
 * Checks DeferBuild, which holds back the making of an object's contents until the object is first
 * shown or EnsureBuilt is called. Most tests build the same small page through Page, whose probes
 * write their lifecycle steps into a journal, so the order of steps can be compared with a page
 * built up front. The others look at which scene the contents join, at a build that throws and at
 * a build that hides its own page. Showing the page runs the build inside SetActive, so results
 * can be asserted without running a frame.
 */
namespace Ostrel.Engine.Tests.Core;

/// <summary>Objects whose contents are built the first time they are shown.</summary>
public class DeferredBuildTests
{
    // A page: a probe on the page itself, a child with a probe and a grandchild with one, and a
    // separate hidden object (a dialog the page owns) that must not come to life with it.
    private static void Page(GameObject page, List<string> journal, string prefix)
    {
        page.AddComponent(new Probe { Journal = journal, Label = prefix + "page" });
        var row = new GameObject(page.World, prefix + "row", page.Transform);
        row.AddComponent(new Probe { Journal = journal, Label = prefix + "row" });
        new GameObject(page.World, prefix + "cell", row.Transform).AddComponent(new Probe { Journal = journal, Label = prefix + "cell" });
        // The dialog gets no parent, so hiding or showing the page does not reach it; only its own
        // flag keeps it asleep.
        var dialog = new GameObject(page.World, prefix + "dialog");
        dialog.AddComponent(new Probe { Journal = journal, Label = prefix + "dialog" });
        dialog.SetActive(false);
    }

    /// <summary>
    /// Takes one page's entries out of a shared journal and cuts the prefix off, so that two pages
    /// can be compared line by line.
    /// </summary>
    private static List<string> Unprefixed(List<string> journal, string prefix) =>
        [.. journal.Where(e => e.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e[prefix.Length..])];

    [Fact]
    public void A_deferred_page_comes_to_life_in_the_order_a_page_built_with_its_scene_does()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        GameObject? eager = null;
        GameObject? lazy = null;
        var builds = 0;
        world.Scenes.Register("Menu", scene =>
        {
            eager = new GameObject(scene.World, "eager");
            // The eager page is filled while still active and hidden afterwards. The journal is
            // empty later on, so no Awake runs between those two steps while the scene is being
            // built.
            Page(eager, journal, "e.");
            eager.SetActive(false);

            lazy = new GameObject(scene.World, "lazy");
            // Hidden before DeferBuild, because an object that is already shown is built at once.
            lazy.SetActive(false);
            lazy.DeferBuild(page =>
            {
                builds++;
                Page(page, journal, "l.");
            });
        });
        world.Scenes.Load("Menu");
        world.Frames(1);
        Assert.Empty(journal);
        Assert.Equal(0, builds);
        Assert.True(lazy!.IsBuildPending);
        Assert.Null(world.FindIncludingInactive("l.row"));

        // The pages are opened from inside an Update, in frame 2: one frame has run already, and
        // the two below are frames 2 and 3. Awake and OnEnable come during the SetActive call,
        // while Start waits for the next frame, hence Start@3.
        Fixture.Add<Probe>(world, "opener", [], "opener", p => p.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 2)
            {
                eager!.SetActive(true);
                lazy.SetActive(true);
            }
        });
        world.Frames(2);
        Assert.Equal(["page.Awake", "page.OnEnable", "row.Awake", "row.OnEnable", "cell.Awake", "cell.OnEnable",
            "page.Start@3", "row.Start@3", "cell.Start@3"], Unprefixed(journal, "e.").Where(e => !e.Contains("Update", StringComparison.Ordinal)));
        // This compares the Update and LateUpdate entries too, which the check above leaves out.
        Assert.Equal(Unprefixed(journal, "e."), Unprefixed(journal, "l."));
        Assert.False(world.FindIncludingInactive("l.dialog")!.ActiveSelf);

        // Shown again later, it is the same page: built once.
        lazy.SetActive(false);
        lazy.SetActive(true);
        Assert.Equal(1, builds);
        Assert.False(lazy.IsBuildPending);
    }

    [Fact]
    public void A_page_is_built_when_an_inactive_parent_is_shown_or_when_asked_and_never_before()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var parent = new GameObject(world, "parent");
        parent.SetActive(false);
        // The page's own flag is on; only the inactive parent hides it. That is enough to keep the
        // build pending.
        var page = new GameObject(world, "page", parent.Transform);
        page.DeferBuild(p => Page(p, journal, ""));
        Assert.True(page.IsBuildPending);

        parent.SetActive(true);
        // No frame has run, so there is no Start yet. The dialog is missing although its probe was
        // added before it was hidden: components made during a build wake only once the build is
        // over.
        Assert.Equal(["page.Awake", "page.OnEnable", "row.Awake", "row.OnEnable", "cell.Awake", "cell.OnEnable"], journal);

        // Asked for ahead of showing, a page is built but stays hidden and asleep.
        journal.Clear();
        var other = new GameObject(world, "other");
        other.SetActive(false);
        other.DeferBuild(p => new GameObject(p.World, "inside", p.Transform).AddComponent(new Probe { Journal = journal, Label = "inside" }));
        // Building and showing are separate: this runs the build but leaves the active flag alone,
        // so the probe inside has not had its Awake.
        other.EnsureBuilt();
        Assert.False(other.IsBuildPending);
        Assert.NotNull(world.FindIncludingInactive("inside"));
        Assert.False(other.ActiveSelf);
        Assert.Empty(journal);

        // An object shown already is built at once.
        var shown = new GameObject(world, "shown");
        shown.DeferBuild(p => p.AddComponent(new Probe { Journal = journal, Label = "shown" }));
        Assert.Equal(["shown.Awake", "shown.OnEnable"], journal);
    }

    [Fact]
    public void What_a_page_builds_belongs_to_its_scene_though_another_scene_is_the_active_one()
    {
        // The loading screen is the active scene while the menu, loaded beside it, is opened.
        var (world, _) = Fixture.NewWorld();
        GameObject? page = null;
        world.Scenes.Register("Loading", _ => { });
        world.Scenes.Register("Menu", scene =>
        {
            page = new GameObject(scene.World, "page");
            page.SetActive(false);
            page.DeferBuild(p =>
            {
                _ = new GameObject(p.World, "row", p.Transform);
                // With no parent to take a scene from, the dialog shows which scene a deferred
                // build uses for new root objects. The row alone would not tell, as it hangs under
                // the page.
                new GameObject(p.World, "dialog").SetActive(false);
            });
        });
        world.Scenes.Load("Loading");
        world.Scenes.Load("Menu", LoadMode.Additive);
        // The test means something only while the page's scene is not the active one.
        Assert.Equal("Loading", world.Scenes.ActiveScene.Name);

        page!.SetActive(true);
        var dialog = world.FindIncludingInactive("dialog")!;
        Assert.Equal("Menu", dialog.Scene.Name);
        // Had the dialog joined the active scene, it would go away with it here.
        world.Scenes.Unload("Loading");
        world.Frames(1);
        Assert.False(dialog.IsDestroyed);
        Assert.NotNull(world.Find("row"));
    }

    [Fact]
    public void A_build_that_fails_is_logged_and_the_page_still_shows_what_it_made()
    {
        var (world, log) = Fixture.NewWorld();
        var page = new GameObject(world, "page");
        page.SetActive(false);
        page.DeferBuild(p =>
        {
            // The row is made before the throw, so the test can see that finished work is kept and
            // not rolled back.
            _ = new GameObject(p.World, "row", p.Transform);
            throw new InvalidOperationException("no rows today");
        });

        // The exception must not come out of SetActive: the caller goes on, and the failure is
        // found only in the log, with the page's name and the exception's message.
        page.SetActive(true);
        Assert.True(page.ActiveInHierarchy);
        Assert.NotNull(world.Find("row"));
        Assert.Contains(log.Errors, e => e.Contains("'page' failed to build", StringComparison.Ordinal) && e.Contains("no rows today", StringComparison.Ordinal));
    }

    [Fact]
    public void A_build_that_hides_its_page_leaves_it_hidden()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var page = new GameObject(world, "page");
        page.SetActive(false);
        page.DeferBuild(p =>
        {
            Page(p, journal, "");
            // This call runs inside the SetActive(true) below and wins over it. The probes have
            // not woken by then, and as the page is hidden when the build ends, they never do, so
            // the journal stays empty.
            p.SetActive(false);
        });

        page.SetActive(true);
        Assert.False(page.ActiveSelf);
        Assert.False(page.ActiveInHierarchy);
        Assert.False(world.FindIncludingInactive("row")!.ActiveInHierarchy);
        Assert.Empty(journal);
    }
}
