/// <summary>
/// Scales the main camera's shake by the player's shake strength: after the shake clip has moved
/// the camera this frame, the camera is put back toward where it rests, keeping that share of the
/// offset (none at 0 %, all of it at 100 %). Every shake clip keys the camera's own position, so
/// this one step covers them all.
/// </summary>
public sealed class ShakeDamper : Behaviour
{
    /// <summary>The player that plays the shake clips on this object.</summary>
    public AnimationPlayer? Shake;

    /// <summary>Where the camera rests, in its parent's space (the clips start and end there).</summary>
    public Vector3 Rest;

    /// <summary>After the animation of the frame: the offset from rest, scaled.</summary>
    protected override void LateUpdate()
    {
        var strength = World.Options.Current.ShakeStrength;
        if (strength >= 1f || Shake is not { IsPlaying: true })
        {
            return;
        }

        var position = Transform.LocalPosition;
        Transform.LocalPosition = Rest + ((position - Rest) * strength);
    }
}
