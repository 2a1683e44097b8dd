namespace Ostrel.Content;

/// <summary>
/// The title of each scene of the campaign ("Levels/…", by scene name) and the loading screen's
/// caption, in each of the game's twelve languages, with each level's hue for its title card.
/// </summary>
public static class LevelTitles
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Levels";

    /// <summary>The term of the loading screen's caption.</summary>
    public const string LoadingTerm = "Loading";

    /// <summary>The scenes with a title, in the campaign's order, as in <see cref="Texts"/>; the caption follows them.</summary>
    public static IReadOnlyList<string> Scenes { get; } = [.. Campaign.All.Select(s => s.Scene)];

    /// <summary>The language (as the localisation names it) and its titles, then the caption.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", [.. Campaign.All.Select(s => s.Title), "Loading"]),
        ("Chinese (Simplified)", ["起初", "洪水", "狩猎", "高塔", "燃烧之城", "轮回", "巨人", "智慧之王的宫廷", "人之圣殿", "巴比伦", "巨兽", "无限", "加载中"]),
        ("Chinese (Traditional)", ["起初", "洪水", "狩獵", "高塔", "燃燒之城", "輪迴", "巨人", "智慧之王的宮廷", "人之聖殿", "巴比倫", "巨獸", "無限", "載入中"]),
        ("Japanese", ["はじめに", "大洪水", "狩り", "塔", "燃える都", "輪廻", "巨人", "賢王の宮廷", "人の神殿", "バビロン", "獣", "インフィニティ", "読み込み中"]),
        ("French (France)", ["Au commencement", "Le Déluge", "La Chasse", "La Tour", "Les Cités en flammes", "Le Cycle", "Le Géant", "La Cour du roi sage", "Le Temple de l'homme", "Babylone", "La Bête", "Infini", "Chargement"]),
        ("German", ["Im Anfang", "Die Flut", "Die Jagd", "Der Turm", "Die brennenden Städte", "Der Kreislauf", "Der Riese", "Der Hof des weisen Königs", "Der Tempel des Menschen", "Babylon", "Das Tier", "Unendlich", "Wird geladen"]),
        ("Korean", ["태초에", "대홍수", "사냥", "탑", "불타는 도시들", "순환", "거인", "지혜로운 왕의 궁정", "인간의 신전", "바빌론", "짐승", "무한", "불러오는 중"]),
        ("Spanish (Spain)", ["En el principio", "El Diluvio", "La Caza", "La Torre", "Las ciudades en llamas", "El Ciclo", "El Gigante", "La corte del rey sabio", "El templo del hombre", "Babilonia", "La Bestia", "Infinito", "Cargando"]),
        ("Russian", ["В начале", "Потоп", "Охота", "Башня", "Горящие города", "Круговорот", "Великан", "Двор мудрого царя", "Храм человека", "Вавилон", "Зверь", "Бесконечность", "Загрузка"]),
        ("Turkish", ["Başlangıçta", "Tufan", "Av", "Kule", "Yanan Şehirler", "Döngü", "Dev", "Bilge Kralın Sarayı", "İnsanın Tapınağı", "Babil", "Canavar", "Sonsuzluk", "Yükleniyor"]),
        ("Italian (Italy)", ["In principio", "Il Diluvio", "La Caccia", "La Torre", "Le città in fiamme", "Il Ciclo", "Il Gigante", "La corte del re saggio", "Il tempio dell'uomo", "Babilonia", "La Bestia", "Infinito", "Caricamento"]),
        ("Portuguese (Brazil)", ["No princípio", "O Dilúvio", "A Caçada", "A Torre", "As cidades em chamas", "O Ciclo", "O Gigante", "A corte do rei sábio", "O templo do homem", "Babilônia", "A Besta", "Infinito", "Carregando"]),
    ];

    /// <summary>The term of a scene's title.</summary>
    public static string TitleTerm(string scene) => Table + "/" + scene;

    /// <summary>The scene's dominant hue; the game's own colour for anything without a level.</summary>
    public static Color Hue(string? scene) => Campaign.Of(scene)?.Level switch
    {
        Level.TestLevel => new Color(0.45f, 0.65f, 1f),
        Level.Level1 => new Color(0.25f, 0.85f, 0.65f),
        Level.Level2 => new Color(0.6f, 0.4f, 1f),
        Level.Level3 => new Color(0.9f, 0.75f, 0.5f),
        Level.Level4 => new Color(1f, 0.5f, 0.2f),
        Level.Level5 => new Color(0.6f, 0.9f, 0.9f),
        Level.Level6 => new Color(0.7f, 0.75f, 0.4f),
        Level.Level7 => new Color(1f, 0.8f, 0.35f),
        Level.Level8 => new Color(0.85f, 0.95f, 1f),
        Level.Level9 => new Color(0.85f, 0.35f, 1f),
        Level.Level10 => new Color(0.95f, 0.2f, 0.25f),
        Level.Infinity => new Color(0.4f, 1f, 0.9f),
        _ => new Color(1f, 0.85f, 0.4f),
    };

    /// <summary>Gives the localisation every title and the caption.</summary>
    public static void Register(Localization localization)
    {
        localization.AddTextSource(language => Fill(localization, language), Table);
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted)
    {
        if (TextTables.Row(Texts, wanted) is not { } texts)
        {
            return;
        }

        for (var i = 0; i < Scenes.Count; i++)
        {
            localization.SetText(TitleTerm(Scenes[i]), wanted, texts[i]);
        }

        localization.SetText(Table + "/" + LoadingTerm, wanted, texts[Scenes.Count]);
    }
}
