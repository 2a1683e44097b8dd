using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class ViewVolumeTests
{
    // A camera at the origin looking along +z with a 90° view both ways: the edges are the lines |x| = z and |y| = z.
    private static readonly ViewVolume Square = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 1f, 1f, 0.5f, 100f, 360f);

    [Theory]
    [InlineData(0f, 0f, 10f, 0.1f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, 1f, false)] // behind the eye
    [InlineData(0f, 0f, 0.2f, 0.1f, false)] // in front of the near plane
    [InlineData(0f, 0f, 0.2f, 0.5f, true)] // reaching past the near plane
    [InlineData(0f, 0f, 120f, 5f, false)] // beyond the far plane
    [InlineData(12f, 0f, 10f, 1f, false)] // off to the right, a whole radius from the edge and more
    [InlineData(12f, 0f, 10f, 2f, true)] // off to the right, but wide enough to reach in
    [InlineData(0f, -10.5f, 10f, 0.3f, false)] // below: 0.35 past the lower edge, square to it
    [InlineData(0f, -10.5f, 10f, 0.4f, true)]
    public void A_ball_shows_unless_it_lies_wholly_outside_one_of_the_planes(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, Square.CanSee(new Vector3(x, y, z), radius));

    [Fact]
    public void Without_a_camera_everything_shows() =>
        Assert.True(ViewVolume.Of(null, 720).CanSee(new Vector3(0f, 0f, -1e6f), 0.01f));
}
