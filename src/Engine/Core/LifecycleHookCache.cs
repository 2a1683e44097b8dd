using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>
/// Per-world cache of each component type's hooks and execution order. They come from what the build
/// wrote for the type (<see cref="WrittenComponentFacts"/>); a type it left out (a component of an
/// assembly the build writes nothing for, a private nested or generic class) is looked at through
/// reflection. There a hook counts as overridden when the component's own step is not the base one;
/// asking the component's delegate for its method costs far less than searching the type by name.
/// </summary>
/// <param name="compiled">Whether the runtime compiles code as it runs (else the steps are found by name).</param>
/// <param name="written">The facts the build wrote, asked first.</param>
internal sealed class LifecycleHookCache(bool compiled, WrittenComponentFacts written)
{
    // The facts are kept as an object: a cache of value tuples would need its own compiled code at start.
    private readonly Dictionary<Type, Facts> cache = [];

    public LifecycleHookCache(WrittenComponentFacts written)
        : this(RuntimeFeature.IsDynamicCodeCompiled, written)
    {
    }

    public (LifecycleHooks Hooks, int Order) For(Behaviour component)
    {
        var type = component.GetType();
        if (!cache.TryGetValue(type, out var facts))
        {
            facts = written.TryGetLifecycle(type, out var hooks, out var order)
                ? new Facts(hooks, order)
                : Reflected(component, type);
            cache[type] = facts;
        }

        return (facts.Hooks, facts.Order);
    }

    private Facts Reflected(Behaviour component, Type type)
    {
        var hooks = LifecycleHooks.None;
        if (Overrides(component.FixedUpdate, type, nameof(Behaviour.FixedUpdate)))
        {
            hooks |= LifecycleHooks.FixedUpdate;
        }

        if (Overrides(component.Update, type, nameof(Behaviour.Update)))
        {
            hooks |= LifecycleHooks.Update;
        }

        if (Overrides(component.LateUpdate, type, nameof(Behaviour.LateUpdate)))
        {
            hooks |= LifecycleHooks.LateUpdate;
        }

        var order = type.IsDefined(typeof(ExecutionOrderAttribute), inherit: true)
            ? type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)!.Order
            : 0;
        return new Facts(hooks, order);
    }

    // Natively compiled, a delegate's method is found through a table of every method's address that
    // is sorted on the first ask, which costs more than the search by name.
    private bool Overrides(Action step, Type type, string name) =>
        (compiled ? step.Method : Named(type, name)).DeclaringType != typeof(Behaviour);

    // A trimmed build keeps the game's assemblies whole, so every component's steps are there to find.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build.")]
    private static MethodInfo Named(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return method.GetBaseDefinition().DeclaringType == typeof(Behaviour) ? method : typeof(Behaviour).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
    }

    private sealed record Facts(LifecycleHooks Hooks, int Order);
}
