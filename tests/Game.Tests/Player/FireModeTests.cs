namespace Ostrel.Game.Tests.Player;

/// <summary>The fire modes of the main guns: aiming fires, holding the fire button fires, or a press switches firing on and off.</summary>
public class FireModeTests
{
    // The mode; then, for aiming without the button, holding the button without aiming, and after a press and release of it: whether gun A fires.
    [Theory]
    [InlineData(FireMode.AimToFire, true, false, false)]
    [InlineData(FireMode.Hold, false, true, false)]
    [InlineData(FireMode.Toggle, false, true, true)]
    public void Each_mode_fires_the_main_guns_on_its_own_terms(FireMode mode, bool byAim, bool byHeldButton, bool afterATap)
    {
        Assert.Equal(byAim, Fires(mode, f => f.Keys.SetKey(Key.UpArrow, true)));
        Assert.Equal(byHeldButton, Fires(mode, f => f.World.Input.Mouse.SetButton(MouseButton.Right, true)));
        Assert.Equal(afterATap, Fires(mode, f =>
        {
            f.World.Input.Mouse.SetButton(MouseButton.Right, true);
            f.Frames(3);
            f.World.Input.Mouse.SetButton(MouseButton.Right, false);
            f.Frames(3);
            f.Shots("WeaponA");
        }, countAfterSetUp: true));
    }

    [Fact]
    public void A_second_press_switches_toggled_firing_off()
    {
        var f = Armed(FireMode.Toggle);
        Tap(f);
        f.Frames(60);
        Assert.True(f.Movement.FireToggledOn);
        Tap(f);
        var before = f.Shots("WeaponA");
        f.Frames(120);
        Assert.False(f.Movement.FireToggledOn);
        Assert.Equal(before, f.Shots("WeaponA"));
    }

    private static bool Fires(FireMode mode, Action<ControlsFixture> input, bool countAfterSetUp = false)
    {
        var f = Armed(mode);
        input(f);
        var before = countAfterSetUp ? f.Shots("WeaponA") : 0;
        f.Frames(120);
        return f.Shots("WeaponA") > before;
    }

    private static void Tap(ControlsFixture f)
    {
        f.World.Input.Mouse.SetButton(MouseButton.Right, true);
        f.Frames(3);
        f.World.Input.Mouse.SetButton(MouseButton.Right, false);
        f.Frames(3);
    }

    private static ControlsFixture Armed(FireMode mode)
    {
        var f = new ControlsFixture();
        f.World.Options.Set(new GameOptions { FireMode = mode }, save: false);
        f.AddManager(f.Weapon(0.2f, 20f), f.Weapon(0.2f, 12f));
        f.AddCraft(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.5f }, 1, 1);
        return f;
    }
}
