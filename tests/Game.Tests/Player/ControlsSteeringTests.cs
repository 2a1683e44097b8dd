/*
 * Feeds keys and a gamepad stick to a craft at the origin and compares its heading and position
 * with values worked out by hand. Craft sets up the manager and the given movement, then the test
 * sets its input and runs frames. Sixty frames make one second, so a speed reads directly as a
 * distance. Aiming carries a small random jitter, which is why headings and the cruise are checked
 * against ranges, while plain movement is checked almost exactly.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>The craft's turn toward the aim, its movement over the ground plane and its cruise.</summary>
public class ControlsSteeringTests
{
    private static ControlsFixture Craft(PlayerMovement movement, int seed = 1)
    {
        var f = new ControlsFixture(seed);
        f.AddManager(f.Weapon(0.4f), f.Weapon(0.4f));
        f.AddCraft(movement);
        return f;
    }

    public static TheoryData<Vector2, bool> Aims => new()
    {
        // Raw right-stick deflections; past the dead zone the direction stays. Only the sideways part
        // decides, against a threshold of 0.06 with a jitter of ±0.05.
        { Vector2.Zero, false },
        { new Vector2(0f, 1f), false },
        { new Vector2(0.01f, 1f), false },
        { new Vector2(-0.01f, -1f), false },
        { new Vector2(0.12f, 1f), true },
        { new Vector2(-0.12f, 1f), true },
        { new Vector2(1f, 0f), true },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void Only_a_sideways_aim_past_the_jitter_turns_the_craft(Vector2 stick, bool turns)
    {
        var f = Craft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 1f });
        var pad = f.World.Input.AddGamepad();
        pad.SetRightStick(stick);
        var behind = VectorMath.Euler(0f, 180f, 0f);

        // Many frames are run because the jitter differs from frame to frame, and the outcome must
        // hold in each one. A sideways part of 0.12 keeps about 0.07 at the worst jitter, still
        // above 0.06, while 0.01 reaches no more than about 0.06.
        for (var frame = 0; frame < 300; frame++)
        {
            // Turning the craft back before each frame makes every frame a fresh decision. Without
            // it, a craft that had already reached its aim would show no further turn.
            f.Craft.Transform.Rotation = behind;
            f.World.RunFrame(ControlsFixture.Frame);
            Assert.Equal(turns, VectorMath.Angle(behind, f.Craft.Transform.Rotation) > 1f);
        }
    }

    /// <summary>
    /// After one frame the craft has covered the rotation speed's share of the 90 degrees to the
    /// right: 0.5 gives 45. A jitter of 0.05 bends a unit aim by about 2.9 degrees, hence the
    /// margin of 3, which shrinks by the same share.
    /// </summary>
    [Theory]
    [InlineData(1f, 90f, 3f)]
    [InlineData(0.5f, 45f, 1.5f)]
    [InlineData(0f, 0f, 0f)]
    public void The_turn_blends_toward_the_aim_by_the_rotation_speed(float rotationSpeed, float heading, float jitter)
    {
        var f = Craft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = rotationSpeed });
        f.Keys.SetKey(Key.RightArrow, true);

        f.World.RunFrame(ControlsFixture.Frame);

        Assert.InRange(ControlsFixture.Heading(f.Craft.Transform), heading - jitter - 0.01f, heading + jitter + 0.01f);
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(0.5f, 5f)]
    public void W_and_D_move_the_craft_at_full_speed_along_both_axes(float timeScale, float distance)
    {
        var f = Craft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f });
        f.World.Time.TimeScale = timeScale;
        f.Keys.SetKey(Key.W, true);
        f.Keys.SetKey(Key.D, true);

        f.Frames(60);

        var p = f.Craft.Transform.Position;
        // Each axis gets the full 10 units in one second, so the diagonal covers about 14.1: two
        // keys together are not scaled back to one speed. Half the time scale halves both
        // distances.
        Assert.Equal(distance, p.X, 1e-3f);
        Assert.Equal(distance, p.Z, 1e-3f);
        Assert.Equal(0f, p.Y);
    }

    [Fact]
    public void Releasing_the_keys_stops_the_craft()
    {
        var f = Craft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f });
        f.Keys.SetKey(Key.A, true);
        f.Frames(30);
        f.Keys.SetKey(Key.A, false);
        f.Frames(30);

        // Thirty frames are half a second, which at speed 10 gives 5 units to the left. The 30
        // frames after the release must add nothing.
        Assert.Equal(new Vector3(-5f, 0f, 0f), f.Craft.Transform.Position, new ControlsTolerance(1e-3f));
    }

    [Fact]
    public void A_held_craft_ignores_input_but_keeps_cruising()
    {
        // Zero movement and rotation speeds hold the craft, but ConstantSpeed still applies: 3
        // units a second along the unchanged heading for one second ends at z = 3. The held arrow
        // key must not fire either.
        var f = Craft(new PlayerMovement { playerSpeed = 0f, rotationSpeed = 0f, ConstantSpeed = 3f });
        f.Keys.SetKey(Key.W, true);
        f.Keys.SetKey(Key.D, true);
        f.Keys.SetKey(Key.RightArrow, true);

        f.Frames(60);

        Assert.Equal(new Vector3(0f, 0f, 3f), f.Craft.Transform.Position, new ControlsTolerance(1e-3f));
        Assert.Equal(0f, ControlsFixture.Heading(f.Craft.Transform), 1e-3f);
        Assert.Equal(0, f.Shots("WeaponA") + f.Shots("WeaponB"));
    }

    [Fact]
    public void The_cruise_follows_the_heading_after_the_turn()
    {
        var f = Craft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 1f, ConstantSpeed = 6f });
        f.Keys.SetKey(Key.LeftArrow, true);

        f.Frames(60);

        var p = f.Craft.Transform.Position;
        // A rotation speed of 1 faces the craft left in the first frame, so one second at 6 covers
        // nearly 6 units toward -x. Jitter of about 2.9 degrees can push z off by some 0.3 and
        // shortens x only slightly, which sets both ranges.
        Assert.InRange(p.X, -6.01f, -5.95f);
        Assert.InRange(MathF.Abs(p.Z), 0f, 0.4f);
    }
}
