namespace Ostrel.Engine;

/// <summary>
/// Something the interface draws in its object's <see cref="UIRect"/>: an <see cref="Image"/> or a
/// <see cref="TextLabel"/>. Its colour's alpha is multiplied by the alpha of every
/// <see cref="CanvasGroup"/> above it when drawn. Animation clips key "color.r", "color.g",
/// "color.b", "color.a" (also "alpha").
/// </summary>
public abstract partial class Graphic : Behaviour, IAnimatable
{
    /// <summary>The colour (alpha included) before group alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer presses can land on this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle, or null when it has none.</summary>
    public UIRect? RectTransform => GameObject.GetComponent<UIRect>();

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <inheritdoc />
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1716", Justification = "Matches the interface it implements.")]
    public virtual bool SetAnimatedFloat(string property, float value)
    {
        var color = Color;
        var set = ColorProperty.TrySet(property, "color", ref color, value);
        Color = color;
        return set;
    }

    /// <inheritdoc />
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1716", Justification = "Matches the interface it implements.")]
    public virtual bool TryGetAnimatedFloat(string property, out float value) =>
        ColorProperty.TryGet(property, "color", Color, out value);
}
