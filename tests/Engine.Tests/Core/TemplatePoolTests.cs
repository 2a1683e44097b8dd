/*
 * Checks that pooling stays invisible except for speed: a destroyed copy returns to its template's
 * pool, and the next Instantiate hands out the same objects with the builder's values and a full
 * new lifecycle. Prewarm fills a pool in advance with copies that have not lived yet. The tests
 * disturb a copy, destroy it and compare the next life with the template, or use SteadyAllocation
 * to show that a warmed pool serves copies without allocating. Those measurements need the warm-up
 * rounds before them, since first use of the engine's paths may allocate.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Core;

/// <summary>A pooled template's copy, destroyed and built again, behaves exactly like a fresh one.</summary>
public class TemplatePoolTests
{
    /// <summary>
    /// Each copy is two objects, a root and a glow. Limits 5 and 7 differ from the field's default
    /// of 0, so a restored value can be told from a merely cleared one.
    /// </summary>
    private static Template SparkTemplate(List<string> journal, bool pooled = true) => new("Spark", world =>
    {
        var root = new GameObject(world, "Spark") { Tag = "Sparks", Layer = 3 };
        root.AddComponent(new Counter { Journal = journal, Label = "root", Limit = 5 });
        var glow = new GameObject(world, "Glow", root.Transform);
        glow.Transform.LocalPosition = new Vector3(0, 1, 0);
        glow.AddComponent(new Counter { Journal = journal, Label = "glow", Limit = 7 });
        return root;
    })
    { Pooled = pooled };

    [Fact]
    public void A_reference_kept_with_its_life_is_gone_once_the_copy_comes_back_in_another()
    {
        var (world, _) = Fixture.NewWorld();
        var template = SparkTemplate([]);
        var first = world.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        // Both lives share one GameObject instance, so the reference alone cannot tell them apart;
        // the Life value taken now is what goes out of date.
        var life = first.Life;
        Assert.True(first.Exists(life));

        world.Destroy(first);
        world.Frames(1);
        var second = world.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, second);
        Assert.True(second.Exists());
        Assert.False(first.Exists(life));
        Assert.True(second.Exists(second.Life));
        // Exists accepts a null reference and answers false.
        Assert.False(((GameObject?)null).Exists(0));
    }

    [Fact]
    public void A_reused_copy_gets_its_builders_values_back_and_every_step_again()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var template = SparkTemplate(journal);
        var first = world.Instantiate(template, new Vector3(5, 0, 0), Quaternion.Identity);
        world.Frames(2);
        var counter = first.GetComponent<Counter>()!;
        var glow = first.Transform.GetChild(0).GameObject;
        // This routine and the delayed call below are left pending on purpose: neither may reach
        // the copy's next life.
        counter.StartRoutine(counter.Forever());
        counter.Invoke(() => journal.Add("stale call"), 0.5f);
        // From here the copy is changed in the ways a game might change it: a field, name, tag,
        // child position and active switch. The second life must show none of this.
        counter.Limit = 99;
        first.Name = "Renamed";
        first.Tag = "Other";
        glow.Transform.LocalPosition = Vector3.Zero;
        glow.SetActive(false);
        // A child the builder did not make. It must die with the copy and not return with it,
        // which the child count of 1 below confirms.
        var stranger = new GameObject(world, "Stranger", first.Transform);
        journal.Clear();

        world.Destroy(first);
        Assert.False(first.Exists());
        Assert.False(stranger.Exists());
        Assert.Equal(["glow.OnDestroy", "root.OnDisable", "root.OnDestroy"], journal); // the glow was switched off before
        // The copy counts as waiting straight after Destroy, with no frame needed in between.
        Assert.Equal(1, world.PooledCount(template));
        // A waiting copy is out of the lookups, even the one that includes inactive objects.
        Assert.Null(world.FindIncludingInactive("Renamed"));
        journal.Clear();

        var second = world.Instantiate(template, new Vector3(0, 0, 9), Quaternion.Identity);
        // The same instance comes back, so the checks that follow are about restored state and not
        // about a fresh build.
        Assert.Same(first, second);
        Assert.Equal(0, world.PooledCount(template));
        Assert.Equal(["root.Awake", "glow.Awake"], journal.Where(e => e.EndsWith("Awake", StringComparison.Ordinal)));
        Assert.Same(second, world.Find("Spark"));
        Assert.Same(second, world.FindWithTag("Sparks"));
        Assert.Equal(3, second.Layer);
        Assert.Equal(new Vector3(0, 0, 9), second.Transform.Position);
        // The glow's local offset (0, 1, 0) is back after being zeroed, and added to the root's
        // (0, 0, 9) it gives (0, 1, 9).
        Assert.Equal(new Vector3(0, 1, 9), glow.Transform.Position);
        Assert.True(glow.ActiveInHierarchy);
        Assert.Equal(5, counter.Limit);
        // The builder never sets Updates, yet the count from the first life is gone: fields it
        // leaves alone return to their starting values too.
        Assert.Equal(0, counter.Updates);
        Assert.Equal(1, second.Transform.ChildCount);
        // Root and glow; the stranger is not among them.
        Assert.Equal(2, world.ObjectCount);

        // 60 frames are about one second, longer than the stale call's 0.5 s and the routine's 0.2
        // s, so either would have written its entry had it survived.
        world.Frames(60);
        Assert.Contains("root.Start", journal);
        Assert.Contains("glow.Start", journal);
        Assert.DoesNotContain("stale call", journal);
        Assert.DoesNotContain("tick", journal);
        Assert.Equal(60, counter.Updates);
    }

    [Fact]
    public void A_copy_that_lost_a_part_is_destroyed_for_good_and_unpooled_templates_build_anew()
    {
        var (world, _) = Fixture.NewWorld();
        var template = SparkTemplate([]);
        var broken = world.Instantiate(template);
        // Without its glow the copy no longer matches what the template builds, so destroying the
        // root must not put it in the pool.
        world.Destroy(broken.Transform.GetChild(0).GameObject);
        world.Destroy(broken);
        Assert.Equal(0, world.PooledCount(template));
        Assert.NotSame(broken, world.Instantiate(template));

        var plain = SparkTemplate([], pooled: false);
        var once = world.Instantiate(plain);
        world.Destroy(once);
        Assert.NotSame(once, world.Instantiate(plain));
    }

    [Fact]
    public void A_single_load_empties_the_pools()
    {
        var (world, _) = Fixture.NewWorld();
        var template = SparkTemplate([]);
        world.Scenes.Register("Arena", s => s.World.Instantiate(template));
        world.Scenes.Load("Arena");
        world.Scenes.Load("Arena");
        Assert.Equal(0, world.PooledCount(template));
        // Two loads leave one copy, a root and a glow, and the first load's copy is neither alive
        // nor waiting.
        Assert.Equal(2, world.ObjectCount);
    }

    [Fact]
    public void Spawning_and_destroying_pooled_copies_every_frame_allocates_nothing_once_warm()
    {
        var (world, _) = Fixture.NewWorld();
        var template = new Template("Quiet", w =>
        {
            var root = new GameObject(w, "Quiet");
            root.AddComponent<Quiet>();
            new GameObject(w, "Child", root.Transform).AddComponent<Quiet>();
            return root;
        })
        { Pooled = true };
        new GameObject(world, "spawner").AddComponent(new Spawner { Template = template });
        // The spawner makes 20 copies a frame and each lives 0.1 s, about 6 frames, so the world
        // levels off near 120 copies. 120 frames are ample for the first ones to have been
        // returned and reused.
        world.Frames(120);
        Assert.True(world.PooledCount(template) > 0);
        Assert.Equal(0, SteadyAllocation.Measure(() => world.Frames(300)));
        // About 120 copies of two objects plus the spawner give some 241 objects. The range leaves
        // room for a frame's difference but would catch copies that pile up or never appear.
        Assert.InRange(world.ObjectCount, 100, 300);
    }

    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 3, 0)] // a template that is not pooled has no pool to fill
    public void Prewarmed_copies_wait_unborn_and_come_to_life_like_fresh_ones(bool pooled, int count, int expected)
    {
        var (world, log) = Fixture.NewWorld();
        var journal = new List<string>();
        var template = SparkTemplate(journal, pooled);

        Assert.Equal(expected, world.Prewarm(template, count));
        // The count is a level to fill up to, not a number to add: with 3 waiting, asking for 3
        // makes none.
        Assert.Equal(0, world.Prewarm(template, count)); // already waiting: none more
        world.Frames(2);

        // Two frames have passed without a single step, so waiting copies have not even had their
        // Awake.
        Assert.Empty(journal);
        Assert.Equal(expected, world.PooledCount(template));
        Assert.Equal(0, world.ObjectCount);
        Assert.Null(world.FindIncludingInactive("Glow"));

        var copy = world.Instantiate(template, new Vector3(2, 0, 0), Quaternion.Identity);
        world.Frames(1);
        // Listed in ordinal order to match the sorted journal, so the comparison checks that each
        // step came once and ignores the order between root and glow.
        string[] steps = ["glow.Awake", "glow.OnEnable", "glow.Start", "root.Awake", "root.OnEnable", "root.Start"];
        Assert.Equal(steps, journal.Order(StringComparer.Ordinal)); // each step once, for each part
        // Taking one copy from 3 leaves 2. With an empty pool the copy is built on the spot and
        // the count stays at 0.
        Assert.Equal(Math.Max(0, expected - 1), world.PooledCount(template));
        Assert.Equal(new Vector3(2, 1, 0), copy.Transform.GetChild(0).Position);
        Assert.Equal(5, copy.GetComponent<Counter>()!.Limit);
        Assert.Equal(2, world.ObjectCount);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Prewarming_a_cluster_fills_the_pools_of_the_pieces_it_builds()
    {
        var (world, _) = Fixture.NewWorld();
        var piece = new Template("Piece", w => new GameObject(w, "Piece")) { Pooled = true };
        // Builds declares that a cluster uses 3 pieces. The builder here makes none itself, so the
        // pieces counted below come from this declaration.
        var cluster = new Template("Cluster", w => new GameObject(w, "Cluster")) { Pooled = true, Builds = [(piece, 3)] };

        Assert.Equal(2, world.Prewarm(cluster, 2));
        // Two clusters at 3 pieces each ask for 6 waiting pieces.
        Assert.Equal((2, 6), (world.PooledCount(cluster), world.PooledCount(piece)));
    }

    [Fact]
    public void A_prewarmed_copys_first_life_allocates_nothing()
    {
        // A blast that bursts particles and plays a clip on its child: its first play makes the
        // particle buffers and the clip's binding unless they were made when it was prewarmed.
        var clip = new AnimationClip("Flare").AddFloat<MeshRenderer>("Glow", "alpha", (0f, 1f), (0.5f, 0f));
        static Template Blast(string name, AnimationClip clip) => new(name, w =>
        {
            var root = new GameObject(w, name);
            root.AddComponent(new ParticleEffect { MaxParticles = 64, StartLifetime = 1f, Bursts = { new ParticleBurst(0f, 20) } });
            new GameObject(w, "Glow", root.Transform).AddComponent(new MeshRenderer { Material = new Material() });
            root.AddComponent(new AnimationPlayer { Clip = clip, PlayAutomatically = true });
            return root;
        })
        { Pooled = true };

        var (world, log) = Fixture.NewWorld();
        var warm = Blast("Warm", clip);
        var cold = Blast("Cold", clip);
        // The cold template is prewarmed but never instantiated before the measurement, so the
        // copies taken there are in their first life. Eight copies cover four runs of the measured
        // action at two each.
        world.Prewarm(cold, 8);

        // The engine's own paths and lists warmed on another template, built and reused.
        for (var round = 0; round < 3; round++)
        {
            // Two at a time, as in the measured action. Later rounds take the copies that earlier
            // rounds gave back, so both building and reuse are exercised.
            var copies = new[] { world.Instantiate(warm), world.Instantiate(warm) };
            world.Frames(2);
            Array.ForEach(copies, c => world.Destroy(c));
            world.Frames(1);
        }

        // Sized for all eight copies in advance, so that the list's own growth is not counted as
        // the engine's allocation.
        var taken = new List<GameObject>(8);
        var bytes = SteadyAllocation.Measure(() =>
        {
            taken.Add(world.Instantiate(cold));
            taken.Add(world.Instantiate(cold));
            world.Frames(1);
        });

        Assert.Equal(0, bytes);
        // Each copy shows its full burst of 20 particles, so the zero was reached with the effect
        // really playing.
        Assert.All(taken, t => Assert.Equal(20, t.GetComponent<ParticleEffect>()!.ParticleCount));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Taking_a_whole_prewarmed_crowd_at_once_grows_none_of_the_worlds_lists()
    {
        // Hundreds of shots with bodies, colliders, trails and a timed end come to life together:
        // the objects, their names and tags, the physics, effects and delayed calls had room made
        // for them when the pool was filled.
        static Template Shot(string name) => new(name, w =>
        {
            // The tag differs from the one of the other template, so the crowd's tag is not in use
            // before its pool is filled.
            var root = new GameObject(w, name) { Tag = name + "s" };
            root.AddComponent(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            root.AddComponent(new Rigidbody { UseGravity = false, Velocity = Vector3.UnitZ });
            root.AddComponent(new ParticleEffect { MaxParticles = 8, Looping = true, RateOverTime = 10f });
            root.AddComponent<Quiet>();
            return root;
        })
        { Pooled = true };

        var (world, log) = Fixture.NewWorld();
        var warm = Shot("Warm");
        var crowd = Shot("Crowd");
        // Warms the shared paths with only two copies at a time. Lists sized by this alone would
        // have to grow for 300, so the room must come from Prewarm.
        for (var round = 0; round < 3; round++)
        {
            var few = new[] { world.Instantiate(warm), world.Instantiate(warm) };
            world.Frames(2);
            Array.ForEach(few, c => world.Destroy(c));
            world.Frames(1);
        }

        const int AtOnce = 300;
        // 1,200 copies are enough for four windows of 300 without a copy having to be built during
        // the measurement.
        world.Prewarm(crowd, AtOnce * 4);
        var window = 0;
        var bytes = SteadyAllocation.Measure(() =>
        {
            window++;
            // Copies are laid out 20 to a row, one unit apart, with radius 0.2: i = 45 gives x = 5
            // and z = 2, as i / 20 is a whole-number division. Each window sits 2 units higher
            // than the last.
            for (var i = 0; i < AtOnce; i++)
            {
                // Each window's copies stand apart from the last ones: nothing touches.
                world.Instantiate(crowd, new Vector3(i % 20, window * 2f, i / 20), Quaternion.Identity);
            }

            world.Frames(1);
        });

        Assert.Equal(0, bytes);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Prewarming_stops_at_the_pools_capacity()
    {
        var (world, _) = Fixture.NewWorld();
        var template = new Template("Small", w => new GameObject(w, "Small")) { Pooled = true, PoolCapacity = 4 };

        // Returns the number really made, 4, and not the 10 asked for.
        Assert.Equal(4, world.Prewarm(template, 10));
        Assert.Equal(4, world.PooledCount(template));
    }

    private sealed class Quiet : Behaviour
    {
        /// <summary>
        /// Made once in the constructor, so starting a new life schedules the call without creating
        /// a delegate.
        /// </summary>
        private readonly Action noop;

        public Quiet() => noop = Noop;

        /// <summary>
        /// Leaves a delayed call pending in every life, so scheduling is part of what the
        /// allocation tests measure.
        /// </summary>
        protected internal override void Start() => Invoke(noop, 0.05f);

        protected internal override void Update()
        {
        }

        private void Noop()
        {
        }
    }

    private sealed class Spawner : Behaviour
    {
        /// <summary>
        /// Must be set before the first Update, which uses it without a check.
        /// </summary>
        public Template? Template;

        protected internal override void Update()
        {
            for (var i = 0; i < 20; i++)
            {
                // The delayed Destroy keeps several frames' worth of copies alive at once, so
                // spawning and returning overlap in a single frame.
                Destroy(Instantiate(Template!, new Vector3(i, 0, 0), Quaternion.Identity), 0.1f);
            }
        }
    }

    private sealed class Counter : Behaviour
    {
        public List<string> Journal = [];
        public string Label = "";
        /// <summary>
        /// Set by the builder, whereas Updates below is changed only by running; together they test
        /// both kinds of field on reuse.
        /// </summary>
        public int Limit;
        public int Updates;

        /// <summary>
        /// Waits before it writes, so a "tick" appears only if the routine is still resumed 0.2 s
        /// after it started.
        /// </summary>
        public IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.2f);
                Journal.Add("tick");
            }
        }

        protected internal override void Awake() => Journal.Add($"{Label}.Awake");

        protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");

        protected internal override void Start() => Journal.Add($"{Label}.Start");

        protected internal override void Update() => Updates++;

        protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");

        protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
    }
}
