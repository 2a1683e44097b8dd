/*
 * Checks that a filler stocks the world's pools gradually, by stepping whole frames and reading
 * the pool counts after each. The wanted counts add up to 12, so at 4 a frame the work ends on the
 * third frame, after which the filler is disabled.
 */
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Scene;

public class PoolFillerTests
{
    [Fact]
    public void A_filler_builds_a_few_copies_a_frame_gives_each_template_its_count_once_and_rests()
    {
        using var f = new ArenaFixture();
        var shot = Pooled("Shot");
        var blast = Pooled("Blast");
        var plain = new Template("Plain", w => new GameObject(w, "Plain"));
        var filler = new GameObject(f.World, "PoolFiller").AddComponent(new PoolFiller
        {
            Wanted = [(shot, 5), (plain, 4), (blast, 3)],
            PerFrame = 4,
        });

        f.Frames(1);
        Assert.Equal((4, 0), (f.World.PooledCount(shot), f.World.PooledCount(blast)));
        f.Frames(1);
        Assert.Equal((5, 0), (f.World.PooledCount(shot), f.World.PooledCount(blast))); // the plain template took its share of the frame
        f.Frames(1);
        Assert.Equal((5, 3), (f.World.PooledCount(shot), f.World.PooledCount(blast)));
        Assert.True(filler.Filled);
        Assert.False(filler.Enabled);

        // Instantiating draws one copy from the pool, 5 down to 4; five more frames would be ample
        // to restore it if the filler still worked.
        f.World.Instantiate(shot);
        f.Frames(5);
        Assert.Equal(4, f.World.PooledCount(shot)); // what the fight takes is not topped up
        Assert.Equal(0, f.World.PooledCount(plain));
        Assert.Empty(f.Log.Errors);
    }

    private static Template Pooled(string name) => new(name, w => new GameObject(w, name)) { Pooled = true };
}
