/*
 * Gives keys out of time order, once straight to an AnimationTrack and once through an
 * AnimationClip, and checks the order in which they come back.
 */
namespace Ostrel.Engine.Tests.Animation;

/// <summary>A track's keys come out in time order, keys of equal time in the order given.</summary>
public class AnimationTrackTests
{
    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_equal_times_keep_their_order()
    {
        // The values 10 and 11 tell apart the two keys at time 1; an unstable sort could swap
        // them.
        Keyframe[] given = [new(2f, new(2f)), new(0f, new(0f)), new(1f, new(10f)), new(1f, new(11f)), new(0.5f, new(5f))];
        var track = new AnimationTrack("", TrackKind.Position, given);
        Assert.Equal([0f, 0.5f, 1f, 1f, 2f], track.Keys.Select(k => k.Time));
        Assert.Equal([10f, 11f], track.Keys.Where(k => k.Time == 1f).Select(k => k.Value.X));
        // The caller's array still starts with its time 2 key, so the track must not sort it in
        // place.
        Assert.Equal(2f, given[0].Time);

        var clip = new AnimationClip("Slide").AddPosition("", (1f, Vector3.One), (0f, Vector3.Zero), (1f, Vector3.UnitX));
        var keys = clip.Tracks.Single().Keys;
        Assert.Equal([0f, 1f, 1f], keys.Select(k => k.Time));
        Assert.Equal(Vector3.UnitX.X, keys[2].Value.X);
        Assert.Equal(1f, clip.Length);
    }
}
