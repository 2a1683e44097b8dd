/// <summary>A mark at an end of a settings list that shows more rows lie that way; a click scrolls the list one row.</summary>
public sealed class ScrollArrow : Behaviour, IPointerClickHandler
{
    /// <summary>The list it scrolls.</summary>
    public RowWindow? Window;

    /// <summary>−1 scrolls up, +1 down.</summary>
    public int Direction = 1;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (Window is not null)
        {
            Window.ScrollTo(Window.First + Direction);
        }
    }
}
