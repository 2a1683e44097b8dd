namespace Ostrel.Engine.Tests.Core;

/// <summary>
/// Which repeating steps a component overrides and its order: what the build wrote for its class,
/// else asked of its delegates or found by name (as a natively compiled build does): the same answer.
/// </summary>
public class LifecycleHookTests
{
    public static TheoryData<bool> Ways => [true, false];

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_steps_a_component_overrides_are_its_hooks(bool compiled)
    {
        var cache = new LifecycleHookCache(compiled, new WrittenComponentFacts());

        Assert.Equal(LifecycleHooks.None, cache.For(new Plain()).Hooks);
        Assert.Equal(LifecycleHooks.Update, cache.For(new Updating()).Hooks);
        Assert.Equal(LifecycleHooks.Update | LifecycleHooks.LateUpdate, cache.For(new UpdatingLate()).Hooks);
        Assert.Equal(LifecycleHooks.FixedUpdate | LifecycleHooks.Update | LifecycleHooks.LateUpdate, cache.For(new Everything()).Hooks);
        Assert.Equal(LifecycleHooks.None, cache.For(new Hiding()).Hooks);
    }

    // The build writes nothing for this assembly: what a table says is taken as it is, and a class no
    // table knows is looked at through reflection, its order inherited.
    [Theory]
    [MemberData(nameof(Ways))]
    public void The_written_facts_come_first_and_a_class_they_lack_is_looked_at(bool compiled)
    {
        var (first, second) = (new Claiming(), new Claiming());
        var written = new WrittenComponentFacts();
        written.Add(first);
        written.Add(second);
        var cache = new LifecycleHookCache(compiled, written);

        Assert.Equal((LifecycleHooks.LateUpdate, 7), cache.For(new Plain()));
        Assert.Equal((LifecycleHooks.Update, 0), cache.For(new Updating()));
        Assert.Equal((LifecycleHooks.Update, -5), cache.For(new InheritsOrder()));
        Assert.True(first.Asked > 0);
        Assert.Equal(0, second.Asked);
    }

    private sealed class Plain : Behaviour
    {
    }

    private class Updating : Behaviour
    {
        protected internal override void Update()
        {
        }
    }

    private sealed class UpdatingLate : Updating
    {
        protected internal override void LateUpdate()
        {
        }
    }

    private sealed class Everything : Behaviour
    {
        protected internal override void FixedUpdate()
        {
        }

        protected internal override void Update()
        {
        }

        protected internal override void LateUpdate()
        {
        }
    }

    // A method of the same name that is not the step does not count.
    private sealed class Hiding : Behaviour
    {
        public new void Update()
        {
        }
    }

    [ExecutionOrder(-5)]
    private class Ordered : Behaviour
    {
        protected internal override void Update()
        {
        }
    }

    private sealed class InheritsOrder : Ordered
    {
    }

    // Facts that claim one class of this assembly, as if the build had written them (a second copy
    // handed to the same world is not asked).
    private sealed class Claiming : IComponentFacts
    {
        public int Asked { get; private set; }

        public bool TryGetLifecycle(Type type, out LifecycleHooks hooks, out int order)
        {
            Asked++;
            (hooks, order) = type == typeof(Plain) ? (LifecycleHooks.LateUpdate, 7) : (LifecycleHooks.None, 0);
            return type == typeof(Plain);
        }

        public Action<Behaviour, Behaviour>? CopierOf(Type type) => null;

        public string[]? FieldsOf(Type type) => null;
    }
}
