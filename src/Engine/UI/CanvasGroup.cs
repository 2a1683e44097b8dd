namespace Ostrel.Engine;

/// <summary>
/// Group alpha: multiplies the alpha of every graphic on its object and below it (nested groups
/// multiply). A group can also keep pointer presses from its graphics. Animation clips key "alpha".
/// </summary>
public sealed class CanvasGroup : Behaviour, IAnimatable
{
    /// <summary>The group's alpha, 0 … 1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the graphics below can take pointer presses.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether buttons below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <inheritdoc />
    public bool SetAnimatedFloat(string property, float value)
    {
        if (property == "alpha")
        {
            Alpha = value;
            return true;
        }

        return false;
    }

    /// <inheritdoc />
    public bool TryGetAnimatedFloat(string property, out float value)
    {
        value = Alpha;
        return property == "alpha";
    }
}
