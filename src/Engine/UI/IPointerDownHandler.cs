namespace Ostrel.Engine;

/// <summary>Receives the press of a pointer (mouse button or finger) on its rectangle.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    /// <summary>The pointer went down over this object (or a child without a handler of its own).</summary>
    void OnPointerDown(PointerEventData eventData);
}
