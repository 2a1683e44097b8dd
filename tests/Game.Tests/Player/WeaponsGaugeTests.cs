/*
 * Follows the two gauges as they fill with game time and empty on aiming. Gauges puts a manager, a
 * craft and a small display into one world; the gauge's amounts are time passed divided by the
 * craft's level-1 cool-down, which is 1.5 times the weapon's. The tests compare those amounts with
 * the X scale of the fill bars.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>The two cool-down gauges of the head-up display.</summary>
public class WeaponsGaugeTests
{
    private static (ControlsFixture F, WeaponCoolDownUIScript Gauge) Gauges(float coolDownA, float coolDownB)
    {
        var f = new ControlsFixture();
        f.AddManager(f.Weapon(coolDownA), f.Weapon(coolDownB));
        f.AddCraft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f });
        WeaponCoolDownUIScript gauge;
        using (f.World.BeginBuild())
        {
            var hud = new GameObject(f.World, "Gauges");
            var fillA = new GameObject(f.World, "FillA", hud.Transform);
            var fillB = new GameObject(f.World, "FillB", hud.Transform);
            // X starts empty, while the odd Y and Z values would reveal a gauge that overwrites
            // the whole scale instead of X alone.
            fillA.Transform.LocalScale = new Vector3(0f, 2f, 3f);
            fillB.Transform.LocalScale = new Vector3(0f, 2f, 3f);
            gauge = hud.AddComponent(new WeaponCoolDownUIScript { FillA = fillA, FillB = fillB });
        }

        return (f, gauge);
    }

    private static Vector3 Scale(GameObject? bar) => bar!.Transform.LocalScale;

    [Fact]
    public void A_gauge_fills_over_one_cool_down_of_its_weapon()
    {
        // The craft's level-1 cool-downs are 0.6 s and 1.2 s.
        var (f, gauge) = Gauges(0.4f, 0.8f);
        // Eighteen frames are 0.3 s: half of 0.6 s for A and a quarter of 1.2 s for B.
        f.Frames(18);

        Assert.Equal(0.5f, gauge.FillAmountA, 1e-3f);
        Assert.Equal(0.25f, gauge.FillAmountB, 1e-3f);
        Assert.Equal(new Vector3(0.5f, 2f, 3f), Scale(gauge.FillA), new ControlsTolerance(1e-3f));

        f.Frames(19);
        // After 37 frames, about 0.617 s, the amount may run past one, but the bar's scale stops
        // at exactly one.
        Assert.True(gauge.FillAmountA >= 1f);
        Assert.Equal(new Vector3(1f, 2f, 3f), Scale(gauge.FillA));
        Assert.Equal(0.5f, Scale(gauge.FillB).X, 2e-2f);
    }

    [Fact]
    public void Aiming_empties_only_a_full_gauge()
    {
        var (f, gauge) = Gauges(0.4f, 0.8f);
        f.Frames(40);
        f.Keys.SetKey(Key.UpArrow, true);
        f.Frames(1);

        Assert.Equal(0f, gauge.FillAmountA);
        Assert.Equal(0f, Scale(gauge.FillA).X);
        // B has had 41 frames, about 0.68 s of its 1.2 s, and so stands near 0.57; aiming leaves a
        // gauge that is still filling as it is.
        Assert.InRange(gauge.FillAmountB, 0.5f, 0.6f);

        f.Frames(1);
        // One frame of 1/60 s is about 0.028 of a 0.6 s cool-down.
        Assert.InRange(gauge.FillAmountA, 0.02f, 0.03f);
    }

    [Fact]
    public void A_cool_down_of_zero_shows_full_at_once_and_survives_a_pause()
    {
        var (f, gauge) = Gauges(0f, 0.4f);
        f.Frames(1);
        Assert.Equal(1f, Scale(gauge.FillA).X);

        // In a paused frame no time passes, and zero divided by a zero cool-down is NaN in float
        // arithmetic. A NaN would also stay through later additions, so the amount is checked
        // after the pause and another pull.
        f.World.Time.TimeScale = 0f;
        f.Frames(3);
        f.World.Time.TimeScale = 1f;
        f.Keys.SetKey(Key.UpArrow, true);
        f.Frames(1);
        f.Keys.SetKey(Key.UpArrow, false);
        f.Frames(2);

        Assert.False(float.IsNaN(gauge.FillAmountA));
        Assert.Equal(1f, Scale(gauge.FillA).X);
    }
}
