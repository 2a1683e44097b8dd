namespace Ostrel.Engine;

/// <summary>
/// Which kind of device the player used last: a key or mouse button pressed, or the mouse moved, is
/// the keyboard and mouse; a button pressed or a stick or trigger pushed on the pad in use is a
/// gamepad (the on-screen pad, and a pad that is not in use, do not count). Hints name the controls of that device.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>The kind of device used last (the keyboard and mouse until something else is).</summary>
    public PlayerDevice LastUsed { get; private set; } = PlayerDevice.KeyboardMouse;

    /// <summary>Counts the changes of <see cref="LastUsed"/>, so a label can tell cheaply whether to redraw.</summary>
    public int LastUsedVersion { get; private set; }

    private void NoteLastUsed()
    {
        var used = LastUsed;
        if (Keyboard.PressedAnyThisFrame() || Mouse.ActedThisFrame())
        {
            used = PlayerDevice.KeyboardMouse;
        }
        else
        {
            for (var i = 0; i < gamepads.Count; i++)
            {
                if (!gamepads[i].IsOnScreen && Drives(gamepads[i]) && gamepads[i].ActedThisFrame())
                {
                    used = PlayerDevice.Gamepad;
                    break;
                }
            }
        }

        if (used != LastUsed)
        {
            LastUsed = used;
            LastUsedVersion++;
        }
    }
}
