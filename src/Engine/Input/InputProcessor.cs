namespace Ostrel.Engine;

/// <summary>
/// A value processor of a binding or an action. "StickDeadzone(min,max)" reads a deflection shorter
/// than min as (0, 0) and remaps longer ones linearly from [min, max] to [0, 1] (capped at 1),
/// keeping the direction; without parameters min is 0.125 and max 0.925. Also: "AxisDeadzone"
/// (the same on one axis, defaults 0.125 and 0.925), "NormalizeVector2", "ScaleVector2(x,y)",
/// "Scale(factor)", "InvertVector2(invertX,invertY)", "Invert", "Clamp(min,max)", and "ResponseCurve(exponent)"
/// (a vector's length raised to the exponent, keeping its direction; 2 gives finer control near rest).
/// </summary>
internal readonly record struct InputProcessor(InputProcessorKind Kind, float A, float B)
{
    /// <summary>The dead-zone bounds a stick or axis dead zone uses when none are given.</summary>
    public const float DefaultDeadzoneMin = 0.125f;

    /// <inheritdoc cref="DefaultDeadzoneMin"/>
    public const float DefaultDeadzoneMax = 0.925f;

    public static InputProcessor From(NamedParameters p, string context)
    {
        switch (p.Name.ToUpperInvariant())
        {
            case "STICKDEADZONE":
                p.Expect(context, "min", "max");
                return new(InputProcessorKind.StickDeadzone, NonZero(p.Get("min", 0f), DefaultDeadzoneMin), NonZero(p.Get("max", 0f), DefaultDeadzoneMax));
            case "AXISDEADZONE":
                p.Expect(context, "min", "max");
                return new(InputProcessorKind.AxisDeadzone, NonZero(p.Get("min", 0f), DefaultDeadzoneMin), NonZero(p.Get("max", 0f), DefaultDeadzoneMax));
            case "NORMALIZEVECTOR2":
                p.Expect(context);
                return new(InputProcessorKind.NormalizeVector2, 0f, 0f);
            case "SCALEVECTOR2":
                p.Expect(context, "x", "y");
                return new(InputProcessorKind.ScaleVector2, p.Get("x", 1f), p.Get("y", 1f));
            case "SCALE":
                p.Expect(context, "factor");
                return new(InputProcessorKind.Scale, p.Get("factor", 1f), 0f);
            case "INVERTVECTOR2":
                p.Expect(context, "invertX", "invertY");
                return new(InputProcessorKind.InvertVector2, p.Get("invertX", 1f), p.Get("invertY", 1f));
            case "INVERT":
                p.Expect(context);
                return new(InputProcessorKind.Invert, 0f, 0f);
            case "RESPONSECURVE":
                p.Expect(context, "exponent");
                return new(InputProcessorKind.ResponseCurve, NonZero(p.Get("exponent", 0f), 1f), 0f);
            case "CLAMP":
                p.Expect(context, "min", "max");
                return new(InputProcessorKind.Clamp, p.Get("min", 0f), p.Get("max", 0f));
            default:
                throw new FormatException($"{context}: there is no processor '{p.Name}'.");
        }
    }

    public Vector2 Apply(Vector2 value)
    {
        switch (Kind)
        {
            case InputProcessorKind.StickDeadzone:
                var length = value.Length();
                var remapped = DeadZone(length, A, B);
                return remapped == 0f ? Vector2.Zero : value * (remapped / length);
            case InputProcessorKind.AxisDeadzone:
                return new Vector2(MathF.Sign(value.X) * DeadZone(MathF.Abs(value.X), A, B), value.Y);
            case InputProcessorKind.NormalizeVector2:
                return value == Vector2.Zero ? value : Vector2.Normalize(value);
            case InputProcessorKind.ScaleVector2:
                return new Vector2(value.X * A, value.Y * B);
            case InputProcessorKind.Scale:
                return value * A;
            case InputProcessorKind.InvertVector2:
                return new Vector2(A != 0f ? -value.X : value.X, B != 0f ? -value.Y : value.Y);
            case InputProcessorKind.Invert:
                return -value;
            case InputProcessorKind.ResponseCurve:
                var size = value.Length();
                return size == 0f ? value : value * (MathF.Pow(MathF.Min(size, 1f), A) / size);
            default:
                return new Vector2(Math.Clamp(value.X, A, MathF.Max(A, B)), value.Y);
        }
    }

    private static float DeadZone(float magnitude, float min, float max)
    {
        if (magnitude < min)
        {
            return 0f;
        }

        // A stick held at the outer bound reads full even when its length rounds a hair short.
        return magnitude >= max - 1e-5f ? 1f : (magnitude - min) / (max - min);
    }

    // A parameter given as 0 means "use the default", as in the descriptions' own editor.
    private static float NonZero(float value, float fallback) => value == 0f ? fallback : value;
}
