namespace Ostrel.Engine;

/// <summary>The kinds of control a binding path can name.</summary>
internal enum ControlKind
{
    Key,
    AnyKey,
    MouseButton,
    MousePosition,
    MouseDelta,
    MouseScroll,
    PadButton,
    PadStick,
    PadTrigger,
    PadDpad,
}
