/// <summary>
/// One segment of a serpent: it turns toward what it follows and moves up behind it, keeping
/// <see cref="followingDistance"/>; its <see cref="EndObject"/> is where the next segment hangs on.
/// Inside that distance it keeps completely still.
/// </summary>
public class FollowingJoints : Behaviour
{
    /// <summary>What this segment follows (the chain manager sets it).</summary>
    public GameObject? FollowingObject;

    /// <summary>The most the segment turns toward what it follows, radians per second.</summary>
    public float RotationSpeed;

    /// <summary>The most the segment travels per sixtieth of a second.</summary>
    public float followingSpeed;

    /// <summary>The distance kept from what it follows.</summary>
    public float followingDistance;

    /// <summary>The point at the segment's rear, followed by the next segment.</summary>
    public GameObject? EndObject;

    protected override void Update()
    {
        if (!FollowingObject.Exists())
        {
            return;
        }

        var position = Transform.Position;
        var target = FollowingObject.Transform.Position;
        var offset = target - position;
        var distance = offset.Length();
        if (distance < followingDistance)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var heading = VectorMath.RotateTowards(Transform.Forward, offset, RotationSpeed * dt, 0f);
        Transform.Rotation = VectorMath.LookRotation(heading);

        // Never past the point at the kept distance: it lands there when close enough.
        var step = MathF.Min(distance - followingDistance, followingSpeed * dt * 60f);
        if (distance > 0f)
        {
            Transform.Position = position + (offset * (step / distance));
        }
    }
}
