using Ostrel.Desktop.Input;

namespace Ostrel.Desktop.Tests.Input;

/// <summary>The mouse sensitivity: the pointer moves by the mouse's movement times it, inside the window.</summary>
public class PointerSpeedTests
{
    private static readonly Vector2 Window = new(1280f, 720f);

    // Sensitivity, the cursor's moves after it rests at (640, 360), and where the pointer ends.
    [Theory]
    [InlineData(1f, 10f, 0f, 650f, 360f)]
    [InlineData(2f, 10f, -5f, 660f, 350f)]
    [InlineData(0.5f, 10f, 20f, 645f, 370f)]
    [InlineData(3f, 400f, 0f, 1279f, 360f)]
    public void The_pointer_moves_by_the_mouse_times_the_sensitivity_and_stays_in_the_window(float sensitivity, float dx, float dy, float x, float y)
    {
        var speed = new PointerSpeed();
        var cursor = new Vector2(640f, 360f);
        speed.Next(cursor, sensitivity, Window, out _);

        // Moved in two steps; between them the system's cursor was put where the pointer is.
        var half = new Vector2(dx, dy) / 2f;
        var first = speed.Next(cursor + half, sensitivity, Window, out var warp);
        var next = warp ? new Vector2(MathF.Round(first.X), MathF.Round(first.Y)) : cursor + half;
        var end = speed.Next(next + half, sensitivity, Window, out _);

        Assert.Equal(x, end.X, 0.51f);
        Assert.Equal(y, end.Y, 0.51f);
    }
}
