/*
 * Picks a conversion by comparing T with each supported type, then reinterprets the converted
 * local as T, so no value passes through object.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>Reads an action's two-component value as the type asked for, without boxing.</summary>
internal static class ValueReader
{
    public static T Read<T>(Vector2 value, string actionName)
        where T : struct
    {
        if (typeof(T) == typeof(Vector2))
        {
            // The test above proves T is Vector2, so the reinterpreted bits already have the right
            // layout.
            return Unsafe.As<Vector2, T>(ref value);
        }

        if (typeof(T) == typeof(float))
        {
            var f = value.X;
            return Unsafe.As<float, T>(ref f);
        }

        if (typeof(T) == typeof(int))
        {
            // Halves go to the even neighbour: 0.5 gives 0, 1.5 gives 2.
            var i = (int)MathF.Round(value.X);
            return Unsafe.As<int, T>(ref i);
        }

        if (typeof(T) == typeof(bool))
        {
            // Length counts both axes whatever their sign: (0, -1) measures 1, though its X is 0.
            var b = value.Length() >= PressInteraction.DefaultPressPoint;
            return Unsafe.As<bool, T>(ref b);
        }

        if (typeof(T) == typeof(double))
        {
            var d = (double)value.X;
            return Unsafe.As<double, T>(ref d);
        }

        throw new InvalidOperationException($"The value of action '{actionName}' cannot be read as {typeof(T).Name} (only Vector2, float, int, bool, double).");
    }
}
