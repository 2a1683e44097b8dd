/*
 * Exposes the craft to the arena's hazards and checks that damage goes to the shield first, then
 * to the hull, and that the display and the lose panel follow. Each test owns an ArenaRun, moves
 * the craft with PlaceCraft and ends by asserting an empty error log. Expected losses are read
 * from the manager's weapon entries, so a change of damage there does not break the sums. Ram
 * delivers one hit of the orb and then takes the craft away, which lets a test count hits by its
 * calls.
 */
namespace Ostrel.Content.Tests.Player;

public sealed class ArenaHazardTests
{
    [Fact]
    public void A_hazard_wears_the_shield_down_and_then_the_hull()
    {
        using var run = new ArenaRun();
        var health = run.Health;
        var orb = run.World.Find("HeavyOrb")!;
        var full = health.CurrentShield;

        Ram(run, orb);
        // One hit costs the shield the weapon's full damage while the hull stays untouched.
        Assert.Equal(full - run.Manager.EnemyWeaponB!.Damage, health.CurrentShield, 3);
        Assert.Equal(health.PlayerFullHealth, health.CurrentHealth);
        Assert.Equal("CameraShake_B", health.CameraShake!.CurrentClip!.Name);
        Assert.Equal("ForceFieldFlash", health.PlayerForceField!.GetComponent<AnimationPlayer>()!.CurrentClip!.Name);
        Assert.True(health.UGC!.ShieldFill!.FillAmount < 1f);

        // Two heavy hits break the shield; the bubble goes and the gauge plays its break.
        Ram(run, orb);
        // The break is handled in the frames after the hit, so it is given two of them.
        run.Frames(2);
        Assert.True(health.ShieldRecoveryState);
        Assert.False(health.PlayerForceField.ActiveSelf);
        Assert.Equal("ShieldDown", run.Hud.ShieldUIAnim!.CurrentClip!.Name);

        Ram(run, orb);
        // With the shield down the same hit goes to the hull, again at full damage.
        Assert.Equal(health.PlayerFullHealth - run.Manager.EnemyWeaponB.Damage, health.CurrentHealth, 3);
        Assert.True(run.Hud.HealthBGImage!.Transform.LocalScale.X < 1f);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_pulse_pad_hurts_only_while_it_flares_and_every_flare_hits_anew()
    {
        using var run = new ArenaRun();
        var pad = run.World.Find("PulsePad")!;
        var flare = pad.Transform.Find("Flare")!.GameObject;
        var health = run.Health;
        var hits = new List<bool>();
        var shield = health.CurrentShield;

        // The craft is held on the pad (it would drift off it) for two and a half periods.
        for (var frame = 0; frame < 6f * 60f; frame++)
        {
            // The craft is put back on each pass, at its own height. The loop has no Frames call
            // and counts on PlaceCraft to move the run on; 360 passes make the six seconds.
            run.PlaceCraft(pad.Transform.Position with { Y = run.Craft.Transform.Position.Y });
            // Compared with the pass before and not with the start, so a shield that recharges
            // between two hits does not hide the second one.
            if (health.CurrentShield < shield)
            {
                Assert.Equal(shield - run.Manager.EnemyWeaponC!.Damage, health.CurrentShield, 3);
                hits.Add(flare.ActiveSelf);
            }

            shield = health.CurrentShield;
        }

        // Two and a half periods hold two flares here, and two hits mean one for each flare, not
        // one for each frame spent on the pad.
        Assert.Equal(2, hits.Count);
        Assert.All(hits, Assert.True);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_launcher_sends_homing_missiles_that_burst_on_the_shield()
    {
        using var run = new ArenaRun();
        var health = run.Health;
        var full = health.CurrentShield;
        run.PlaceCraft(new Vector3(8f, run.Craft.Transform.Position.Y, 14f));

        Assert.True(run.Until(() => run.Count("EnemyWeaponDShot") > 0, 5f), "the launcher fires once the craft is in range");
        // Asks for a loss of more than one point, so a tiny change of the shield does not pass for
        // a hit.
        Assert.True(run.Until(() => health.CurrentShield < full - 1f, 5f), "its missile reaches the craft");
        Assert.True(run.Count("EnemyWeaponDExplosion") > 0);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_craft_breaks_up_when_its_hull_is_gone_and_the_lose_panel_shows()
    {
        using var run = new ArenaRun();
        var health = run.Health;
        // The empty shield gets two frames to register as broken, so the orb's hit reaches the
        // hull. Its 5 points must not exceed the orb's damage, since a single hit has to end the
        // craft.
        health.CurrentShield = 0f;
        run.Frames(2);
        health.CurrentHealth = 5f;

        Ram(run, run.World.Find("HeavyOrb")!);
        Assert.True(run.Until(() => !run.World.Find("Player").Exists(), 1f), "the craft is gone");
        Assert.True(run.Count("PlayerDead") >= 1);
        // The gauge gets one more frame to catch up with the dead craft before it is read as
        // exactly zero.
        run.Frames(1);
        Assert.Equal(0f, run.Hud.HealthBGImage!.Transform.LocalScale.X);
        Assert.True(run.Until(() => run.Manager.TryAgain!.ActiveSelf, 1f));
        Assert.Empty(run.Log.Errors);
    }

    // Puts the craft into the orb, waits for the hit and takes the craft out of it again.
    private static void Ram(ArenaRun run, GameObject orb)
    {
        // Shield and hull are compared as a pair, so the wait ends whichever of them takes the
        // hit.
        var before = (run.Health.CurrentShield, run.Health.CurrentHealth);
        run.PlaceCraft(orb.Transform.Position);
        Assert.True(run.Until(() => (run.Health.CurrentShield, run.Health.CurrentHealth) != before, 4f), "the orb hits the craft");
        // Left inside the orb, the craft could be hit again before the caller reads its values.
        run.PlaceCraft(new Vector3(0f, run.Craft.Transform.Position.Y, -20f));
    }
}
