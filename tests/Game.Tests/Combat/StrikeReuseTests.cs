using Ostrel.Content;

namespace Ostrel.Game.Tests.Combat;

/// <summary>Lightning strikes are pooled: a strike that has run its course must come back as a fresh one.</summary>
public class StrikeReuseTests
{
    // Sample points of a strike's life, from its first frame: following, locked, struck, thinning, closing.
    private static readonly float[] Offsets = [1f, 2.6f, 3.05f, 3.3f, 3.6f];

    [Fact]
    public void A_reused_strike_looks_strikes_and_thins_like_a_fresh_one_made_beside_it()
    {
        using var f = new HazardFixture().Build(craft: true);
        var template = LightningStrikes.Strike(HazardTuning.Standard);
        var first = f.World.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var built = RingOf(first).Color;
        Life(f, first);
        Assert.NotEqual(built, RingOf(first).Color);
        f.Frames(60);
        Assert.False(first.Exists());
        Assert.Equal(1, f.World.PooledCount(template));

        var again = f.World.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var fresh = f.World.Instantiate(LightningStrikes.Strike(HazardTuning.Standard), Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Equal(built, RingOf(again).Color);
        var lives = Life(f, again, fresh);
        Assert.Equal(lives[1], lives[0]);
    }

    private static Material RingOf(GameObject strike) => strike.Transform.Find("Ring")!.GameObject.GetComponent<MeshRenderer>()!.Material;

    // What each strike shows at each offset: the ring's colour, whether the bolt is on, and its width.
    private static List<(Color Ring, bool BoltOn, float Width)>[] Life(HazardFixture f, params GameObject[] strikes)
    {
        f.Frames(1);
        var start = f.Now;
        var seen = strikes.Select(_ => new List<(Color, bool, float)>()).ToArray();
        foreach (var offset in Offsets)
        {
            f.At(start + offset);
            for (var i = 0; i < strikes.Length; i++)
            {
                var bolt = strikes[i].Transform.Find("Bolt")!.GameObject;
                seen[i].Add((RingOf(strikes[i]).Color, bolt.ActiveSelf, bolt.GetComponent<LineRenderer>()!.WidthMultiplier));
            }
        }

        return seen;
    }
}
