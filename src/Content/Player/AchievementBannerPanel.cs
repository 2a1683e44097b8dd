namespace Ostrel.Content;

/// <summary>
/// The banner an achievement earned in play raises near the top of the head-up display, below the
/// boss's health bar: a gold line "achievement unlocked" over the achievement's name (a level's
/// achievement is named after the level it crowns), with the texts of the "Banner" table.
/// </summary>
public static class AchievementBannerPanel
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Banner";

    /// <summary>The terms: the banner's heading and the score achievements' names.</summary>
    public static IReadOnlyList<string> Terms { get; } = ["Unlocked", "GoodScore", "AwesomeScore", "InfinityScore"];

    /// <summary>The language and its texts.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["Achievement unlocked", "A Good Score", "An Awesome Score", "Beyond Counting"]),
        ("Chinese (Simplified)", ["成就解锁", "好成绩", "惊人成绩", "无穷之数"]),
        ("Chinese (Traditional)", ["成就解鎖", "好成績", "驚人成績", "無窮之數"]),
        ("Japanese", ["実績解除", "好スコア", "驚異のスコア", "数えきれぬ高み"]),
        ("French (France)", ["Succès débloqué", "Un bon score", "Un score formidable", "Au-delà du compte"]),
        ("German", ["Erfolg freigeschaltet", "Ein guter Punktestand", "Ein großartiger Punktestand", "Jenseits aller Zahlen"]),
        ("Korean", ["업적 달성", "좋은 점수", "놀라운 점수", "셀 수 없는 경지"]),
        ("Spanish (Spain)", ["Logro desbloqueado", "Una buena puntuación", "Una puntuación asombrosa", "Más allá de la cuenta"]),
        ("Russian", ["Достижение открыто", "Хороший счёт", "Потрясающий счёт", "За гранью счёта"]),
        ("Turkish", ["Başarım açıldı", "İyi bir puan", "Harika bir puan", "Sayının ötesinde"]),
        ("Italian (Italy)", ["Obiettivo sbloccato", "Un buon punteggio", "Un punteggio strepitoso", "Oltre ogni conto"]),
        ("Portuguese (Brazil)", ["Conquista desbloqueada", "Uma boa pontuação", "Uma pontuação incrível", "Além da conta"]),
    ];

    /// <summary>Gives the localisation the banner's texts.</summary>
    public static void Register(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        localization.AddTextSource(language => TextTables.Fill(localization, language, Table, Terms, Texts), Table);
    }

    /// <summary>Builds the banner on the display's canvas and its <see cref="AchievementBanner"/>.</summary>
    public static AchievementBanner Build(Transform canvas)
    {
        var panel = HudParts.Rect(canvas, "AchievementBanner", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(760f, 110f));
        panel.AddComponent(new CanvasGroup { Alpha = 1f, BlocksRaycasts = false });
        HudParts.Picture(panel, HudPalette.Panel, ImageShape.RoundedRectangle);
        var heading = HudParts.Rect(panel.Transform, "BannerHeading", new Vector2(0.5f, 0.5f), new Vector2(0f, 24f), new Vector2(720f, 36f));
        HudParts.Label(heading, "", 24f, new Color(1f, 0.85f, 0.4f));
        heading.AddComponent(new LocalizedLabel { Term = new LocalizedString(Table, "Unlocked") });
        var name = HudParts.Rect(panel.Transform, "BannerName", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(720f, 50f));
        var label = HudParts.Label(name, "", 38f, Color.White);
        panel.AddComponent(new AnimationPlayer { Clip = HudClips.Prompt("AchievementBanner") });
        panel.SetActive(false);

        var names = new Dictionary<string, string>();
        for (var i = 0; i < AchievementManager.Chain.Count; i++)
        {
            names[AchievementManager.Chain[i]] = LevelTitles.TitleTerm(LevelTitles.Scenes[i]);
        }

        for (var i = 0; i < AchievementManager.ScoreAchievements.Count; i++)
        {
            names[AchievementManager.ScoreAchievements[i]] = Table + "/" + Terms[i + 1];
        }

        return canvas.GameObject.AddComponent(new AchievementBanner { Panel = panel, Name = label, Names = names });
    }
}
