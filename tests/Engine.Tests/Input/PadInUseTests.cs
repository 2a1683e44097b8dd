namespace Ostrel.Engine.Tests.Input;

/// <summary>The gamepad in use: the pad the player last used on purpose drives the craft; the others are idle.</summary>
public class PadInUseTests
{
    [Fact]
    public void Only_the_pad_last_used_on_purpose_steers()
    {
        var f = new ActionFixture();
        var first = f.World.Input.AddGamepad("First");
        var second = f.World.Input.AddGamepad("Second");
        f.Frame();
        Assert.Null(f.World.Input.GamepadInUse);

        // The second pad lies on its stick: pushed out once, it is the pad in use.
        second.SetLeftStick(new Vector2(0f, -1f));
        f.Frame();
        Assert.Same(second, f.World.Input.GamepadInUse);
        Assert.Equal(new Vector2(0f, -1f), f.Move.ReadValue<Vector2>());

        // A press on the first takes over; the second's stick, still held, no longer counts.
        first.SetButton(GamepadButton.ButtonSouth, true);
        first.SetRightStick(new Vector2(1f, 0f));
        f.Frame();
        Assert.Same(first, f.World.Input.GamepadInUse);
        Assert.Equal((Vector2.Zero, new Vector2(1f, 0f)), (f.Move.ReadValue<Vector2>(), f.FireDirection.ReadValue<Vector2>()));

        // Drift inside the dead zone, a trigger barely touched and a button held all along are not uses.
        second.SetRightStick(new Vector2(0.1f, 0f));
        second.SetRightTrigger(0.3f);
        f.Frame();
        f.Frame();
        Assert.Same(first, f.World.Input.GamepadInUse);
        Assert.Equal(new Vector2(1f, 0f), f.FireDirection.ReadValue<Vector2>());
        Assert.Equal(PlayerDevice.Gamepad, f.World.Input.LastUsed);

        // Let go and pushed again, the second pad is used on purpose and steers at once.
        second.SetLeftStick(Vector2.Zero);
        f.Frame();
        second.SetLeftStick(new Vector2(-1f, 0f));
        f.Frame();
        Assert.Same(second, f.World.Input.GamepadInUse);
        Assert.Equal((new Vector2(-1f, 0f), Vector2.Zero), (f.Move.ReadValue<Vector2>(), f.FireDirection.ReadValue<Vector2>()));
    }

    [Fact]
    public void A_pad_plugged_in_mid_game_steers_in_the_frame_it_is_first_read()
    {
        var f = new ActionFixture();
        for (var i = 0; i < 30; i++)
        {
            f.Frame();
        }

        // Alone, it drives even with a gentle push; beside a pad in use, its first push takes over.
        var lone = f.World.Input.AddGamepad("Lone");
        lone.SetLeftStick(new Vector2(0.3f, 0f));
        f.Frame();
        Assert.True(f.Move.ReadValue<Vector2>().X > 0.1f);

        var late = f.World.Input.AddGamepad("Late");
        late.SetRightStick(new Vector2(0f, 1f));
        f.Frame();
        Assert.Same(late, f.World.Input.GamepadInUse);
        Assert.Equal((Vector2.Zero, new Vector2(0f, 1f)), (f.Move.ReadValue<Vector2>(), f.FireDirection.ReadValue<Vector2>()));
    }

    // Which pad is pulled out, and whether the game is asked to pause.
    public static TheoryData<string, bool> Unplugs => new()
    {
        { "the pad in use", true },
        { "an idle pad", false },
        { "a lone pad never used", false },
    };

    [Theory]
    [MemberData(nameof(Unplugs))]
    public void Unplugging_the_pad_in_use_pauses_and_an_idle_one_does_not(string which, bool pauses)
    {
        var f = new ActionFixture();
        var used = f.World.Input.AddGamepad("Used");
        var idle = f.World.Input.AddGamepad("Idle");
        if (which == "a lone pad never used")
        {
            f.World.Input.RemoveGamepad(used);
        }
        else
        {
            used.SetButton(GamepadButton.ButtonSouth, true);
            used.SetLeftStick(new Vector2(1f, 0f));
        }

        f.Frame();
        f.Frame();
        Assert.False(f.World.Host.PauseRequested);

        Assert.True(f.World.Input.RemoveGamepad(which == "the pad in use" ? used : idle));
        f.Frame();
        Assert.Equal(pauses, f.World.Host.ConsumePauseRequest());

        // After the pad in use is gone, the pad left drives at once.
        if (which == "the pad in use")
        {
            Assert.Same(idle, f.World.Input.GamepadInUse);
            idle.SetLeftStick(new Vector2(0f, 0.5f));
            f.Frame();
            Assert.True(f.Move.ReadValue<Vector2>().Y > 0.3f);
        }
    }
}
