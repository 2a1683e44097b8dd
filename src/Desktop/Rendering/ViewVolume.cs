namespace Ostrel.Desktop.Rendering;

/// <summary>
/// What the camera sees, in the world's space: its eye, axes and the slopes of its view's edges, to
/// tell whether a ball around an object can show, and how many pixels a unit spans at a distance.
/// </summary>
internal readonly record struct ViewVolume(
    Vector3 Eye, Vector3 Forward, Vector3 Right, Vector3 Up, float TanX, float TanY, float Near, float Far, float PixelsPerUnit)
{
    /// <summary>The view of <paramref name="camera"/> onto a picture <paramref name="height"/> pixels high; everything shows without a camera.</summary>
    public static ViewVolume Of(Camera? camera, int height)
    {
        if (camera is null)
        {
            return new ViewVolume(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, float.PositiveInfinity, float.PositiveInfinity,
                float.NegativeInfinity, float.PositiveInfinity, height / (2f * MathF.Tan(30f * VectorMath.Deg2Rad)));
        }

        var t = camera.Transform;
        var tanY = MathF.Tan(camera.FieldOfView * 0.5f * VectorMath.Deg2Rad);
        return new ViewVolume(t.Position, t.Forward, t.Right, t.Up, tanY * camera.Aspect, tanY, camera.NearClip, camera.FarClip, height / (2f * tanY));
    }

    /// <summary>False when a ball of <paramref name="radius"/> around <paramref name="centre"/> lies wholly outside the view.</summary>
    public bool CanSee(Vector3 centre, float radius)
    {
        if (float.IsPositiveInfinity(TanX))
        {
            return true;
        }

        var v = centre - Eye;
        var z = Vector3.Dot(v, Forward);
        if (z < Near - radius || z > Far + radius)
        {
            return false;
        }

        // Outside a side plane: the distance past it, measured square to the plane, exceeds the radius.
        var x = MathF.Abs(Vector3.Dot(v, Right));
        var y = MathF.Abs(Vector3.Dot(v, Up));
        return (x - (z * TanX)) <= radius * MathF.Sqrt(1f + (TanX * TanX)) &&
               (y - (z * TanY)) <= radius * MathF.Sqrt(1f + (TanY * TanY));
    }
}
