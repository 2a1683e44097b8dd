using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Turns a head-up arrow toward the aim (<see cref="IsFire"/>) or the move direction, every physics
/// step: straight up is 0°, right is −90° (clockwise on screen). Small sideways values keep the
/// arrow where it points.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class UIArrowRotate : Behaviour
{
    private PlayerInputActions? inputAction;
#pragma warning disable CS0169, CS0414 // the steering fields shared with the craft; the arrow reads its own two
    private Vector2 movementInput;
#pragma warning restore CS0169, CS0414
    private Vector2 lookPosition;
    private Vector2 movePosition;

    /// <summary>True: follow the aim; false: follow the movement.</summary>
    public bool IsFire;

    private UIRect? rectTransform;

    /// <summary>The arrow graphic.</summary>
    public GameObject? knob;

#pragma warning disable CS0169, CS0414
    private readonly float zRotation;
#pragma warning restore CS0169, CS0414

    /// <summary>The kinds of device that steer the craft.</summary>
    public enum InputDevice
    {
        Keyboard = 0,
        Gamepad = 1,
    }

    /// <summary>Disables the input (called by scene elements, not when the component is disabled).</summary>
    public void Ondisable() => inputAction?.Disable();

    protected override void Awake()
    {
        rectTransform = knob?.GetComponent<UIRect>();
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.FireDirection.Performed += ctx => lookPosition = ctx.ReadVector2();
        inputAction.PlayerControls.Move.Performed += ctx => movePosition = ctx.ReadVector2();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void FixedUpdate()
    {
        if (IsFire)
        {
            RotateFire(lookPosition);
        }
        else
        {
            RotateMove(movePosition);
        }
    }

    /// <summary>Points the arrow along the aim.</summary>
    public void RotateFire(Vector2 v) => PointAlong(v);

    /// <summary>Points the arrow along the movement.</summary>
    public void RotateMove(Vector2 v) => PointAlong(v);

    private void PointAlong(Vector2 v)
    {
        if (MathF.Abs(v.X) <= AimTurn.Threshold || !rectTransform.Exists())
        {
            return;
        }

        rectTransform.Transform.Rotation = VectorMath.Euler(0f, 0f, -MathF.Atan2(v.X, v.Y) * VectorMath.Rad2Deg);
    }
}
