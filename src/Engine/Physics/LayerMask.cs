namespace Ostrel.Engine;

/// <summary>Helpers for layer masks: one bit per physics layer 0 … 31.</summary>
public static class LayerMask
{
    /// <summary>Every layer.</summary>
    public const int All = ~0;

    /// <summary>No layer.</summary>
    public const int None = 0;

    /// <summary>The mask of the given layers.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= Bit(layer);
        }

        return mask;
    }

    /// <summary>Every layer except those in <paramref name="mask"/> (a beam that passes through some layers).</summary>
    public static int AllExcept(int mask) => ~mask;

    /// <summary>True when <paramref name="layer"/> is in <paramref name="mask"/>.</summary>
    public static bool Contains(int mask, int layer) => (mask & Bit(layer)) != 0;

    /// <summary>The bit of one layer; 0 for a layer outside 0 … 31.</summary>
    public static int Bit(int layer) => layer is >= 0 and < 32 ? 1 << layer : 0;
}
