namespace Ostrel.Engine;

/// <summary>An on-screen button: held while a pointer that went down on it is down ("&lt;Gamepad&gt;/rightShoulder" by default).</summary>
public sealed class OnScreenButton : OnScreenControl, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Creates a button standing in for the right shoulder.</summary>
    public OnScreenButton() => ControlPath = "<Gamepad>/rightShoulder";

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => SendValue(Vector2.UnitX);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => SendValue(Vector2.Zero);
}
