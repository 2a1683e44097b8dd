/*
 * Checks the timing and aim of a boss's volleys. Volley builds a boss with a tell and muzzles as
 * children; the tests step the HazardFixture clock and watch whether the tell is active and how
 * many shots f.Shots has gathered. Times are compared with about a frame of slack, since state is
 * only seen between frames.
 */
namespace Ostrel.Game.Tests.Combat;

/// <summary>A boss's volley always comes after its tell has shown, from every muzzle at once, and never without one.</summary>
public class TelegraphedVolleyTests
{
    private static TelegraphedVolley Volley(HazardFixture f, float tell, float interval, float first, int muzzles = 3)
    {
        var boss = new GameObject(f.World, "Volley");
        var sign = new GameObject(f.World, "Tell", boss.Transform);
        var points = new Transform?[muzzles];
        for (var i = 0; i < muzzles; i++)
        {
            var muzzle = new GameObject(f.World, "Muzzle" + i, boss.Transform);
            // Spreads the muzzles evenly around the vertical axis, 0, 120 and 240 degrees for
            // three, so a shot from the wrong muzzle shows as a wrong direction.
            muzzle.Transform.Rotation = VectorMath.Euler(0f, i * 360f / muzzles, 0f);
            points[i] = muzzle.Transform;
        }

        return boss.AddComponent(new TelegraphedVolley { Weapon = "EnemyWeaponB", Muzzles = points, Tell = sign, TellSeconds = tell, Interval = interval, FirstDelay = first });
    }

    [Theory]
    [InlineData(1.2f, 6f, 3f)]
    [InlineData(0.5f, 2f, 0f)]
    [InlineData(2f, 2f, 1f)]
    public void Each_volley_follows_a_tell_of_its_length_and_comes_every_interval(float tell, float interval, float first)
    {
        using var f = new HazardFixture().Build();
        var volley = Volley(f, tell, interval, first);
        f.Frames(1);
        var start = f.Now;
        // With a first delay of 0 the tell can already be up after the first frame; -1 means no
        // tell has been seen since the last volley.
        var shownSince = volley.Tell!.ActiveSelf ? start : -1f;
        var volleys = new List<float>();
        // Volleys are due at first + tell and then one interval apart, so 2.5 intervals take in
        // three and stop before a fourth: for 1.2, 6 and 3 they fall near 4.2, 10.2 and 16.2, and
        // the loop ends at 19.2.
        while (f.Now < start + first + tell + (interval * 2.5f))
        {
            var before = f.Shots.Count;
            f.Frames(1);
            var shown = volley.Tell!.ActiveSelf;
            Assert.Equal(volley.IsWinding, shown);
            if (shown && shownSince < 0f)
            {
                shownSince = f.Now;
            }

            if (f.Shots.Count > before)
            {
                Assert.Equal(3, f.Shots.Count - before);
                Assert.True(shownSince >= 0f, "a volley without a tell");
                Assert.InRange(f.Now - shownSince, tell - 1e-3f, tell + HazardFixture.Frame + 1e-3f);
                Assert.False(shown, "the tell stays up after its volley");
                volleys.Add(f.Now - start);
                // Forgets the tell just used, so the next volley must show one of its own.
                shownSince = -1f;
            }
        }

        Assert.Equal(3, volleys.Count);
        Assert.InRange(volleys[0], first + tell - HazardFixture.Frame, first + tell + (2f * HazardFixture.Frame));
        Assert.InRange(volleys[1] - volleys[0], interval - HazardFixture.Frame - 1e-3f, interval + HazardFixture.Frame + 1e-3f);
        Assert.InRange(volleys[2] - volleys[1], interval - HazardFixture.Frame - 1e-3f, interval + HazardFixture.Frame + 1e-3f);
    }

    [Fact]
    public void Shots_leave_every_muzzle_along_its_forward_direction_tagged_with_the_weapon()
    {
        using var f = new HazardFixture(speed: 10f).Build();
        var volley = Volley(f, 0.5f, 4f, 0f, muzzles: 4);
        f.Frames(1);
        // Just past the 0.5 second tell and long before the next volley, so f.Shots holds a single
        // volley.
        f.At(f.Now + 0.6f);

        Assert.Equal(4, f.Shots.Count);
        var directions = f.Shots.Select(s => Vector3.Normalize(s.Shot.GetComponent<Rigidbody>()!.Velocity)).ToArray();
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal("EnemyWeaponB", f.Shots[i].Shot.Tag);
            Assert.True(Vector3.Distance(volley.Muzzles[i]!.Forward, directions[i]) < 1e-3f, $"shot {i} flies {directions[i]}");
            Assert.Equal(20f, f.Shots[i].Shot.GetComponent<Rigidbody>()!.Velocity.Length(), 3);
        }
    }

    [Fact]
    public void Switched_off_mid_tell_it_fires_nothing_and_on_again_it_waits_its_first_delay_afresh()
    {
        using var f = new HazardFixture().Build();
        var volley = Volley(f, 1f, 3f, 0.5f);
        f.Frames(1);
        f.At(f.Now + 1f);
        Assert.True(volley.IsWinding);
        volley.GameObject.SetActive(false);
        f.At(f.Now + 2f);
        Assert.Empty(f.Shots);
        // ActiveSelf is the tell's own flag, so switching off its parent is not enough: the volley
        // has to lower it.
        Assert.False(volley.Tell!.ActiveSelf);

        volley.GameObject.SetActive(true);
        var on = f.Now;
        // The full 0.5 + 1 seconds are due again, so the shots fall between 1.4 and 1.6; a tell
        // resumed halfway would have fired by now.
        f.At(on + 1.4f);
        Assert.Empty(f.Shots);
        f.At(on + 1.6f);
        Assert.Equal(3, f.Shots.Count);
    }
}
