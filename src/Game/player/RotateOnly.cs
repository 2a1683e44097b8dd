using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Turns its object toward the aim stick every frame, by the craft's rule (jitter and threshold
/// included), at a rate that does not depend on the frame rate.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class RotateOnly : Behaviour
{
    // The blend factor is given per sixtieth of a second.
    private const float FramesPerSecond = 60f;

    private PlayerInputActions? inputAction;
#pragma warning disable CS0169, CS0414 // the steering fields shared with the craft; this one only turns
    private Vector2 movementInput;
#pragma warning restore CS0169, CS0414
    private Vector2 lookPosition;

    /// <summary>Not read: this object does not move.</summary>
    public float playerSpeed;

    /// <summary>Turn blend factor per sixtieth of a second (0 … 1).</summary>
    public float rotationSpeed;

    public Camera? mainCamera;
    public Rigidbody? playerRigidbody;
#pragma warning disable CS0169, CS0414
    private bool boolFireHold;
    private readonly bool boolClick;
    private readonly bool boolRelease;
#pragma warning restore CS0169, CS0414
    private Transform? Oldposition;

    /// <summary>Not read: this object does not cruise.</summary>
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
        inputAction.PlayerControls.FireDirection.Performed += ctx => lookPosition = ctx.ReadVector2();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void Update()
    {
        Oldposition = Transform;
        RotateThePlayer();
    }

    private void RotateThePlayer() =>
        AimTurn.Apply(World, Transform, (Oldposition ?? Transform).Rotation, lookPosition, rotationSpeed * Time.DeltaTime * FramesPerSecond);
}
