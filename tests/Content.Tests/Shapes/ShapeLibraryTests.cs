/*
 * Holds the shape library to three promises: its shapes are sound as geometry, they are built late
 * and only once, and the shapes page draws them. The geometry test runs once for each name in a
 * library shared by the class, and ShapeChecks does the measuring. The tests of building make
 * libraries of their own, because one that has already built its shapes could no longer show when
 * or how often that happens.
 */
using Ostrel.Tests;

namespace Ostrel.Content.Tests.Shapes;

public sealed class ShapeLibraryTests
{
    private static readonly ShapeLibrary Library = ShapeLibrary.Create();

    public static TheoryData<string> Names => [.. Library.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_library_shape_is_closed_faces_out_about_a_unit_across_and_low_poly(string name)
    {
        // Single also fails when two shapes share a name, so this lookup keeps the names unique.
        var shape = Library.All.Single(s => s.Name == name);

        Assert.Null(ShapeChecks.Gap(shape));
        // The sign of the volume tells which way the faces wind: a closed shape turned inside out
        // passes the gap check but comes out negative.
        Assert.True(ShapeChecks.Volume(shape) > 0f, $"{name} faces in");
        Assert.True(ShapeChecks.LeastAgreement(shape) > 0.3f, $"{name}: a normal points away from its face");
        // Only the longest side counts: a shape of 0.2 by 0.3 by 2 measures 2 and passes, however
        // thin it is.
        Assert.InRange(MathF.Max(shape.Size.X, MathF.Max(shape.Size.Y, shape.Size.Z)), 0.8f, 4.5f);

        // The software renderer pays per vertex: a boss is built of a handful of these.
        Assert.InRange(shape.VertexCount, 8, 700);
    }

    [Fact]
    public void A_new_library_builds_no_shape_until_one_is_asked_for_and_then_keeps_it()
    {
        // This first call takes any one-time allocation, so that the measured call below counts
        // the library alone.
        ShapeLibrary.Create();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var library = ShapeLibrary.Create();
        // The counter belongs to this thread, so tests running beside this one add nothing to it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        var horn = library.Horn;
        Assert.Same(horn, library.Horn);
        Assert.Equal(Library.All.Select(s => s.Name), library.All.Select(s => s.Name));
        Assert.All(library.All.Zip(library.All), pair => Assert.Same(pair.First, pair.Second));
        // Horn was asked for by itself before the whole list was, so the list must take up a shape
        // already built instead of building it again.
        Assert.Same(horn, library.All.Single(s => s.Name == "Horn"));
    }

    [Fact]
    public void Threads_asking_for_a_shape_at_once_all_get_the_same_one()
    {
        // Scenes of worlds side by side may ask one library at the same moment: every renderer of a
        // shape must hold the one object the renderer uploads.
        const int threads = 4;
        // A race may not show in one try, and a library can be raced only while it is new, so each
        // round makes another.
        for (var round = 0; round < 20; round++)
        {
            var library = ShapeLibrary.Create();
            // Holds each thread until all four have arrived, so that they ask as nearly together
            // as possible.
            using var start = new Barrier(threads);
            var got = new IReadOnlyList<MeshShape>[threads];
            var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                // Each thread writes only its own slot, and the slots are read after the joins, so
                // the array needs no lock.
                got[i] = library.All;
            })).ToList();
            workers.ForEach(w => w.Start());
            workers.ForEach(w => w.Join());
            // Compares by identity: a shape built twice with equal contents would still fail.
            Assert.All(got, shapes => Assert.Equal(got[0], shapes, ReferenceEqualityComparer.Instance));
        }
    }

    [Fact]
    public void The_shapes_page_shows_every_library_shape_and_its_colonnade_shares_one_shape()
    {
        using var session = new TestWorld();
        var world = session.World;
        GameContent.Register(world);
        world.Scenes.Load(ShapesScene.Name);
        new HeadlessHost(world).Run(2);

        var objects = new List<GameObject>();
        world.AllObjects(objects);
        var renderers = new List<MeshRenderer>();
        foreach (var o in objects)
        {
            renderers.AddRange(o.Components.OfType<MeshRenderer>());
        }

        // Both sides are sorted the same way and repeats are dropped here, so a missing shape
        // fails and so does one the library does not list.
        var shown = renderers.Where(r => r.Shape is not null).Select(r => r.Shape!.Name).Distinct().Order(StringComparer.Ordinal);
        Assert.Equal(Library.All.Select(s => s.Name).Order(StringComparer.Ordinal), shown);
        var columns = renderers.Where(r => r.GameObject.Name == "Colonnade").Select(r => r.Shape).ToList();
        Assert.Equal(ShapesScene.Colonnade, columns.Count);
        Assert.Single(columns.Distinct());
    }
}
