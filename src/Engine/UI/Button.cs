namespace Ostrel.Engine;

/// <summary>
/// A button: a click on its rectangle (press and release over it) raises <see cref="Clicked"/>.
/// It needs something under the pointer to take presses: a graphic on its object or below it, or
/// its own rectangle (every pointer handler is a target).
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Whether the button reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raised when the button is clicked.</summary>
    public event Action? Clicked;

    /// <summary>True while a <see cref="FocusGroup"/> has the focus on this button.</summary>
    public bool HasFocus { get; internal set; }

    /// <summary>True while a pointer that went down on the button is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the button and every group above it are interactable.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable)
            {
                return false;
            }

            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Clicks the button from code (a key or a test), as a pointer would.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable;

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Click();

    /// <inheritdoc />
    protected internal override void OnDisable() => IsPressed = false;
}
