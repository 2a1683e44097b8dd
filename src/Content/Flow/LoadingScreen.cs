namespace Ostrel.Content;

/// <summary>
/// The "Loading" scene: a title card drawn over the level just loaded for its first two seconds,
/// with the level's name in its hue and a mark that fills as the screen's time runs out. The veil
/// over the level thins as the mark fills, so the level comes in behind the card, and a band keeps
/// the title readable until the whole card fades.
/// </summary>
public static class LoadingScreen
{
    /// <summary>The width of the progress mark when full, in canvas units.</summary>
    public const float BarWidth = 560f;

    /// <summary>How dark the veil over the level starts, and how dark it is when the card begins to fade.</summary>
    public const float VeilStart = 0.92f;

    /// <summary>The veil's darkness once the level has come in behind the card.</summary>
    public const float VeilThin = 0.35f;

    /// <summary>How long the whole card takes to fade at the end.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>Registers the scene.</summary>
    public static void Register(World world) =>
        world.Scenes.Register(GeneralDataManager.LoadingSceneName, scene => Build(scene.World));

    /// <summary>
    /// Builds the card. It is added after the level, so the level's manager says which level it is;
    /// over a scene that is not a level (the main menu) it shows the game's title.
    /// </summary>
    public static GameObject Build(World world)
    {
        var level = LevelScene(GeneralDataManager.FindIn(world));
        var hue = LevelTitles.Hue(level);

        var root = new GameObject(world, "LoadingScreen");
        root.AddComponent(new Canvas { ReferenceResolution = InterfaceParts.ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = 100 });
        root.AddComponent(new CanvasGroup());
        var shade = HudParts.Fill(root.Transform, "LoadingShade");
        var deep = new Color(hue.R * 0.08f, hue.G * 0.08f, (hue.B * 0.1f) + 0.02f);
        shade.AddComponent(new Image { Color = deep.WithAlpha(VeilStart), RaycastTarget = true });
        var band = HudParts.Rect(root.Transform, "LoadingBand", new UIRect
        {
            AnchorMin = new Vector2(0f, 0.5f),
            AnchorMax = new Vector2(1f, 0.5f),
            AnchoredPosition = new Vector2(0f, -5f),
            SizeDelta = new Vector2(0f, 300f),
        });
        HudParts.Picture(band, deep.WithAlpha(0.85f), ImageShape.Rectangle);

        var title = HudParts.Rect(root.Transform, "LoadingTitle", new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1100f, 110f));
        if (level is null)
        {
            HudParts.Label(title, "OSTREL", 84f, hue);
        }
        else
        {
            HudParts.Label(title, "", 72f, hue);
            title.AddComponent(new LocalizedLabel { Term = new LocalizedString(LevelTitles.TitleTerm(level)) });
        }

        var caption = HudParts.Rect(root.Transform, "LoadingCaption", new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(600f, 40f));
        HudParts.Label(caption, "", 24f, new Color(0.75f, 0.8f, 0.9f));
        caption.AddComponent(new LocalizedLabel { Term = new LocalizedString(LevelTitles.Table + "/" + LevelTitles.LoadingTerm) });

        var track = HudParts.Rect(root.Transform, "LoadingBar", new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(BarWidth, 8f));
        HudParts.Picture(track, new Color(1f, 1f, 1f, 0.12f), ImageShape.RoundedRectangle);
        var fill = HudParts.Rect(track.Transform, "LoadingFill", new UIRect
        {
            AnchorMin = new Vector2(0f, 0f),
            AnchorMax = new Vector2(0f, 1f),
            Pivot = new Vector2(0f, 0.5f),
            SizeDelta = new Vector2(0f, 0f),
        });
        HudParts.Picture(fill, hue, ImageShape.RoundedRectangle);

        root.AddComponent(new AnimationPlayer { Clip = FillClip(), PlayAutomatically = true });
        root.AddComponent<Loading>();
        return root;
    }

    /// <summary>
    /// The mark fills in the two seconds the screen stays while the veil thins to show the level
    /// coming in; in the last half second the whole card fades.
    /// </summary>
    public static AnimationClip FillClip()
    {
        var fade = Loading.ShownSeconds - FadeSeconds;
        return new AnimationClip("LoadingProgress")
            .AddFloat<UIRect>("LoadingBar/LoadingFill", "sizeDelta.x", (0f, 0f), (fade, BarWidth))
            .AddFloat<Image>("LoadingShade", "color.a", (0f, VeilStart), (0.25f, VeilStart), (fade, VeilThin))
            .AddFloat<CanvasGroup>("", "alpha", (0f, 1f), (fade, 1f), (Loading.ShownSeconds, 0f));
    }

    private static string? LevelScene(GeneralDataManager? manager)
    {
        if (manager is null || manager.IsMainMenu)
        {
            return null;
        }

        return GeneralDataManager.SceneOfSavedLevel(manager.CurrentLevel == Level.Infinity ? 999 : (int)manager.CurrentLevel, out _);
    }
}
