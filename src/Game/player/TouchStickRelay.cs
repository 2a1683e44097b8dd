/// <summary>
/// Hands the presses on a stick's touch area to both halves of the stick: the on-screen stick that
/// feeds the virtual gamepad, and the floating joystick picture that shows where the finger is.
/// The interface gives each press to one handler only, so this one passes it on.
/// </summary>
public sealed class TouchStickRelay : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The picture of the joystick.</summary>
    public VJSManager? Visuals;

    /// <summary>The stick that writes the gamepad's stick.</summary>
    public OnScreenStick? Stick;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        Stick?.OnPointerDown(eventData);
        Visuals?.OnPointerDown(eventData);
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        Stick?.OnDrag(eventData);
        Visuals?.OnDrag(eventData);
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        Stick?.OnPointerUp(eventData);
        Visuals?.OnPointerUp(eventData);
    }
}
