/*
 * Places an autopilot in small scenes and checks the gamepad state it produces. Field builds a
 * world with a craft tagged Player at the origin, lets the test add its own objects in the same
 * build, and creates the pilot afterwards. A test then calls Step, in which the pilot decides, and
 * runs a frame before reading the sticks or buttons of Pad. Stick x stands for world x and stick y
 * for world z.
 */
using Game.Entities;

namespace Ostrel.Game.Tests.Autopilot;

/// <summary>The autopilot decides from what it sees and acts only through its gamepad.</summary>
public class AutopilotTests
{
    private static (World World, GameObject Craft, global::Autopilot Pilot) Field(Action<World> build)
    {
        var world = new World();
        GameObject craft;
        using (world.BeginBuild())
        {
            craft = new GameObject(world, "Player") { Tag = "Player" };
            build(world);
        }

        return (world, craft, new global::Autopilot(world));
    }

    [Fact]
    public void It_aims_at_an_exposed_core_and_not_at_one_behind_its_shield()
    {
        var (world, _, pilot) = Field(w =>
        {
            var shield = new GameObject(w, "Shield");
            shield.Transform.Position = new Vector3(-20f, 0f, 0f);
            var covered = new GameObject(w, "Covered");
            // The shielded core is about 20 units away and the open one 30, so a pilot that simply
            // took the nearest would aim left instead of straight ahead.
            covered.Transform.Position = new Vector3(-20f, 0f, 0.5f);
            covered.AddComponent(new CoreBehaviour { CoreFullHealth = 10f, CoverShield = shield });
            var open = new GameObject(w, "Open");
            open.Transform.Position = new Vector3(0f, 0f, 30f);
            open.AddComponent(new CoreBehaviour { CoreFullHealth = 10f });
        });
        world.RunFrame(1f / 60f);

        pilot.Step();
        world.RunFrame(1f / 60f);

        Assert.Equal(new Vector2(0f, 1f), pilot.Pad.RightStick, new Tolerance(1e-3f));
    }

    [Theory]
    [InlineData(0.5f, 8f, 0f, -12f)]
    [InlineData(0f, -9f, 0f, 14f)]
    [InlineData(-7f, 0.3f, 10f, 0f)]
    public void It_moves_out_of_the_path_of_a_coming_shot(float x, float z, float vx, float vz)
    {
        var (world, _, pilot) = Field(w =>
        {
            var shot = new GameObject(w, "Shot") { Tag = "EnemyWeaponA" };
            shot.Transform.Position = new Vector3(x, 0f, z);
            shot.AddComponent(new Rigidbody { UseGravity = false, Velocity = new Vector3(vx, 0f, vz) });
        });

        // No frame runs before this step, so the pilot judges the shot from the same starting
        // point as the prediction below.
        pilot.Step();
        world.RunFrame(1f / 60f);

        // Flown at the craft's speed, the stick keeps the craft clear of the shot as it passes.
        var stick = pilot.Pad.LeftStick;
        var closest = float.PositiveInfinity;
        for (var t = 0f; t <= 1.2f; t += 0.02f)
        {
            // Assumes the stick is held unchanged from the origin at 11 units per second; the shot
            // flies straight from its start. The smallest gap over 1.2 s is kept.
            var craftAt = new Vector2(stick.X, stick.Y) * (11f * t);
            var shotAt = new Vector2(x + (vx * t), z + (vz * t));
            closest = MathF.Min(closest, Vector2.Distance(craftAt, shotAt));
        }

        Assert.True(closest > 2.4f, $"move stick {stick} passes the shot at {closest:F2}");
    }

    [Fact]
    public void It_does_not_fly_into_a_wall_on_the_way_to_its_target()
    {
        var (world, _, pilot) = Field(w =>
        {
            var wall = new GameObject(w, "Wall");
            // With a width of 1 the wall fills x from 2 to 3, and it reaches 20 units to each
            // side, so the straight way to the core at x = 30 is blocked close to the craft.
            wall.Transform.Position = new Vector3(2.5f, 0f, 0f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(1f, 4f, 40f) });
            var core = new GameObject(w, "Core");
            core.Transform.Position = new Vector3(30f, 0f, 0f);
            core.AddComponent(new CoreBehaviour { CoreFullHealth = 10f });
        });
        world.RunFrame(1f / 60f);

        pilot.Step();
        world.RunFrame(1f / 60f);

        // It aims through the wall at the core but steers along the wall or away from it.
        Assert.True(pilot.Pad.RightStick.X > 0.9f, $"aim stick {pilot.Pad.RightStick}");
        Assert.True(pilot.Pad.LeftStick.X < 0.3f, $"move stick {pilot.Pad.LeftStick}");
    }

    [Fact]
    public void On_the_win_panel_it_presses_A_after_a_moment()
    {
        var (world, _, pilot) = Field(w => _ = new GameObject(w, "YouWin"));
        var presses = 0;
        for (var i = 0; i < 100; i++)
        {
            pilot.Step();
            world.RunFrame(1f / 60f);
            // Counts new presses, not frames with the button held. Within 100 frames, about 1.7 s,
            // there must be one, but no rapid hammering.
            presses += pilot.Pad.WasPressedThisFrame(GamepadButton.ButtonSouth) ? 1 : 0;
        }

        Assert.InRange(presses, 1, 3);
    }

    private sealed class Tolerance(float epsilon) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= epsilon;

        /// <summary>
        /// Closeness within a tolerance gives no consistent grouping to hash by, so a constant
        /// keeps the rule that equal values share a hash.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
