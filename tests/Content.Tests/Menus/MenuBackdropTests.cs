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
            if (second % 13 == 0)
            {
                seen.Add((camera.Position, camera.Forward));
            }

            var before = CountDrones(drones);
            d.Frames(60);
            bolts = Math.Max(bolts, d.World.CountTagged("WeaponA"));
            broken += Math.Max(0, before - CountAlive(drones));
        }

        // Four looks 13 s apart, each from another place at another angle.
        Assert.Equal(4, seen.Count);
        for (var a = 0; a < seen.Count; a++)
        {
            for (var b = a + 1; b < seen.Count; b++)
            {
                Assert.True(Vector3.Distance(seen[a].Position, seen[b].Position) > 5f, $"looks {a} and {b} from one place");
                Assert.True(Vector3.Dot(seen[a].Forward, seen[b].Forward) < 0.99f, $"looks {a} and {b} the same way");
            }
        }

        Assert.True(bolts >= 1, "bolts in flight: " + bolts);
        Assert.True(broken >= 3, "drones broken: " + broken);
        Assert.True(CountDrones(drones) >= 1);
        Assert.Empty(d.Log.Errors);
    }

    [Fact]
    public void A_long_look_at_the_menu_leaves_every_file_of_the_player_as_it_was()
    {
        d.Save(phase: 2, level: 4, high: 12, unlocked: 0);
        d.Open("MainMenu");
        var before = Files();
        var reported = d.Service.Submissions.Count;
        Assert.NotEmpty(before);

        d.Frames(60 * 90);

        Assert.Equal(before.Keys.Order(), Files().Keys.Order());
        Assert.All(Files(), f => Assert.True(before[f.Key].AsSpan().SequenceEqual(f.Value), f.Key + " changed"));
        Assert.Equal([2, 4], d.Saved()[..2]);
        Assert.Equal(0, d.Manager.CurrentScore);
        Assert.Equal(reported, d.Service.Submissions.Count);
    }

    [Fact]
    public void The_fight_allocates_nothing_frame_by_frame_once_under_way()
    {
        d.Open("MainMenu");
        d.Frames(60 * 10);

        // Ten seconds at a time: a drone breaks about every second, and one built afresh instead of
        // taken from its pool shows in every window.
        var bytes = SteadyAllocation.Measure(() => d.Frames(600), attempts: 3);

        Assert.Equal(0, bytes);
    }

    private Dictionary<string, byte[]> Files() =>
        Directory.EnumerateFiles(d.Folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    // The drones alive now, remembered with the ones seen before.
    private int CountDrones(HashSet<GameObject> known)
    {
        var alive = new List<GameObject>();
        d.World.AllObjects(alive);
        foreach (var drone in alive.Where(o => o.Name == "MenuDrone" && o.ActiveInHierarchy))
        {
            known.Add(drone);
        }

        return CountAlive(known);
    }

    private static int CountAlive(HashSet<GameObject> known) => known.Count(o => o.ActiveInHierarchy && !o.IsDestroyed);
}
