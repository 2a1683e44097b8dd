/// <summary>
/// An object that is pulled onto the craft once the craft comes within <see cref="AttractZone"/>:
/// every physics step it closes the fraction <see cref="ChaseSpeed"/> / <see cref="AttractZone"/>
/// of the distance (a per-step pull, no time factor, so it grows with the distance) and lands on
/// the craft once within <see cref="ChaseSpeed"/> units, turning to face it on the way.
/// </summary>
public class MagnetScript : Behaviour
{
    /// <summary>The name of the object a magnet is drawn to.</summary>
    public const string PlayerName = GameNames.Player;

    /// <summary>The craft, looked up by its name every physics step.</summary>
    public GameObject? FollowingObject;

    /// <summary>How near the craft must be for the pull to start.</summary>
    public float AttractZone;

    /// <summary>The pull: the share of the distance closed per step is this over <see cref="AttractZone"/>.</summary>
    public float ChaseSpeed;

    /// <summary>Most turn toward the craft, in radians a second.</summary>
    public float rotationSpeed;

    /// <summary>True to keep the magnet at <see cref="Yposition"/>.</summary>
    public bool ForceYPosition;

    /// <summary>The height kept when <see cref="ForceYPosition"/> is set.</summary>
    public float Yposition;

    /// <summary>Physics step: pull toward the craft when it is in the zone.</summary>
    protected override void FixedUpdate()
    {
        FollowingObject = Find(PlayerName);
        if (!FollowingObject.Exists())
        {
            return;
        }

        var position = Transform.Position;
        var target = FollowingObject.Transform.Position;
        var distance = Vector3.Distance(position, target);
        if (distance > AttractZone)
        {
            return;
        }

        position = distance > ChaseSpeed ? VectorMath.MoveTowards(position, target, distance * ChaseSpeed / AttractZone) : target;
        if (ForceYPosition)
        {
            position.Y = Yposition;
        }

        Transform.Position = position;
        var facing = VectorMath.RotateTowards(Transform.Forward, target - position, rotationSpeed * Time.DeltaTime, 0f);
        Transform.Rotation = VectorMath.LookRotation(facing);
    }
}
