/// <summary>
/// Skipping the narrator text on screen: Enter, Space, the gamepad's south button (A) or a click on
/// the narrator panel call the manager's <see cref="GeneralDataManager.skipNatrrator"/>. It listens
/// only while the panel shows and no menu holds the focus (the pause panel takes those keys).
/// </summary>
public sealed class NarratorSkipControl : Behaviour
{
    /// <summary>The scene's manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <inheritdoc />
    protected override void Start() => GDB ??= GeneralDataManager.FindIn(World);

    /// <inheritdoc />
    protected override void Update()
    {
        if (!GDB.Exists() || GDB.NarratorAnchor is not { } panel || !panel.Exists() || !panel.ActiveInHierarchy)
        {
            return;
        }

        var ui = World.Interface;
        if (ui.TopFocusGroup is not null || ui.FocusChangedFrame == Time.FrameCount)
        {
            return;
        }

        var input = World.Input;
        if (input.Keyboard.WasPressedThisFrame(Key.Enter) || input.Keyboard.WasPressedThisFrame(Key.Space) ||
            SouthPressed(input) || (input.Mouse.WasPressedThisFrame(MouseButton.Left) && IsOver(panel, input.Mouse.Position)))
        {
            GDB.skipNatrrator();
        }
    }

    private static bool SouthPressed(InputSystem input)
    {
        var pads = input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            if (!pads[i].IsOnScreen && pads[i].WasPressedThisFrame(GamepadButton.ButtonSouth))
            {
                return true;
            }
        }

        return false;
    }

    // The panel is under the pointer when the pointer lies on one of its rectangles.
    private static bool IsOver(GameObject panel, Vector2 point)
    {
        if (panel.GetComponent<UIRect>() is { } own && own.ContainsScreenPoint(point))
        {
            return true;
        }

        for (var t = panel.World.Interface.RaycastAt(point)?.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, panel))
            {
                return true;
            }
        }

        return false;
    }
}
