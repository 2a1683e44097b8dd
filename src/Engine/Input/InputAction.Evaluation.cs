namespace Ostrel.Engine;

/// <summary>How an action turns the changes of its bindings' values into events, once per frame.</summary>
public sealed partial class InputAction
{
    private Vector2 value;
    /// <summary>
    /// Compared with the current frame by Triggered; -1 keeps an action that has not yet performed
    /// from matching frame 0.
    /// </summary>
    private int lastPerformedFrame = -1;

    private int FrameNow => Map.Asset.World.Time.FrameCount;

    /// <summary>The map was enabled: the action waits, and what its controls hold now is the baseline.</summary>
    internal void OnEnabled(InputSystem input)
    {
        Phase = InputActionPhase.Waiting;
        value = Vector2.Zero;
        var asset = Map.Asset;
        foreach (var binding in bindingStates)
        {
            binding.Sync(input, asset);
            foreach (var source in binding.Sources)
            {
                source.Pressed = false;
                // With the initial check the baseline is zero, so a control already held at (1, 0)
                // differs at the next Evaluate and is reported. Without it the held reading is the
                // baseline, and nothing fires until it changes.
                source.Last = InitialStateCheck ? Vector2.Zero : binding.Read(source, input, asset);
            }
        }
    }

    /// <summary>
    /// The bindings were built again while enabled: a binding that kept its control keeps what it
    /// last reported, so this frame's change still shows; a control newly bound starts from rest.
    /// </summary>
    internal void CarryOver(BindingState[] previous, InputSystem input)
    {
        var asset = Map.Asset;
        foreach (var binding in bindingStates)
        {
            binding.Sync(input, asset);
            var before = Array.Find(previous, p => p.Index == binding.Index && string.Equals(p.Binding.Path, binding.Binding.Path, StringComparison.OrdinalIgnoreCase));
            foreach (var source in binding.Sources)
            {
                var kept = before?.Sources.Find(s => ReferenceEquals(s.Device, source.Device));
                source.Last = kept?.Last ?? Vector2.Zero;
                source.Pressed = kept?.Pressed ?? false;
            }
        }
    }

    /// <summary>The map was disabled: an action in progress is cancelled.</summary>
    internal void OnDisabled()
    {
        // A pass-through action that last performed with a zero value is already at rest, so
        // disabling it raises no Canceled.
        var inProgress = Phase == InputActionPhase.Started ||
            (Phase == InputActionPhase.Performed && (value != Vector2.Zero || Type != InputActionType.PassThrough));
        if (inProgress)
        {
            Fire(InputActionPhase.Canceled, Vector2.Zero, default, null);
        }

        // Must follow Fire, which leaves the phase at Waiting after a cancel.
        Phase = InputActionPhase.Disabled;
        value = Vector2.Zero;
        foreach (var binding in bindingStates)
        {
            foreach (var source in binding.Sources)
            {
                source.Pressed = false;
            }
        }
    }

    /// <summary>Reads every binding and reports what changed since the last frame.</summary>
    internal void Evaluate(InputSystem input)
    {
        var asset = Map.Asset;
        var changed = false;
        foreach (var binding in bindingStates)
        {
            if (!asset.IsActive(binding))
            {
                continue;
            }

            binding.Sync(input, asset);
            var sources = binding.Sources;
            for (var s = 0; s < sources.Count; s++)
            {
                var source = sources[s];
                var now = binding.Read(source, input, asset);
                if (now != source.Last)
                {
                    source.Last = now;
                    changed = true;
                    OnSourceChanged(binding, source, now);
                    if (!Enabled)
                    {
                        // A handler disabled the action; what is left is not reported.
                        return;
                    }
                }

                if (source.Gone)
                {
                    // Removed only after its last reading was compared and reported; stepping the
                    // index back keeps the next source from being skipped.
                    sources.RemoveAt(s--);
                }
            }
        }

        // Runs after the loop so that several sources changing in one frame are judged together,
        // from up-to-date readings.
        if (changed && Type == InputActionType.Value)
        {
            UpdateValue(asset);
        }
        else if (changed && Type == InputActionType.Button)
        {
            UpdateButton(asset);
        }
    }

    private void OnSourceChanged(BindingState binding, SourceState source, Vector2 now)
    {
        if (binding.Interaction is { } press)
        {
            Press(press, binding, source, now);
        }
        else if (Type == InputActionType.PassThrough)
        {
            Fire(InputActionPhase.Performed, now, binding.Binding, source.Device);
        }
    }

    private void Press(PressInteraction press, BindingState binding, SourceState source, Vector2 now)
    {
        var actuation = now.Length();
        // The tolerance accepts a length that rounding left just short, such as 0.9999999 for a
        // press point of 1. Between the release and press points neither branch runs, so a
        // wavering control does not repeat events.
        if (!source.Pressed && actuation >= press.PressPoint - 1e-6f)
        {
            source.Pressed = true;
            Fire(InputActionPhase.Started, now, binding.Binding, source.Device);
            if (press.Behavior != PressBehavior.ReleaseOnly && Enabled)
            {
                Fire(InputActionPhase.Performed, now, binding.Binding, source.Device);
            }
        }
        else if (source.Pressed && actuation <= press.ReleasePoint)
        {
            source.Pressed = false;
            // PressOnly has already performed at the press, so its release is a cancel; the other
            // behaviors perform on release.
            var end = press.Behavior == PressBehavior.PressOnly ? InputActionPhase.Canceled : InputActionPhase.Performed;
            Fire(end, now, binding.Binding, source.Device);
            if (Enabled)
            {
                // Left at Performed, the phase would make UpdateValue or UpdateButton cancel an
                // action whose release was just reported. A disabled action keeps its Disabled
                // phase.
                Phase = InputActionPhase.Waiting;
            }
        }
    }

    private void UpdateValue(InputActionAsset asset)
    {
        var (best, binding, device) = MostActuated(asset);
        if (best == Vector2.Zero)
        {
            // At rest no source wins in MostActuated, so this event carries a default binding and
            // a null device.
            if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
            {
                Fire(InputActionPhase.Canceled, Vector2.Zero, binding, device);
            }
        }
        else if (Phase == InputActionPhase.Waiting)
        {
            Fire(InputActionPhase.Started, best, binding, device);
            if (Enabled)
            {
                Fire(InputActionPhase.Performed, best, binding, device);
            }
        }
        else if (best != value)
        {
            // A change in a less actuated source leaves the best value as it was and raises
            // nothing.
            Fire(InputActionPhase.Performed, best, binding, device);
        }
    }

    private void UpdateButton(InputActionAsset asset)
    {
        var (best, binding, device) = MostActuated(asset);
        var actuation = best.Length();
        var button = PressInteraction.Default;
        if (Phase == InputActionPhase.Waiting && actuation >= button.PressPoint)
        {
            Fire(InputActionPhase.Started, best, binding, device);
            if (Enabled)
            {
                Fire(InputActionPhase.Performed, best, binding, device);
            }
        }
        else if (Phase is InputActionPhase.Started or InputActionPhase.Performed && actuation <= button.ReleasePoint)
        {
            Fire(InputActionPhase.Canceled, Vector2.Zero, binding, device);
        }
    }

    private (Vector2 Value, InputBinding Binding, InputDevice? Device) MostActuated(InputActionAsset asset)
    {
        var best = Vector2.Zero;
        var bestBinding = default(InputBinding);
        InputDevice? bestDevice = null;
        foreach (var binding in bindingStates)
        {
            if (!asset.IsActive(binding))
            {
                continue;
            }

            foreach (var source in binding.Sources)
            {
                // Squared lengths give the same order without a root: (0, -0.8) at 0.64 beats
                // (0.6, 0) at 0.36. The strict comparison lets the earlier source win a tie.
                if (source.Last.LengthSquared() > best.LengthSquared())
                {
                    best = source.Last;
                    bestBinding = binding.Binding;
                    bestDevice = source.Device;
                }
            }
        }

        return (best, bestBinding, bestDevice);
    }

    private void Fire(InputActionPhase phase, Vector2 reported, InputBinding binding, InputDevice? device)
    {
        Phase = phase;
        // Set before the handlers run, so ReadValue inside one returns the new value.
        value = phase == InputActionPhase.Canceled && Type != InputActionType.PassThrough ? Vector2.Zero : reported;
        if (phase == InputActionPhase.Performed)
        {
            lastPerformedFrame = FrameNow;
        }

        var handlers = phase switch
        {
            InputActionPhase.Started => Started,
            InputActionPhase.Performed => Performed,
            _ => Canceled,
        };
        if (handlers is not null)
        {
            var world = Map.Asset.World;
            try
            {
                handlers(new CallbackContext(this, phase, reported, binding, device, world.Time.UnscaledTime));
            }
            catch (Exception e)
            {
                // Logged rather than rethrown, so a failing handler does not stop the evaluation
                // of other actions.
                world.Log.Error($"Input action {this}: a {phase} handler failed: {e}");
            }
        }

        // Handlers see Canceled while they run. The second test leaves the phase alone if a
        // handler changed it, for example by disabling the map.
        if (phase == InputActionPhase.Canceled && Phase == InputActionPhase.Canceled)
        {
            Phase = InputActionPhase.Waiting;
        }
    }
}
