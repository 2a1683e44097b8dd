using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Ostrel.Generators;

/// <summary>
/// Writes, for every component class of the assembly being compiled, what the world would otherwise
/// find out by reflection, into one class the engine finds through an assembly attribute (and the game
/// can hand to a world directly): which repeating steps the class overrides and its execution order,
/// and the method that copies its own fields (those its classes declare below the component base,
/// without the keep-on-reuse mark) from one instance to another. A class the written code cannot name
/// (a private nested or generic class) is left out; a class whose fields cannot all be named from
/// outside it (a field of a private type, a base class of another assembly, captured constructor
/// parameters) gets no copier. The engine finds those facts by its own means.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ComponentFactsGenerator : IIncrementalGenerator
{
    private const string BehaviourName = "Ostrel.Engine.Behaviour";

    /// <inheritdoc />
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var source = context.CompilationProvider.Select(static (compilation, _) => Write(compilation));
        context.RegisterSourceOutput(source, static (output, text) =>
        {
            if (text.Length > 0)
            {
                output.AddSource("ComponentFacts.g.cs", text);
            }
        });
    }

    private static string Write(Compilation compilation)
    {
        var behaviour = compilation.GetTypeByMetadataName(BehaviourName);
        if (behaviour is null)
        {
            return "";
        }

        var steps = new List<ComponentSteps>();
        var components = new List<ComponentFields>();
        foreach (var type in Types(compilation.Assembly.GlobalNamespace))
        {
            if (ComponentSteps.Of(compilation, behaviour, type) is { } found)
            {
                steps.Add(found);
            }

            if (ComponentFields.Of(compilation, behaviour, type) is { } fields)
            {
                components.Add(fields);
            }
        }

        return FactsSource.Write(compilation.AssemblyName ?? "", steps, components);
    }

    private static IEnumerable<INamedTypeSymbol> Types(INamespaceSymbol ns)
    {
        foreach (var member in ns.GetMembers())
        {
            if (member is INamespaceSymbol inner)
            {
                foreach (var type in Types(inner))
                {
                    yield return type;
                }
            }
            else if (member is INamedTypeSymbol type)
            {
                foreach (var t in WithNested(type))
                {
                    yield return t;
                }
            }
        }
    }

    private static IEnumerable<INamedTypeSymbol> WithNested(INamedTypeSymbol type)
    {
        yield return type;
        foreach (var nested in type.GetTypeMembers().SelectMany(WithNested))
        {
            yield return nested;
        }
    }
}
