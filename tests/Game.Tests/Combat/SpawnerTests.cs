/*
 * Checks when a TimeBasedSpawner starts a spawn and when the enemy lands, two moments that lie
 * SpawnTime apart. The Spawner helper sets one up with a "Drone" template that notes the time of
 * each enemy in the made list, so landings are read from that list and a waiting spawn from
 * IsSpawning. A start needs an open window and, where there is a counter that is not ignored, a
 * count below the cap.
 */
namespace Ostrel.Game.Tests.Combat;

public class SpawnerTests
{
    /// <summary>
    /// Things happen on whole frames, so a time may be late by one; the extra 0.001 takes up
    /// rounding.
    /// </summary>
    private const float Slack = HazardFixture.Frame + 1e-3f;

    private static TimeBasedSpawner Spawner(HazardFixture f, List<float> made, float spawnTime, float window = 0f, float delay = 0f, bool ignore = false)
    {
        var spawner = new GameObject(f.World, "Spawner");
        spawner.Transform.Position = new Vector3(4f, 1.5f, 2f);
        return spawner.AddComponent(new TimeBasedSpawner
        {
            SpawnTime = spawnTime,
            prefabList = [f.Enemy("Drone", made)],
            MaxSpawnTime = window,
            StartDelay = delay,
            IgnoreEnemyCount = ignore,
        });
    }

    [Fact]
    public void An_empty_window_opens_after_the_start_delay_and_stays_open()
    {
        using var f = new HazardFixture().Build(counter: true, maxEnemy: 100);
        var made = new List<float>();
        var spawner = Spawner(f, made, spawnTime: 1f, window: 0f, delay: 3f);
        f.Frames(1);
        var on = f.Now;
        Assert.Equal(TimeBasedSpawner.EndlessWindow, spawner.MaxSpawnTime);
        Assert.Equal(on, spawner.SwitchedOnTime);

        f.At(on + 3f - HazardFixture.Frame);
        Assert.False(spawner.IsSpawning);
        f.At(on + 4f - (2f * HazardFixture.Frame));
        // The window is open and the first spawn is waiting: IsSpawning is true although nothing
        // has landed.
        Assert.True(spawner.IsSpawning);
        Assert.Empty(made);

        // The window opens strictly after 3 s: the first spawn starts a frame later and lands a second after that.
        f.At(on + 4f + (2f * HazardFixture.Frame));
        var first = Assert.Single(made);
        Assert.InRange(first - on, 4f, 4f + Slack);

        // Open for good: one enemy per second and a frame, on and on.
        f.At(on + 60f);
        // One enemy each second from 4 to 60 would make 57; the frame lost between spawns brings
        // the count lower.
        Assert.InRange(made.Count, 52, 57);
    }

    [Fact]
    public void A_spawn_started_inside_the_window_lands_after_it_closes_and_no_other_starts()
    {
        using var f = new HazardFixture().Build(counter: true, maxEnemy: 100);
        var made = new List<float>();
        // The first spawn starts near 0 and lands at 1.5. The second starts then, inside the
        // window of 2, and lands at 3; a third would have to start at 3 and does not.
        var spawner = Spawner(f, made, spawnTime: 1.5f, window: 2f);
        f.Frames(1);
        var on = f.Now;
        f.At(on + 10f);

        Assert.Equal(2, made.Count);
        // Two spawns in a row can each be late, hence twice the slack.
        Assert.InRange(made[1] - on, 3f, 3f + (2f * Slack));
        Assert.False(spawner.IsSpawning);
    }

    [Fact]
    public void At_the_cap_a_waiting_spawn_lands_and_none_starts_until_there_is_room()
    {
        using var f = new HazardFixture().Build(counter: true, maxEnemy: 2);
        var made = new List<float>();
        var spawner = Spawner(f, made, spawnTime: 1f);
        f.Frames(3);
        Assert.True(spawner.IsSpawning);

        // Filled up while a spawn is waiting: the cap holds back the start of a spawn and not its
        // landing, so this one still comes.
        f.Counter!.EnemyOnScreenCount = 2;
        f.At(f.Now + 1.1f);
        Assert.Single(made);
        f.At(f.Now + 5f);
        Assert.Single(made);
        Assert.False(spawner.IsSpawning);

        f.Counter.EnemyOnScreenCount = 1;
        f.Frames(1);
        Assert.True(spawner.IsSpawning);
        f.At(f.Now + 1.05f);
        Assert.Equal(2, made.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_spawner_that_ignores_the_count_spawns_at_the_cap(bool ignore, bool spawns)
    {
        // With a cap of 0 a count of 0 is already full, so no enemy is needed to reach it.
        using var f = new HazardFixture().Build(counter: true, maxEnemy: 0);
        var made = new List<float>();
        Spawner(f, made, spawnTime: 0.5f, ignore: ignore);
        f.At(2f);
        Assert.Equal(spawns, made.Count > 0);
    }

    [Fact]
    public void Without_a_counter_there_is_no_cap()
    {
        using var f = new HazardFixture().Build();
        var made = new List<float>();
        Spawner(f, made, spawnTime: 0.5f);
        f.At(2f);
        // Four fit into 2 s at 0.5 s each; frames lost between them can cost the last.
        Assert.InRange(made.Count, 3, 4);
    }

    [Fact]
    public void A_spawner_switched_off_while_waiting_starts_afresh_when_switched_on_but_its_window_keeps_its_times()
    {
        using var f = new HazardFixture().Build(counter: true, maxEnemy: 100);
        var made = new List<float>();
        var spawner = Spawner(f, made, spawnTime: 1f, window: 4f);
        f.Frames(2);
        var on = spawner.SwitchedOnTime;
        Assert.True(spawner.IsSpawning);

        // Switching the object off ends the waiting spawn; switched on again, the spawner is not stuck.
        spawner.GameObject.SetActive(false);
        f.At(f.Now + 2f);
        spawner.GameObject.SetActive(true);
        f.Frames(2);
        Assert.Empty(made);
        Assert.True(spawner.IsSpawning);
        Assert.Equal(on, spawner.SwitchedOnTime);

        f.At(on + 8f);
        // Back on at about 2 s, the spawner lands one enemy at about 3 and another, started before
        // the window closes at 4, just after that. A window counted anew from 2 s would let in
        // more.
        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void A_spawner_with_nothing_to_spawn_keeps_trying_without_harm()
    {
        using var f = new HazardFixture().Build();
        var made = new List<float>();
        var spawner = Spawner(f, made, spawnTime: 0.2f);
        spawner.prefabList = [];
        f.At(1f);
        spawner.prefabList = [null];
        f.At(2f);
        spawner.prefabList = [f.Enemy("Drone", made)];
        f.At(2.5f);
        // Spawns of 0.2 s leave room for three landings between 2 and 2.5 s, counting one that was
        // already waiting when the list was filled.
        Assert.InRange(made.Count, 1, 3);
    }

    [Fact]
    public void Enemies_come_at_the_spawner_from_every_template_of_the_list()
    {
        using var f = new HazardFixture().Build();
        var made = new List<float>();
        var kinds = new List<string>();
        var spawner = Spawner(f, made, spawnTime: 0f);
        spawner.prefabList = [Named("A"), Named("B"), Named("C")];
        f.At(3f);

        Assert.True(kinds.Count >= 40);
        Assert.Equal(["A", "B", "C"], kinds.Distinct().Order());
        // The spawner stands at (4, 1.5, 2), so enemies left at the origin would fail here.
        Assert.All(f.World.FindAllWithTag("Spawned"), e => Assert.Equal(spawner.Transform.Position, e.Transform.Position));

        Template Named(string name) => new(name, w =>
        {
            kinds.Add(name);
            return new GameObject(w, name) { Tag = "Spawned" };
        });
    }
}
