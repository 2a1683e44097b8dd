namespace Ostrel.Engine;

/// <summary>
/// Stacks the active children of its object from the top down, each centred on the parent's width,
/// <see cref="Spacing"/> apart: a menu whose buttons come and go (a Continue button shown only with a
/// save) closes up without gaps. It places the children's rectangles every frame before drawing and
/// leaves their sizes alone; inactive children take no room.
/// </summary>
public sealed class VerticalLayout : Behaviour
{
    /// <summary>Canvas units between two children.</summary>
    public float Spacing { get; set; } = 12f;

    /// <summary>Canvas units above the first child.</summary>
    public float PaddingTop { get; set; }

    /// <summary>Places the children now (it also happens every frame).</summary>
    public void Arrange()
    {
        var y = -PaddingTop;
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (!child.ActiveSelf || child.IsDestroyed || child.GetComponent<UIRect>() is not { } rect)
            {
                continue;
            }

            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.Pivot = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2(0f, y);
            y -= rect.SizeDelta.Y + Spacing;
        }
    }

    /// <summary>The height the active children take, spacing included.</summary>
    public float ContentHeight
    {
        get
        {
            var height = PaddingTop;
            var count = 0;
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                var child = Transform.GetChild(i).GameObject;
                if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<UIRect>() is { } rect)
                {
                    height += rect.SizeDelta.Y;
                    count++;
                }
            }

            return height + (Math.Max(0, count - 1) * Spacing);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Arrange();

    /// <inheritdoc />
    protected internal override void LateUpdate() => Arrange();
}
