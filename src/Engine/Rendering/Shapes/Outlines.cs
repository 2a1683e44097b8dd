namespace Ostrel.Engine;

/// <summary>Outlines and paths the shape builders are often given, counter-clockwise where it matters.</summary>
public static class Outlines
{
    /// <summary>A rectangle of <paramref name="width"/> × <paramref name="height"/> centred on the origin.</summary>
    public static Vector2[] Rectangle(float width, float height)
    {
        var (w, h) = (width * 0.5f, height * 0.5f);
        return [new(-w, -h), new(w, -h), new(w, h), new(-w, h)];
    }

    /// <summary>A regular polygon of <paramref name="sides"/> corners on a circle of <paramref name="radius"/>, the first at +x.</summary>
    public static Vector2[] Polygon(int sides, float radius, float startDegrees = 0f)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((startDegrees * VectorMath.Deg2Rad) + (2f * MathF.PI * i / sides));
            corners[i] = new Vector2(cos, sin) * radius;
        }

        return corners;
    }

    /// <summary>A star of <paramref name="points"/> tips on <paramref name="outer"/>, its notches on <paramref name="inner"/>, the first tip at +y.</summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((MathF.PI * 0.5f) + (MathF.PI * i / points));
            corners[i] = new Vector2(cos, sin) * (i % 2 == 0 ? outer : inner);
        }

        return corners;
    }

    /// <summary>
    /// Points on an arc of <paramref name="radius"/> round the y axis at height <paramref name="y"/>,
    /// from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 at +x, 90 at +z), both
    /// ends included, in <paramref name="steps"/> steps.
    /// </summary>
    public static Vector3[] Arc(float radius, float fromDegrees, float toDegrees, int steps, float y = 0f)
    {
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = VectorMath.Lerp(fromDegrees, toDegrees, (float)i / steps) * VectorMath.Deg2Rad;
            points[i] = new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
        }

        return points;
    }

    /// <summary>A closed circle of <paramref name="steps"/> points round the y axis (a path for a ring: sweep it with <see cref="SweepStyle.Loop"/>).</summary>
    public static Vector3[] Circle(float radius, int steps, float y = 0f) => Arc(radius, 0f, 360f * (steps - 1) / steps, steps - 1, y);

    /// <summary>
    /// A closed loop round two wheels of <paramref name="radius"/> whose centres lie
    /// <paramref name="length"/> apart along z, in the y–z plane (a tread's path), with
    /// <paramref name="stepsPerEnd"/> steps round each end.
    /// </summary>
    public static Vector3[] Stadium(float length, float radius, int stepsPerEnd)
    {
        var points = new List<Vector3>((stepsPerEnd + 1) * 2);
        var half = length * 0.5f;
        for (var i = 0; i <= stepsPerEnd; i++)
        {
            var angle = (-MathF.PI * 0.5f) + (MathF.PI * i / stepsPerEnd);
            points.Add(new Vector3(0f, MathF.Sin(angle) * radius, half + (MathF.Cos(angle) * radius)));
        }

        for (var i = 0; i <= stepsPerEnd; i++)
        {
            var angle = (MathF.PI * 0.5f) + (MathF.PI * i / stepsPerEnd);
            points.Add(new Vector3(0f, MathF.Sin(angle) * radius, -half + (MathF.Cos(angle) * radius)));
        }

        return [.. points];
    }
}
