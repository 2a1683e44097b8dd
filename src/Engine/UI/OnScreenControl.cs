namespace Ostrel.Engine;

/// <summary>
/// An on-screen stand-in for a gamepad control: it writes the control named by
/// <see cref="ControlPath"/> ("&lt;Gamepad&gt;/leftStick", "&lt;Gamepad&gt;/rightStick",
/// "&lt;Gamepad&gt;/rightShoulder", …) of the world's on-screen gamepad, so the actions bound to the
/// pad's control react to touches and mouse drags the same way. Values written in a frame's pointer
/// events reach the actions in that same frame.
/// </summary>
public abstract class OnScreenControl : Behaviour
{
    private ControlRef? control;
    private Vector2 sent;

    /// <summary>The gamepad control this stands in for.</summary>
    public string ControlPath { get; set; } = "<Gamepad>/leftStick";

    /// <summary>The value last written.</summary>
    public Vector2 Value => sent;

    /// <summary>Writes the control's value on the on-screen gamepad.</summary>
    protected void SendValue(Vector2 value)
    {
        control ??= Resolve();
        if (control is not { } c)
        {
            return;
        }

        sent = value;
        var pad = World.Input.OnScreenGamepad;
        switch (c.Kind)
        {
            case ControlKind.PadStick when c.Index == 0:
                pad.SetLeftStick(value);
                break;
            case ControlKind.PadStick:
                pad.SetRightStick(value);
                break;
            case ControlKind.PadTrigger when c.Index == 0:
                pad.SetLeftTrigger(value.X);
                break;
            case ControlKind.PadTrigger:
                pad.SetRightTrigger(value.X);
                break;
            case ControlKind.PadButton:
                pad.SetButton((GamepadButton)c.Index, value.X >= PressInteraction.DefaultPressPoint);
                break;
        }
    }

    /// <summary>Back at rest when the control goes away, so no action is left held.</summary>
    protected internal override void OnDisable()
    {
        if (sent != Vector2.Zero)
        {
            SendValue(Vector2.Zero);
        }
    }

    private ControlRef? Resolve()
    {
        try
        {
            var c = ControlPaths.Parse(ControlPath, $"{this}");
            if (c.Layout == "Gamepad" && c.Part == VectorPart.Whole && c.Kind != ControlKind.PadDpad)
            {
                return c;
            }
        }
        catch (FormatException)
        {
        }

        Log.Error($"{this}: '{ControlPath}' is no gamepad stick, trigger or button an on-screen control can stand in for.");
        return null;
    }
}
