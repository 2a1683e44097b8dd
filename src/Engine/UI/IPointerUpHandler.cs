namespace Ostrel.Engine;

/// <summary>Receives the release of a pointer that went down on its rectangle, wherever it is released.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    /// <summary>The pointer that went down on this object was released.</summary>
    void OnPointerUp(PointerEventData eventData);
}
