using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// The local game service's two screens, built in code on a canvas of their own above the game's:
/// a dimmed backdrop that takes the presses meant for what is behind it, a panel with a title, the
/// list of entries and a close button. Opening one screen replaces the other. The screen takes the
/// keyboard and gamepad focus while open: Enter or A closes it, and so do Escape and B.
/// </summary>
public sealed class GameServiceScreens
{
    /// <summary>The name of the screens' root object.</summary>
    public const string RootName = "GameServiceScreen";

    /// <summary>
    /// An achievement's name is the "GameService" table's term of this prefix and its id; without
    /// one the screen shows the id.
    /// </summary>
    public const string AchievementTermPrefix = "Achievement/";

    private readonly World world;
    private readonly LocalGameService service;
    private readonly List<string> lines = [];
    private GameObject? root;
    private string? openScreen;

    internal GameServiceScreens(World world, LocalGameService service)
    {
        this.world = world;
        this.service = service;
    }

    /// <summary>The screen shown: "Leaderboard", "Achievements", or null when none is open.</summary>
    public string? OpenScreen => root.Exists() ? openScreen : null;

    /// <summary>The entries the open screen lists, one per line.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The screens' root object while one is open.</summary>
    public GameObject? Root => root.Exists() ? root : null;

    /// <summary>Opens the leaderboard screen: each leaderboard's best score.</summary>
    public void ShowLeaderboard()
    {
        lines.Clear();
        foreach (var (id, score) in service.BestScores.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{id}   {score}"));
        }

        Open("Leaderboard", "No scores yet");
    }

    /// <summary>Opens the achievements screen: each achievement's name in the player's language and its completion.</summary>
    public void ShowAchievements()
    {
        lines.Clear();
        foreach (var (id, percent) in service.Achievements.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            var name = world.Localization.TryGetText("GameService/" + AchievementTermPrefix + id, out var text) ? text : id;
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name}   {percent:0.#}%"));
        }

        Open("Achievements", "No achievements yet");
    }

    /// <summary>Closes the open screen.</summary>
    public void Close()
    {
        if (root.Exists())
        {
            world.Destroy(root);
        }

        root = null;
    }

    private void Open(string screen, string emptyText)
    {
        Close();
        openScreen = screen;
        root = new GameObject(world, RootName);
        root.AddComponent(new Canvas { SortOrder = 1000 });

        var backdrop = Child(root, "Backdrop").Stretch();
        backdrop.GameObject.AddComponent(new Image { Color = new Color(0f, 0f, 0f, 0.7f) });

        var panel = Child(root, "Panel");
        panel.SizeDelta = new Vector2(1100f, 820f);
        panel.GameObject.AddComponent(new Image { Color = new Color(0.08f, 0.1f, 0.14f, 0.96f), Shape = ImageShape.RoundedRectangle });

        var title = Child(panel.GameObject, "Title").Anchor(new Vector2(0.5f, 1f));
        title.SizeDelta = new Vector2(1000f, 110f);
        title.AnchoredPosition = new Vector2(0f, -20f);
        title.GameObject.AddComponent(new TextLabel { Text = Term(screen), FontSize = 64f });

        var entries = Child(panel.GameObject, "Entries").Stretch();
        entries.SizeDelta = new Vector2(-120f, -300f);
        entries.GameObject.AddComponent(new TextLabel
        {
            Text = lines.Count == 0 ? Term(emptyText) : string.Join('\n', lines),
            FontSize = 40f,
            Alignment = TextAlignment.UpperLeft,
        });

        var close = Child(panel.GameObject, "Close").Anchor(new Vector2(0.5f, 0f));
        close.SizeDelta = new Vector2(320f, 100f);
        close.AnchoredPosition = new Vector2(0f, 40f);
        close.GameObject.AddComponent(new Image { Color = new Color(0.25f, 0.45f, 0.8f), Shape = ImageShape.RoundedRectangle });
        var closeButton = close.GameObject.AddComponent(new Button());
        closeButton.Clicked += Close;
        var label = Child(close.GameObject, "Label").Stretch();
        label.GameObject.AddComponent(new TextLabel { Text = Term("Close"), FontSize = 44f });

        // Keys and gamepads reach the screen too: the close button has the focus, and going back closes.
        var focus = root.AddComponent(new FocusGroup { FirstSelected = closeButton });
        focus.Cancelled += Close;
    }

    private UIRect Child(GameObject parent, string name) =>
        new GameObject(world, name, parent.Transform).AddComponent(new UIRect());

    // The screens' words come from the "GameService" table when the content has one, else in English.
    private string Term(string english) =>
        world.Localization.TryGetText("GameService/" + english, out var text) ? text : english;
}
