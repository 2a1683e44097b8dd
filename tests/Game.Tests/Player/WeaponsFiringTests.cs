/*
 * Times the two guns of the craft while the aim is held. Armed builds a manager with the weapon
 * data and then a craft, whose level-1 cool-downs come out as one and a half times the weapon's
 * own. Weapon A shoots in the frame its stamp is reached, while weapon B's volley follows 0.1 s
 * after its Fire. RunUntil returns the fixture's clock at the moment its condition holds, so its
 * results can be subtracted from each other and from f.Now.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>Weapons A and B of the craft, fired by holding the aim (the up arrow, which never turns the craft).</summary>
public class WeaponsFiringTests
{
    /// <summary>
    /// Slack for float rounding in summed frame times. Upper bounds add a whole frame as well,
    /// since an event can show no earlier than the first frame after it is due.
    /// </summary>
    private const float Tick = 1e-4f;

    private static ControlsFixture Armed(float coolDownA, float coolDownB, int muzzlesA = 1, int muzzlesB = 1, float speedA = 20f)
    {
        var f = new ControlsFixture();
        f.AddManager(f.Weapon(coolDownA, speedA), f.Weapon(coolDownB, 12f));
        f.AddCraft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f }, muzzlesA, muzzlesB);
        return f;
    }

    [Theory]
    [InlineData(0.4f, 0.6f)]
    [InlineData(1f, 1.5f)]
    [InlineData(0.1f, 0.15f)]
    public void The_first_volleys_wait_for_one_and_a_half_cool_downs(float coolDown, float firstShot)
    {
        var f = Armed(coolDown, coolDown);
        f.Keys.SetKey(Key.UpArrow, true);

        var a = f.RunUntil(() => f.Shots("WeaponA") > 0);
        Assert.Equal(0, f.Shots("WeaponB"));
        var b = f.RunUntil(() => f.Shots("WeaponB") > 0);

        Assert.InRange(a, firstShot - Tick, firstShot + ControlsFixture.Frame + Tick);
        // Both guns have the same cool-down, so the gap between their first shots is weapon B's
        // own delay. With a cool-down of 0.4, A comes at 0.6 s and B at 0.7 s.
        Assert.InRange(b - a, 0.1f - Tick, 0.1f + ControlsFixture.Frame + Tick);
        Assert.Equal(coolDown * 1.5f, f.Movement.coolDownPeriodInSecondsA, 1e-6f);
        Assert.Equal(coolDown * 1.5f, f.Movement.coolDownPeriodInSecondsB, 1e-6f);
    }

    [Fact]
    public void A_steady_aim_fires_one_volley_per_cool_down()
    {
        var f = Armed(0.4f, 0.4f);
        f.Keys.SetKey(Key.UpArrow, true);
        var volleys = new List<float>();
        var seen = 0;
        // 240 frames are four seconds. Volleys due every 0.6 s, or 36 frames, give six by 3.6 s,
        // or by frame 222 if each is one frame late; the seventh is not due before frame 252.
        for (var i = 0; i < 240; i++)
        {
            f.Frames(1);
            var shots = f.Shots("WeaponA");
            if (shots != seen)
            {
                // With one muzzle a volley adds a single shot, so a larger jump would mean two
                // volleys in one frame.
                Assert.Equal(seen + 1, shots);
                volleys.Add(f.Now);
                seen = shots;
            }
        }

        Assert.Equal(6, volleys.Count);
        for (var i = 1; i < volleys.Count; i++)
        {
            Assert.InRange(volleys[i] - volleys[i - 1], 0.6f - Tick, 0.6f + ControlsFixture.Frame + Tick);
        }
    }

    [Fact]
    public void Every_muzzle_point_fires_and_the_stamp_moves_once()
    {
        var f = Armed(0.4f, 0.4f, muzzlesA: 2, muzzlesB: 2, speedA: 30f);
        // A quarter turn about Y points this muzzle along X, so the two velocities below tell the
        // muzzles apart.
        f.MuzzlesA[1].Transform.LocalRotation = VectorMath.Euler(0f, 90f, 0f);
        f.Keys.SetKey(Key.UpArrow, true);

        f.RunUntil(() => f.Shots("WeaponA") > 0);
        Assert.Equal(2, f.Shots("WeaponA"));
        var shots = f.World.FindAllWithTag("WeaponA");
        var velocities = shots.Select(s => s.GetComponent<Rigidbody>()!.Velocity).ToList();
        Assert.Contains(velocities, v => Vector3.Distance(v, new Vector3(0f, 0f, 30f)) < 1e-3f);
        Assert.Contains(velocities, v => Vector3.Distance(v, new Vector3(30f, 0f, 0f)) < 1e-3f);

        var firstVolley = f.Now;
        var second = f.RunUntil(() => f.Shots("WeaponA") > 2);
        Assert.Equal(4, f.Shots("WeaponA"));
        // A gap of one cool-down shows that two muzzles firing together push the stamp on by 0.6 s
        // once, not once for each muzzle.
        Assert.InRange(second - firstVolley, 0.6f - Tick, 0.6f + ControlsFixture.Frame + Tick);

        // Weapon B has already fired by this point, at about 0.7 s, and its next volley is due
        // near 1.3 s, so the count is still that of one volley.
        f.RunUntil(() => f.Shots("WeaponB") > 0);
        Assert.Equal(2, f.Shots("WeaponB"));
        Assert.All(f.World.FindAllWithTag("WeaponB"), s => Assert.Equal(new Vector3(0f, 0f, 12f), s.GetComponent<Rigidbody>()!.Velocity));
    }

    [Fact]
    public void Without_a_muzzle_point_weapon_A_keeps_its_stamp()
    {
        var f = Armed(0.4f, 0.4f, muzzlesA: 0, muzzlesB: 0);
        // The point carries the tag but is inactive, so the gun does not find it until it is
        // switched on.
        var late = f.Point("Late", "WeaponAShootPosition", Vector3.UnitZ, active: false);
        f.Keys.SetKey(Key.UpArrow, true);
        f.Frames(60);
        Assert.Equal(0, f.Shots("WeaponA") + f.Shots("WeaponB"));

        // The stamp of 0.6 s never moved, so the point fires in its first frame, not a cool-down later.
        late.SetActive(true);
        f.Frames(1);
        Assert.Equal(1, f.Shots("WeaponA"));
    }

    [Fact]
    public void Without_a_muzzle_point_weapon_B_still_cools_down()
    {
        var f = Armed(0.4f, 0.4f, muzzlesA: 0, muzzlesB: 0);
        var late = f.Point("Late", "WeaponBShootPosition", Vector3.UnitZ, active: false);
        f.Keys.SetKey(Key.UpArrow, true);

        // Fire at 0.6 s schedules an empty volley and restarts the cool-down; the next Fire is at 1.2 s.
        f.Frames(50);
        late.SetActive(true);
        var volley = f.RunUntil(() => f.Shots("WeaponB") > 0);

        // The Fire at 1.2 s and the 0.1 s delay can each run over by one frame, hence two frames
        // of slack.
        Assert.InRange(volley, 1.3f - Tick, 1.3f + (2f * ControlsFixture.Frame) + Tick);
    }

    [Fact]
    public void Releasing_the_aim_stops_the_guns()
    {
        var f = Armed(0.1f, 0.1f);
        f.Keys.SetKey(Key.UpArrow, true);
        f.Frames(60);
        f.Keys.SetKey(Key.UpArrow, false);
        // Ten frames, about 0.17 s, let a weapon B volley scheduled before the release come out
        // before the counts are taken.
        f.Frames(10);
        var a = f.Shots("WeaponA");
        var b = f.Shots("WeaponB");

        f.Frames(60);

        Assert.True(a > 0 && b > 0);
        Assert.Equal((a, b), (f.Shots("WeaponA"), f.Shots("WeaponB")));
    }
}
