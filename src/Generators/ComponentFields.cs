using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ostrel.Generators;

/// <summary>A component class and the fields its copy restores, each with the class that declares it.</summary>
internal sealed class ComponentFields
{
    private const string KeepOnReuseName = "Ostrel.Engine.KeepOnReuseAttribute";

    private ComponentFields(INamedTypeSymbol type, List<(INamedTypeSymbol Owner, string Name, ITypeSymbol Type)> fields)
    {
        Type = type;
        Fields = fields;
    }

    public INamedTypeSymbol Type { get; }

    /// <summary>Each field with the class that declares it, under its name in the compiled class (a field-like event's is the event's).</summary>
    public List<(INamedTypeSymbol Owner, string Name, ITypeSymbol Type)> Fields { get; }

    /// <summary>The fields of <paramref name="type"/> when it is a component whose fields can all be named here, else null.</summary>
    public static ComponentFields? Of(Compilation compilation, INamedTypeSymbol behaviour, INamedTypeSymbol type)
    {
        if (!ComponentClasses.IsNameable(compilation, behaviour, type))
        {
            return null;
        }

        var fields = new List<(INamedTypeSymbol Owner, string Name, ITypeSymbol Type)>();
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, behaviour); t = t.BaseType)
        {
            if (!SymbolEqualityComparer.Default.Equals(t.ContainingAssembly, compilation.Assembly) || ComponentClasses.IsGeneric(t) ||
                HasPrimaryConstructor(t) || !compilation.IsSymbolAccessibleWithin(t, compilation.Assembly))
            {
                return null;
            }

            foreach (var field in t.GetMembers().OfType<IFieldSymbol>())
            {
                if (field.IsStatic || field.IsConst || field.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == KeepOnReuseName))
                {
                    continue;
                }

                if (field.IsFixedSizeBuffer || field.Type is IPointerTypeSymbol or IFunctionPointerTypeSymbol ||
                    !compilation.IsSymbolAccessibleWithin(field.Type, compilation.Assembly))
                {
                    return null;
                }

                fields.Add((t, field.Name, field.Type));
            }

            // A field-like event keeps its handlers in a hidden field of its own name.
            foreach (var e in t.GetMembers().OfType<IEventSymbol>())
            {
                if (!e.IsStatic && !e.IsAbstract && IsFieldLike(e))
                {
                    if (!compilation.IsSymbolAccessibleWithin(e.Type, compilation.Assembly))
                    {
                        return null;
                    }

                    fields.Add((t, e.Name, e.Type));
                }
            }
        }

        return new ComponentFields(type, fields);
    }

    private static bool IsFieldLike(IEventSymbol e) =>
        e.DeclaringSyntaxReferences.Any(r => r.GetSyntax() is VariableDeclaratorSyntax { Parent.Parent: EventFieldDeclarationSyntax });

    // Parameters a primary constructor captures live in fields the compiler names and hides.
    private static bool HasPrimaryConstructor(INamedTypeSymbol type) =>
        type.DeclaringSyntaxReferences.Any(r => r.GetSyntax() is TypeDeclarationSyntax { ParameterList: not null });
}
