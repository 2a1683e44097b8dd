namespace Ostrel.Engine;

/// <summary>
/// Moves a visible focus between the buttons on its object and below it, for players without a
/// pointer: the arrow keys, the gamepad's directional pad or left stick move it to the nearest button
/// in that direction (wrapping round at the edge), Tab and Shift+Tab step through the buttons in
/// their order, Enter, Space or the gamepad's south button (A) click the focused button, and Escape,
/// Backspace or the east button (B) raise <see cref="Cancelled"/>. Moving the mouse moves the focus
/// to the button under it; in the first moments after the group opens (<see cref="PointerSettleTime"/>
/// and ten frames) the pointer's reported position is only noted, since a window that has just opened
/// reports where the pointer already rests as if it had moved there. Only the top group of <see cref="InterfaceSystem.TopFocusGroup"/> listens. A held
/// direction repeats after <see cref="RepeatDelay"/> every <see cref="RepeatInterval"/> seconds of
/// real time, so menus work while the game is slowed or paused. The focused button is drawn tinted
/// with <see cref="FocusColor"/> and scaled by <see cref="FocusScale"/>.
/// </summary>
public sealed partial class FocusGroup : Behaviour
{
    /// <summary>How far a stick must lean to count as a direction.</summary>
    public const float StickThreshold = 0.5f;

    private readonly List<Button> candidates = [];
    private Button? focused;
    private Color restoreColor;
    private Vector3 restoreScale = Vector3.One;
    private Image? tinted;
    private Vector2 heldDirection;
    private bool opening;
    private Vector2 lastPointer;
    private double openedAt;
    private int openedFrame;
    private double nextRepeat;

    /// <summary>The button focused when the group opens; the first button when unset or hidden.</summary>
    public Button? FirstSelected { get; set; }

    /// <summary>
    /// True: a group opened again focuses the button it had (a menu the player comes back to);
    /// false: it starts at <see cref="FirstSelected"/> each time (a question).
    /// </summary>
    public bool RememberFocus { get; set; } = true;

    /// <summary>The colour the focused button's image is drawn in.</summary>
    public Color FocusColor { get; set; } = new(0.95f, 0.72f, 0.25f, 1f);

    /// <summary>The scale of the focused button, so the focus shows even on buttons of the focus colour.</summary>
    public float FocusScale { get; set; } = 1.08f;

    /// <summary>Real seconds after opening during which pointer positions are noted, not followed.</summary>
    public float PointerSettleTime { get; set; } = 0.25f;

    /// <summary>Real seconds a direction is held before it repeats.</summary>
    public float RepeatDelay { get; set; } = 0.45f;

    /// <summary>Real seconds between repeats of a held direction.</summary>
    public float RepeatInterval { get; set; } = 0.14f;

    /// <summary>
    /// While true the group keeps its focus but reads no keys, pads or pointer moves: a control that
    /// waits for the player's next press (a rebinding) has them to itself.
    /// </summary>
    public bool Suspended { get; set; }

    /// <summary>Raised when the player asks to go back (Escape, Backspace, the gamepad's B).</summary>
    public event Action? Cancelled;

    /// <summary>Raised after the focus moved to another button (or to none).</summary>
    public event Action<Button?>? FocusChanged;

    /// <summary>The focused button, or null.</summary>
    public Button? Focused => focused.Exists() ? focused : null;

    /// <summary>
    /// True while the group places its focus as it opens, so a <see cref="FocusChanged"/> then is the
    /// panel coming up rather than the player moving.
    /// </summary>
    public bool IsOpening { get; private set; }

    /// <summary>True while this group takes the keys.</summary>
    public bool IsTop => ReferenceEquals(World.Interface.TopFocusGroup, this);

    /// <summary>Moves the focus to <paramref name="button"/> (null clears it); a button that cannot take it is refused.</summary>
    public bool Focus(Button? button)
    {
        if (button is not null && !CanFocus(button))
        {
            return false;
        }

        if (ReferenceEquals(button, focused))
        {
            return true;
        }

        Unmark();
        focused = button;
        Mark();
        FocusChanged?.Invoke(button);
        return true;
    }

    /// <summary>Focuses <see cref="FirstSelected"/>, or the first button when it cannot take the focus.</summary>
    public void FocusFirst()
    {
        if (FirstSelected is not null && Focus(FirstSelected))
        {
            return;
        }

        CollectCandidates();
        Focus(candidates.Count > 0 ? candidates[0] : null);
    }

    /// <summary>Clicks the focused button.</summary>
    public void Submit() => Focused?.Click();

    /// <summary>Raises <see cref="Cancelled"/>.</summary>
    public void Cancel() => Cancelled?.Invoke();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        // The buttons below become active after this object; the focus is placed once they have.
        // The menus' actions start reading input now, so the first press after opening counts.
        _ = World.Input.Menu;
        World.Interface.PushFocusGroup(this);
        opening = true;
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        World.Interface.RemoveFocusGroup(this);
        Unmark();
        heldDirection = Vector2.Zero;
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => World.Interface.RemoveFocusGroup(this);

    /// <inheritdoc />
    protected internal override void Update()
    {
        Open();
        if (!IsTop)
        {
            return;
        }

        if (!CanFocusCurrent())
        {
            FocusFirst();
        }

        if (Suspended)
        {
            heldDirection = ReadDirection();
            return;
        }

        if (World.Interface.FocusChangedFrame == Time.FrameCount)
        {
            // The press that opened or closed a panel this frame belongs to that panel.
            heldDirection = ReadDirection();
            lastPointer = World.Input.Mouse.Position;
            nextRepeat = Time.UnscaledTimeExact + RepeatDelay;
            return;
        }

        ReadInput();
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => Open();

    private void Open()
    {
        if (!opening)
        {
            return;
        }

        opening = false;

        // A pointer resting over a button as the panel opens does not take the focus; moving it does.
        lastPointer = World.Input.Mouse.Position;
        openedAt = Time.UnscaledTimeExact;
        openedFrame = Time.FrameCount;
        IsOpening = true;
        try
        {
            if (!RememberFocus || !CanFocusCurrent())
            {
                FocusFirst();
            }
            else
            {
                Mark();
            }
        }
        finally
        {
            IsOpening = false;
        }
    }
}
