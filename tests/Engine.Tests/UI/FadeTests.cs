/*
 * Starts alpha fades on an image, advances a fixed number of frames and checks the alpha reached.
 * The expected values follow from frames of a sixtieth of a second.
 */
namespace Ostrel.Engine.Tests.UI;

/// <summary>Alpha fades run in real frames when they ignore the time scale.</summary>
public class FadeTests
{
    /// <summary>
    /// Six real frames are 0.1 s, half the fade. Scaled by 0.2, 12 frames count as 0.04 s, leaving
    /// 0.8, and it takes 60 to finish.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 0.5f)]
    [InlineData(true, 12, 0f)]
    [InlineData(false, 12, 0.8f)]
    [InlineData(false, 60, 0f)]
    public void A_fade_of_a_fifth_of_a_second_at_time_scale_one_fifth(bool ignoreTimeScale, int frames, float alpha)
    {
        var f = new UIFixture();
        var image = f.Rect("Mask", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent(new Image());
        f.World.Time.TimeScale = 0.2f;
        f.Frame();

        image.CrossFadeAlpha(0f, 0.2f, ignoreTimeScale);
        f.Frame(frames);

        Assert.Equal(alpha, image.Color.A, 3);
        Assert.Equal(alpha > 0f, image.IsFading);
    }

    [Fact]
    public void A_new_flash_restarts_a_running_fade_from_full()
    {
        var f = new UIFixture();
        var image = f.Rect("Mask", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent(new Image());
        image.CrossFadeAlpha(0f, 0.2f, true);
        f.Frame(6);

        // Without this reset, a fade starting from the current 0.5 would stand at 0.25 after six
        // frames.
        image.Alpha = 1f;
        image.CrossFadeAlpha(0f, 0.2f, true);
        f.Frame(6);
        Assert.Equal(0.5f, image.Color.A, 3);
        f.Frame(6);
        Assert.Equal(0f, image.Color.A, 3);
    }
}
