namespace Ostrel.Content;

/// <summary>
/// The name the achievements screen shows for each achievement ("GameService/Achievement/…", by its
/// id), in each of the game's twelve languages: the campaign's chain, then the three score ones.
/// </summary>
public static class AchievementNames
{
    /// <summary>The achievement ids, in the order of the names in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. AchievementManager.Chain, .. AchievementManager.ScoreAchievements];

    /// <summary>The terms of the names, in the order of <see cref="Ids"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } = [.. Ids.Select(id => GameServiceScreens.AchievementTermPrefix + id)];

    /// <summary>The language (as the localisation names it) and its names.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["In the Beginning", "Noah", "Nimrod", "Babel", "Sodom", "The Cycle", "David", "Solomon", "Temple of Man", "Babylon", "Resurrection", "Good Score", "Awesome Score", "Infinity Score"]),
        ("Chinese (Simplified)", ["起初", "诺亚", "宁录", "巴别塔", "所多玛", "轮回", "大卫", "所罗门", "人之圣殿", "巴比伦", "复活", "好成绩", "惊人成绩", "无限高分"]),
        ("Chinese (Traditional)", ["起初", "諾亞", "寧錄", "巴別塔", "所多瑪", "輪迴", "大衛", "所羅門", "人之聖殿", "巴比倫", "復活", "好成績", "驚人成績", "無限高分"]),
        ("Japanese", ["はじめに", "ノア", "ニムロド", "バベル", "ソドム", "輪廻", "ダビデ", "ソロモン", "人の神殿", "バビロン", "復活", "好スコア", "驚異のスコア", "無限のスコア"]),
        ("French (France)", ["Au commencement", "Noé", "Nimrod", "Babel", "Sodome", "Le Cycle", "David", "Salomon", "Le Temple de l'homme", "Babylone", "Résurrection", "Beau score", "Score incroyable", "Score infini"]),
        ("German", ["Im Anfang", "Noah", "Nimrod", "Babel", "Sodom", "Der Kreislauf", "David", "Salomo", "Tempel des Menschen", "Babylon", "Auferstehung", "Gute Punktzahl", "Fantastische Punktzahl", "Unendliche Punktzahl"]),
        ("Korean", ["태초에", "노아", "니므롯", "바벨", "소돔", "순환", "다윗", "솔로몬", "인간의 신전", "바빌론", "부활", "좋은 점수", "놀라운 점수", "무한의 점수"]),
        ("Spanish (Spain)", ["En el principio", "Noé", "Nimrod", "Babel", "Sodoma", "El Ciclo", "David", "Salomón", "El templo del hombre", "Babilonia", "Resurrección", "Buena puntuación", "Puntuación increíble", "Puntuación infinita"]),
        ("Russian", ["В начале", "Ной", "Нимрод", "Вавилонская башня", "Содом", "Круговорот", "Давид", "Соломон", "Храм человека", "Вавилон", "Воскресение", "Хороший счёт", "Потрясающий счёт", "Бесконечный счёт"]),
        ("Turkish", ["Başlangıçta", "Nuh", "Nemrut", "Babil Kulesi", "Sodom", "Döngü", "Davut", "Süleyman", "İnsanın Tapınağı", "Babil", "Diriliş", "İyi Skor", "Harika Skor", "Sonsuz Skor"]),
        ("Italian (Italy)", ["In principio", "Noè", "Nimrod", "Babele", "Sodoma", "Il Ciclo", "Davide", "Salomone", "Il tempio dell'uomo", "Babilonia", "Resurrezione", "Bel punteggio", "Punteggio strepitoso", "Punteggio infinito"]),
        ("Portuguese (Brazil)", ["No princípio", "Noé", "Ninrode", "Babel", "Sodoma", "O Ciclo", "Davi", "Salomão", "O templo do homem", "Babilônia", "Ressurreição", "Boa pontuação", "Pontuação incrível", "Pontuação infinita"]),
    ];
}
