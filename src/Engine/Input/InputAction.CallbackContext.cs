namespace Ostrel.Engine;

/// <summary>The context an action's event hands its handlers.</summary>
public sealed partial class InputAction
{
    /// <summary>What happened: the action, its phase, the value reported and the binding and device it came from.</summary>
    public readonly struct CallbackContext
    {
        private readonly Vector2 value;

        internal CallbackContext(InputAction action, InputActionPhase phase, Vector2 value, InputBinding binding, InputDevice? device, float time)
        {
            Action = action;
            Phase = phase;
            this.value = value;
            Binding = binding;
            Device = device;
            Time = time;
        }

        /// <summary>The action.</summary>
        public InputAction Action { get; }

        /// <summary>The phase this event reports.</summary>
        public InputActionPhase Phase { get; }

        /// <summary>The binding whose control changed (a composite for composite values).</summary>
        public InputBinding Binding { get; }

        /// <summary>The device the value came from (null for composites, which may combine several).</summary>
        public InputDevice? Device { get; }

        /// <summary>Real time of the frame the event was delivered in, in seconds.</summary>
        public float Time { get; }

        /// <summary>True for a started event.</summary>
        public bool Started => Phase == InputActionPhase.Started;

        /// <summary>True for a performed event.</summary>
        public bool Performed => Phase == InputActionPhase.Performed;

        /// <summary>True for a cancelled event.</summary>
        public bool Canceled => Phase == InputActionPhase.Canceled;

        /// <summary>The reported value as <typeparamref name="T"/>: Vector2, float or double (x), int (x rounded), bool (pressed).</summary>
        public T ReadValue<T>()
            where T : struct => ValueReader.Read<T>(value, Action.Name);

        /// <summary>The reported value as a two-component vector.</summary>
        public Vector2 ReadVector2() => value;

        /// <summary>True when the reported value is pressed past the default press point.</summary>
        public bool ReadValueAsButton() => value.Length() >= PressInteraction.DefaultPressPoint;
    }
}
