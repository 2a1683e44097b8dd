using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// A core's break lands with weight: the time scale drops for a moment of real time and comes back
/// as it was (a break during the stop only flashes again), and the flash fades; a cubit's core,
/// broken by the dozen, does neither.
/// </summary>
public class HitStopTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_core_break_stops_the_game_a_moment_and_a_cubit_core_does_not(bool inCubit, int stops)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        HitStop hitStop;
        CoreBehaviour core;
        CoreBehaviour second;
        using (world.BeginBuild())
        {
            var hud = new GameObject(world, GameNames.HeadUpDisplay);
            hud.AddComponent(new Canvas());
            var flash = new GameObject(world, "Flash", hud.Transform);
            flash.AddComponent(new UIRect());
            hitStop = hud.AddComponent(new HitStop { Factor = 0.1f, Seconds = 0.1f, Flash = flash.AddComponent(new Image()) });
            var holder = new GameObject(world, "Holder");
            if (inCubit)
            {
                holder.AddComponent(new CubitEnemyScript());
            }

            core = Core(world, holder);
            second = Core(world, holder);
        }

        host.Run(2);
        core.CurrentHealth = 0f;
        host.Run(1);
        Assert.Equal(stops, hitStop.Stops);
        Assert.Equal(inCubit ? 1f : 0.1f, world.Time.TimeScale, 4);

        // A second break during the stop does not stop deeper.
        second.CurrentHealth = 0f;
        host.Run(1);
        Assert.Equal(stops, hitStop.Stops);
        host.Run(12);
        Assert.Equal(1f, world.Time.TimeScale, 4);
        host.Run(30);
        Assert.Equal(0f, hitStop.Flash!.Alpha, 3);
    }

    private static CoreBehaviour Core(World world, GameObject holder)
    {
        var obj = new GameObject(world, "Core", holder.Transform);
        return obj.AddComponent(new CoreBehaviour { CoreFullHealth = 10f, StaysWhenBroken = true });
    }
}
