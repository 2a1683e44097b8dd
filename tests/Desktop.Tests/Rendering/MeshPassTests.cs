using Ostrel.Desktop.Rendering;
using Ostrel.Tests;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class MeshPassTests
{
    private static readonly int Kinds = Enum.GetValues<MeshKind>().Length;

    [Fact]
    public void Collecting_a_battles_meshes_in_shares_and_putting_them_together_allocates_nothing()
    {
        // A battle at its fullest: its busiest kinds about 1,100 each, a few hundred see-through
        // shields, gathered by four threads' shares of one frame.
        var world = new World();
        var renderers = new List<MeshRenderer>();
        var shot = new Material { Color = Color.White, Emission = new Color(1f, 0.5f, 0.2f) };
        var shield = new Material { Color = new Color(0.3f, 0.6f, 1f, 0.3f) };
        AddRenderers(world, renderers, 1100, MeshKind.Capsule, shot, spacing: 0.7f);
        AddRenderers(world, renderers, 1100, MeshKind.Sphere, shot, spacing: 0.9f);
        AddRenderers(world, renderers, 700, MeshKind.Box, shot, spacing: 1.3f);
        AddRenderers(world, renderers, 300, MeshKind.Sphere, shield, spacing: 1.7f);
        var view = ViewVolume.Of(null, 720);

        // Each window fills passes fresh from their making, so a list that grows on its first fill
        // shows in every window; the least of the windows leaves out bytes the thread's count takes
        // in now and then that are not the work's (a block retired by a collection that tests beside
        // this one set off).
        const int Windows = 4;
        var sets = new (MeshPass Frame, MeshPass[] Shares)[Windows];
        for (var i = 0; i < Windows; i++)
        {
            sets[i] = (new MeshPass(Kinds), [new(Kinds), new(Kinds), new(Kinds), new(Kinds)]);
        }

        var window = 0;
        var allocated = SteadyAllocation.Measure(
            () =>
            {
                var (frame, shares) = sets[window++];
                for (var i = 0; i < 3; i++)
                {
                    Collect(renderers, view, frame, shares);
                }
            },
            Windows);
        Assert.Equal(0, allocated);

        // Even when one share happens to find everything.
        for (var i = 0; i < Windows; i++)
        {
            sets[i] = (new MeshPass(Kinds), [new(Kinds)]);
        }

        window = 0;
        allocated = SteadyAllocation.Measure(
            () =>
            {
                var (frame, shares) = sets[window++];
                foreach (var r in renderers)
                {
                    shares[0].Add(r, view);
                }

                frame.Absorb(shares[0]);
            },
            Windows);
        Assert.Equal(0, allocated);
    }

    private static void Collect(List<MeshRenderer> renderers, in ViewVolume view, MeshPass frame, MeshPass[] shares)
    {
        frame.Clear();
        foreach (var share in shares)
        {
            share.Clear();
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            // Blocks of 256 go round the shares: 0 to 255 to the first, 256 to 511 to the second,
            // 1024 to the first again.
            shares[(i / 256) % shares.Length].Add(renderers[i], view);
        }

        foreach (var share in shares)
        {
            frame.Absorb(share);
        }

        // This comes after the merging, because only then does the frame hold the counts of all
        // shares.
        foreach (var share in shares)
        {
            share.ReserveLike(frame);
        }
    }

    private static void AddRenderers(World world, List<MeshRenderer> renderers, int count, MeshKind kind, Material material, float spacing)
    {
        for (var i = 0; i < count; i++)
        {
            var o = new GameObject(world, "Part");
            // Rows of 40, with i / 40 as a whole-number division: i = 85 at spacing 0.7 lands at x
            // = 3.5, z = 21.4.
            o.Transform.LocalPosition = new Vector3((i % 40) * spacing, 0f, 20f + (i / 40 * spacing));
            renderers.Add(o.AddComponent(new MeshRenderer { Mesh = kind, Material = material }));
        }
    }
}
