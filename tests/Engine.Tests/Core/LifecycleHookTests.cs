namespace Ostrel.Engine.Tests.Core;

/// <summary>Which repeating steps a component overrides, asked of its delegates or found by name (as a natively compiled build does): the same answer.</summary>
public class LifecycleHookTests
{
    public static TheoryData<bool> Ways => [true, false];

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_steps_a_component_overrides_are_its_hooks(bool compiled)
    {
        var cache = new LifecycleHookCache(compiled);

        Assert.Equal(LifecycleHooks.None, cache.For(new Plain()).Hooks);
        Assert.Equal(LifecycleHooks.Update, cache.For(new Updating()).Hooks);
        Assert.Equal(LifecycleHooks.Update | LifecycleHooks.LateUpdate, cache.For(new UpdatingLate()).Hooks);
        Assert.Equal(LifecycleHooks.FixedUpdate | LifecycleHooks.Update | LifecycleHooks.LateUpdate, cache.For(new Everything()).Hooks);
        Assert.Equal(LifecycleHooks.None, cache.For(new Hiding()).Hooks);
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
}
