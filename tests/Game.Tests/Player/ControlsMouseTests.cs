/*
 * Points a virtual mouse at known spots on a floor and checks where the craft turns and how many
 * shots appear. Arena builds the scene for each test: the manager, the craft at the origin, a
 * tilted main camera and a flat floor. ScreenOf projects a world point through that camera, so a
 * test can choose the ground point it wants under the pointer. Input is set first and takes effect
 * in the frames run after it, so each assert follows a call to Frames.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>Aiming and firing with the mouse, in builds whose manager has build type 1.</summary>
public class ControlsMouseTests
{
    // A little longer than the physics step, so every frame runs at least one.
    private const float StepFrame = 0.021f;

    /// <summary>
    /// The speeds factor scales movement and turning together, so 0 gives a craft that can do
    /// neither. Both weapons get a cooldown of 0.1 s.
    /// </summary>
    private static (ControlsFixture Fixture, Camera Camera) Arena(int buildType, float speeds = 1f)
    {
        var f = new ControlsFixture();
        f.AddManager(f.Weapon(0.1f), f.Weapon(0.1f), buildType);
        f.AddCraft(new PlayerMovement { playerSpeed = 10f * speeds, rotationSpeed = 0.5f * speeds });
        Camera camera;
        using (f.World.BeginBuild())
        {
            var rig = new GameObject(f.World, "Camera") { Tag = Camera.MainCameraTag };
            rig.Transform.Position = new Vector3(0f, 20f, -10f);
            rig.Transform.LookAt(Vector3.Zero);
            camera = rig.AddComponent(new Camera());
            var floor = new GameObject(f.World, "Floor");
            // The box is one unit thick and centred at -0.5, which puts its top at y = 0. A ray
            // through a projected point with y = 0 therefore meets the floor at that very point.
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        }

        return (f, camera);
    }

    private static Vector2 ScreenOf(Camera camera, Vector3 point)
    {
        var s = camera.WorldToScreenPoint(point);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void The_craft_looks_at_the_ground_under_a_moving_mouse()
    {
        var (f, camera) = Arena(buildType: 1);
        Assert.True(f.Movement.UseMouseToAim);
        // The pointer first rests on a spot behind the craft, and the heading is still 0 after
        // three frames. The turn checked below can then only come from the second position.
        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(0f, 0f, -5f)));
        f.Frames(3, StepFrame);
        Assert.Equal(0f, ControlsFixture.Heading(f.Craft.Transform), 1e-3f);
        Assert.DoesNotContain("do nothing", f.Log.Messages);

        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(8f, 0f, 3f)));
        f.Frames(1, StepFrame);
        var heading = ControlsFixture.Heading(f.Craft.Transform);
        // Counted right after the one frame in which the mouse moved. The same count and heading
        // five frames later show that a resting mouse neither logs nor turns the craft again.
        var lines = f.Log.Messages.Count(m => m == "do nothing");

        f.Frames(5, StepFrame);

        // Heading is measured from +z, so x comes first: atan2(8, 3) is about 69.4 degrees.
        Assert.Equal(MathF.Atan2(8f, 3f) * VectorMath.Rad2Deg, heading, 0.1f);
        Assert.InRange(lines, 1, 2);
        Assert.Equal(lines, f.Log.Messages.Count(m => m == "do nothing"));
        Assert.Equal(heading, ControlsFixture.Heading(f.Craft.Transform), 1e-3f);
    }

    [Fact]
    public void A_pointer_over_the_craft_aims_at_the_ground_beyond_its_own_hull_and_bubble()
    {
        var (f, camera) = Arena(buildType: 1);
        using (f.World.BeginBuild())
        {
            // The target lies about 0.72 from the centre, inside both the solid radius of 1.3 and
            // the trigger radius of 1.5. Aiming at a point on either sphere instead of the floor
            // would miss the expected heading of about 33.7 degrees.
            f.Craft.AddComponent(new SphereCollider { Radius = 1.3f });
            var bubble = new GameObject(f.World, "ForceField", f.Craft.Transform) { Tag = "PlayerShield" };
            bubble.AddComponent(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        }

        // Just beside the craft's centre, on the far side from the camera: the ray meets the bubble
        // and the hull first, then the ground at (0.4, 0, 0.6).
        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(0f, 0f, -5f)));
        f.Frames(3, StepFrame);
        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(0.4f, 0f, 0.6f)));
        f.Frames(1, StepFrame);

        Assert.Equal(MathF.Atan2(0.4f, 0.6f) * VectorMath.Rad2Deg, ControlsFixture.Heading(f.Craft.Transform), 0.5f);
    }

    [Fact]
    public void Without_mouse_aiming_the_mouse_neither_turns_nor_fires()
    {
        var (f, camera) = Arena(buildType: 0);
        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(0f, 0f, -5f)));
        f.Frames(20, StepFrame);
        // The same pointer move turns the craft under build type 1, and the button is held as
        // well, so this run covers both turning and firing.
        f.Mouse.SetPosition(ScreenOf(camera, new Vector3(8f, 0f, 3f)));
        f.Mouse.SetButton(MouseButton.Left, true);
        f.Frames(20, StepFrame);

        Assert.False(f.Movement.UseMouseToAim);
        Assert.Equal(0f, ControlsFixture.Heading(f.Craft.Transform), 1e-3f);
        Assert.Equal(0, f.Shots("WeaponA") + f.Shots("WeaponB"));
        Assert.DoesNotContain("do nothing", f.Log.Messages);
    }

    [Fact]
    public void Holding_the_left_button_fires_both_weapons_until_released()
    {
        var (f, _) = Arena(buildType: 1);
        // Twenty frames last 0.42 s, well over the cooldown, before the button goes down. The
        // first frame with it held must then fire at once.
        f.Frames(20, StepFrame);
        f.Mouse.SetButton(MouseButton.Left, true);
        f.Frames(1, StepFrame);
        Assert.Equal(1, f.Shots("WeaponA"));

        f.Frames(40, StepFrame);
        var a = f.Shots("WeaponA");
        Assert.InRange(a, 5, 7);
        Assert.InRange(f.Shots("WeaponB"), 5, 7);

        f.Mouse.SetButton(MouseButton.Left, false);
        f.Frames(40, StepFrame);
        // Shots counts tagged objects present in the world, so equality needs the earlier shots to
        // still exist as well as no new ones.
        Assert.Equal(a, f.Shots("WeaponA"));
    }

    [Fact]
    public void A_held_craft_still_fires_weapon_A_once_on_a_click()
    {
        // Zero speeds hold the craft. The button stays down for 40 frames, yet weapon A gives a
        // single shot and weapon B none, unlike the repeating fire of a free craft.
        var (f, _) = Arena(buildType: 1, speeds: 0f);
        f.Frames(20, StepFrame);
        f.Mouse.SetButton(MouseButton.Left, true);
        f.Frames(40, StepFrame);

        Assert.Equal(1, f.Shots("WeaponA"));
        Assert.Equal(0, f.Shots("WeaponB"));
    }
}
