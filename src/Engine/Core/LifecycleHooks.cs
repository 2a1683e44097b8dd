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

/// <summary>Per-world cache of each component type's hooks and execution order.</summary>
internal sealed class LifecycleHookCache
{
    private readonly Dictionary<Type, (LifecycleHooks Hooks, int Order)> cache = [];

    public (LifecycleHooks Hooks, int Order) For(Type type)
    {
        if (cache.TryGetValue(type, out var entry))
        {
            return entry;
        }

        var hooks = LifecycleHooks.None;
        if (Overrides(type, nameof(Behaviour.FixedUpdate)))
        {
            hooks |= LifecycleHooks.FixedUpdate;
        }

        if (Overrides(type, nameof(Behaviour.Update)))
        {
            hooks |= LifecycleHooks.Update;
        }

        if (Overrides(type, nameof(Behaviour.LateUpdate)))
        {
            hooks |= LifecycleHooks.LateUpdate;
        }

        var order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        entry = (hooks, order);
        cache[type] = entry;
        return entry;
    }

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) &&
               info.DeclaringType != typeof(Behaviour);
    }
}
