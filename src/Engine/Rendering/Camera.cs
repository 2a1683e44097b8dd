namespace Ostrel.Engine;

/// <summary>
/// A perspective camera at its object's placement, looking along +z. The main camera is the active
/// object tagged "MainCamera". Screen points are in pixels from the top-left corner.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag of the main camera's object.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Near clipping distance.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Far clipping distance.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The colour the screen is cleared to.</summary>
    public Color Background { get; set; } = new(0.05f, 0.06f, 0.1f);

    /// <summary>Screen width in pixels (the host sets it to the window size).</summary>
    public float PixelWidth { get; set; } = 1280f;

    /// <summary>Screen height in pixels (the host sets it to the window size).</summary>
    public float PixelHeight { get; set; } = 720f;

    /// <summary>Width over height.</summary>
    public float Aspect => PixelHeight > 0f ? PixelWidth / PixelHeight : 1f;

    /// <summary>The camera of the first active object tagged "MainCamera" in <paramref name="world"/>, or null.</summary>
    public static Camera? Main(World world) => world.FindWithTag(MainCameraTag)?.GetComponent<Camera>();

    /// <summary>The world-space ray from the camera through a screen point (pixels, origin top-left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var ndcX = (2f * screenPoint.X / PixelWidth) - 1f;
        var ndcY = 1f - (2f * screenPoint.Y / PixelHeight);
        var tanHalf = MathF.Tan(FieldOfView * 0.5f * VectorMath.Deg2Rad);
        var local = new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1f);
        var direction = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position + (direction * NearClip), direction);
    }

    /// <summary>The screen point (pixels, origin top-left) of a world point, and its depth along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var tanHalf = MathF.Tan(FieldOfView * 0.5f * VectorMath.Deg2Rad);
        if (local.Z <= 1e-6f)
        {
            return new Vector3(float.NaN, float.NaN, local.Z);
        }

        var ndcX = local.X / (local.Z * tanHalf * Aspect);
        var ndcY = local.Y / (local.Z * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * PixelWidth, (1f - ndcY) * 0.5f * PixelHeight, local.Z);
    }
}

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at <paramref name="distance"/> along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);
}
