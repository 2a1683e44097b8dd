using System.Collections.Generic;
using Microsoft.CodeAnalysis;

namespace Ostrel.Generators;

/// <summary>
/// A component class's repeating steps and execution order, as the world would find them on the
/// running type: a step counts when the class or one of its bases below the component base overrides
/// the base's own method (a method of the same name that hides it does not), and the order is that of
/// the nearest execution-order attribute up the class's bases, else 0.
/// </summary>
internal sealed class ComponentSteps
{
    /// <summary>The repeating steps, each under its own name in the engine's hook flags.</summary>
    public static readonly string[] Repeating = ["FixedUpdate", "Update", "LateUpdate"];

    private const string ExecutionOrderName = "Ostrel.Engine.ExecutionOrderAttribute";

    private ComponentSteps(INamedTypeSymbol type, List<string> hooks, int order)
    {
        Type = type;
        Hooks = hooks;
        Order = order;
    }

    public INamedTypeSymbol Type { get; }

    /// <summary>The names of the repeating steps the class overrides, in the order of <see cref="Repeating"/>.</summary>
    public List<string> Hooks { get; }

    public int Order { get; }

    /// <summary>The steps of <paramref name="type"/> when it is a component the written code can name, else null.</summary>
    public static ComponentSteps? Of(Compilation compilation, INamedTypeSymbol behaviour, INamedTypeSymbol type)
    {
        if (!ComponentClasses.IsNameable(compilation, behaviour, type))
        {
            return null;
        }

        var hooks = new List<string>();
        foreach (var name in Repeating)
        {
            if (Overrides(type, behaviour, name))
            {
                hooks.Add(name);
            }
        }

        return new ComponentSteps(type, hooks, OrderOf(type));
    }

    private static bool Overrides(INamedTypeSymbol type, INamedTypeSymbol behaviour, string name)
    {
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, behaviour); t = t.BaseType)
        {
            foreach (var member in t.GetMembers(name))
            {
                if (member is IMethodSymbol { IsOverride: true, IsStatic: false, Parameters.Length: 0 } method &&
                    SymbolEqualityComparer.Default.Equals(Root(method).ContainingType, behaviour))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // The method an override's chain starts from: the base's own step, or a method that hid it.
    private static IMethodSymbol Root(IMethodSymbol method)
    {
        while (method.OverriddenMethod is { } overridden)
        {
            method = overridden;
        }

        return method;
    }

    // The attribute is inherited and taken once: the class nearest the type decides.
    private static int OrderOf(INamedTypeSymbol type)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var attribute in t.GetAttributes())
            {
                if (attribute.AttributeClass?.ToDisplayString() == ExecutionOrderName &&
                    attribute.ConstructorArguments.Length == 1 && attribute.ConstructorArguments[0].Value is int order)
                {
                    return order;
                }
            }
        }

        return 0;
    }
}
