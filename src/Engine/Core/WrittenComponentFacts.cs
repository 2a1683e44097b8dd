using System.Reflection;

namespace Ostrel.Engine;

/// <summary>
/// The facts the build wrote about component classes (<see cref="IComponentFacts"/>), as one world
/// finds them. The engine's own and those the game hands over (<see cref="World.AddComponentFacts"/>)
/// are asked first: finding a type there costs a few comparisons and no reflection, which a natively
/// compiled start notices. A type none of them knows is looked for in the class its assembly names
/// with <see cref="ComponentFactsAttribute"/>, found once per assembly through reflection.
/// </summary>
internal sealed class WrittenComponentFacts
{
    private readonly List<IComponentFacts> given = [new Ostrel.Generated.ComponentFacts_Ostrel_Engine()];
    private readonly Dictionary<Assembly, IComponentFacts?> named = [];

    /// <summary>Adds an assembly's facts (once: a second copy of the same class is ignored).</summary>
    public void Add(IComponentFacts facts)
    {
        ArgumentNullException.ThrowIfNull(facts);
        foreach (var known in given)
        {
            if (known.GetType() == facts.GetType())
            {
                return;
            }
        }

        given.Add(facts);
    }

    /// <summary>The repeating steps and order the build wrote for <paramref name="type"/>; false when it wrote none.</summary>
    public bool TryGetLifecycle(Type type, out LifecycleHooks hooks, out int order)
    {
        foreach (var facts in given)
        {
            if (facts.TryGetLifecycle(type, out hooks, out order))
            {
                return true;
            }
        }

        hooks = LifecycleHooks.None;
        order = 0;
        return Named(type.Assembly)?.TryGetLifecycle(type, out hooks, out order) == true;
    }

    /// <summary>The copier the build wrote for <paramref name="type"/>, or null when it wrote none.</summary>
    public Action<Behaviour, Behaviour>? CopierOf(Type type) => For(type)?.CopierOf(type);

    // The facts that know the type: those of its own assembly (which lists every component it can name).
    private IComponentFacts? For(Type type)
    {
        foreach (var facts in given)
        {
            if (facts.TryGetLifecycle(type, out _, out _))
            {
                return facts;
            }
        }

        return Named(type.Assembly) is { } found && found.TryGetLifecycle(type, out _, out _) ? found : null;
    }

    private IComponentFacts? Named(Assembly assembly)
    {
        if (!named.TryGetValue(assembly, out var facts))
        {
            facts = assembly.GetCustomAttribute<ComponentFactsAttribute>() is { } attribute
                ? (IComponentFacts?)Activator.CreateInstance(attribute.Facts)
                : null;
            named[assembly] = facts;
        }

        return facts;
    }
}
