namespace Ostrel.Engine;

/// <summary>
/// Where the effects are heard from: the position and right direction of the object tagged
/// <see cref="Tag"/> when a scene has one, else of the main camera, read once a frame. Positional
/// sounds are quieter with distance beyond <see cref="NearDistance"/> and pan by their side of the
/// listener.
/// </summary>
public sealed class Listener
{
    /// <summary>The tag of an object that hears in the camera's stead (a scene whose sounds should come from afar).</summary>
    public const string Tag = "AudioListener";

    /// <summary>Within this distance a sound plays at its full volume.</summary>
    public float NearDistance { get; set; } = 30f;

    /// <summary>Beyond the near distance, each stretch of this length halves the volume again (roughly).</summary>
    public float Rolloff { get; set; } = 40f;

    /// <summary>How far a sound at the side moves to that ear (0 mono, 1 hard left or right).</summary>
    public float PanWidth { get; set; } = 0.6f;

    /// <summary>The listener's position this frame.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The listener's right direction this frame.</summary>
    public Vector3 Right { get; set; } = Vector3.UnitX;

    /// <summary>The gain and pan (-1 left … 1 right) of a sound at <paramref name="point"/>.</summary>
    public (float Gain, float Pan) Place(Vector3 point)
    {
        var offset = point - Position;
        var distance = offset.Length();
        var beyond = MathF.Max(0f, distance - NearDistance);
        var gain = 1f / (1f + (beyond / MathF.Max(0.001f, Rolloff)));
        var pan = distance > 1e-4f ? Vector3.Dot(offset / distance, Right) * PanWidth : 0f;
        return (gain, Math.Clamp(pan, -1f, 1f));
    }

    internal void Follow(World world)
    {
        if ((world.FindWithTag(Tag) ?? world.FindWithTag(Camera.MainCameraTag)) is { } camera)
        {
            Position = camera.Transform.Position;
            Right = camera.Transform.Right;
        }
    }
}
