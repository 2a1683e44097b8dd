/// <summary>
/// A foot target that stays planted until its anchor (a point under the creature's hip) is
/// <see cref="followingDistance"/> away, then steps after it by at most <see cref="followingSpeed"/>
/// a frame and turns along the step. The step is per frame, with no time factor.
/// </summary>
public class LiftFoot : Behaviour
{
    /// <summary>The anchor the foot steps after.</summary>
    public GameObject? FollowingObject;

    /// <summary>The most the foot turns toward the anchor, radians per second.</summary>
    public float RotationSpeed;

    /// <summary>The most the foot moves per frame.</summary>
    public float followingSpeed;

    /// <summary>How far the anchor may get before the foot steps.</summary>
    public float followingDistance;

    protected override void Update()
    {
        if (!FollowingObject.Exists())
        {
            return;
        }

        var anchor = FollowingObject.Transform.Position;
        var offset = anchor - Transform.Position;
        var distance = offset.Length();
        if (distance < followingDistance)
        {
            return;
        }

        var step = MathF.Min(followingSpeed, distance - followingDistance);
        if (distance > 0f)
        {
            Transform.Position += offset * (step / distance);
        }

        var toAnchor = anchor - Transform.Position;
        var heading = VectorMath.RotateTowards(Transform.Forward, toAnchor, RotationSpeed * Time.DeltaTime, 0f);
        Transform.Rotation = VectorMath.LookRotation(heading);
    }
}
