/*
 * Holds the translated narrator lines that NarratorTexts.Scenes pairs with the scene name
 * "Level5". The path of a line is: the localisation asks its text source for a language,
 * NarratorTexts.Fill finds the matching row in this table, and each line is set under the term
 * with the same index. The terms come from NarratorTexts.For, not from here, so this table and
 * that method must agree on count and order. The list is built once, when the class is first used,
 * and that one instance then serves each language request.
 */
namespace Ostrel.Content;

/// <summary>The cycle's narrator: the wheel descends, its spokes turn, and its hub opens at last.</summary>
internal static class NarratorLinesLevel5
{
    /// <summary>
    /// Each row follows the fight step by step: the wheel comes down at index 0, the spokes turn at
    /// 1 (B), it rolls along the rim at 2 (C), keeps circling at 3 (D), opens its hub at 4 (E) and
    /// has one core left at 5 (F). Some lines are instructions, such as moving with the spokes, so
    /// a swapped pair would give the player advice for another phase. The language name is the key
    /// by which a row is found; when no row matches, Fill skips this scene and sets none of its
    /// terms for that language.
    /// </summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Lines)> Texts { get; } =
    [
        ("English", ["The wheel descends. Everything here turns; learn its rhythm.", "The spokes begin to turn. Move with them, never across them.", "The wheel rolls along the rim. Keep clear of its path.", "Round and round it goes. Hold your nerve and keep gathering.", "The hub opens. Strike the heart of the wheel.", "One core remains. Break it and end the cycle."]),
        ("Chinese (Simplified)", ["巨轮降临。这里万物轮转，掌握它的节奏。", "轮辐开始转动。顺着它们移动，切勿横穿。", "巨轮沿着边缘滚动。避开它的路径。", "周而复始。沉住气，继续收集。", "轮毂打开了。攻击巨轮的心脏。", "只剩最后一个核心。击碎它，终结轮回。"]),
        ("Chinese (Traditional)", ["巨輪降臨。這裡萬物輪轉，掌握它的節奏。", "輪輻開始轉動。順著它們移動，切勿橫穿。", "巨輪沿著邊緣滾動。避開它的路徑。", "周而復始。沉住氣，繼續收集。", "輪轂打開了。攻擊巨輪的心臟。", "只剩最後一個核心。擊碎它，終結輪迴。"]),
        ("Japanese", ["車輪が降りてくる。ここでは全てが巡る。その律動を掴め。", "スポークが回り始めた。流れに沿って動け。横切るな。", "車輪が縁を転がる。その進路から離れろ。", "巡り、また巡る。心を乱さず、集め続けろ。", "車輪の中心が開いた。その心臓を撃て。", "残るコアは一つ。砕いて、この輪廻を終わらせろ。"]),
        ("French (France)", ["La roue descend. Ici, tout tourne : apprends son rythme.", "Les rayons se mettent à tourner. Suis-les, ne les coupe jamais.", "La roue roule le long du bord. Écarte-toi de sa course.", "Elle tourne, encore et encore. Garde ton sang-froid et continue de ramasser.", "Le moyeu s'ouvre. Frappe le cœur de la roue.", "Il reste un noyau. Brise-le et mets fin au cycle."]),
        ("German", ["Das Rad senkt sich herab. Hier dreht sich alles – lerne seinen Takt.", "Die Speichen beginnen sich zu drehen. Flieg mit ihnen, nie quer hindurch.", "Das Rad rollt am Rand entlang. Bleib aus seiner Bahn.", "Es dreht sich und dreht sich. Behalte die Nerven und sammle weiter.", "Die Nabe öffnet sich. Triff das Herz des Rades.", "Ein Kern bleibt. Brich ihn und beende den Kreislauf."]),
        ("Korean", ["바퀴가 내려온다. 이곳의 모든 것은 돈다. 그 리듬을 익혀라.", "바큇살이 돌기 시작한다. 함께 움직여라. 가로지르지 마라.", "바퀴가 가장자리를 따라 구른다. 그 길에서 비켜라.", "돌고, 또 돈다. 침착하게 계속 모아라.", "바퀴의 축이 열린다. 그 심장을 쳐라.", "코어가 하나 남았다. 부수고 순환을 끝내라."]),
        ("Spanish (Spain)", ["La rueda desciende. Aquí todo gira: aprende su ritmo.", "Los radios empiezan a girar. Muévete con ellos, nunca a través.", "La rueda recorre el borde. Apártate de su camino.", "Gira y gira sin fin. Mantén la calma y sigue recogiendo.", "El centro de la rueda se abre. Golpea su corazón.", "Queda un núcleo. Rómpelo y pon fin al ciclo."]),
        ("Russian", ["Колесо опускается. Здесь всё вращается — поймай его ритм.", "Спицы начинают вращаться. Двигайся вместе с ними, не поперёк.", "Колесо катится по краю. Уходи с его пути.", "Круг за кругом. Держи себя в руках и продолжай собирать.", "Ступица раскрывается. Бей в сердце колеса.", "Осталось одно ядро. Разбей его и заверши круговорот."]),
        ("Turkish", ["Çark iniyor. Burada her şey döner; ritmini öğren.", "Kollar dönmeye başlıyor. Onlarla birlikte git, asla önlerinden geçme.", "Çark kenar boyunca yuvarlanıyor. Yolundan çekil.", "Döner de döner. Soğukkanlılığını koru, toplamaya devam et.", "Göbek açılıyor. Çarkın kalbine vur.", "Tek çekirdek kaldı. Onu kır ve döngüyü bitir."]),
        ("Italian (Italy)", ["La ruota discende. Qui tutto gira: imparane il ritmo.", "I raggi cominciano a girare. Muoviti con loro, mai di traverso.", "La ruota corre lungo il bordo. Togliti dalla sua strada.", "Gira e rigira. Mantieni i nervi saldi e continua a raccogliere.", "Il mozzo si apre. Colpisci il cuore della ruota.", "Resta un nucleo. Spezzalo e chiudi il ciclo."]),
        ("Portuguese (Brazil)", ["A roda desce. Aqui tudo gira: aprenda o ritmo dela.", "Os raios começam a girar. Mova-se com eles, nunca através deles.", "A roda percorre a borda. Saia do caminho dela.", "Gira e gira sem parar. Mantenha a calma e continue coletando.", "O cubo da roda se abre. Ataque o coração dela.", "Resta um núcleo. Quebre-o e encerre o ciclo."]),
    ];
}
