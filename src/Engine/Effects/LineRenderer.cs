namespace Ostrel.Engine;

/// <summary>
/// A line through a list of points (a laser beam, an electric arc, a lightning bolt), drawn as a
/// flat strip whose width runs from <see cref="StartWidth"/> to <see cref="EndWidth"/>, times
/// <see cref="WidthMultiplier"/>. Points are in world space unless <see cref="UseWorldSpace"/> is off.
/// </summary>
/// <remarks>
/// Renderers read <see cref="PositionCount"/>, <see cref="GetWorldPosition"/> (or
/// <see cref="Positions"/> when in world space), <see cref="WidthAt"/> and <see cref="ColorAt"/>;
/// none of them allocates. Animation clips key "width" (the multiplier), "startWidth", "endWidth"
/// and "color.r/g/b/a".
/// </remarks>
public sealed class LineRenderer : Behaviour, IAnimatable
{
    private Vector3[] positions = new Vector3[4];
    private int positionCount = 2;

    /// <summary>True when the points are world positions; false when they are local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width at the first point, before the multiplier.</summary>
    public float StartWidth { get; set; } = 1f;

    /// <summary>Width at the last point, before the multiplier.</summary>
    public float EndWidth { get; set; } = 1f;

    /// <summary>Scales both widths; effects animate this one (a lightning bolt thins out to 0).</summary>
    public float WidthMultiplier { get; set; } = 1f;

    /// <summary>Colour at the first point (times the material colour).</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the last point (times the material colour).</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>True when the last point joins back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>The line's own material instance (a beam's shader reads "InputDistanceTiling").</summary>
    public Material Material { get; set; } = new() { Unlit = true };

    /// <summary>The number of points; growing keeps the existing points and adds zeros.</summary>
    public int PositionCount
    {
        get => positionCount;
        set
        {
            var count = Math.Max(0, value);
            if (count > positions.Length)
            {
                Array.Resize(ref positions, Math.Max(count, positions.Length * 2));
            }

            if (count > positionCount)
            {
                Array.Clear(positions, positionCount, count - positionCount);
            }

            positionCount = count;
        }
    }

    /// <summary>The points as set (world or local, by <see cref="UseWorldSpace"/>).</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, positionCount);

    /// <summary>Sets point <paramref name="index"/>; an index past the end is ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)positionCount)
        {
            positions[index] = position;
        }
    }

    /// <summary>Point <paramref name="index"/> as set, or zero past the end.</summary>
    public Vector3 GetPosition(int index) => (uint)index < (uint)positionCount ? positions[index] : Vector3.Zero;

    /// <summary>Replaces all points (the count becomes the span's length).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    /// <summary>Point <paramref name="index"/> in world space, whatever <see cref="UseWorldSpace"/> says.</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var p = GetPosition(index);
        return UseWorldSpace ? p : Transform.TransformPoint(p);
    }

    /// <summary>The drawn width at fraction <paramref name="t"/> (0 first point, 1 last) of the line.</summary>
    public float WidthAt(float t) => VectorMath.Lerp(StartWidth, EndWidth, t) * WidthMultiplier;

    /// <summary>The drawn colour at fraction <paramref name="t"/> of the line, including the material colour.</summary>
    public Color ColorAt(float t)
    {
        var c = Color.Lerp(StartColor, EndColor, t);
        var m = Material.Color;
        return new Color(c.R * m.R, c.G * m.G, c.B * m.B, c.A * m.A);
    }

    /// <inheritdoc />
    public bool SetAnimatedFloat(string property, float value)
    {
        switch (property)
        {
            case "width" or "widthMultiplier":
                WidthMultiplier = value;
                return true;
            case "startWidth":
                StartWidth = value;
                return true;
            case "endWidth":
                EndWidth = value;
                return true;
            default:
                var start = StartColor;
                var end = EndColor;
                var set = ColorProperty.TrySet(property, "color", ref start, value) &&
                          ColorProperty.TrySet(property, "color", ref end, value);
                StartColor = start;
                EndColor = end;
                return set;
        }
    }

    /// <inheritdoc />
    public bool TryGetAnimatedFloat(string property, out float value)
    {
        switch (property)
        {
            case "width" or "widthMultiplier":
                value = WidthMultiplier;
                return true;
            case "startWidth":
                value = StartWidth;
                return true;
            case "endWidth":
                value = EndWidth;
                return true;
            default:
                return ColorProperty.TryGet(property, "color", StartColor, out value);
        }
    }
}
