using System.Reflection;

namespace Ostrel.Content.Tests;

/// <summary>What the build writes about an assembly's components, as the tests of those facts read it.</summary>
internal static class WrittenFacts
{
    /// <summary>The assembly of that name and the facts the build wrote for it.</summary>
    public static (Assembly Assembly, IComponentFacts Facts) Of(string name)
    {
        var assembly = Assembly.Load(name);
        var named = assembly.GetCustomAttribute<ComponentFactsAttribute>();
        Assert.NotNull(named);
        return (assembly, (IComponentFacts)Activator.CreateInstance(named.Facts)!);
    }

    /// <summary>Every component class of <paramref name="assembly"/> that can be made.</summary>
    public static IEnumerable<Type> Components(Assembly assembly) =>
        assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Behaviour)) && !t.IsAbstract && !t.ContainsGenericParameters);
}
