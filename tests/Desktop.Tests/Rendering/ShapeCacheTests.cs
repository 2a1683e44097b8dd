/*
 * Checks how ShapeCache gives each MeshShape a slot, uploads it on first request and frees it once
 * it has gone unused long enough. SlotOf both finds a slot and marks the shape as used, EndFrame
 * closes the frame and lets unused shapes age, and Dispose frees what is left. FakeCard supplies
 * the upload and free callbacks and records their calls, so no graphics card is needed. The last
 * test drives the cache through MeshPass, as Collect shows: shares are filled, merged into one
 * frame, and only then given slots.
 */
using Ostrel.Desktop.Rendering;
using Ostrel.Tests;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class ShapeCacheTests
{
    /// <summary>
    /// Slots count up from here: the first shape gets 100, the second 101.
    /// </summary>
    private const int FirstSlot = 100;
    private static readonly MeshShape Hull = MeshShapes.Lathe("hull", [new(0.5f, 0f), new(0.3f, 1f)], 6);
    private static readonly MeshShape Fin = MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 0f), new(0f, 1f)], 0.1f);

    [Fact]
    public void A_shape_is_uploaded_once_however_many_renderers_and_frames_show_it_and_shapes_are_told_apart_by_identity()
    {
        var card = new FakeCard();
        using var cache = card.Cache();
        // Same name and same outline as Hull but another object: a cache that compared names or
        // contents would wrongly answer with slot 100.
        var twin = MeshShapes.Lathe("hull", [new(0.5f, 0f), new(0.3f, 1f)], 6);

        for (var frame = 0; frame < 50; frame++)
        {
            for (var copy = 0; copy < 20; copy++)
            {
                // 50 frames of 20 requests make 1,000 calls for Hull, yet only one upload.
                Assert.Equal(FirstSlot, cache.SlotOf(Hull));
            }

            Assert.Equal(FirstSlot + 1, cache.SlotOf(twin));
            cache.EndFrame();
        }

        Assert.Equal(["hull", "hull"], card.Uploaded);
        Assert.Equal(2, cache.Count);
        Assert.Equal(Hull.VertexCount, cache[FirstSlot].VertexCount);
    }

    [Fact]
    public void A_shape_no_renderer_shows_is_freed_after_its_idle_frames_its_slot_reused_and_the_rest_freed_at_the_end()
    {
        var card = new FakeCard();
        // Not a using declaration, because the test disposes the cache itself and looks at the
        // freed list afterwards.
        var cache = card.Cache();
        var hullSlot = cache.SlotOf(Hull);

        // The fin stays in use; the hull's scene is gone after its first frame.
        for (var frame = 0; frame < ShapeCache<FakeMesh>.IdleFrames; frame++)
        {
            cache.SlotOf(Fin);
            cache.EndFrame();
        }

        // The hull was asked for before the first EndFrame, so that frame counts as used and the
        // loop leaves it idle for IdleFrames - 1 frames. The next EndFrame completes the number
        // and frees it.
        Assert.Empty(card.Freed);
        cache.SlotOf(Fin);
        cache.EndFrame();
        Assert.Equal(["hull"], card.Freed);
        Assert.Equal(1, cache.Count);

        // A new shape takes the freed slot; the hull, seen again, is uploaded again.
        var crown = MeshShapes.BevelledBox("crown", Vector3.One, 0.1f);
        Assert.Equal(hullSlot, cache.SlotOf(crown));
        // The crown now holds slot 100 and the fin still has 101, so the returning hull gets 102.
        Assert.Equal(FirstSlot + 2, cache.SlotOf(Hull));
        Assert.Equal(["hull", "fin", "crown", "hull"], card.Uploaded);

        cache.Dispose();
        // Sorted, because the order of freeing at the end does not matter. The hull is in both
        // lists twice, once for each upload.
        Assert.Equal(card.Uploaded.Order(StringComparer.Ordinal), card.Freed.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Built_shapes_found_by_helpers_are_filed_one_slot_a_shape_on_the_frames_thread_allocating_nothing_once_uploaded()
    {
        var world = new World();
        var card = new FakeCard();
        using var cache = card.Cache();
        var kinds = Enum.GetValues<MeshKind>().Length;
        var glass = new Material { Color = new Color(1f, 0.5f, 0.2f, 0.4f) };
        var renderers = new List<MeshRenderer>();
        for (var i = 0; i < 600; i++)
        {
            var o = new GameObject(world, "Part");
            o.Transform.LocalPosition = new Vector3((i % 30) * 1.5f, 0f, 20f + (i / 30 * 1.5f));
            var shape = i % 3 == 0 ? Fin : Hull;
            // Every tenth part is see-through by its alpha of 0.4. The others each have a material
            // of their own, so the counts below must go by shape, not by material.
            renderers.Add(o.AddComponent(new MeshRenderer { Shape = shape, Material = i % 10 == 9 ? glass : new Material() }));
        }

        // One behind the camera: out of view, yet in use.
        var behind = new GameObject(world, "Behind");
        behind.Transform.LocalPosition = new Vector3(0f, 0f, -90f);
        behind.AddComponent(new MeshRenderer { Shape = MeshShapes.BevelledBox("unseen", Vector3.One, 0.1f) });
        renderers.Add(behind.GetComponent<MeshRenderer>()!);

        var eye = new GameObject(world, "Main Camera");
        eye.Transform.Position = new Vector3(22f, 0f, -60f);
        var view = ViewVolume.Of(eye.AddComponent(new Camera { FieldOfView = 60f }), 720);
        var frame = new MeshPass(kinds);
        MeshPass[] shares = [new(kinds), new(kinds), new(kinds)];
        Collect(renderers, view, frame, shares, cache);

        // Hull, fin and the box behind the camera: being out of view does not keep a shape from
        // being uploaded.
        Assert.Equal(3, card.Uploaded.Count);
        var (hull, fin) = (cache.SlotOf(Hull), cache.SlotOf(Fin));
        // 200 of the 600 parts are fins and 60 are glass; 20 are both (i = 9, 39, 69 and so on)
        // and would be subtracted twice. That leaves 360 solid hulls, 180 solid fins and 60
        // see-through parts.
        Assert.Equal(600 - 200 - 60 + 20, frame.CountIn(hull));
        Assert.Equal(200 - 20, frame.CountIn(fin));
        Assert.Equal(60, frame.SeeThroughCount);
        Assert.Equal(0, frame.CountIn(cache.SlotOf(behind.GetComponent<MeshRenderer>()!.Shape!)));

        // Measured only after the first Collect, which has paid for the uploads and for the lists'
        // first growth.
        var bytes = SteadyAllocation.Measure(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                Collect(renderers, view, frame, shares, cache);
            }
        });

        Assert.Equal(0, bytes);
        Assert.Equal(3, card.Uploaded.Count);
    }

    private static void Collect(List<MeshRenderer> renderers, in ViewVolume view, MeshPass frame, MeshPass[] shares, ShapeCache<FakeMesh> cache)
    {
        frame.Clear();
        foreach (var share in shares)
        {
            share.Clear();
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            // Blocks of 256 go to the shares in turn: of 601 renderers, 256, 256 and 89.
            shares[(i / 256) % shares.Length].Add(renderers[i], view);
        }

        foreach (var share in shares)
        {
            frame.Absorb(share);
        }

        // The cache is first touched here, after the shares are merged, so filling them needs no
        // access to it. This has to come before EndFrame, so that the shapes count as used in the
        // frame being closed.
        frame.PlaceShapes(cache);
        cache.EndFrame();
        foreach (var share in shares)
        {
            share.ReserveLike(frame);
        }
    }

    private readonly record struct FakeMesh(string Name, int VertexCount);

    /// <summary>Stands in for the graphics card: notes what is uploaded and freed.</summary>
    private sealed class FakeCard
    {
        /// <summary>
        /// A list in call order, repeats included, so that a second upload of the same shape shows.
        /// </summary>
        public List<string> Uploaded { get; } = [];

        public List<string> Freed { get; } = [];

        public ShapeCache<FakeMesh> Cache() => new(
            FirstSlot,
            shape =>
            {
                Uploaded.Add(shape.Name);
                // The name is kept in the mesh because the free callback gets only the mesh, not
                // the shape.
                return new FakeMesh(shape.Name, ShapeGeometry.From(shape).VertexCount);
            },
            mesh => Freed.Add(mesh.Name));
    }
}
