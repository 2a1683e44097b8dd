/*
 * Watches the fight behind the main menu for a simulated while, counting 60 frames as a second,
 * and judges it by samples taken between runs of frames. The save's unlock flag decides which of
 * two backdrops is shown, the yard or the endless arena, so tests that need one write the save
 * before opening the menu. Enemies are remembered in sets as they are seen, and a drop in how many
 * of them are alive counts as broken ones. Other tests compare the player's files before and
 * after, and measure allocation.
 */
using Ostrel.Tests;

namespace Ostrel.Content.Tests.Menus;

/// <summary>The fight behind the main menu: it lives, the camera flies round it, and it touches nothing of the player's.</summary>
public sealed class MenuBackdropTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    [Fact]
    public void The_camera_flies_round_a_fight_whose_drones_break_and_come_back()
    {
        d.Open("MainMenu");
        var camera = d.World.FindWithTag(Camera.MainCameraTag)!.Transform;
        var seen = new List<(Vector3 Position, Vector3 Forward)>();
        var broken = 0;
        var bolts = 0;
        var drones = new HashSet<GameObject>();
        for (var second = 0; second < 40; second++)
        {
            // True at seconds 0, 13, 26 and 39 of the 40, which gives the four looks expected
            // below.
            if (second % 13 == 0)
            {
                seen.Add((camera.Position, camera.Forward));
            }

            // Takes in the drones alive now before the second runs. Afterwards only these known
            // ones are counted, so a drone built meanwhile cannot hide a break.
            var before = CountDrones(drones);
            d.Frames(60);
            bolts = Math.Max(bolts, d.World.CountTagged("WeaponA"));
            // A lower bound: with 5 alive before, 2 broken and 1 known drone back within the
            // second, 4 are left and only 1 is added. Max keeps a second that ends with more
            // drones from subtracting.
            broken += Math.Max(0, before - CountAlive(drones));
        }

        // Four looks 13 s apart, each from another place at another angle.
        Assert.Equal(4, seen.Count);
        for (var a = 0; a < seen.Count; a++)
        {
            for (var b = a + 1; b < seen.Count; b++)
            {
                Assert.True(Vector3.Distance(seen[a].Position, seen[b].Position) > 5f, $"looks {a} and {b} from one place");
                // A dot product of 0.99 between unit vectors is an angle of about 8 degrees, so
                // any two looks must differ by more than that.
                Assert.True(Vector3.Dot(seen[a].Forward, seen[b].Forward) < 0.99f, $"looks {a} and {b} the same way");
            }
        }

        Assert.True(bolts >= 1, "bolts in flight: " + bolts);
        Assert.True(broken >= 3, "drones broken: " + broken);
        Assert.True(CountDrones(drones) >= 1);
        Assert.Empty(d.Log.Errors);
    }

    [Theory]
    [InlineData(0)] // the yard
    [InlineData(1)] // the endless arena
    public void A_long_look_at_the_menu_leaves_every_file_of_the_player_as_it_was(int unlocked)
    {
        d.Save(phase: 2, level: 4, high: 12, unlocked: unlocked);
        d.Open("MainMenu");
        Assert.Equal(unlocked == 1, Shown(MenuBackdrop.EndlessName));
        var before = Files();
        var reported = d.Service.Submissions.Count;
        // Without a file to compare, the checks below would pass on nothing.
        Assert.NotEmpty(before);

        d.Frames(60 * 90);

        // Compared first, so that a new file fails here and the lookup by path below always finds
        // its entry.
        Assert.Equal(before.Keys.Order(), Files().Keys.Order());
        Assert.All(Files(), f => Assert.True(before[f.Key].AsSpan().SequenceEqual(f.Value), f.Key + " changed"));
        Assert.Equal([2, 4], d.Saved()[..2]);
        Assert.Equal(12, d.Saved()[5]);
        Assert.Equal(0, d.Manager.CurrentScore);
        Assert.Equal(reported, d.Service.Submissions.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_fight_allocates_nothing_frame_by_frame_once_under_way(int unlocked)
    {
        d.Save(phase: 0, level: 0, unlocked: unlocked);
        d.Open("MainMenu");
        // Lets the fight get under way first, so that what it allocates while starting up is not
        // measured.
        d.Frames(60 * 10);

        // Ten seconds at a time: a drone breaks about every second, and one built afresh instead of
        // taken from its pool shows in every window.
        var bytes = SteadyAllocation.Measure(() => d.Frames(600), attempts: 3);

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Once_the_endless_mode_is_unlocked_its_arena_and_its_spawners_kinds_fight_behind_the_menu_instead_of_the_yard()
    {
        d.Save(phase: 0, level: 0, unlocked: 1);
        d.Open("MainMenu");
        var camera = d.World.FindWithTag(Camera.MainCameraTag)!;
        var start = camera.Transform.Position;
        // The keys do two jobs: they pick enemies out of all objects by name, and they gather them
        // by kind. A set holds an object once, so one that is reused does not raise the count of
        // its kind.
        var seen = new Dictionary<string, HashSet<GameObject>>
        {
            ["Chaser"] = [],
            ["Orbiter"] = [],
            ["Shooter"] = [],
            ["Splitter"] = [],
        };
        var broken = 0;
        var closest = float.MaxValue;
        var farthest = 0f;
        var wings = Enumerable.Range(0, MenuEndlessFight.Wings).Select(i => d.World.Find("MenuEndlessWing" + i)!.Transform).ToArray();
        for (var second = 0; second < 40; second++)
        {
            var before = Alive(seen);
            d.Frames(60);
            var now = new List<GameObject>();
            d.World.AllObjects(now);
            foreach (var enemy in now.Where(o => o.ActiveInHierarchy && seen.ContainsKey(o.Name)))
            {
                seen[enemy.Name].Add(enemy);
                var p = enemy.Transform.Position;
                // The larger of the two distances along the axes suits a square arena around the
                // origin: an enemy at X 3, Z -8 counts as 8 from the middle. Height is ignored.
                farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)));
                closest = MathF.Min(closest, wings.Min(w => Vector3.Distance(w.Position, p)));
            }

            // The enemies new in this second are already in the sets by now, so each of them can
            // offset a break. The sum is at least as cautious as the true number.
            broken += Math.Max(0, before - Alive(seen));
        }

        Assert.False(Shown(MenuBackdrop.YardName), "the yard is shown too");
        Assert.True(Shown(MenuBackdrop.EndlessName));
        Assert.True(Vector3.Distance(start, camera.Transform.Position) > 5f, "the camera stays where it was");
        Assert.All(seen, kind => Assert.True(kind.Value.Count >= 1, kind.Key + " never came"));
        Assert.True(broken >= 6, "enemies broken: " + broken);

        // They go after the stand-ins and stay in the arena, as no craft is there for them to find.
        Assert.True(closest < 3f, $"no enemy came nearer than {closest} to a stand-in");
        Assert.True(farthest <= InfinityModeScene.Plan.HalfSize, $"an enemy strayed to {farthest} from the middle");
        Assert.Equal(0, d.Manager.CurrentScore);
        Assert.Empty(d.Log.Errors);
    }

    [Fact]
    public void Without_the_unlock_the_yard_is_shown_and_the_endless_arena_hidden()
    {
        d.Save(phase: 3, level: 6, unlocked: 0);
        d.Open("MainMenu");

        Assert.True(Shown(MenuBackdrop.YardName));
        Assert.False(Shown(MenuBackdrop.EndlessName));
    }

    /// <summary>
    /// False both for an object that is not found and for one hidden by itself or a parent.
    /// </summary>
    private bool Shown(string name) => d.World.Find(name) is { } o && o.ActiveInHierarchy;

    private static int Alive(Dictionary<string, HashSet<GameObject>> seen) => seen.Values.Sum(CountAlive);

    /// <summary>
    /// Reads each file whole, so a snapshot taken earlier keeps the old bytes whatever is written
    /// later.
    /// </summary>
    private Dictionary<string, byte[]> Files() =>
        Directory.EnumerateFiles(d.Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    // The drones alive now, remembered with the ones seen before.
    private int CountDrones(HashSet<GameObject> known)
    {
        // The set passed in grows with each call, and the result covers all drones in it, not only
        // those found this time.
        var alive = new List<GameObject>();
        d.World.AllObjects(alive);
        foreach (var drone in alive.Where(o => o.Name == "MenuDrone" && o.ActiveInHierarchy))
        {
            known.Add(drone);
        }

        return CountAlive(known);
    }

    /// <summary>
    /// A drone taken out of the fight may be destroyed or merely switched off for reuse; neither
    /// counts as alive, and a reused one counts again once active.
    /// </summary>
    private static int CountAlive(HashSet<GameObject> known) => known.Count(o => o.ActiveInHierarchy && !o.IsDestroyed);
}
