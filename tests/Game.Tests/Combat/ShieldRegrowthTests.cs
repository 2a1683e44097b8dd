/*
 * Checks ShieldRegrowth in its two set-ups: given Cores it restores their cover shields, and given
 * Spots it fills the places of a ring. The tests build a scene, break shields with World.Destroy
 * and count frames on either side of the delay. Shields from the template are named "Grown", which
 * sets them apart from those placed by hand. The last test uses pooled copies, so there the order
 * of the breaks and the frames between them decide what is seen.
 */
using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// Broken cover shields grow back after the delay, in the core's own place and as its cover, but
/// never on a broken core; the spots of a free ring are filled again the same way.
/// </summary>
public class ShieldRegrowthTests
{
    private static Template ShieldTemplate(bool pooled = false) => new("Grown", w =>
    {
        var shield = new GameObject(w, "Grown");
        shield.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        shield.AddComponent(new ShieldBehaviour { ShieldFullHealth = 5f, Type = ShieldBehaviour.ShieldType.Enemy });
        return shield;
    })
    { Pooled = pooled };

    [Fact]
    public void A_broken_shield_grows_back_as_the_cover_of_its_core_after_the_delay()
    {
        using var f = new CombatFixture();
        GameObject body, shield, core;
        ShieldRegrowth regrowth;
        using (f.World.BeginBuild())
        {
            body = new GameObject(f.World, "Body");
            body.Transform.Position = new Vector3(3f, 0f, 0f);
            shield = f.Shield("Shield", Vector3.Zero, 5f);
            core = f.Core("Core", Vector3.Zero, 10f, shield);
            core.Transform.SetParent(body.Transform, worldPositionStays: false);
            core.Transform.LocalPosition = new Vector3(1f, 0f, 2f);
            regrowth = body.AddComponent(new ShieldRegrowth { Shield = ShieldTemplate(), Delay = 1f, Cores = [core.GetComponent<CoreBehaviour>()] });
        }

        f.Frames(2);
        f.World.Destroy(shield);
        // Counted from the break, 50 frames end before the delay of 1 s has run out, and the 15
        // below carry the world past it.
        f.Frames(50);
        var cover = core.GetComponent<CoreBehaviour>()!;
        Assert.False(cover.CoverShield.Exists(), "the shield grew back before its delay");

        f.Frames(15);
        Assert.True(cover.CoverShield.Exists());
        // The new shield hangs under the body, beside the core and not under it, so its local
        // position must equal the core's own (1, 0, 2).
        Assert.Same(body.Transform, cover.CoverShield.Transform.Parent);
        Assert.Equal(new Vector3(1f, 0f, 2f), cover.CoverShield.Transform.LocalPosition);

        // A core that breaks gets no new shield.
        f.World.Destroy(cover.CoverShield);
        f.Frames(2);
        // With health already at zero, a single hit is enough to break the core, whatever its
        // damage.
        cover.CurrentHealth = 0f;
        f.Hit(core, "WeaponA");
        f.Frames(120);
        Assert.False(cover.IsAlive);
        // Searches the body's children and not CoverShield, so a shield grown without being
        // attached to the core would be caught too.
        var regrown = Enumerable.Range(0, body.Transform.ChildCount).Count(i => body.Transform.GetChild(i).GameObject is { IsDestroyed: false, Name: "Grown" });
        Assert.Equal(0, regrown);
        Assert.True(regrowth.Exists());
    }

    [Fact]
    public void Every_empty_spot_of_a_ring_is_filled_again_once()
    {
        using var f = new CombatFixture();
        GameObject ring;
        var spots = new[] { new Vector3(4f, 0f, 0f), new Vector3(-4f, 0f, 0f), new Vector3(0f, 0f, 4f) };
        var first = new GameObject?[3];
        using (f.World.BeginBuild())
        {
            ring = new GameObject(f.World, "Ring");
            for (var i = 0; i < spots.Length; i++)
            {
                first[i] = f.Shield("RingShield" + i, spots[i], 5f);
                first[i]!.Transform.SetParent(ring.Transform);
            }

            // RingShields runs parallel to Spots: entry i is the shield standing on spot i, so
            // these places count as filled from the start.
            ring.AddComponent(new ShieldRegrowth { Shield = ShieldTemplate(), Delay = 0.5f, Spots = spots, RingShields = first });
        }

        f.Frames(2);
        f.World.Destroy(first[0]!);
        f.World.Destroy(first[2]!);
        f.Frames(40);

        var grown = Enumerable.Range(0, ring.Transform.ChildCount).Select(i => ring.Transform.GetChild(i).GameObject).Where(g => !g.IsDestroyed).ToList();
        // One shield left standing plus two grown makes three; a spot filled twice would raise the
        // count.
        Assert.Equal(3, grown.Count);
        Assert.Equal(2, grown.Count(g => g.Name == "Grown"));
        Assert.Contains(grown, g => g.Name == "Grown" && g.Transform.LocalPosition == spots[0]);
        Assert.Contains(grown, g => g.Name == "Grown" && g.Transform.LocalPosition == spots[2]);
    }

    // Pooled shields come back in the order they broke, last first: the first place to grow again
    // gets the copy that broke on the other place, which must then read as uncovered, not as covered.
    [Fact]
    public void Pooled_shields_broken_in_turn_leave_the_other_place_open_until_its_own_grows_back()
    {
        using var f = new CombatFixture();
        var spots = new[] { new Vector3(4f, 0f, 0f), new Vector3(-4f, 0f, 0f) };
        GameObject ring, body;
        GameObject[] cores;
        using (f.World.BeginBuild())
        {
            ring = new GameObject(f.World, "Ring");
            // No RingShields are given here, and the cores below get no cover either, so the first
            // shields on these places also come from the template.
            ring.AddComponent(new ShieldRegrowth { Shield = ShieldTemplate(pooled: true), Delay = 0.5f, Spots = spots });
            body = new GameObject(f.World, "Body");
            cores = [f.Core("CoreA", new Vector3(0f, 0f, 6f), 10f), f.Core("CoreB", new Vector3(0f, 0f, -6f), 10f)];
            body.AddComponent(new ShieldRegrowth { Shield = ShieldTemplate(pooled: true), Delay = 0.5f, Cores = [.. cores.Select(c => c.GetComponent<CoreBehaviour>())] });
        }

        var a = cores[0].GetComponent<CoreBehaviour>()!;
        var b = cores[1].GetComponent<CoreBehaviour>()!;
        f.Frames(40);
        var onSpots = Standing(ring);
        Assert.Equal(2, onSpots.Count);
        Assert.True(a.IsCovered && b.IsCovered);

        f.World.Destroy(onSpots.Single(g => g.Transform.LocalPosition == spots[0]));
        f.World.Destroy(a.CoverShield);
        // These 10 frames set the two delays apart. At the checks below, 36 frames have passed
        // since the first break but 26 since the second, and the delay of 0.5 s ends between the
        // two.
        f.Frames(10);
        f.World.Destroy(onSpots.Single(g => g.Transform.LocalPosition == spots[1]));
        f.World.Destroy(b.CoverShield);
        f.Frames(26);

        // The first places have grown again, with the copies that broke on the second ones.
        Assert.Equal([spots[0]], Standing(ring).Select(g => g.Transform.LocalPosition));
        Assert.True(a.IsCovered);
        Assert.False(b.IsCovered);
        // Shows that the core is open in effect and not just by its flag: the hit takes its health
        // from 10 to 9.
        f.Hit(cores[1], "WeaponA");
        Assert.Equal(9f, b.CurrentHealth);

        f.Frames(12);
        Assert.Equal([-4f, 4f], Standing(ring).Select(g => g.Transform.LocalPosition.X).Order());
        Assert.True(a.IsCovered && b.IsCovered);
        // Both cores could report cover while holding the same reused copy, so the two must
        // differ.
        Assert.NotSame(a.CoverShield, b.CoverShield);
    }

    /// <summary>
    /// Exists keeps a broken shield from being counted should it still be among the ring's
    /// children.
    /// </summary>
    private static List<GameObject> Standing(GameObject ring) =>
        [.. Enumerable.Range(0, ring.Transform.ChildCount).Select(i => ring.Transform.GetChild(i).GameObject).Where(g => g.Exists())];
}
