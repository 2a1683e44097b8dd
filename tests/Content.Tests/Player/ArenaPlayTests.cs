/*
 * Plays the arena with keys, mouse and touch and checks flight, aiming, both guns, pickups and
 * walls. Each test starts its own ArenaRun, sets an input that stays in force until it is let go,
 * and steps the run with Frames or waits with Until. Results are read from positions, from counts
 * of named objects such as shots and effects, and from the player's health and weapon level. Most
 * distances are checked as ranges, because the exact path depends on how the craft gathers speed.
 */
namespace Ostrel.Content.Tests.Player;

public sealed class ArenaPlayTests
{
    [Fact]
    public void The_craft_flies_forward_with_W_held_and_the_camera_rig_follows_it()
    {
        using var run = new ArenaRun();
        var start = run.Craft.Transform.Position;
        var rig = run.World.Find("CameraRig")!.Transform;
        var rigStart = rig.Position;

        run.Hold(Key.W);
        run.Frames(60);
        run.Hold(Key.W, false);

        var moved = run.Craft.Transform.Position - start;
        Assert.InRange(moved.Z, 11f, 14f);
        // W alone must not push the craft sideways, and the next line checks that it keeps its
        // height.
        Assert.InRange(MathF.Abs(moved.X), 0f, 0.01f);
        Assert.Equal(start.Y, run.Craft.Transform.Position.Y, 3);
        Assert.True(rig.Position.Z - rigStart.Z > 5f, "the rig chases the craft");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Aiming_left_turns_the_craft_and_its_main_gun_shots_burst_on_the_west_wall()
    {
        using var run = new ArenaRun();
        run.Hold(Key.LeftArrow);
        run.Frames(120);
        run.Hold(Key.LeftArrow, false);

        // Both directions have length one, so a dot product above 0.95 means less than about 18
        // degrees off due west.
        Assert.True(Vector3.Dot(run.Craft.Transform.Forward, -Vector3.UnitX) > 0.95f, "the craft faces the aim");
        Assert.True(run.Count("WeaponAShot") >= 3, "weapon A fires while the player aims");
        Assert.True(run.Count("WeaponAMuzzle") >= 3, "each shot shows its muzzle flash");
        Assert.True(run.Count("WeaponBShot") >= 1, "weapon B fires too");

        // The wall's inner face stands at x = −30; shots that ran out of time would burst far beyond it.
        var wallHits = run.Appeared.Where(a => a.Name == "WeaponAExplosion" && a.Position.X < -28f && a.Position.X > -30.5f).ToList();
        // Counted are only bursts between x = −30.5 and −28, close around the wall's face, so
        // shots that ended elsewhere do not help.
        Assert.True(wallHits.Count >= 2, "shots burst on the wall");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_finger_dragged_on_the_left_half_steers_the_craft_through_the_virtual_stick()
    {
        using var run = new ArenaRun();
        var touch = run.World.Input.Touchscreen;

        // The first touch shows the sticks; the next one lands on them.
        touch.SetTouch(0, new Vector2(300f, 500f), touching: true);
        run.Frames(2);
        touch.SetTouch(0, new Vector2(300f, 500f), touching: false);
        run.Frames(2);
        // The finger comes down again at the same point, which becomes the rest position that the
        // drag is measured from.
        touch.SetTouch(0, new Vector2(300f, 500f), touching: true);
        run.Frames(2);
        var start = run.Craft.Transform.Position;
        // The finger moves 150 pixels to the right at the same height, enough to push the stick
        // all the way to 1.
        touch.SetTouch(0, new Vector2(450f, 500f), touching: true);
        run.Frames(60);

        Assert.Equal(1f, run.World.Input.OnScreenGamepad.LeftStick.X, 3);
        Assert.InRange(run.Craft.Transform.Position.X - start.X, 10f, 11.5f);
        Assert.True(run.World.Find("Joystick")!.GetComponent<CanvasGroup>()!.Alpha > 0.9f, "the stick shows under the finger");

        touch.SetTouch(0, new Vector2(450f, 500f), touching: false);
        run.Frames(2);
        // Lifting the finger must bring the stick back to zero, or the craft would fly on by
        // itself.
        Assert.Equal(Vector2.Zero, run.World.Input.OnScreenGamepad.LeftStick);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_right_mouse_button_launches_a_missile_from_the_second_gun()
    {
        using var run = new ArenaRun();
        run.Frames(60);
        // Without any input the second gun stays silent, so the one shot counted below comes from
        // the mouse button.
        Assert.Equal(0, run.Count("WeaponBShot"));

        var mouse = run.World.Input.Mouse;
        mouse.SetButton(MouseButton.Right, true);
        // The button is held over three frames and still launches one missile, not one for each
        // frame.
        run.Frames(3);
        mouse.SetButton(MouseButton.Right, false);
        run.Frames(10);
        Assert.Equal(1, run.Count("WeaponBShot"));
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Flying_into_an_upgrade_raises_the_weapon_level_slows_the_game_and_arms_the_next_guns()
    {
        using var run = new ArenaRun();
        var movement = run.Craft.GetComponent<PlayerMovement>()!;
        run.Hold(Key.W);
        run.Hold(Key.D);
        // The result is kept and checked only after the keys are let go, so the craft does not fly
        // on during the later waits.
        var collected = run.Until(() => run.Health.WeaponLevel == 2, 1.5f);
        run.Hold(Key.W, false);
        run.Hold(Key.D, false);

        Assert.True(collected, "the craft reaches the pickup in front of it");
        Assert.True(run.Until(() => run.Count("WeaponPickUpEffect") == 1, 0.2f));
        // Collecting the upgrade slows the world to a fifth; the wait at the end checks that full
        // speed returns.
        Assert.Equal(0.2f, run.World.Time.TimeScale, 3);
        Assert.All(movement.WeaponALv2, m => Assert.Equal("WeaponAShootPosition", m.Tag));
        Assert.All(movement.WeaponLv2Other, o => Assert.True(o.ActiveSelf));
        Assert.Equal("2", run.Hud.WeaponLevelText!.GetComponent<TextLabel>()!.Text);
        // The guns are found by their tag, so the newly armed ones have to carry it too, which
        // brings the number to three.
        Assert.Equal(3, run.World.FindAllWithTag("WeaponAShootPosition").Count);

        Assert.True(run.Until(() => MathF.Abs(run.World.Time.TimeScale - 1f) < 1e-4f, 3f), "the slow-down ends");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_health_pickup_heals_a_hurt_craft_and_comes_back_later()
    {
        using var run = new ArenaRun();
        var health = run.Health;
        var spot = run.World.Find("LargeHealthSpot")!.GetComponent<PickupSpawnPoint>()!;
        // Twenty points short of full health leaves room for the whole gain of five, which a
        // nearly full craft would see cut off.
        health.CurrentHealth = health.PlayerFullHealth - 20f;

        // Starts three units short of the pickup on the z axis, so that holding W flies the craft
        // into it.
        run.PlaceCraft(spot.Transform.Position + new Vector3(0f, 0f, -3f));
        run.Hold(Key.W);
        var before = health.CurrentHealth;
        var gain = 0f;
        // Looks at the gain of single frames. A regeneration point adds only 1 and stays below the
        // limit of 2, so the loop ends on the pickup itself or after 60 frames.
        for (var frame = 0; frame < 60 && gain < 2f; frame++)
        {
            before = health.CurrentHealth;
            run.Frames(1);
            gain = health.CurrentHealth - before;
        }

        run.Hold(Key.W, false);
        run.Frames(2);
        Assert.False(spot.Current.Exists(), "the pickup is collected");

        // Five points, and perhaps the casual mode's regeneration point of the same frame.
        Assert.InRange(gain, 5f, 6f);
        Assert.Equal(1, run.Count("HealthPickUpEffect"));
        // The wait follows the spawn point's own delay with a second to spare, so a changed delay
        // needs no change here.
        Assert.True(run.Until(() => spot.Current.Exists(), spot.RespawnDelay + 1f), "it comes back");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_walls_keep_the_craft_inside_the_arena()
    {
        using var run = new ArenaRun();
        run.Hold(Key.A);
        // Long enough to reach the wall and keep pushing against it. The lower limit below comes
        // to −30 + 1.3 − 0.4 = −29.1, and the upper one of −25 fails a craft that never got near
        // the wall.
        run.Frames(300);
        // Pushed back at each physics step; in between a frame's move may sink it in a little.
        Assert.InRange(run.Craft.Transform.Position.X, -30f + 1.3f - 0.4f, -25f);
        Assert.Empty(run.Log.Errors);
    }
}
