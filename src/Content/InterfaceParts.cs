namespace Ostrel.Content;

/// <summary>Small builders shared by the menus and panels: rectangles under a parent and labelled buttons.</summary>
internal static class InterfaceParts
{
    /// <summary>The size the game's canvases are laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>A child object of <paramref name="parent"/> with the rectangle <paramref name="rect"/>.</summary>
    public static GameObject Child(string name, GameObject parent, UIRect rect) =>
        HudParts.Rect(parent.Transform, name, rect);

    /// <summary>A rounded button with a centred label that calls <paramref name="onClick"/> with the menu's choose sound.</summary>
    public static GameObject Button(World world, GameObject parent, string name, string text, UIRect rect, float fontSize, Action onClick)
    {
        var button = Child(name, parent, rect);
        button.AddComponent(new Image { Color = new Color(0.08f, 0.12f, 0.2f, 0.92f), Shape = ImageShape.RoundedRectangle });
        var clicks = button.AddComponent(new Button());
        clicks.Clicked += () => world.Audio.Play(GameSounds.MenuChoose);
        clicks.Clicked += onClick;
        var label = Child(name + "Label", button, new UIRect().Stretch());
        label.AddComponent(new TextLabel { Text = text, FontSize = fontSize, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
        return button;
    }
}
