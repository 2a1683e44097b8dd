namespace Ostrel.Game.Tests.Levels;

/// <summary>
/// Past the endless mode's speed ramp the fight keeps growing: a sleeping group of spawners wakes at
/// each step, the room for enemies grows, and once every group is awake all spawners quicken, down
/// to their fastest; nothing happens before the ramp's end.
/// </summary>
public class EndlessPressureTests
{
    [Fact]
    public void After_the_ramp_groups_wake_one_a_step_the_room_grows_and_then_the_spawners_quicken()
    {
        var world = new World(5);
        world.Device.PersistentDataPath = Path.Combine(Path.GetTempPath(), "ostrel-pressure-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(world);
        EnemyCounterScript counter;
        EndlessPressure pressure;
        var spawners = new List<TimeBasedSpawner>();
        List<GameObject> waves = [];
        using (world.BeginBuild())
        {
            counter = new GameObject(world, "Counter").AddComponent(new EnemyCounterScript { MaxEnemy = 10, NextTargetMaxCount = 999 });
            var first = Group(world, "Always", spawners);
            waves = [Group(world, "Wave1", spawners), Group(world, "Wave2", spawners)];
            pressure = new GameObject(world, "Pressure").AddComponent(new EndlessPressure
            {
                StartAfter = 10f,
                Every = 2f,
                RoomStep = 3,
                Quicken = 0.5f,
                FastestSpawn = 1f,
                Waves = waves,
                AwakeFromStart = [first],
                Counter = counter,
            });
        }

        // (game seconds, steps, groups awake, room, the spawners' time)
        (float At, int Steps, bool[] Awake, int Room, float Spawn)[] table =
        [
            (9.5f, 0, [false, false], 10, 4f),
            (10.5f, 1, [true, false], 13, 4f),
            (12.5f, 2, [true, true], 16, 4f),
            (14.5f, 3, [true, true], 19, 2f),
            (16.5f, 4, [true, true], 22, 1f),
            (18.5f, 5, [true, true], 25, 1f),
        ];
        foreach (var row in table)
        {
            while (world.Time.Time < row.At)
            {
                host.Run(1);
            }

            Assert.Equal(row.Steps, pressure.Steps);
            Assert.Equal(row.Awake, waves.Select(w => w.ActiveSelf));
            Assert.Equal(row.Room, counter.MaxEnemy);
            Assert.All(spawners, s => Assert.Equal(row.Spawn, s.SpawnTime));
        }
    }

    private static GameObject Group(World world, string name, List<TimeBasedSpawner> spawners)
    {
        var group = new GameObject(world, name);
        var spot = new GameObject(world, name + "Spawner");
        spot.Transform.SetParent(group.Transform);
        spawners.Add(spot.AddComponent(new TimeBasedSpawner { SpawnTime = 4f, StartDelay = 999f }));
        return group;
    }
}
