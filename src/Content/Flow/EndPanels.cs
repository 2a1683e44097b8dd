using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The lose and win panels of a level: visible as built, hidden by the manager at its first frame
/// and shown when the craft or the boss is gone. Each is its own canvas, drawn over the head-up display.
/// </summary>
public static class EndPanels
{
    /// <summary>Builds "TryAgain" and "YouWin".</summary>
    public static void Build(World world)
    {
        var tryAgain = Panel(world, "TryAgain", "Try again?", new Color(1f, 0.45f, 0.35f));
        Button(world, tryAgain, "RetryButton", "Retry", Row(0), 32f, () => world.Scenes.Load(world.Scenes.ActiveScene.Name));
        Button(world, tryAgain, "TryAgainMenuButton", "Main menu", Row(1), 32f, () => world.Scenes.Load("MainMenu"));

        var youWin = Panel(world, "YouWin", "You win", new Color(1f, 0.85f, 0.4f));
        Button(world, youWin, "YouWinMenuButton", "Main menu", Row(1), 32f, () => world.Scenes.Load("MainMenu"));
    }

    private static UIRect Row(int row) => new() { AnchoredPosition = new Vector2(0f, -(row * 90f)), SizeDelta = new Vector2(340f, 70f) };

    private static GameObject Panel(World world, string name, string title, Color titleColor)
    {
        var panel = new GameObject(world, name);
        panel.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = 10 });
        var shade = Child(name + "Shade", panel, new UIRect().Stretch());
        shade.AddComponent(new Image { Color = new Color(0f, 0f, 0.02f, 0.55f) });
        var label = Child(name + "Title", panel, new UIRect { AnchoredPosition = new Vector2(0f, 120f), SizeDelta = new Vector2(900f, 110f) });
        label.AddComponent(new TextLabel { Text = title, FontSize = 72f, Alignment = TextAlignment.MiddleCenter, Color = titleColor });
        return panel;
    }
}
