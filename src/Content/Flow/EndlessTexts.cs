namespace Ostrel.Content;

/// <summary>The endless mode's lines on the lose panel ("Endless/…"), in the game's twelve languages; "{0}" is the number.</summary>
public static class EndlessTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Endless";

    /// <summary>The terms, in the order of the texts.</summary>
    public static IReadOnlyList<string> Terms { get; } = ["Score", "Best", "NewBest"];

    /// <summary>The language and its lines.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["Score {0}", "Best {0}", "New best!"]),
        ("Chinese (Simplified)", ["得分 {0}", "最高分 {0}", "新纪录！"]),
        ("Chinese (Traditional)", ["得分 {0}", "最高分 {0}", "新紀錄！"]),
        ("Japanese", ["スコア {0}", "ベスト {0}", "ベスト更新！"]),
        ("French (France)", ["Score {0}", "Record {0}", "Nouveau record !"]),
        ("German", ["Punkte {0}", "Bestwert {0}", "Neuer Rekord!"]),
        ("Korean", ["점수 {0}", "최고 점수 {0}", "최고 기록 갱신!"]),
        ("Spanish (Spain)", ["Puntos {0}", "Récord {0}", "¡Nuevo récord!"]),
        ("Russian", ["Счёт {0}", "Рекорд {0}", "Новый рекорд!"]),
        ("Turkish", ["Puan {0}", "En iyi {0}", "Yeni rekor!"]),
        ("Italian (Italy)", ["Punti {0}", "Record {0}", "Nuovo record!"]),
        ("Portuguese (Brazil)", ["Pontos {0}", "Recorde {0}", "Novo recorde!"]),
    ];

    /// <summary>Gives the localisation the lines.</summary>
    public static void Register(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        localization.AddTextSource(language => TextTables.Fill(localization, language, Table, Terms, Texts), Table);
    }
}
