/// <summary>
/// Rebinding on the controls page: a chosen cell waits for the player's next press of its column's
/// kind (a key or mouse button; a pad button or trigger, or a stick or the directional pad where the
/// slot is a stick) and binds it, swapping with the slot that had it (said on the page). Escape or
/// the pad's Start cancels, and so does waiting five seconds, so the mouse alone never gets stuck.
/// Meanwhile the page's focus group reads nothing, so the press is not also a menu command.
/// </summary>
public sealed class BindingCapture : Behaviour
{
    /// <summary>How long a cell waits for a press, in real seconds.</summary>
    public const float TimeOut = 5f;

    /// <summary>The page's focus group, held still while a cell waits.</summary>
    public FocusGroup? Focus;

    /// <summary>The label that tells the player what to do, or what happened (hidden when empty).</summary>
    public TextLabel? Message;

    /// <summary>The page's title, hidden while the message shows in its place.</summary>
    public GameObject? Title;

    /// <summary>The string table of the messages and of the rows' names.</summary>
    public string Table = ControlNames.Table;

    /// <summary>The cell waiting for a press, or null.</summary>
    public BindingCell? Waiting { get; private set; }

    private float waitingSince;
    private int resumeFrame = -1;
    private int beganFrame = -1;
    private float messageUntil;

    /// <summary>Starts waiting for a press to bind to <paramref name="cell"/>'s slot.</summary>
    public void Begin(BindingCell cell)
    {
        Waiting = cell;
        waitingSince = Time.UnscaledTime;
        beganFrame = Time.FrameCount;
        if (Focus is not null)
        {
            Focus.Suspended = true;
        }

        Say(ControlSlots.IsPadSlot(cell.Slot) ? "PressPad" : "PressKey", null, forever: true);
    }

    /// <summary>Every binding back to its default (said on the page).</summary>
    public void ResetAll()
    {
        ControlSlots.Reset(World);
        Say("BindingsReset", null);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        End();
        ShowMessage(false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Waiting is null)
        {
            if (resumeFrame >= 0 && Time.FrameCount >= resumeFrame && Focus is not null)
            {
                Focus.Suspended = false;
                resumeFrame = -1;
            }

            if (messageUntil > 0 && Time.UnscaledTime >= messageUntil)
            {
                ShowMessage(false);
            }

            return;
        }

        // The press that chose the cell is not the one to bind.
        if (Time.FrameCount == beganFrame)
        {
            return;
        }

        var slot = Waiting.Slot;
        var input = World.Input;
        if (input.Keyboard.WasPressedThisFrame(Key.Escape) || StartPressed() || Time.UnscaledTime - waitingSince >= TimeOut)
        {
            End();
            ShowMessage(false);
            return;
        }

        var pressed = ControlSlots.IsPadSlot(slot) ? PadPress(slot) : input.Keyboard.FirstPressedThisFrame() ?? input.Mouse.FirstPressedThisFrame();
        if (pressed is null)
        {
            return;
        }

        End();
        if (!Fits(slot, pressed))
        {
            Say("Refused", null);
            return;
        }

        var swapped = ControlSlots.Choose(World, ControlSlots.GroupOf(World, slot), slot, pressed);
        World.Audio.Play(GameSounds.MenuMove);
        if (swapped is not null)
        {
            Say("Swapped", RowName(swapped));
        }
        else
        {
            ShowMessage(false);
        }
    }

    // A stick slot takes a stick, or the directional pad as a whole; a button slot a button or trigger.
    private string? PadPress(string slot)
    {
        var pads = World.Input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            if (pads[i].IsOnScreen || !World.Input.Drives(pads[i]) || pads[i].FirstPushedThisFrame() is not { } path)
            {
                continue;
            }

            return IsStickSlot(slot) && path.StartsWith("<Gamepad>/dpad", StringComparison.OrdinalIgnoreCase) ? "<Gamepad>/dpad" : path;
        }

        return null;
    }

    private bool Fits(string slot, string path)
    {
        var stick = path.EndsWith("Stick", StringComparison.Ordinal) || path.EndsWith("/dpad", StringComparison.Ordinal);
        return !ControlSlots.IsPadSlot(slot) || stick == IsStickSlot(slot);
    }

    private bool IsStickSlot(string slot) =>
        ControlSlots.GroupOf(World, slot).TryGetValue(slot, out var path) && path.EndsWith("Stick", StringComparison.Ordinal);

    private bool StartPressed()
    {
        var pads = World.Input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            if (!pads[i].IsOnScreen && World.Input.Drives(pads[i]) && pads[i].WasPressedThisFrame(GamepadButton.Start))
            {
                return true;
            }
        }

        return false;
    }

    private void End()
    {
        Waiting = null;

        // The press that ended the wait is not also read by the menu in this frame.
        resumeFrame = Time.FrameCount + 1;
    }

    private string RowName(string slot)
    {
        foreach (var row in ControlSlots.Rows)
        {
            if (row.KeysSlot == slot || row.PadSlot == slot)
            {
                return World.Localization.GetText(Table + "/" + row.Term);
            }
        }

        return slot;
    }

    private void Say(string term, string? other, bool forever = false)
    {
        if (Message is null)
        {
            return;
        }

        var text = World.Localization.GetText(Table + "/" + term);
        Message.Text = other is null ? text : text.Replace("{0}", other, StringComparison.Ordinal);
        messageUntil = forever ? 0 : Time.UnscaledTime + 3f;
        ShowMessage(true);
    }

    private void ShowMessage(bool shown)
    {
        if (!shown)
        {
            messageUntil = 0;
        }

        if (Message.Exists())
        {
            Message.GameObject.SetActive(shown);
        }

        if (Title.Exists())
        {
            Title.SetActive(!shown);
        }
    }
}
