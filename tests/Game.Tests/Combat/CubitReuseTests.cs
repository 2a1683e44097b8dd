/*
 * Breaks a pooled cubit, instantiates the same template again and checks that the returned object
 * behaves like a new one. The first test takes each kind through two lives, comparing health,
 * glow, credited cubits and on-screen count between them. The second reuses one orbiter many times
 * to see that its direction is still picked anew. Both rely on the pool handing back the same
 * object, so references taken in the first life stay valid in the second.
 */
using Game.Entities;
using Ostrel.Content;

namespace Ostrel.Game.Tests.Combat;

/// <summary>Cubits are pooled: a copy broken in one life must come back as a fresh one in the next.</summary>
public class CubitReuseTests
{
    private static readonly Vector3 Far = new(0f, 1f, 14f);

    public static TheoryData<string> Kinds => ["Chaser", "Orbiter", "Shooter", "Splitter", "Splinter"];

    private static Template Kind(string name) => CubitTests.Kind(name);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_cubit_broken_in_the_middle_of_its_hit_flash_comes_back_whole_and_at_rest(string kind)
    {
        using var f = new CombatFixture(craft: true);
        var counter = f.Counter();
        // One template instance serves both lives, because the pool is asked for its copies by
        // this very template.
        var template = Kind(kind);
        f.Frames(1);
        var first = f.World.Instantiate(template, Far, Quaternion.Identity);
        f.Frames(1);
        var core = first.GetComponent<EnemyBehaviour>()!.Cores[0]!;
        var glow = core.Transform.Find(CombatClips.CoreGlow)!;
        var restEmission = glow.GameObject.GetComponent<MeshRenderer>()!.Material!.Emission;
        var restScale = glow.LocalScale;

        // Flashing when the killing volley lands: the flash stops where it was.
        core.GetComponent<AnimationPlayer>()!.Play();
        f.Frames(3);
        // Proves that the flash really changed the glow; without this, finding the rest emission
        // again in the second life would show nothing.
        Assert.NotEqual(restEmission, glow.GameObject.GetComponent<MeshRenderer>()!.Material!.Emission);
        Break(f, core);
        Assert.False(first.Exists());
        Assert.Equal(1, f.World.PooledCount(template));
        // Both values are taken after the first break, so for a splitter the on-screen count
        // already includes its pieces. The later checks are therefore relative: one more enemy,
        // twice the cubits.
        var credited = counter.CubitCount;
        var onScreen = counter.EnemyOnScreenCount;

        var again = f.World.Instantiate(template, Far, Quaternion.Identity);
        Assert.Same(first, again);
        f.Frames(1);
        var behaviour = core.GetComponent<CoreBehaviour>()!;
        Assert.True(core.ActiveInHierarchy);
        Assert.True(behaviour.IsAlive);
        Assert.False(behaviour.IsBroken);
        Assert.Equal(behaviour.CoreFullHealth, behaviour.CurrentHealth);
        Assert.Equal(restEmission, glow.GameObject.GetComponent<MeshRenderer>()!.Material!.Emission);
        Assert.Equal(restScale, glow.LocalScale);
        Assert.Equal(onScreen + 1, counter.EnemyOnScreenCount);

        // The second life ends like the first: its cubits credited, a splitter's pieces thrown out again.
        var piecesBefore = Splinters(f, besides: again);
        Break(f, core);
        Assert.False(again.Exists());
        Assert.Equal(credited * 2, counter.CubitCount);
        // Pieces from the first life may still be around, so the difference is compared and not
        // the total.
        Assert.Equal(kind == "Splitter" ? CombatTuning.Standard.SplitterPieces : 0, Splinters(f, besides: again) - piecesBefore);
    }

    [Fact]
    public void Reused_orbiters_still_pick_either_way_round()
    {
        using var f = new CombatFixture(craft: true);
        var template = Kind("Orbiter");
        f.Frames(1);
        var ways = new HashSet<float>();
        for (var n = 0; n < 24; n++)
        {
            var orbiter = f.World.Instantiate(template, Far, Quaternion.Identity);
            f.Frames(1);
            // Keeps just the sign of the turning speed, so the set ends up holding both -1 and 1
            // if both directions came up in the 24 lives.
            ways.Add(MathF.Sign(orbiter.GetComponent<OrbitMovement>()!.DegreesPerSecond));
            f.World.Destroy(orbiter);
            f.Frames(1);
        }

        Assert.Equal(1, f.World.PooledCount(template));
        Assert.Equal([-1f, 1f], ways.Order());
    }

    /// <summary>
    /// The extra frames let the delayed destruction finish, so callers can assert at once that the
    /// cubit is gone.
    /// </summary>
    private static void Break(CombatFixture f, GameObject core)
    {
        f.Hit(core, "WeaponB", count: 10);
        f.Frames(8);
    }

    /// <summary>
    /// The cubit under test is left out because a Splinter has the same name and tag as a
    /// splitter's pieces; counted before its break but not after, it would make the difference -1
    /// instead of 0.
    /// </summary>
    private static int Splinters(CombatFixture f, GameObject besides) =>
        f.World.FindAllWithTag("EnemyWeaponA").Count(o => o.Name == "Splinter" && !ReferenceEquals(o, besides));
}
