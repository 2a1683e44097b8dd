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

    // How long a magnet that found no craft waits before it looks again.
    private const float SearchGap = 0.5f;

    /// <summary>The craft, as last found.</summary>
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

    private float nextSearch;

    /// <summary>Physics step: pull toward the craft when it is in the zone.</summary>
    protected override void FixedUpdate()
    {
        FollowingObject = Craft();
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

    // The craft by its name. The one found is kept while it stays the active "Player", so hundreds
    // of magnets do not search the scene every step; without a craft they look again now and then.
    private GameObject? Craft()
    {
        var kept = FollowingObject;
        if (kept.Exists() && kept.ActiveInHierarchy && kept.Name == PlayerName)
        {
            return kept;
        }

        if (Time.Time < nextSearch)
        {
            return null;
        }

        var found = Find(PlayerName);
        if (found is null)
        {
            nextSearch = Time.Time + SearchGap;
        }

        return found;
    }
}
