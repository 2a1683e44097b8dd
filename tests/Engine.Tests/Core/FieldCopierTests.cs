/*
 * Checks FieldCopier, which writes the field values of a pristine component over those of a live
 * one, so the live one can be used again. The tests that take a flag run once with compiled
 * methods and once without, and expect the same result. The small component classes at the end
 * supply the awkward cases: a private field in a base class, readonly fields, a field marked to be
 * kept, and no fields at all.
 */
namespace Ostrel.Engine.Tests.Core;

/// <summary>
/// Restoring a pooled component puts back every field its builder left, whether the copier compiles
/// its methods or copies through reflection (as in a natively compiled build).
/// </summary>
public class FieldCopierTests
{
    public static TheoryData<bool> Copiers => [true, false];

    [Theory]
    [MemberData(nameof(Copiers))]
    public void Every_own_field_comes_back_and_a_kept_one_stays(bool compiled)
    {
        var copier = new FieldCopier(compiled, new WrittenComponentFacts());
        var names = new List<string> { "built" };
        var pristine = new Derived(7, names) { Speed = 2.5f, Where = new Vector3(1, 2, 3), Label = "drone", Spin = 4 };
        // The two kept texts differ, so a copier that ignored KeepOnReuse would show up in the
        // last assertion.
        pristine.Keep("from the builder");
        var live = new Derived(-3, []) { Speed = -1f };
        live.Keep("its own buffer");

        copier.Prepare(typeof(Derived));
        copier.Copy(pristine, live);

        Assert.Equal(2.5f, live.Speed);
        Assert.Equal(new Vector3(1, 2, 3), live.Where);
        Assert.Equal("drone", live.Label);
        Assert.Equal(4, live.Spin);
        Assert.Equal(7, live.Seed);
        // The list is copied as a reference: both components now share one list, and adding to it
        // through one is seen through the other.
        Assert.Same(names, live.Names);
        Assert.Equal("its own buffer", live.Kept);
    }

    [Theory]
    [MemberData(nameof(Copiers))]
    public void A_component_with_no_fields_of_its_own_copies_nothing(bool compiled)
    {
        var copier = new FieldCopier(compiled, new WrittenComponentFacts());
        var pristine = new Bare();
        var live = (Bare)pristine.CloneForPool();

        // Prepare is not called first here, so Copy has to manage without it, and with nothing to
        // copy it must not throw.
        copier.Copy(pristine, live);

        Assert.NotSame(pristine, live);
    }

    // Without run-time code the engine's own components take the copiers the build wrote: no boxes.
    [Fact]
    public void Without_run_time_code_an_engine_component_is_restored_without_allocating()
    {
        var copier = new FieldCopier(compiled: false, new WrittenComponentFacts());
        var pristine = new SphereCollider { Radius = 0.7f, IsTrigger = true };
        var live = new SphereCollider { Radius = 2f };
        copier.Prepare(typeof(SphereCollider));
        // This first copy takes any one-time setup out of the measurement. Radius is then changed
        // to 3, so the measured copy has real work to do and must bring back 0.7.
        copier.Copy(pristine, live);
        live.Radius = 3f;

        var before = GC.GetAllocatedBytesForCurrentThread();
        copier.Copy(pristine, live);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0.7f, live.Radius);
        Assert.True(live.IsTrigger);
    }

    private class Base : Behaviour
    {
        public float Speed;
        /// <summary>
        /// Reflection on a derived type does not list private fields of its base, so the copier has
        /// to look at the base class itself to restore this one.
        /// </summary>
        private int spin;

        public int Spin { get => spin; set => spin = value; }
    }

    private sealed class Derived(int seed, List<string> names) : Base
    {
        public Vector3 Where;
        public string? Label;
        /// <summary>
        /// Readonly, yet it must be overwritten: the live component starts with -3 and has to end
        /// with 7.
        /// </summary>
        private readonly int seed = seed;
        private readonly List<string> names = names;
        [KeepOnReuse] private string kept = "";

        public int Seed => seed;

        public List<string> Names => names;

        public string Kept => kept;

        public void Keep(string text) => kept = text;
    }

    private sealed class Bare : Behaviour
    {
    }
}
