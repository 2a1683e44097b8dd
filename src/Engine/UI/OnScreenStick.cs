namespace Ostrel.Engine;

/// <summary>
/// An on-screen stick: the knob (this object's rectangle) follows the pointer from where it went
/// down, at most <see cref="MovementRange"/> parent units away, and the stick reads the offset divided
/// by the range (length at most 1). Releasing returns the knob and the stick to rest.
/// </summary>
public sealed class OnScreenStick : OnScreenControl, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2 startPosition;
    private Vector2 pointerDownPosition;

    /// <summary>The largest knob offset, in the parent rectangle's units.</summary>
    public float MovementRange { get; set; } = 50f;

    /// <inheritdoc />
    protected internal override void Awake()
    {
        if (GetComponent<UIRect>() is { } rect)
        {
            startPosition = rect.AnchoredPosition;
        }
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => ToParentLocal(eventData.Position, out pointerDownPosition);

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (!ToParentLocal(eventData.Position, out var position) || GetComponent<UIRect>() is not { } rect)
        {
            return;
        }

        var delta = position - pointerDownPosition;
        var range = MathF.Max(MovementRange, 1e-3f);
        if (delta.LengthSquared() > range * range)
        {
            delta = delta / delta.Length() * range;
        }

        rect.AnchoredPosition = startPosition + delta;
        SendValue(delta / range);
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        if (GetComponent<UIRect>() is { } rect)
        {
            rect.AnchoredPosition = startPosition;
        }

        SendValue(Vector2.Zero);
    }

    private bool ToParentLocal(Vector2 screenPoint, out Vector2 local)
    {
        var parent = Transform.Parent?.GameObject.GetComponent<UIRect>();
        if (parent is not null)
        {
            return parent.TryScreenPointToLocalPoint(screenPoint, out local);
        }

        if (GetComponent<UIRect>()?.Canvas is { } canvas && Matrix3x2.Invert(canvas.CanvasToScreen, out var toCanvas))
        {
            local = Vector2.Transform(screenPoint, toCanvas);
            return true;
        }

        local = Vector2.Zero;
        return false;
    }
}
