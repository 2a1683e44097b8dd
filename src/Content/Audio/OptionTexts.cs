/*
 * Supplies the words for the settings rows and their values, matched by position: the text at an
 * index belongs to the term at that index, so a new term needs a text at the same place in every
 * language. `Register` hands the localisation a callback, which passes both lists to
 * `TextTables.Fill`. `OptionRows.Build` gets each label's term from `RowTerm`, which mostly uses
 * the setting's numeric value as an index into `Terms`. The leading terms must therefore keep the
 * enum's order; the resume and graphics terms stand after the value words, at 11 and 12, and are
 * picked by name.
 */
namespace Ostrel.Content;

/// <summary>The texts of the options rows ("Options/…"), in each of the game's twelve languages.</summary>
public static class OptionTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Options";

    /// <summary>The terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } =
        ["MasterVolume", "Music", "Effects", "Window", "VerticalSync", "PauseWhenAway", "Windowed", "Borderless", "FullScreen", "On", "Off", "ResumeLastPhase", "Graphics", "Low", "High"];

    /// <summary>The language (as the localisation names it) and its texts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["Master volume", "Music", "Effects", "Window", "Vertical sync", "Pause when away", "Windowed", "Borderless", "Full screen", "On", "Off", "Resume at last phase", "Graphics", "Low", "High"]),
        ("Chinese (Simplified)", ["主音量", "音乐", "音效", "窗口", "垂直同步", "离开时暂停", "窗口化", "无边框", "全屏", "开", "关", "从最近阶段继续", "画质", "低", "高"]),
        ("Chinese (Traditional)", ["主音量", "音樂", "音效", "視窗", "垂直同步", "離開時暫停", "視窗化", "無邊框", "全螢幕", "開", "關", "從最近階段繼續", "畫質", "低", "高"]),
        ("Japanese", ["マスター音量", "音楽", "効果音", "画面", "垂直同期", "離席時に一時停止", "ウィンドウ", "ボーダーレス", "フルスクリーン", "オン", "オフ", "到達フェーズから再開", "画質", "低", "高"]),
        ("French (France)", ["Volume général", "Musique", "Effets", "Affichage", "Synchro verticale", "Pause si absent", "Fenêtré", "Sans bordure", "Plein écran", "Oui", "Non", "Reprise à la phase", "Graphismes", "Bas", "Élevés"]),
        ("German", ["Gesamtlautstärke", "Musik", "Effekte", "Anzeige", "V-Sync", "Pause wenn abwesend", "Fenster", "Randlos", "Vollbild", "An", "Aus", "Ab letzter Phase", "Grafik", "Niedrig", "Hoch"]),
        ("Korean", ["전체 음량", "음악", "효과음", "화면", "수직 동기화", "자리 비우면 일시정지", "창 모드", "테두리 없음", "전체 화면", "켜짐", "꺼짐", "마지막 단계부터 재개", "그래픽 품질", "낮음", "높음"]),
        ("Spanish (Spain)", ["Volumen general", "Música", "Efectos", "Pantalla", "Sincr. vertical", "Pausa si te vas", "Ventana", "Sin bordes", "Completa", "Sí", "No", "Reanudar última fase", "Gráficos", "Bajos", "Altos"]),
        ("Russian", ["Общая громкость", "Музыка", "Эффекты", "Экран", "Верт. синхр.", "Пауза, если отошли", "В окне", "Без рамки", "Полный экран", "Вкл.", "Выкл.", "С последней фазы", "Графика", "Низкая", "Высокая"]),
        ("Turkish", ["Ana ses", "Müzik", "Efektler", "Ekran", "Dikey senkron", "Uzaktayken duraklat", "Pencereli", "Kenarlıksız", "Tam ekran", "Açık", "Kapalı", "Son aşamadan devam", "Grafik", "Düşük", "Yüksek"]),
        ("Italian (Italy)", ["Volume generale", "Musica", "Effetti", "Schermo", "Sincronia vert.", "Pausa se assente", "Finestra", "Senza bordi", "Schermo intero", "Sì", "No", "Riprendi dalla fase", "Grafica", "Bassa", "Alta"]),
        ("Portuguese (Brazil)", ["Volume geral", "Música", "Efeitos", "Tela", "Sincronia vertical", "Pausar ao sair", "Janela", "Sem bordas", "Tela cheia", "Ligado", "Desligado", "Retomar da última fase", "Gráficos", "Baixos", "Altos"]),
    ];

    /// <summary>Gives the localisation every text of the rows.</summary>
    public static void Register(Localization localization)
    {
        // A null argument stops here, with the parameter named, before any text source is added.
        ArgumentNullException.ThrowIfNull(localization);
        // Only the callback is handed over here; the texts are read when it runs with a language.
        // For "German", `Fill` passes that name on with both lists, where index 9 pairs "On" with
        // "An" and index 10 pairs "Off" with "Aus". The source is added under `Table`, the same
        // constant `OptionRows` puts in its `LocalizedString`, so labels and texts meet under one
        // table name.
        localization.AddTextSource(language => Fill(localization, language), Table);
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted) =>
        TextTables.Fill(localization, wanted, Table, Terms, Texts);

    /// <summary>The term naming a row's option.</summary>
    public static string RowTerm(OptionSetting setting) => setting switch
    {
        OptionSetting.ResumeFromLastPhase => "ResumeLastPhase",
        OptionSetting.GraphicsQuality => "Graphics",
        _ => Terms[(int)setting],
    };
}
