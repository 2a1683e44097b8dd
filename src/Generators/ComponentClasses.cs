using Microsoft.CodeAnalysis;

namespace Ostrel.Generators;

/// <summary>Which classes of an assembly are components the written code can name.</summary>
internal static class ComponentClasses
{
    /// <summary>
    /// True for a concrete, non-generic class below the component base that code anywhere in the
    /// assembly can name (a private nested class cannot be named from outside its class).
    /// </summary>
    public static bool IsNameable(Compilation compilation, INamedTypeSymbol behaviour, INamedTypeSymbol type) =>
        type.TypeKind == TypeKind.Class && !type.IsAbstract && !type.IsStatic && !IsGeneric(type) &&
        Derives(type, behaviour) && compilation.IsSymbolAccessibleWithin(type, compilation.Assembly);

    public static bool Derives(INamedTypeSymbol type, INamedTypeSymbol behaviour)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(t, behaviour))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsGeneric(INamedTypeSymbol type)
    {
        for (var t = type; t is not null; t = t.ContainingType)
        {
            if (t.IsGenericType)
            {
                return true;
            }
        }

        return false;
    }
}
