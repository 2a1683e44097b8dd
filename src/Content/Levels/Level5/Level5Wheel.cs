using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The wheel of "The Cycle": a great silver wheel lying on the clock face that runs round the rim,
/// spinning as if it rolled along the wall. Its rim locks (phase d) are shielded cores that come out
/// once the hour cores are gone; when they fall its hub opens: the boss, two shielded
/// cores round the last one, which can be hurt once the two are gone. It comes down from the sky
/// at the start (the scene's cinematic).
/// </summary>
public static class Level5Wheel
{
    /// <summary>What the scene needs of the wheel.</summary>
    public readonly record struct Parts(GameObject Descent, GameObject RimLocks, GameObject Hub, GameObject HubCores);

    private static readonly Color Silver = new(0.78f, 0.82f, 0.86f);
    private static readonly Color Chiming = SidePalette.Standard.EnemyOrange;

    /// <summary>
    /// Builds the wheel at <paramref name="height"/> (its cores at the craft's flight height); the rim
    /// locks come out once <paramref name="hourCores"/> have fallen.
    /// </summary>
    public static Parts Build(World world, Records records, LevelLook look, Level5Tuning tuning, float height, GameObject hourCores, Image healthFill)
    {
        var (radius, orbit) = tuning.Wheel;
        var track = new GameObject(world, "WheelTrack");
        track.AddComponent(new SteadySpin { DegreesPerSecond = tuning.WheelOrbitSpeed });

        var place = new Vector3(0f, height, orbit);
        var descent = new GameObject(world, "WheelDescent", track.Transform);
        descent.Transform.LocalPosition = place;
        descent.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip("WheelDescends")
                .AddPosition("", (0f, place + new Vector3(0f, tuning.DescentHeight, 0f)), (tuning.DescentSeconds * 0.8f, place + new Vector3(0f, 0.6f, 0f)), (tuning.DescentSeconds, place)),
        });

        // Rolling inside the rim: one turn round the track turns the wheel orbit / radius times the other way.
        var wheel = MeshParts.Point(descent.Transform, "Wheel", Vector3.Zero);
        wheel.AddComponent(new SteadySpin { DegreesPerSecond = -tuning.WheelOrbitSpeed * orbit / radius });
        Body(WheelShapes.Of(records), wheel.Transform, look, radius);
        Chime(world, wheel.Transform, tuning, radius, hourCores);

        // The locks come out of the rim once the hour cores are gone.
        var locks = new GameObject(world, "RimLocks", wheel.Transform);
        locks.AddComponent<DestroyWhenEmpty>();
        locks.SetActive(false);
        new GameObject(world, "RimLocksWake").AddComponent(new ActivateWhenDestroyed { Watched = hourCores, Activate = [locks] });
        for (var i = 0; i < tuning.RimLocks; i++)
        {
            var at = Level5Clock.Around((i + 0.5f) * 360f / tuning.RimLocks, radius - 0.9f, 0f);
            var holder = new GameObject(world, "RimLock", locks.Transform);
            holder.Transform.LocalPosition = at;
            var shield = CombatShields.Cover(world, holder.Transform, "Shield", Vector3.Zero, 1.25f, tuning.RimLock.Shield);
            var core = CombatCores.Core(world, holder.Transform, "Core", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, tuning.RimLock.Core, 0.7f, shield.GameObject);

            holder.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IgnoreEnemyCount = true });
        }

        var (hub, hubCores) = Hub(world, wheel.Transform, tuning, healthFill);
        track.AddComponent(new DestroyIfOtherDestroy { Target = hub });
        return new Parts(descent, locks, hub, hubCores);
    }

    // The wheel itself: a silver rim, six spokes and the closed hub, lying just under the shots.
    private static void Body(WheelShapes shapes, Transform wheel, LevelLook look, float radius)
    {
        var silver = Looks.Glowing(Looks.Dim(Silver, 0.4f), Looks.Dim(look.Hue, 0.04f));
        MeshParts.Add(wheel, "Rim", shapes.Rim, silver, new Vector3(0f, -0.55f, 0f), new Vector3(radius + 0.3f, 0.7f, radius + 0.3f));
        MeshParts.Add(wheel, "Tyre", MeshKind.Cylinder, Looks.Glowing(Looks.Dim(look.Wall, 0.6f), Looks.Dim(look.Hue, 0.06f)), new Vector3(0f, -0.85f, 0f), new Vector3((radius * 2f) + 0.7f, 0.08f, (radius * 2f) + 0.7f));
        for (var i = 0; i < 6; i++)
        {
            var yaw = (i * 60f) + 30f;
            MeshParts.Add(wheel, "Spoke" + i, MeshKind.Box, silver, Level5Clock.Around(yaw, radius * 0.5f, -0.6f), new Vector3(0.35f, 0.3f, radius), new Vector3(0f, yaw, 0f));
        }

        MeshParts.Add(wheel, "HubCap", shapes.Hub, silver, new Vector3(0f, -0.85f, 0f), new Vector3(1.2f, 0.6f, 1.2f));
    }

    // The wheel strikes the hour: once the hour cores are gone, its spokes' ends flare and then each
    // throws a shot straight out along its spoke, which the wheel's turning spreads into a spiral.
    private static void Chime(World world, Transform wheel, Level5Tuning tuning, float radius, GameObject hourCores)
    {
        var chime = MeshParts.Point(wheel, "Chime", Vector3.Zero);
        var flares = MeshParts.Point(chime.Transform, "Flares", Vector3.Zero);
        var muzzles = new Transform?[6];
        for (var i = 0; i < muzzles.Length; i++)
        {
            var yaw = (i * 60f) + 30f;
            MeshParts.Add(flares.Transform, "Flare" + i, MeshKind.Sphere, Looks.Light(Chiming), Level5Clock.Around(yaw, radius + 0.4f, 0f), new Vector3(0.9f));
            muzzles[i] = MeshParts.Point(chime.Transform, "Muzzle" + i, Level5Clock.Around(yaw, radius + 1f, 0f), new Vector3(0f, yaw, 0f)).Transform;
        }

        chime.AddComponent(new TelegraphedVolley
        {
            Weapon = "EnemyWeaponB",
            Muzzles = muzzles,
            Tell = flares,
            TellSeconds = tuning.ChimeTell,
            Interval = tuning.ChimeInterval,
            FirstDelay = tuning.ChimeInterval * 0.5f,
        });
        chime.SetActive(false);
        new GameObject(world, "ChimeWakes").AddComponent(new ActivateWhenDestroyed { Watched = hourCores, Activate = [chime] });
    }

    // The boss: the opened hub with its petals folded back, two shielded cores and the last one in the middle.
    private static (GameObject Hub, GameObject HubCores) Hub(World world, Transform wheel, Level5Tuning tuning, Image healthFill)
    {
        var hub = new GameObject(world, "WheelHub", wheel);
        hub.Transform.LocalPosition = Vector3.Zero;
        var petal = Looks.Glowing(Looks.Dim(Silver, 0.7f), Looks.Dim(CombatPalette.Seam, 0.2f));
        for (var i = 0; i < 3; i++)
        {
            var yaw = i * 120f;
            MeshParts.Add(hub.Transform, "Petal" + i, MeshKind.Box, petal, Level5Clock.Around(yaw, 2.6f, -0.2f), new Vector3(1.6f, 0.15f, 1.4f), new Vector3(-25f, yaw, 0f));
        }

        var pair = new GameObject(world, "HubCores", hub.Transform);
        pair.Transform.LocalPosition = Vector3.Zero;
        pair.AddComponent<DestroyWhenEmpty>();
        var cores = new GameObject?[3];
        for (var i = 0; i < 2; i++)
        {
            var at = new Vector3(i == 0 ? -2f : 2f, 0f, 0f);
            var shield = CombatShields.Cover(world, pair.Transform, "HubShield" + i, at, 1.5f, tuning.Hub.Shield);
            var core = CombatCores.Core(world, pair.Transform, "HubCore" + i, at, CoreBehaviour.GoodEvil.Evil, tuning.Hub.Core, 0.8f, shield.GameObject);
            core.IsShakingCameraBig = true;
            cores[i] = core.GameObject;
        }

        var last = CombatCores.Core(world, hub.Transform, "LastCore", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, tuning.Hub.Core, 0.9f, pair);
        last.IsShakingCameraBig = true;
        CombatCores.Marker(world, hub.Transform, "LastMarker", new Vector3(0f, 2.4f, 0f), last.GameObject);
        cores[2] = last.GameObject;
        hub.AddComponent(new EnemyBehaviour
        {
            Boss = true,
            Cores = cores,
            Gibs = CombatDebris.Gibs("WheelGibs", Looks.Dim(Silver, 0.6f)),
            IsShakingCameraBig = true,
            HealthFill = healthFill,
        });
        return (hub, pair);
    }
}
