using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>
/// Copies a component's own fields (those its classes declare below <see cref="Behaviour"/>, without
/// <see cref="KeepOnReuseAttribute"/>) from one instance to another, with one method per type, so
/// restoring a pooled component boxes and allocates nothing. Where the runtime compiles code as it
/// runs, the method is compiled when the type is first pooled (one method, ready at once). Where it
/// cannot (a natively compiled build), the method is the one the build wrote for the type
/// (<see cref="IComponentFacts"/>); a type it wrote none for has its fields copied through
/// reflection: the same copy, but every field of a value type is boxed on the way.
/// </summary>
/// <remarks>
/// The written methods reach private fields through accessors that a ReadyToRun build still compiles
/// at the start, one per field, which costs a start more than one compiled method per type.
/// </remarks>
/// <param name="compiled">Whether the runtime compiles code as it runs.</param>
/// <param name="written">What the build wrote, the copiers among it.</param>
internal sealed class FieldCopier(bool compiled, WrittenComponentFacts written)
{
    private readonly Dictionary<Type, Action<Behaviour, Behaviour>> copiers = [];

    /// <summary>A copier that compiles its methods wherever the runtime can, else takes the build's.</summary>
    public FieldCopier(WrittenComponentFacts written)
        : this(RuntimeFeature.IsDynamicCodeCompiled, written)
    {
    }

    public void Copy(Behaviour from, Behaviour to) => For(to.GetType())(from, to);

    /// <summary>Compiles the copier of <paramref name="type"/> now, when its copy is first pooled, rather than at its first reuse.</summary>
    public void Prepare(Type type) => For(type);

    private Action<Behaviour, Behaviour> For(Type type)
    {
        if (!copiers.TryGetValue(type, out var copy))
        {
            copy = compiled ? Compile(type) : written.CopierOf(type) ?? Reflect(type);
            copiers[type] = copy;
        }

        return copy;
    }

    // A trimmed release keeps the game's assemblies whole, so every field of a component is there to
    // copy; a field the trimmer did drop was never read or written, and has nothing to restore.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies are kept whole in a trimmed build.")]
    private static List<FieldInfo> OwnFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(KeepOnReuseAttribute), inherit: false))
                {
                    fields.Add(field);
                }
            }
        }

        return fields;
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Only called where the runtime compiles code as it runs.")]
    private static Action<Behaviour, Behaviour> Compile(Type type)
    {
        var method = new DynamicMethod($"Restore{type.Name}", null, [typeof(Behaviour), typeof(Behaviour)], typeof(FieldCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var source = il.DeclareLocal(type);
        var target = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        foreach (var field in OwnFields(type))
        {
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldloc, source);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Behaviour, Behaviour>>();
    }

    private static Action<Behaviour, Behaviour> Reflect(Type type)
    {
        var fields = OwnFields(type).ToArray();
        return (from, to) =>
        {
            foreach (var field in fields)
            {
                field.SetValue(to, field.GetValue(from));
            }
        };
    }
}
