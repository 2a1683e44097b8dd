/// <summary>
/// Chases a point that jitters about another object (the craft unless set): every frame it closes
/// the share 2 × frame time × <see cref="ChaseSpeed"/> of the distance, unless it is already within
/// <see cref="Deadzone"/>, and turns toward the followed object about the vertical axis. Towers and
/// lightning markers move with it.
/// </summary>
public class ObjectFollowingMovementScript : Behaviour
{
    /// <summary>What is chased; the object named "Player" when empty at the first frame.</summary>
    public GameObject? FollowingObject;

    private Vector3 FollowingObjectPosition;

    /// <summary>Closer to the chase point than this, the object keeps still.</summary>
    public float Deadzone;

    /// <summary>How quickly the chase closes in.</summary>
    public float ChaseSpeed;

    private float Height;

    /// <summary>Share of the remaining turn per sixtieth of a second.</summary>
    public float rotationSpeed;

    /// <summary>True to keep the object at <see cref="ForceYpositon"/>.</summary>
    public bool toForceYPosition;

    /// <summary>The height kept when <see cref="toForceYPosition"/> is set.</summary>
    public float ForceYpositon;

    /// <summary>True to copy the followed object's rotation instead of turning toward it.</summary>
    public bool CopyObjectRotation;

    /// <summary>The range of the random offset along z: from this …</summary>
    public float ZOffset;

    /// <summary>… to this (the same as <see cref="ZOffset"/> when 0).</summary>
    public float ZOffset1;

    /// <summary>The range of the random offset along x (subtracted): from this …</summary>
    public float XOffset;

    /// <summary>… to this (the same as <see cref="XOffset"/> when 0).</summary>
    public float XOffset1;

    /// <summary>Creation step: an empty upper end of a range closes it.</summary>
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

    /// <summary>First frame: follow the craft unless told otherwise.</summary>
    protected override void Start()
    {
        if (!FollowingObject.Exists())
        {
            FollowingObject = Find("Player");
        }
    }

    /// <summary>Per-frame step: a new chase point, the chase, the turn, the forced height.</summary>
    protected override void Update()
    {
        var followed = FollowingObject.Exists() ? FollowingObject : null;
        if (toForceYPosition)
        {
            Height = ForceYpositon;
        }
        else if (followed is not null)
        {
            Height = followed.Transform.Position.Y;
        }

        if (followed is not null)
        {
            var p = followed.Transform.Position;
            var r1 = World.Random.Range(XOffset, XOffset1);
            var r2 = World.Random.Range(ZOffset, ZOffset1);
            FollowingObjectPosition = new Vector3(p.X - r1, Height, p.Z + r2);
        }

        var dt = Time.DeltaTime;
        var position = Transform.Position;
        var distance = Vector3.Distance(position, FollowingObjectPosition);
        if (distance >= Deadzone)
        {
            Chase(ref position, distance, 2f * dt * ChaseSpeed);
            Transform.Position = position;
            Face(followed, position, dt);
        }

        if (toForceYPosition)
        {
            Transform.Position = Transform.Position with { Y = ForceYpositon };
        }
    }

    // The share f of the distance when f is at most 1; a jump onto the point when what is left is small enough.
    private void Chase(ref Vector3 position, float distance, float f)
    {
        if (distance >= f * distance)
        {
            position = VectorMath.MoveTowards(position, FollowingObjectPosition, f * distance);
        }

        var left = Vector3.Distance(position, FollowingObjectPosition);
        if (left < (f * left) - Deadzone)
        {
            position = FollowingObjectPosition;
        }
    }

    private void Face(GameObject? followed, Vector3 position, float dt)
    {
        if (followed is null)
        {
            return;
        }

        if (CopyObjectRotation)
        {
            Transform.Rotation = followed.Transform.Rotation;
            return;
        }

        var delta = followed.Transform.Position - position;
        var yaw = MathF.Atan2(delta.X, delta.Z) * (180f / MathF.PI);
        var facing = VectorMath.AngleAxis(yaw, Vector3.UnitY);
        Transform.Rotation = VectorMath.Slerp(Transform.Rotation, facing, rotationSpeed * dt * 60f);
    }
}
