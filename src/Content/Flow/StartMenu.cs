namespace Ostrel.Content;

/// <summary>
/// The main menu's panel: the title and the buttons that start the campaign, open the show-room
/// or quit. The campaign starts at the test level with its tutorial.
/// </summary>
internal static class StartMenu
{
    private static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static void Build(World world)
    {
        var canvas = new GameObject(world, "MainMenuCanvas");
        canvas.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f });

        var title = Child(world, "Title", canvas, new UIRect { AnchoredPosition = new Vector2(0f, 170f), SizeDelta = new Vector2(800f, 120f) });
        title.AddComponent(new TextLabel { Text = "OSTREL", FontSize = 96f, Alignment = TextAlignment.MiddleCenter, Color = new Color(1f, 0.85f, 0.4f) });

        MenuButton(world, canvas, "PlayButton", "Play", 0, () => world.Scenes.Load("TestLevel"));
        MenuButton(world, canvas, "ShowroomButton", "Show-room", 1, () => world.Scenes.Load("Showroom"));
        MenuButton(world, canvas, "QuitButton", "Quit", 2, world.Quit);
    }

    private static void MenuButton(World world, GameObject canvas, string name, string text, int row, Action onClick)
    {
        var rect = new UIRect { AnchoredPosition = new Vector2(0f, 20f - (row * 90f)), SizeDelta = new Vector2(360f, 70f) };
        var button = Child(world, name, canvas, rect);
        button.AddComponent(new Image { Color = new Color(0.08f, 0.12f, 0.2f, 0.9f), Shape = ImageShape.RoundedRectangle });
        button.AddComponent(new Button()).Clicked += onClick;

        var label = Child(world, name + "Label", button, new UIRect().Stretch());
        label.AddComponent(new TextLabel { Text = text, FontSize = 34f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
    }

    private static GameObject Child(World world, string name, GameObject parent, UIRect rect)
    {
        var child = new GameObject(world, name, parent.Transform);
        child.AddComponent(rect);
        return child;
    }
}
