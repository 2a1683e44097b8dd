/*
 * Checks the fast paths of collision detection against slow, simple versions that are easy to
 * trust. For the grid search, Arena fills a world with random objects, and StepComparingSearches
 * runs each physics step with both the exhaustive search and the grid, which must find the same
 * pairs. For moving shapes, the test of a whole sweep at once is compared with testing one
 * position after another, without any world. All randomness comes from fixed seeds, so a failing
 * step can be repeated.
 */
namespace Ostrel.Engine.Tests.Physics;

public class BroadphaseTests
{
    /// <summary>
    /// Objects measure from 0.1 to 4 units and the floor 80, so cells of 0.01 spread one object
    /// over many cells, while cells of 40 crowd many objects into one. Neither the cell size nor
    /// the vector setting may change the pairs found.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, true)]
    [InlineData(2, 1f, true)]
    [InlineData(3, 0.5f, true)]
    [InlineData(4, 40f, true)]
    [InlineData(5, 0.01f, true)]
    [InlineData(1, 4f, false)]
    [InlineData(3, 0.5f, false)]
    [InlineData(5, 0.01f, false)]
    public void The_grid_finds_exactly_the_contacts_of_testing_every_pair(int seed, float cellSize, bool vectors)
    {
        var (world, journal) = Arena(seed, cellSize);
        world.Physics.BroadphaseVectors = vectors;
        var everyPair = new HashSet<ulong>();

        for (var step = 0; step < 90; step++)
        {
            StepComparingSearches(world, everyPair, step);
        }

        // Two empty results would agree as well, so this makes sure that there was something to
        // find.
        Assert.True(journal.Count > 50, $"the arena should be busy, saw {journal.Count} contacts");
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_grid_keeps_finding_every_pair_while_colliders_come_and_go(int seed)
    {
        // Leaving moves the last collider into the gap, so the grid sees the same slots hold others.
        var (world, _) = Arena(seed, 2f);
        var physics = world.Physics;
        var colliders = new List<Collider>();
        foreach (var go in AllObjects(world))
        {
            colliders.AddRange(go.Components.OfType<Collider>());
        }

        var random = new WorldRandom(seed);
        var everyPair = new HashSet<ulong>();
        for (var step = 0; step < 60; step++)
        {
            // Toggling happens between steps, so both searches of a step still see the same
            // colliders. One picked twice in a round returns to its former state.
            for (var n = 0; n < 12; n++)
            {
                var collider = colliders[random.Range(0, colliders.Count)];
                collider.Enabled = !collider.Enabled;
            }

            StepComparingSearches(world, everyPair, step);
        }

        // There are 253 colliders, and 720 random toggles leave about half of them on. The bounds
        // only make sure that some are off and that enough are left for the comparison to mean
        // something.
        Assert.InRange(physics.ColliderCount, colliders.Count / 4, colliders.Count - 1);
    }

    /// <summary>
    /// The threshold is the depth from which shapes count as touching: with 0.05 they must overlap
    /// by at least that much.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, -0.005f)]
    [InlineData(3, 0.05f)]
    public void Testing_a_sweep_in_one_go_matches_testing_each_position_in_turn(int seed, float threshold)
    {
        var random = new WorldRandom(seed);
        var touched = 0;
        for (var k = 0; k < 3000; k++)
        {
            var substeps = random.Range(2, 12);
            var a = RandomSweptShape(random, substeps);
            var b = RandomSweptShape(random, substeps);
            var expected = 1f;
            var expectedTouch = false;
            // The reference answer: try the positions 1/substeps, 2/substeps and so on up to 1,
            // and stop at the first touch. With 4 substeps and a first touch at the second, the
            // fraction is 0.5. The starting position itself isn't tried.
            for (var s = 1; s <= substeps && !expectedTouch; s++)
            {
                expected = (float)s / substeps;
                expectedTouch = ShapeOverlap.Touch(a.At(expected), b.At(expected), threshold);
            }

            var touch = ShapeOverlap.TouchAlongSweeps(a, b, threshold, substeps, out var fraction);
            Assert.Equal(expectedTouch, touch);
            // Without a touch the fraction must be 1, the full length of the sweep.
            Assert.Equal(expectedTouch ? expected : 1f, fraction);
            touched += touch ? 1 : 0;

            // Where a sphere is involved the quick test reads the same depth as the full one.
            if (a.Kind == ShapeKind.Sphere || b.Kind == ShapeKind.Sphere)
            {
                Assert.Equal(ShapeOverlap.Depth(a, b, out _) >= threshold, ShapeOverlap.Touch(a, b, threshold));
            }
        }

        // Between 10% and 90% of the 3000 pairs must touch, so that both outcomes are really
        // tested.
        Assert.InRange(touched, 300, 2700);
    }

    /// <summary>
    /// About 40% of the shapes are spheres and the rest are turned boxes. The order of the random
    /// calls matters: moving, adding or removing one changes all shapes that follow for the same
    /// seed.
    /// </summary>
    private static ColliderShape RandomSweptShape(WorldRandom random, int substeps)
    {
        var center = new Vector3(random.Range(-2f, 2f), random.Range(-1f, 1f), random.Range(-2f, 2f));
        var shape = random.Value < 0.4f
            ? ColliderShape.Sphere(center, random.Range(0.05f, 1f))
            : ColliderShape.Box(center, VectorMath.Euler(random.Range(0f, 360f), random.Range(0f, 360f), 0f),
                new Vector3(random.Range(0.05f, 1f), random.Range(0.05f, 1f), random.Range(0.05f, 1f)));
        // The other 30% stay still, so that moving shapes also meet resting ones.
        if (random.Value < 0.7f)
        {
            shape.Sweep = new Vector3(random.Range(-3f, 3f), random.Range(-0.5f, 0.5f), random.Range(-3f, 3f));
            shape.Substeps = substeps;
        }

        return shape;
    }

    private static List<GameObject> AllObjects(World world)
    {
        var all = new List<GameObject>();
        world.AllObjects(all);
        return all;
    }

    /// <summary>Boxes and spheres of many sizes moving about, some triggers, some turned, two long walls and a floor.</summary>
    private static (World World, List<string> Journal) Arena(int seed, float cellSize)
    {
        var world = new World(seed);
        world.Physics.CellSize = cellSize;
        world.Physics.Gravity = Vector3.Zero;
        var journal = new List<string>();
        // The calls below also depend on their order; changing it gives a different arena for each
        // seed.
        var random = new WorldRandom(seed);
        for (var i = 0; i < 250; i++)
        {
            var go = new GameObject(world, "o" + i) { Tag = "T" + i };
            go.Transform.Position = new Vector3(random.Range(-20f, 20f), random.Range(-2f, 2f), random.Range(-20f, 20f));
            go.Transform.Rotation = VectorMath.Euler(random.Range(0f, 90f), random.Range(0f, 360f), 0f);
            var trigger = random.Value < 0.2f;
            go.AddComponent<Collider>(random.Value < 0.5f
                ? new SphereCollider { Radius = random.Range(0.1f, 2f), IsTrigger = trigger }
                : new BoxCollider { Size = new Vector3(random.Range(0.1f, 3f), random.Range(0.1f, 3f), random.Range(0.1f, 3f)), IsTrigger = trigger });
            // Objects left without a body don't move by themselves, so the arena mixes moving,
            // kinematic and fixed colliders.
            if (random.Value < 0.7f)
            {
                var v = new Vector3(random.Range(-8f, 8f), 0f, random.Range(-8f, 8f));
                go.AddComponent(new Rigidbody { UseGravity = false, Velocity = v, IsKinematic = random.Value < 0.2f });
            }

            go.AddComponent(new Journal { Lines = journal });
        }

        // The walls stand at x = −15 and 15, inside the area of ±20 where objects start, so there
        // are objects on both sides of them and some that overlap them from the start.
        for (var side = -1; side <= 1; side += 2)
        {
            var wall = new GameObject(world, "wall") { Tag = "Wall" };
            wall.Transform.Position = new Vector3(side * 15f, 0f, 0f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(1f, 10f, 60f) });
            wall.AddComponent(new Journal { Lines = journal });
        }

        // The floor's top is at −3 + 1 = −2, the lowest height at which objects are placed, so the
        // low ones already reach into it. At 80 by 80 it also covers a very large number of small
        // cells.
        var floor = new GameObject(world, "floor") { Tag = "Floor" };
        floor.Transform.Position = new Vector3(0f, -3f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(80f, 2f, 80f) });
        return (world, journal);
    }

    private sealed class Journal : Behaviour
    {
        /// <summary>
        /// Arena replaces this with one list shared by all journals, so its count covers the whole
        /// world.
        /// </summary>
        public List<string> Lines = [];

        protected internal override void OnTriggerEnter(Collider other) =>
            Lines.Add($"{Time.FrameCount} {Tag} trigger {other.GameObject.Tag}");

        protected internal override void OnCollisionEnter(Collision collision) =>
            Lines.Add($"{Time.FrameCount} {Tag} collision {collision.Tag}");
    }

    /// <summary>One physics step in which both searches run on the very same placements and must agree.</summary>
    private static void StepComparingSearches(World world, HashSet<ulong> everyPair, int step)
    {
        // Both searches must run between the same BeginStep and EndStep, with nothing moving in
        // between; otherwise a difference could come from the placements and not from the search.
        var physics = world.Physics;
        physics.BeginStep(world.Time.FixedDeltaTime);
        physics.UseBroadphase = false;
        physics.FindContacts();
        // The keys are copied because the next search fills CurrentContacts anew. The grid runs
        // second, so the step ends with its contacts.
        everyPair.Clear();
        everyPair.UnionWith(physics.CurrentContacts.Keys);
        physics.UseBroadphase = true;
        physics.FindContacts();
        Assert.True(everyPair.SetEquals(physics.CurrentContacts.Keys), $"step {step}: {everyPair.Count} pairs by testing every pair, {physics.CurrentContacts.Count} by the grid");
        physics.EndStep();
    }
}
