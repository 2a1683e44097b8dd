namespace Ostrel.Engine;

/// <summary>Receives the moves of a pointer held down after pressing on its rectangle.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>The held pointer moved (called once per frame in which it moved, from the first move on).</summary>
    void OnDrag(PointerEventData eventData);
}
