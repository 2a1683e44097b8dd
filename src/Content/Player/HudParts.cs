namespace Ostrel.Content;

/// <summary>Builds the rectangles, images and labels the head-up display is made of.</summary>
public static class HudParts
{
    /// <summary>A child of <paramref name="parent"/> laid out by <paramref name="rect"/>.</summary>
    public static GameObject Rect(Transform parent, string name, UIRect rect)
    {
        var child = new GameObject(parent.GameObject.World, name, parent);
        child.AddComponent(rect);
        return child;
    }

    /// <summary>A fixed-size rectangle whose anchor and pivot sit at <paramref name="anchor"/> of its parent.</summary>
    public static GameObject Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(parent, name, new UIRect { AnchoredPosition = position, SizeDelta = size }.Anchor(anchor));

    /// <summary>A rectangle filling its parent.</summary>
    public static GameObject Fill(Transform parent, string name) => Rect(parent, name, new UIRect().Stretch());

    /// <summary>
    /// A bar filling its parent that grows and shrinks from its left edge: its horizontal scale is
    /// the share shown (health, cool-downs).
    /// </summary>
    public static GameObject Bar(Transform parent, string name, Color color)
    {
        var bar = Rect(parent, name, new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero, Pivot = new Vector2(0f, 0.5f) });
        bar.AddComponent(new Image { Color = color, Shape = ImageShape.RoundedRectangle, RaycastTarget = false });
        return bar;
    }

    /// <summary>A picture that takes no presses.</summary>
    public static Image Picture(GameObject obj, Color color, ImageShape shape = ImageShape.Rectangle) =>
        obj.AddComponent(new Image { Color = color, Shape = shape, RaycastTarget = false });

    /// <summary>A label with a fixed text (numbers, letters that read the same in every language).</summary>
    public static TextLabel Label(GameObject obj, string text, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        obj.AddComponent(new TextLabel { Text = text, FontSize = size, Color = color, Alignment = alignment });

    /// <summary>A label showing a term of the display's string table in the current language.</summary>
    public static TextLabel Term(GameObject obj, string term, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Label(obj, "", size, color, alignment);
        obj.AddComponent(new LocalizedLabel { Term = new LocalizedString(HudTexts.Table, term) });
        return label;
    }
}
