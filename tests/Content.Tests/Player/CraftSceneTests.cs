/*
 * Checks how the arena's craft, shield bubble, display and touch controls are put together and
 * wired to one another. Each test builds its own ArenaRun, whose constructor has already loaded
 * the scene and run two frames, so the assertions see objects after their start. Apart from the
 * touch stick test, which puts a finger down and runs two more frames, they read that starting
 * state without playing on. AssertMuzzle holds the rule for a first muzzle, and ClipCheck the one
 * for clips.
 */
namespace Ostrel.Content.Tests.Player;

public sealed class CraftSceneTests
{
    [Fact]
    public void The_craft_is_the_tagged_player_under_its_root_with_a_solid_ball_a_body_without_gravity_and_both_first_muzzles()
    {
        using var run = new ArenaRun();
        var craft = run.Craft;
        Assert.Equal("Player", craft.Tag);
        Assert.Equal("PlayerRoot", craft.Transform.Parent!.GameObject.Name);
        Assert.Same(craft, run.World.FindWithTag("Player"));
        var body = craft.GetComponent<Rigidbody>()!;
        Assert.False(body.UseGravity);
        Assert.False(craft.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.NotNull(craft.GetComponent<PlayerMovement>());
        Assert.Equal(6, run.Health.WeaponMaxLevel);
        Assert.Equal(run.Health.PlayerFullHealth, run.Health.CurrentHealth);
        Assert.True(craft.GetComponentsInChildrenOf<MeshRenderer>().Count >= 5, "the craft's body is made of several parts");

        // The desktop build aims with the mouse (the arrow keys and a pad's right stick aim too).
        Assert.Equal(1, run.Manager.BuildType);
        Assert.True(craft.GetComponent<PlayerMovement>()!.UseMouseToAim);

        AssertMuzzle(run, "WeaponAShootPosition", craft);
        AssertMuzzle(run, "WeaponBShootPosition", craft);
    }

    /// <summary>
    /// Reads the part arrays of levels two to six from PlayerMovement on a fresh craft. The
    /// decorative parts must start switched off, while the muzzle points are checked for tag, owner
    /// and uniqueness only.
    /// </summary>
    [Fact]
    public void Each_upgrade_level_switches_on_its_own_parts_and_brings_real_untagged_muzzle_points()
    {
        using var run = new ArenaRun();
        var movement = run.Craft.GetComponent<PlayerMovement>()!;
        (GameObject[] A, GameObject[] B, GameObject[] Other)[] levels =
        [
            (movement.WeaponALv2, movement.WeaponBLv2, movement.WeaponLv2Other),
            (movement.WeaponALv3, movement.WeaponBLv3, movement.WeaponLv3Other),
            (movement.WeaponALv4, movement.WeaponBLv4, movement.WeaponLv4Other),
            (movement.WeaponALv5, movement.WeaponBLv5, movement.WeaponLv5Other),
            (movement.WeaponALv6, movement.WeaponBLv6, movement.WeaponLv6Other),
        ];
        // Lives across the whole loop: Add returns false for a muzzle already seen, so one listed
        // under two levels, or twice in one, fails.
        var muzzles = new HashSet<GameObject>();
        foreach (var (a, b, other) in levels)
        {
            // The two weapons are joined before the check because a level may bring muzzles for
            // just one of them.
            Assert.NotEmpty(a.Concat(b));
            Assert.NotEmpty(other);
            Assert.All(other, o => Assert.False(o.ActiveSelf));
            // These parts are inactive at this point, so the meshes are found only because
            // GetComponentsInChildrenOf includes inactive objects.
            Assert.All(other, o => Assert.NotEmpty(o.GetComponentsInChildrenOf<MeshRenderer>()));
            // The first muzzles are looked up by tag and AssertMuzzle expects a single hit, so an
            // upgrade muzzle must not carry a shoot position tag.
            Assert.All(a.Concat(b), m => Assert.Equal("Untagged", m.Tag));
            Assert.All(a.Concat(b), m => Assert.True(muzzles.Add(m), m.Name + " belongs to one level only"));
            // The craft hangs under PlayerRoot, so the search goes up to the muzzle's root and
            // back down to "Player". A muzzle in another tree would find no craft, or a different
            // one.
            Assert.All(a.Concat(b), m => Assert.Same(run.Craft.Transform, m.Transform.Root.Find("Player")));
        }
    }

    [Fact]
    public void The_shield_bubble_is_a_trigger_tagged_for_the_shield_with_its_own_body_and_its_flash()
    {
        using var run = new ArenaRun();
        var bubble = run.Health.PlayerForceField!;
        Assert.Equal("ForceField", bubble.Name);
        Assert.Same(run.Craft.Transform, bubble.Transform.Parent);
        Assert.Equal("PlayerShield", bubble.Tag);
        Assert.True(bubble.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.True(bubble.GetComponent<Rigidbody>()!.IsKinematic);

        // One size for the bubble's volume and the craft's ball: a shot meets both in one step.
        Assert.Equal(run.Craft.GetComponent<SphereCollider>()!.Radius, bubble.GetComponent<SphereCollider>()!.Radius);
        ClipCheck.Has(bubble.GetComponent<AnimationPlayer>(), "ForceFieldFlash");
    }

    /// <summary>
    /// Named clips are those asked for by name; HasDefault covers players that are expected to
    /// start with a clip of their own. A clip that exists but keys a missing object fails here too.
    /// </summary>
    [Fact]
    public void Every_clip_the_craft_and_its_display_play_is_there_and_keys_what_exists()
    {
        using var run = new ArenaRun();
        var health = run.Health;
        ClipCheck.HasDefault(health.PlayerHitanim);
        ClipCheck.HasDefault(health.CameraShake);
        ClipCheck.Has(health.CameraShake, "CameraShake_A");
        ClipCheck.Has(health.CameraShake, "CameraShake_B");
        // Both shakes exist on the same player, so the default is pinned by name: swapping them
        // would still pass the checks above. HasDefault has already shown that the clip is not
        // null.
        Assert.Equal("CameraShake_A", health.CameraShake!.Clip!.Name);
        ClipCheck.HasDefault(health.HealthbarAnim);
        ClipCheck.Has(health.HealthbarAnim, "HealthBarShieldFlash_Damage");
        ClipCheck.Has(run.Hud.ShieldUIAnim, "ShieldDown");
        ClipCheck.Has(run.Hud.ShieldUIAnim, "ShieldRecover");
        ClipCheck.HasDefault(run.Hud.WeaponLevel!.GetComponent<AnimationPlayer>());
        ClipCheck.HasDefault(run.Hud.Move!.GetComponent<AnimationPlayer>());
        ClipCheck.HasDefault(run.Hud.Shoot!.GetComponent<AnimationPlayer>());
    }

    [Fact]
    public void The_display_holds_every_part_its_control_and_the_gauges_drive()
    {
        using var run = new ArenaRun();
        var hud = run.Hud;
        Assert.NotNull(hud.GameObject.GetComponent<Canvas>());
        // The link is checked from both ends: the craft's health points at this display, and the
        // display points back at this craft.
        Assert.Same(hud, run.Health.UGC);
        Assert.Same(run.Craft, hud.Player);
        GameObject?[] parts = [hud.DamageMask, hud.HealMask, hud.ShieldDamageMask, hud.HealthBGImage, hud.WeaponLevel, hud.WeaponLevelText, hud.Shoot, hud.Move, hud.BlockInput, hud.LevelMax];
        Assert.All(parts, p => Assert.True(p.Exists()));
        Assert.All([hud.DamageMask, hud.HealMask, hud.ShieldDamageMask], m => Assert.NotNull(m!.GetComponent<Image>()));
        Assert.NotNull(hud.WeaponLevelText!.GetComponent<TextLabel>());
        Assert.NotNull(hud.BlockInput!.GetComponent<Image>());
        // The input blocker must start switched off, though it has to exist with its image.
        Assert.False(hud.BlockInput.ActiveSelf);
        Assert.NotNull(hud.ShieldFill);
        // A horizontal scale of 1 is the starting value of the health bar, at a moment when the
        // craft has full health.
        Assert.Equal(1f, hud.HealthBGImage!.Transform.LocalScale.X);

        var gauges = run.World.FindComponent<WeaponCoolDownUIScript>()!;
        Assert.True(gauges.FillA.Exists() && gauges.FillB.Exists());
        Assert.Same(run.Craft.GetComponent<PlayerMovement>(), gauges.PM);
        // The log sink is attached before the scene loads, so errors from loading and from the
        // first frames count as well.
        Assert.Empty(run.Log.Errors);
    }

    [Theory]
    [InlineData("MoveZone", "<Gamepad>/leftStick")]
    [InlineData("AimZone", "<Gamepad>/rightStick")]
    public void Touch_screens_get_a_stick_for_each_hand_that_feeds_the_virtual_gamepad(string zone, string control)
    {
        using var run = new ArenaRun();
        // The lookup must include inactive objects, because the zone's parent, TouchControls, is
        // off until a finger touches the screen.
        var area = run.World.FindIncludingInactive(zone)!;
        var visuals = area.GetComponent<VJSManager>()!;
        Assert.True(visuals.BG.Exists() && visuals.Joystick.Exists() && visuals.Knob.Exists() && visuals.Zero.Exists());
        Assert.True(visuals.movementRange > 0f);
        var relay = area.GetComponent<TouchStickRelay>()!;
        Assert.Equal(control, relay.Stick!.ControlPath);

        // On the desktop the left button fires: the sticks wait for a finger.
        Assert.False(run.World.FindIncludingInactive("TouchControls")!.ActiveSelf);
        // The finger is put down and never lifted, so the controls are still wanted when the two
        // frames have run.
        run.World.Input.Touchscreen.SetTouch(0, new Vector2(200f, 500f), touching: true);
        run.Frames(2);
        // Activity in the hierarchy is what matters: the parent was the object switched off, so
        // the zone's own flag would not show the change.
        Assert.True(area.ActiveInHierarchy);
    }

    [Fact]
    public void Touch_screens_get_a_button_for_the_second_weapon_on_top_of_the_aiming_half()
    {
        using var run = new ArenaRun();
        var controls = run.World.FindIncludingInactive("TouchControls")!.Transform;
        var button = controls.Find("FireButton")!;
        Assert.Equal("<Gamepad>/rightShoulder", button.GameObject.GetComponent<OnScreenButton>()!.ControlPath);
        // The button has to be the last sibling to lie over the aiming zone. With three children,
        // for example, its index must be 2; adding a control after it breaks this.
        Assert.Equal(controls.ChildCount - 1, controls.Children.ToList().IndexOf(button));
    }

    /// <summary>
    /// Requires exactly one object with the tag, directly under the craft. The dot product of two
    /// unit directions above 0.99 allows a tilt of about eight degrees.
    /// </summary>
    private static void AssertMuzzle(ArenaRun run, string tag, GameObject craft)
    {
        var points = run.World.FindAllWithTag(tag);
        var point = Assert.Single(points);
        Assert.Same(craft.Transform, point.Transform.Parent);
        Assert.True(Vector3.Dot(point.Transform.Forward, craft.Transform.Forward) > 0.99f, tag + " faces forward");
    }
}
