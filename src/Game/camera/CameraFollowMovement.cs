using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Keeps the camera rig over the craft and leads it toward the aim: the target is the craft's
/// position shifted by the aim stick, raised to <see cref="ZoomHeightAdj"/> while the stick is
/// deflected. Each frame the rig closes a fixed share of the horizontal gap, so it slows as it
/// arrives and stops inside the dead zone.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class CameraFollowMovement : Behaviour
{
    /// <summary>The followed object: the object named "Player", looked up every frame.</summary>
    public GameObject? FollowingObject;

    private PlayerInputActions? inputAction;
    private Vector2 lookPosition;
#pragma warning disable CS0414 // the move stick is remembered next to the aim; only the aim leads the camera
    private Vector2 movementInput;
#pragma warning restore CS0414
    private Vector3 FollowingObjectPosition;

    /// <summary>Aim deflection that raises the rig, and the rig's positional dead zone.</summary>
    public float Deadzone;

    /// <summary>Share of the horizontal gap closed per second.</summary>
    public float CameraChaseSpeed;

    /// <summary>World distance by which full aim deflection shifts the target.</summary>
    public float ZoomDistance;

    private float Height;

    /// <summary>Height of the rig while the aim stick is deflected.</summary>
    public float ZoomHeightAdj;

    public Camera? MainCamera;

    /// <summary>Does nothing; kept for scene elements that call it.</summary>
    public void start()
    {
    }

    /// <summary>Disables the input (called by scene elements, not when the component is disabled).</summary>
    public void Ondisable() => inputAction?.Disable();

    protected override void Awake()
    {
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.Move.Performed += ctx => movementInput = ctx.ReadVector2();
        inputAction.PlayerControls.FireDirection.Performed += ctx => lookPosition = ctx.ReadVector2();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void Update()
    {
        FollowingObject = Find(GameNames.Player);
        if (!FollowingObject.Exists())
        {
            return;
        }

        var aiming = MathF.Abs(lookPosition.X) >= Deadzone || MathF.Abs(lookPosition.Y) >= Deadzone;
        Height = aiming ? ZoomHeightAdj : 0f;
        var followed = FollowingObject.Transform.Position;
        FollowingObjectPosition = new Vector3(followed.X + (lookPosition.X * ZoomDistance), Height, followed.Z + (lookPosition.Y * ZoomDistance));

        var camera = Transform.Position;
        var dx = camera.X - FollowingObjectPosition.X;
        var dz = camera.Z - FollowingObjectPosition.Z;
        if (MathF.Abs(dx) < Deadzone && MathF.Abs(dz) < Deadzone)
        {
            return;
        }

        var step = Time.DeltaTime * CameraChaseSpeed * MathF.Sqrt((dx * dx) + (dz * dz));
        Transform.Position = VectorMath.MoveTowards(camera, FollowingObjectPosition, step);
    }
}
