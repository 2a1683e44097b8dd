using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The main menu's panel: the title and the buttons that start the campaign, open the show-room
/// or quit. The campaign starts at the test level with its tutorial.
/// </summary>
internal static class StartMenu
{
    public static void Build(World world)
    {
        var canvas = new GameObject(world, "MainMenuCanvas");
        canvas.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f });

        var title = Child("Title", canvas, new UIRect { AnchoredPosition = new Vector2(0f, 170f), SizeDelta = new Vector2(800f, 120f) });
        title.AddComponent(new TextLabel { Text = "OSTREL", FontSize = 96f, Alignment = TextAlignment.MiddleCenter, Color = new Color(1f, 0.85f, 0.4f) });

        Button(world, canvas, "PlayButton", "Play", Row(0), 34f, () => world.Scenes.Load("TestLevel"));
        Button(world, canvas, "ShowroomButton", "Show-room", Row(1), 34f, () => world.Scenes.Load("Showroom"));
        Button(world, canvas, "QuitButton", "Quit", Row(2), 34f, world.Quit);
    }

    private static UIRect Row(int row) => new() { AnchoredPosition = new Vector2(0f, 20f - (row * 90f)), SizeDelta = new Vector2(360f, 70f) };
}
