namespace Ostrel.Engine;

/// <summary>Receives a click: a press and a release over the same object.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released over this object.</summary>
    void OnPointerClick(PointerEventData eventData);
}
