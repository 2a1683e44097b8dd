using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;

namespace Ostrel.Engine;

/// <summary>
/// Copies a component's own fields (those its classes declare below <see cref="Behaviour"/>, without
/// <see cref="KeepOnReuseAttribute"/>) from one instance to another, with one compiled method per
/// type, so restoring a pooled component boxes and allocates nothing.
/// </summary>
internal sealed class FieldCopier
{
    private readonly Dictionary<Type, Action<Behaviour, Behaviour>> copiers = [];

    public void Copy(Behaviour from, Behaviour to) => For(to.GetType())(from, to);

    /// <summary>Compiles the copier of <paramref name="type"/> now, when its copy is first pooled, rather than at its first reuse.</summary>
    public void Prepare(Type type) => For(type);

    private Action<Behaviour, Behaviour> For(Type type)
    {
        if (!copiers.TryGetValue(type, out var copy))
        {
            copy = Compile(type);
            copiers[type] = copy;
        }

        return copy;
    }

    // A trimmed release keeps the game's assemblies whole, so every field of a component is there to
    // copy; a field the trimmer did drop was never read or written, and has nothing to restore.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies are kept whole in a trimmed build.")]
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
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(KeepOnReuseAttribute), inherit: false))
                {
                    continue;
                }

                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldloc, source);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Behaviour, Behaviour>>();
    }
}
