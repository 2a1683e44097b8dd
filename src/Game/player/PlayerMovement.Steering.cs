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
        pauseHolder = manager;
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

    // While the game is paused the keys and sticks belong to the pause panel and the settings over
    // it: the arrows that step a setting must not also turn the craft and fire its guns.
    private bool Paused => pauseHolder.Exists() && pauseHolder.IsPaused;

    protected override void Update()
    {
        Oldposition = Transform;
        var paused = Paused;
        if (!paused)
        {
            TurnThePlayer();
        }

        MoveThePlayer(paused ? Vector2.Zero : movementInput);
        ApplyWeaponUpgrades();
        if (!paused)
        {
            FireByAim();
            FireByMouseButton();
        }
    }

    protected override void FixedUpdate()
    {
        if (!UseMouseToAim || Paused)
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
    private void MoveThePlayer(Vector2 move)
    {
        var dt = Time.DeltaTime;
        var position = Transform.Position;
        position.X += move.X * dt * playerSpeed;
        position.Z += move.Y * dt * playerSpeed;
        Transform.Position = position;
        Transform.Position += Transform.Forward * dt * ConstantSpeed;
    }
}
