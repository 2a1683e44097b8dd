namespace Ostrel.Engine;

/// <summary>
/// The gamepad in use: the one real pad that drives the craft and the menus. A pad becomes the one in
/// use when the player uses it deliberately (a button pressed, a trigger pulled past half, or a stick
/// pushed out past its dead zone); until some pad has been, a lone pad drives on its own, and with
/// several connected none does, so a second pad lying on the desk cannot steer or move the focus.
/// The on-screen pad always drives. Unplugging the pad in use asks for a pause; unplugging an idle one
/// does not.
/// </summary>
public sealed partial class InputSystem
{
    private const float TriggerPull = 0.5f;

    private Gamepad? chosenPad;

    /// <summary>The real gamepad that drives the craft and the menus, or null when none does yet.</summary>
    public Gamepad? GamepadInUse
    {
        get
        {
            if (chosenPad is not null)
            {
                return chosenPad;
            }

            Gamepad? lone = null;
            for (var i = 0; i < gamepads.Count; i++)
            {
                if (gamepads[i].IsOnScreen)
                {
                    continue;
                }

                if (lone is not null)
                {
                    return null;
                }

                lone = gamepads[i];
            }

            return lone;
        }
    }

    /// <summary>True when <paramref name="pad"/>'s controls count this frame: it is the pad in use, or the on-screen pad.</summary>
    public bool Drives(Gamepad pad) => pad.IsOnScreen || ReferenceEquals(pad, GamepadInUse);

    // Called after the latch: a pad used deliberately this frame becomes the pad in use at once, so the
    // press that chose it already counts.
    private void NotePadInUse()
    {
        var options = world.Options.Current;
        for (var i = 0; i < gamepads.Count; i++)
        {
            var pad = gamepads[i];
            if (!pad.IsOnScreen && !ReferenceEquals(pad, chosenPad) &&
                pad.UsedDeliberatelyThisFrame(options.LeftStickDeadZone, options.RightStickDeadZone, TriggerPull))
            {
                chosenPad = pad;
            }
        }
    }

    // The pad in use went away: the game pauses (when the options want it) and the next pad used takes over.
    private void ForgetPad(Gamepad pad)
    {
        if (ReferenceEquals(pad, chosenPad))
        {
            chosenPad = null;
            world.Host.ReportGamepadUnplugged();
        }
    }
}
