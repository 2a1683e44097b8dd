using Game.Entities;

/// <summary>The craft's life steps and its steering: turning toward the aim and moving over the ground plane.</summary>
public partial class PlayerMovement
{
    /// <summary>Disables the craft's input (called by scene elements, not when the component is disabled).</summary>
    public void Ondisable() => inputAction?.Disable();

    protected override void Awake()
    {
        if (!PB.Exists())
        {
            PB = GetComponent<PlayerBehaviour>();
        }

        boolFireHold = false;
        CreateInput();
        var manager = GeneralDataManager.FindIn(World);
        SetUpWeapons(manager);
        if (manager.Exists() && manager.BuildType == 1)
        {
            UseMouseToAim = true;
        }
    }

    private void CreateInput()
    {
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.Move.Performed += ctx => movementInput = ctx.ReadVector2();
        inputAction.PlayerControls.FireDirection.Performed += ctx => lookPosition = ctx.ReadVector2();
        inputAction.PlayerControls.Fire.Started += _ => OnFireButton();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void Update()
    {
        Oldposition = Transform;
        TurnThePlayer();
        MoveThePlayer();
        ApplyWeaponUpgrades();
        FireByAim();
        FireByMouseButton();
    }

    protected override void FixedUpdate()
    {
        if (!UseMouseToAim)
        {
            return;
        }

        FireInPhysicsStep();
        AimWithMouse();
    }

    /// <summary>Turns the craft toward the aim direction; a little jitter keeps a steady aim from looking mechanical.</summary>
    private void TurnThePlayer() =>
        AimTurn.Apply(World, Transform, (Oldposition ?? Transform).Rotation, lookPosition, rotationSpeed);

    /// <summary>Moves the craft by the move stick along world x and z, then cruises along its heading.</summary>
    private void MoveThePlayer()
    {
        var dt = Time.DeltaTime;
        var p = Transform.Position;
        p.X += movementInput.X * dt * playerSpeed;
        p.Z += movementInput.Y * dt * playerSpeed;
        Transform.Position = p;
        Transform.Position += Transform.Forward * dt * ConstantSpeed;
    }
}
