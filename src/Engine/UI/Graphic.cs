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
    public Color Color = Color.White;

    /// <summary>Whether pointer presses can land on this graphic.</summary>
    public bool RaycastTarget = true;

    /// <summary>The object's rectangle, or null when it has none.</summary>
    public UIRect? RectTransform => GameObject.GetComponent<UIRect>();

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <inheritdoc />
    public virtual bool SetAnimatedFloat(string property, float value) =>
        ColorProperty.TrySet(property, "color", ref Color, value);

    /// <inheritdoc />
    public virtual bool TryGetAnimatedFloat(string property, out float value) =>
        ColorProperty.TryGet(property, "color", Color, out value);
}
