/*
 * Checks the head-up display against a running arena: the health bar, the full-screen mask
 * flashes, the tutorial hints, the touch blocker and the link to the craft. Each test builds its
 * world through Arena, which has already run one frame, then acts on f.Hud or the world and reads
 * scales, colours and active flags. Time moves by whole frames, either counted with f.Frames or
 * measured in unscaled seconds with RealSeconds. The real-time helper is what lets a test slow the
 * game and still tell which clock a fade or a hint follows.
 */
using Game.Entities;
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Player;

public class HudTests
{
    /// <summary>
    /// The one frame run here matters: the display takes its Player and PB references in its first
    /// frame, so a test that gets this fixture starts with them set. The craft callback is passed
    /// on to Build and so can change settings before that frame.
    /// </summary>
    private static ArenaFixture Arena(Action<PlayerBehaviour>? craft = null)
    {
        var f = new ArenaFixture(hardcore: true).Build(craft);
        f.Frames(1);
        return f;
    }

    /// <summary>
    /// Runs whole frames until the unscaled clock reaches the target, so a slowed game needs more
    /// game frames per game second but the same number per real second. The 1e-4 slack stops
    /// rounding in the summed frame times from costing one frame too many.
    /// </summary>
    private static void RealSeconds(ArenaFixture f, float seconds)
    {
        var end = f.World.Time.UnscaledTime + seconds;
        while (f.World.Time.UnscaledTime < end - 1e-4f)
        {
            f.Frames(1);
        }
    }

    [Fact]
    public void The_health_bar_is_never_wider_than_full_even_after_the_win()
    {
        // With no shield to take the hit, the touch below reaches the hull and refreshes the
        // health bar.
        using var f = Arena(p => p.FullShield = 0f);
        f.Manager.EnableSlowmo = false;
        f.World.Destroy(f.Boss);
        f.Frames(1);
        Assert.Equal(99999f, f.Health.CurrentHealth);

        // A hull hit after the win refreshes the bar to thousands of times its width.
        f.Touch("EnemyWeaponD");
        Assert.Equal(Vector3.One, f.HealthBar.Transform.LocalScale);
    }

    [Fact]
    public void The_health_bar_empties_in_the_frame_the_craft_is_found_gone()
    {
        using var f = Arena();
        // The scale is set by hand to show that a frame with the craft alive leaves the bar alone.
        // The later zero must then come from the craft being gone.
        f.HealthBar.Transform.LocalScale = new Vector3(0.7f, 1f, 1f);
        f.Frames(1);
        Assert.Equal(0.7f, f.HealthBar.Transform.LocalScale.X, 5);

        f.World.DestroyImmediate(f.Craft);
        f.Frames(1);
        Assert.Equal(new Vector3(0f, 1f, 1f), f.HealthBar.Transform.LocalScale);
        f.Frames(5);
        Assert.Equal(0f, f.HealthBar.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void A_mask_flash_fades_out_in_real_time_whatever_the_time_scale(float timeScale)
    {
        using var f = Arena();
        f.World.Time.TimeScale = timeScale;
        var mask = f.Hud.DamageMask!.GetComponent<Image>()!;
        f.Hud.DamageMaskFlash(0.2f);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), mask.Color);

        RealSeconds(f, 0.1f);
        // Half of the 0.2 s fade has passed, so alpha should be near 0.5; one frame of 1/60 s is
        // worth about 0.08. At a time scale of 0.2 a fade on game time would have covered 0.02 s
        // and still stand near 0.9.
        Assert.InRange(mask.Alpha, 0.4f, 0.6f);
        RealSeconds(f, 0.11f);
        Assert.Equal(0f, mask.Alpha);
    }

    [Fact]
    public void A_second_flash_restarts_the_mask_from_full_opacity()
    {
        using var f = Arena();
        var maskObject = f.Hud.HealMask!;
        var mask = maskObject.GetComponent<Image>()!;
        f.Hud.HealMaskFlash(0.2f);
        RealSeconds(f, 0.1f);
        Assert.True(mask.Alpha < 0.6f);

        f.Hud.HealMaskFlash(0.2f);
        Assert.Equal(1f, mask.Alpha);
        Assert.True(maskObject.ActiveSelf);
        // This is 0.25 s after the first flash but 0.15 s after the second. A first fade still
        // running would have brought the mask to zero by now; 0.06 s later the second has had its
        // full 0.2 s.
        RealSeconds(f, 0.15f);
        Assert.True(mask.Alpha > 0f);
        RealSeconds(f, 0.06f);
        Assert.Equal(0f, mask.Alpha);
    }

    [Fact]
    public void A_flash_shows_a_mask_that_was_hidden()
    {
        using var f = Arena();
        f.Hud.ShieldDamageMask!.SetActive(false);
        f.Hud.ShieldDamageMaskFlash(0.2f);
        Assert.True(f.Hud.ShieldDamageMask.ActiveSelf);
        Assert.Equal(1f, f.Hud.ShieldDamageMask.GetComponent<Image>()!.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_hint_shows_after_its_seconds_of_game_time(bool move)
    {
        using var f = Arena();
        var hint = move ? f.Hud.Move! : f.Hud.Shoot!;
        var clip = move ? "MoveHint" : "ShootHint";
        hint.SetActive(false);
        f.World.Time.TimeScale = 0.2f;
        f.Hud.StartRoutine(move ? f.Hud.MoveTutorial(4) : f.Hud.ShootTutorial(4));

        // Four seconds of game time at a fifth of the speed: twenty real seconds.
        RealSeconds(f, 19.8f);
        Assert.False(hint.ActiveSelf);
        RealSeconds(f, 0.4f);
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1, f.Starts(clip));
    }

    [Fact]
    public void The_touch_blocker_follows_its_two_operations()
    {
        using var f = Arena();
        f.Hud.BlockInputDeactivate();
        Assert.False(f.Hud.BlockInput!.ActiveSelf);
        f.Hud.BlockInputActivate();
        Assert.True(f.Hud.BlockInput.ActiveSelf);
    }

    [Fact]
    public void The_display_finds_the_craft_at_its_first_frame()
    {
        using var f = Arena();
        Assert.Same(f.Craft, f.Hud.Player);
        Assert.Same(f.Health, f.Hud.PB);
    }
}
