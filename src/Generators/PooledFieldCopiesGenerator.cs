using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Ostrel.Generators;

/// <summary>
/// Writes, for every component class of the assembly being compiled, the method that copies its own
/// fields (those its classes declare below the component base, without the keep-on-reuse mark) from
/// one instance to another, and lists them in one class the engine finds through an assembly
/// attribute. A class whose fields cannot all be named from outside it (a private nested class, a
/// field of a private type, a base class of another assembly, captured constructor parameters) gets
/// no method: the engine copies those by its own means.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class PooledFieldCopiesGenerator : IIncrementalGenerator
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
                output.AddSource("PooledFieldCopies.g.cs", text);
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

        var components = new List<ComponentFields>();
        foreach (var type in Types(compilation.Assembly.GlobalNamespace))
        {
            if (ComponentFields.Of(compilation, behaviour, type) is { } fields)
            {
                components.Add(fields);
            }
        }

        return CopiesSource.Write(compilation.AssemblyName ?? "", components);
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
