/// <summary>
/// The line that tells the player saving is off for this session (the save exists but cannot be
/// read, so it is kept as it is): a strip below the head-up panels at the top of the screen, on a canvas of its own
/// above the game's, for <see cref="Seconds"/> seconds. Its text is the term "Save/SavingOff" when
/// the string tables have one, else English.
/// </summary>
public static class SavingOffNotice
{
    /// <summary>The notice's root object.</summary>
    public const string RootName = "SavingOffNotice";

    /// <summary>The term of the notice's text.</summary>
    public const string Term = "Save/SavingOff";

    /// <summary>The text when the tables have none.</summary>
    public const string EnglishText = "Your save file cannot be read. It is kept as it is, and this session will not save.";

    /// <summary>How long the notice stays, in game seconds.</summary>
    public const float Seconds = 10f;

    /// <summary>Shows the notice in the current scene.</summary>
    public static GameObject Show(World world) => Show(world, Term, EnglishText);

    /// <summary>Shows a notice about the save in the strip: the text of <paramref name="term"/>, else <paramref name="english"/>.</summary>
    internal static GameObject Show(World world, string term, string english)
    {
        var root = new GameObject(world, RootName);
        root.AddComponent(new Canvas { SortOrder = 900 });
        var strip = new GameObject(world, "Strip", root.Transform).AddComponent(new UIRect()).Anchor(new Vector2(0.5f, 1f));
        strip.SizeDelta = new Vector2(1300f, 80f);
        strip.AnchoredPosition = new Vector2(0f, -200f);
        strip.GameObject.AddComponent(new Image { Color = new Color(0.45f, 0.08f, 0.08f, 0.92f), Shape = ImageShape.RoundedRectangle });
        var text = new GameObject(world, "Text", strip.Transform).AddComponent(new UIRect()).Stretch();
        text.GameObject.AddComponent(new TextLabel
        {
            Text = world.Localization.TryGetText(term, out var localised) ? localised : english,
            FontSize = 34f,
        });
        world.Destroy(root, Seconds);
        return root;
    }
}
