namespace Ostrel.Engine;

/// <summary>
/// A component on a focusable button that takes some directions itself while the button has the
/// focus: a slider or a value stepper takes left and right to change its value, and leaves up and
/// down to the <see cref="FocusGroup"/> to move on.
/// </summary>
public interface IFocusMoveHandler
{
    /// <summary>
    /// Offered each direction (x right, y down on screen) before the focus moves; true when the
    /// component used it, and the focus then stays.
    /// </summary>
    bool OnFocusMove(Vector2 direction);
}
