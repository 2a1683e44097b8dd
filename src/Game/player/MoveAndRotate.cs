using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Moves its object over the ground plane by the move stick and turns it toward the direction of
/// travel, every physics step; it cruises forward at <see cref="ConstantSpeed"/> and keeps its
/// last heading when the stick is released.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class MoveAndRotate : Behaviour
{
    // Stick deflections below this on both axes keep the last heading.
    private const float HeadingThreshold = 0.01f;

    private PlayerInputActions? inputAction;
    private Vector2 movementInput;
#pragma warning disable CS0169, CS0414 // the steering fields shared with the craft; this one only moves
    private Vector2 lookPosition;
#pragma warning restore CS0169, CS0414

    /// <summary>Movement speed in world units per second at full deflection.</summary>
    public float playerSpeed;

    /// <summary>Turn blend factor per physics step (0 … 1).</summary>
    public float rotationSpeed;

    public Camera? mainCamera;
    public Rigidbody? playerRigidbody;
#pragma warning disable CS0169, CS0414
    private bool boolFireHold;
    private readonly bool boolClick;
    private readonly bool boolRelease;
#pragma warning restore CS0169, CS0414
    private Transform? Oldposition;
    private float angle;

    /// <summary>Forward cruising speed in world units per second.</summary>
    public float ConstantSpeed;

    /// <summary>The kinds of device that steer the object.</summary>
    public enum InputDevice
    {
        Keyboard = 0,
        Gamepad = 1,
    }

    /// <summary>Disables the input (called by scene elements, not when the component is disabled).</summary>
    public void Ondisable() => inputAction?.Disable();

    protected override void Awake()
    {
        boolFireHold = false;
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.Move.Performed += ctx => movementInput = ctx.ReadVector2();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void FixedUpdate() => MoveAndRotateThePlayer();

    private void MoveAndRotateThePlayer()
    {
        Oldposition = Transform;
        var dt = Time.DeltaTime;
        var position = Transform.Position;
        position.X += movementInput.X * dt * playerSpeed;
        position.Z += movementInput.Y * dt * playerSpeed;
        Transform.Position = position;

        if (MathF.Abs(movementInput.X) >= HeadingThreshold || MathF.Abs(movementInput.Y) >= HeadingThreshold)
        {
            angle = MathF.Atan2(movementInput.X, movementInput.Y) * VectorMath.Rad2Deg;
        }

        Transform.Rotation = VectorMath.Slerp(Oldposition.Rotation, VectorMath.Euler(0f, angle, 0f), rotationSpeed);
        Transform.Position += Transform.Forward * dt * ConstantSpeed;
    }
}
