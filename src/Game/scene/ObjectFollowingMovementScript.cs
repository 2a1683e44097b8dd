/// <summary>
/// Chases a point near another object (the craft unless set): every frame the point is jittered
/// by random offsets around the followed object, and this object closes a share of the way to it
/// and turns to face the followed object. Towers, strike markers and creatures move with it.
/// </summary>
public class ObjectFollowingMovementScript : Behaviour
{
    /// <summary>What is chased; the object named "Player" when left empty.</summary>
    public GameObject? FollowingObject;

    // The current chase point.
    private Vector3 FollowingObjectPosition;

    /// <summary>Inside this distance of the chase point the object rests.</summary>
    public float Deadzone;

    /// <summary>Half the share of the remaining way closed per second.</summary>
    public float ChaseSpeed;

    // The height of the chase point.
    private float Height;

    /// <summary>Share of the turn toward the followed object taken per sixtieth of a second.</summary>
    public float rotationSpeed;

    /// <summary>True to hold the object at <see cref="ForceYpositon"/>.</summary>
    public bool toForceYPosition;

    /// <summary>The height held when <see cref="toForceYPosition"/> is set.</summary>
    public float ForceYpositon;

    /// <summary>True to take the followed object's rotation instead of turning toward it.</summary>
    public bool CopyObjectRotation;

    /// <summary>The range of the random offset along z (from <see cref="ZOffset"/> to <see cref="ZOffset1"/>).</summary>
    public float ZOffset;

    /// <summary>The other end of the z range; 0 means <see cref="ZOffset"/>.</summary>
    public float ZOffset1;

    /// <summary>The range of the random offset along x (from <see cref="XOffset"/> to <see cref="XOffset1"/>).</summary>
    public float XOffset;

    /// <summary>The other end of the x range; 0 means <see cref="XOffset"/>.</summary>
    public float XOffset1;

    /// <summary>The current chase point.</summary>
    internal Vector3 ChasePoint => FollowingObjectPosition;

    protected override void Awake()
    {
        if (ZOffset1 == 0f)
        {
            ZOffset1 = ZOffset;
        }

        if (XOffset1 == 0f)
        {
            XOffset1 = XOffset;
        }
    }

    protected override void Start()
    {
        // Until it has seen what it follows, the chase point is where the object stands: one that
        // never finds a target rests instead of heading for the world's origin.
        FollowingObjectPosition = Transform.Position;
        if (!FollowingObject.Exists())
        {
            FollowingObject = Find(GameNames.Player);
        }
    }

    protected override void Update()
    {
        var followed = FollowingObject.Exists() ? FollowingObject.Transform : null;
        if (toForceYPosition)
        {
            Height = ForceYpositon;
        }
        else if (followed is not null)
        {
            Height = followed.Position.Y;
        }

        if (followed is not null)
        {
            var at = followed.Position;
            var r1 = World.Random.Range(XOffset, XOffset1);
            var r2 = World.Random.Range(ZOffset, ZOffset1);
            FollowingObjectPosition = new Vector3(at.X - r1, Height, at.Z + r2);
        }

        Chase(followed);
        if (toForceYPosition)
        {
            Transform.Position = Transform.Position with { Y = ForceYpositon };
        }
    }

    private void Chase(Transform? followed)
    {
        var dt = Time.DeltaTime;
        var distance = Vector3.Distance(Transform.Position, FollowingObjectPosition);
        if (distance < Deadzone)
        {
            return;
        }

        // The fraction f of the remaining way per frame; above 1 (a very long frame) the object
        // does not creep but lands on the point once the way left is long enough.
        var f = 2f * dt * ChaseSpeed;
        if (distance >= f * distance)
        {
            Transform.Position = VectorMath.MoveTowards(Transform.Position, FollowingObjectPosition, f * distance);
        }

        var left = Vector3.Distance(Transform.Position, FollowingObjectPosition);
        if (left < (f * left) - Deadzone)
        {
            Transform.Position = FollowingObjectPosition;
        }

        if (followed is null)
        {
            return;
        }

        if (CopyObjectRotation)
        {
            Transform.Rotation = followed.Rotation;
            return;
        }

        var toFollowed = followed.Position - Transform.Position;
        var yaw = MathF.Atan2(toFollowed.X, toFollowed.Z) * VectorMath.Rad2Deg;
        Transform.Rotation = VectorMath.Slerp(Transform.Rotation, VectorMath.Euler(0f, yaw, 0f), rotationSpeed * dt * 60f);
    }
}
