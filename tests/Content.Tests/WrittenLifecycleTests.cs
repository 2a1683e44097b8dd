using System.Reflection;

namespace Ostrel.Content.Tests;

/// <summary>
/// The repeating steps and execution order the build writes for each component class are those
/// reflection finds on the type: a step its class or a base below the component base overrides, the
/// nearest execution-order attribute up its bases.
/// </summary>
public sealed class WrittenLifecycleTests
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Assemblies => ["Ostrel.Engine", "Ostrel.Game", "Ostrel.Content"];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Every_component_has_written_the_steps_and_order_reflection_finds(string name)
    {
        var (assembly, facts) = WrittenFacts.Of(name);
        var wrong = new List<string>();
        var without = new List<string>();
        foreach (var type in WrittenFacts.Components(assembly))
        {
            if (!facts.TryGetLifecycle(type, out var hooks, out var order))
            {
                without.Add(type.FullName!);
            }
            else if ((hooks, order) != (Reflected(type), OrderOf(type)))
            {
                wrong.Add($"{type.FullName}: written {hooks} at {order}, found {Reflected(type)} at {OrderOf(type)}");
            }
        }

        Assert.Empty(wrong);
        Assert.Empty(without);
    }

    // The world asks each assembly's facts in turn and takes the first answer: one that answered for
    // another assembly's component would hide that component's own.
    [Fact]
    public void An_assemblys_facts_answer_for_its_own_components_only()
    {
        var (_, game) = WrittenFacts.Of("Ostrel.Game");
        var (_, engine) = WrittenFacts.Of("Ostrel.Engine");

        Assert.True(game.TryGetLifecycle(typeof(GeneralDataManager), out var hooks, out var order));
        Assert.Equal(-1000, order);
        Assert.False(game.TryGetLifecycle(typeof(LineRenderer), out _, out _));
        Assert.False(engine.TryGetLifecycle(typeof(GeneralDataManager), out _, out _));
        Assert.False(engine.TryGetLifecycle(typeof(Behaviour), out _, out _));
        Assert.Equal(Reflected(typeof(GeneralDataManager)), hooks);
    }

    private static LifecycleHooks Reflected(Type type)
    {
        var hooks = LifecycleHooks.None;
        foreach (var hook in (ReadOnlySpan<LifecycleHooks>)[LifecycleHooks.FixedUpdate, LifecycleHooks.Update, LifecycleHooks.LateUpdate])
        {
            if (Overrides(type, hook.ToString()))
            {
                hooks |= hook;
            }
        }

        return hooks;
    }

    // An override of the base's own step anywhere below the base; a method that hides the step, and
    // the overrides of such a method, do not count.
    private static bool Overrides(Type type, string step)
    {
        for (var t = type; t != typeof(Behaviour); t = t.BaseType!)
        {
            if (t.GetMethods(Declared).Any(m => m.Name == step && m.GetParameters().Length == 0 && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)))
            {
                return true;
            }
        }

        return false;
    }

    private static int OrderOf(Type type) => type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
}
