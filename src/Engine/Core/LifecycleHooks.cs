using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Which repeating steps a component type overrides, so the world calls only those.</summary>
[Flags]
internal enum LifecycleHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>
/// Per-world cache of each component type's hooks and execution order. A hook counts as overridden
/// when the component's own step is not the base one; asking the component's delegate for its
/// method costs far less than searching the type by name, which showed in a start's first frame.
/// </summary>
internal sealed class LifecycleHookCache
{
    // The facts are kept as an object: a cache of value tuples would need its own compiled code at start.
    private readonly Dictionary<Type, Facts> cache = [];

    public (LifecycleHooks Hooks, int Order) For(Behaviour component)
    {
        var type = component.GetType();
        if (!cache.TryGetValue(type, out var facts))
        {
            var hooks = LifecycleHooks.None;
            if (Overrides(component.FixedUpdate))
            {
                hooks |= LifecycleHooks.FixedUpdate;
            }

            if (Overrides(component.Update))
            {
                hooks |= LifecycleHooks.Update;
            }

            if (Overrides(component.LateUpdate))
            {
                hooks |= LifecycleHooks.LateUpdate;
            }

            var order = type.IsDefined(typeof(ExecutionOrderAttribute), inherit: true)
                ? type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)!.Order
                : 0;
            facts = new Facts(hooks, order);
            cache[type] = facts;
        }

        return (facts.Hooks, facts.Order);
    }

    private static bool Overrides(Action step) => step.Method.DeclaringType != typeof(Behaviour);

    private sealed record Facts(LifecycleHooks Hooks, int Order);
}
