/*
 * Drives a gun that works without the craft, using the right mouse button as Fire. A pull writes a
 * trace line with the current time and the stamp it is compared with; a volley follows 0.1 s later
 * if the stamp has been reached. The one test walks through an early pull, a good pull, a held
 * button and a new pull, in that order, since each step depends on the stamp left by the one
 * before.
 */
using System.Globalization;

namespace Ostrel.Game.Tests.Player;

/// <summary>The stand-alone second gun on the Fire button.</summary>
public class WeaponsStandAloneTests
{
    /// <summary>
    /// The lines are compared as exact text, so the invariant culture keeps a decimal comma out,
    /// and the expected stamps must be summed in float just as the gun's are.
    /// </summary>
    private static string Line(float now, float stamp) =>
        now.ToString(CultureInfo.InvariantCulture) + "and" + stamp.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_Fire_button_fires_after_the_cool_down_and_traces_every_pull()
    {
        var f = new ControlsFixture();
        f.AddManager(f.Weapon(0.4f), f.Weapon(0.5f, speed: 8f));
        GameObject gun;
        using (f.World.BeginBuild())
        {
            gun = new GameObject(f.World, "Gun");
            gun.Transform.Position = new Vector3(1f, 2f, 3f);
            gun.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
            gun.AddComponent(new WeaponB());
        }

        f.Frames(1);
        // The first stamp is the gun's first frame plus the weapon's plain 0.5 s, without the
        // factor of 1.5 the craft applies.
        var stamp = f.Now + 0.5f;

        // Too early: traced, not fired.
        f.Frames(9);
        f.Mouse.SetButton(MouseButton.Right, true);
        f.Frames(1);
        Assert.Equal(Line(f.Now, stamp), f.Log.Messages.Last());
        f.Mouse.SetButton(MouseButton.Right, false);
        f.Frames(30);
        Assert.Equal(0, f.Shots("WeaponB"));

        f.Mouse.SetButton(MouseButton.Right, true);
        f.Frames(1);
        var pulled = f.Now;
        // The trace still shows the old stamp, so it is written before the pull renews it.
        Assert.Equal(Line(pulled, stamp), f.Log.Messages.Last());
        var volley = f.RunUntil(() => f.Shots("WeaponB") > 0);

        Assert.InRange(volley - pulled, 0.1f - 1e-4f, 0.1f + ControlsFixture.Frame + 1e-4f);
        var shot = f.World.FindWithTag("WeaponB")!;
        Assert.Equal(new Vector3(8f, 0f, 0f), shot.GetComponent<Rigidbody>()!.Velocity, new ControlsTolerance(1e-4f));

        // Held down it does not fire again; the next pull is traced with the new stamp.
        f.Frames(60);
        Assert.Equal(1, f.Shots("WeaponB"));
        f.Mouse.SetButton(MouseButton.Right, false);
        f.Frames(1);
        f.Mouse.SetButton(MouseButton.Right, true);
        f.Frames(1);
        Assert.Equal(Line(f.Now, pulled + 0.5f), f.Log.Messages.Last());
    }
}
