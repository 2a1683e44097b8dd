/*
 * Sends stick deflections through a pad into the fixture's actions and compares what comes out.
 * The first test reads the current value after one frame. The others compare the whole list of
 * performed values, so a repeated or missing report fails them as well as a wrong number.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>The stick dead zone with its default bounds 0.125 and 0.925, on a real pad's right stick.</summary>
public class StickDeadzoneTests
{
    /// <summary>
    /// Between the bounds the result is (length - 0.125) / 0.8, so 0.325 gives 0.2 / 0.8 = 0.25. Up
    /// to 0.125 it is 0, and from 0.925 on it is 1, even for a raw length of 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.10f, 0f)]
    [InlineData(0.12f, 0f)]
    [InlineData(0.125f, 0f)]
    [InlineData(0.325f, 0.25f)]
    [InlineData(0.525f, 0.5f)]
    [InlineData(0.925f, 1f)]
    [InlineData(0.95f, 1f)]
    [InlineData(1.2f, 1f)]
    public void Deflection_length_is_remapped_linearly_and_capped(float length, float expected)
    {
        var direction = Vector2.Normalize(new Vector2(0.6f, -0.8f));
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        pad.SetRightStick(direction * length);
        f.Frame();

        var value = f.FireDirection.ReadValue<Vector2>();
        Assert.Equal(expected, value.Length(), 4);
        // A zero vector has no direction, and dividing by its length would give NaN.
        if (expected > 0f)
        {
            Assert.Equal(direction.X, value.X / value.Length(), 4);
            Assert.Equal(direction.Y, value.Y / value.Length(), 4);
        }
    }

    [Fact]
    public void Letting_the_stick_go_reports_zero_once()
    {
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        pad.SetRightStick(new Vector2(0f, 1f));
        f.Frame();
        // 0.05 lies inside the dead zone, so this frame already reports zero. Full rest in the
        // next one is the same value and adds no event.
        pad.SetRightStick(new Vector2(0f, 0.05f));
        f.Frame();
        pad.SetRightStick(Vector2.Zero);
        f.Frame();

        Assert.Equal([new(0f, 1f), Vector2.Zero], f.Performed("FireDirection"));
    }

    [Fact]
    public void A_pad_that_disconnects_while_deflected_reports_rest()
    {
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        pad.SetLeftStick(new Vector2(1f, 0f));
        f.Frame();
        // The stick is still at (1, 0) when the pad goes, so the zero in the list can only come
        // from the removal. The second pad then shows that the action follows a device added
        // later.
        f.World.Input.RemoveGamepad(pad);
        f.Frame();
        var second = f.World.Input.AddGamepad("Second");
        second.SetLeftStick(new Vector2(0f, -1f));
        f.Frame();

        Assert.Equal([new(1f, 0f), Vector2.Zero, new(0f, -1f)], f.Performed("Move"));
    }
}
