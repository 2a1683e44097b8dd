/*
 * Raises the craft's weapon level and checks what changes in the next frame and after. Craft
 * builds a level-1 craft and wraps it in Upgrades, which gives the movement component one A point,
 * one B point and one extra object for each level from 2 to 6. A test then sets Health.WeaponLevel
 * and runs frames; the movement component notices the change, tags the points as muzzles, switches
 * the extra object on, sets the cool-downs and slows the game. Applied and Untouched read those
 * marks back.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>Weapon levels 2 to 6: new muzzle points and objects, shorter cool-downs, the level display and the slow-down.</summary>
public class WeaponsUpgradeTests
{
    /// <summary>
    /// Holds the objects of the upgrade levels, indexed by the level itself, so entries 0 and 1
    /// stay null and must not be passed to Applied or Untouched.
    /// </summary>
    private sealed class Upgrades
    {
        public Upgrades(ControlsFixture f)
        {
            F = f;
            for (var level = 2; level <= 6; level++)
            {
                // No tag is given, so the point is in the scene but is no muzzle until an upgrade
                // tags it.
                A[level] = f.Point("A" + level, null, Vector3.UnitZ);
                B[level] = f.Point("B" + level, null, Vector3.UnitZ);
                Other[level] = f.Point("Other" + level, null, Vector3.Zero, active: false);
            }

            var m = f.Movement;
            (m.WeaponALv2, m.WeaponBLv2, m.WeaponLv2Other) = ([A[2]], [B[2]], [Other[2]]);
            (m.WeaponALv3, m.WeaponBLv3, m.WeaponLv3Other) = ([A[3]], [B[3]], [Other[3]]);
            (m.WeaponALv4, m.WeaponBLv4, m.WeaponLv4Other) = ([A[4]], [B[4]], [Other[4]]);
            (m.WeaponALv5, m.WeaponBLv5, m.WeaponLv5Other) = ([A[5]], [B[5]], [Other[5]]);
            (m.WeaponALv6, m.WeaponBLv6, m.WeaponLv6Other) = ([A[6]], [B[6]], [Other[6]]);
        }

        public ControlsFixture F { get; }

        public GameObject[] A { get; } = new GameObject[7];

        public GameObject[] B { get; } = new GameObject[7];

        public GameObject[] Other { get; } = new GameObject[7];

        public bool Applied(int level) =>
            A[level].Tag == "WeaponAShootPosition" && B[level].Tag == "WeaponBShootPosition" && Other[level].ActiveSelf;

        /// <summary>
        /// Not the opposite of Applied: a level applied in part makes both false, so a test that
        /// needs one of them must ask for that one.
        /// </summary>
        public bool Untouched(int level) => A[level].Tag == "Untagged" && B[level].Tag == "Untagged" && !Other[level].ActiveSelf;
    }

    private static Upgrades Craft(float coolDownA = 0.4f, float coolDownB = 1f)
    {
        var f = new ControlsFixture();
        f.AddManager(f.Weapon(coolDownA), f.Weapon(coolDownB));
        f.AddCraft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f });
        var upgrades = new Upgrades(f);
        // The upgrade objects are in place before this first frame, and the frame runs at level 1,
        // so a level set by a test afterwards is a change.
        f.Frames(1);
        Assert.Equal(1, f.Health.WeaponLevel);
        return upgrades;
    }

    [Theory]
    [InlineData(2, 1.2f)]
    [InlineData(3, 1.0f)]
    [InlineData(4, 0.8f)]
    [InlineData(5, 0.7f)]
    [InlineData(6, 0.5f)]
    public void Each_level_shortens_both_cool_downs(int level, float factor)
    {
        var u = Craft();
        u.F.Health.WeaponLevel = level;
        u.F.Frames(1);

        Assert.True(u.Applied(level));
        // The factor multiplies the weapon's own cool-down, not the craft's current one. Level 6
        // gives 0.4 * 0.5 = 0.2 s, straight from the 0.6 s of level 1.
        Assert.Equal(0.4f * factor, u.F.Movement.coolDownPeriodInSecondsA, 1e-6f);
        Assert.Equal(1f * factor, u.F.Movement.coolDownPeriodInSecondsB, 1e-6f);
    }

    [Fact]
    public void A_level_jumped_over_in_one_frame_is_never_applied()
    {
        var u = Craft();
        u.F.Health.WeaponLevel = 3;
        // Two hundred frames outlast the 2.5 s slow-down, so a late application of level 2 would
        // show.
        u.F.Frames(200);

        Assert.True(u.Applied(3));
        Assert.True(u.Untouched(2));
        Assert.Equal(0.4f, u.F.Movement.coolDownPeriodInSecondsA, 1e-6f);

        u.F.Health.WeaponLevel = 4;
        u.F.Frames(1);
        Assert.True(u.Applied(4));
        Assert.True(u.Untouched(2));
    }

    [Fact]
    public void An_upgrade_slows_the_game_to_a_fifth_for_two_and_a_half_real_seconds()
    {
        var u = Craft();
        var time = u.F.World.Time;
        u.F.Health.WeaponLevel = 4;
        // Read before the frame that applies the upgrade, so the measured span can include that
        // frame; the two frames of slack below allow for it.
        var start = time.UnscaledTime;
        u.F.Frames(1);
        Assert.Equal(0.2f, time.TimeScale, 1e-6f);

        // The comparison is exact and works because the slowed scale is the float 0.2 itself.
        // Timed in game seconds, the 2.5 s would take 12.5 real seconds and miss the range below.
        var back = u.F.RunUntil(() => time.TimeScale != 0.2f, limit: 400);
        var real = time.UnscaledTime - start;

        Assert.Equal(1f, time.TimeScale, 1e-6f);
        Assert.InRange(real, 2.5f, 2.5f + (2f * ControlsFixture.Frame) + 1e-3f);
        Assert.True(back > 0f);

        // Applied once: the level stays 4 and nothing slows the game again.
        u.F.Frames(200);
        Assert.Equal(1f, time.TimeScale);
    }

    [Fact]
    public void The_upgrade_shows_the_new_level_on_the_head_up_display()
    {
        var u = Craft();
        AnimationPlayer anim;
        TextLabel label;
        var world = u.F.World;
        using (world.BeginBuild())
        {
            var canvas = new GameObject(world, "IngameUICanvas");
            var level = new GameObject(world, "WeaponLevel", canvas.Transform);
            var clip = new AnimationClip("LevelUp") { Length = 1f };
            anim = level.AddComponent(new AnimationPlayer { Clip = clip });
            var text = new GameObject(world, "WeaponLevelText", canvas.Transform);
            label = text.AddComponent(new TextLabel());
            canvas.AddComponent(new UIGeneralControl { WeaponLevel = level, WeaponLevelText = text });
            // Craft ran its first frame before this canvas existed, so the display is handed to
            // the health component directly.
            u.F.Health.UGC = canvas.GetComponent<UIGeneralControl>();
        }

        u.F.Health.WeaponLevel = 5;
        u.F.Frames(1);

        Assert.Equal("5", label.Text);
        Assert.True(anim.IsPlaying);
    }

    [Fact]
    public void Without_a_level_display_the_upgrade_still_applies()
    {
        var u = Craft();
        u.F.Health.WeaponLevel = 2;
        u.F.Frames(1);

        Assert.True(u.Applied(2));
        Assert.Equal(0.2f, u.F.World.Time.TimeScale, 1e-6f);
    }

    [Fact]
    public void New_muzzle_points_fire_with_the_old_ones()
    {
        var u = Craft();
        u.F.Health.WeaponLevel = 2;
        u.F.Frames(1);
        u.F.Keys.SetKey(Key.UpArrow, true);
        // The upgrade has slowed the game, so 2.5 real seconds pass for half a second of game time
        // and the first volley takes many more frames than usual.
        u.F.RunUntil(() => u.F.Shots("WeaponA") > 0, limit: 2000);

        Assert.Equal(2, u.F.Shots("WeaponA"));
    }
}
