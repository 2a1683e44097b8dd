/*
 * Provides the narration of the scene "Level6" as plain data, one row per language with the lines
 * in phase order. NarratorTexts.Scenes refers to this table, and NarratorTexts.Fill copies one row
 * at a time into the localisation, only for the language being asked for. The texts end up under
 * terms of the "Narrator" table, from "Level6/Opening" to "Level6/F". Editing a line here changes
 * what is shown but not when, since nothing in this class knows about timing or phases.
 */
namespace Ostrel.Content;

/// <summary>The giant's narrator: wave after wave down the valley, then the giant strides in.</summary>
internal static class NarratorLinesLevel6
{
    /// <summary>
    /// The first four lines, Opening to D, cover the waves and the approaching steps; the giant
    /// arrives at index 4 (E) and is down to its last core at index 5 (F), so the Turkish "Dev
    /// geliyor" line becomes "Level6/E". Keep new wording short: NarratorPanel holds a text for
    /// 0.85 seconds of game time, which at a fifth of normal speed is about 4.25 seconds for the
    /// player. Its label is 860 - 48 = 812 units wide and 92 - 16 = 76 high at font size 30, so the
    /// longest translation sets the limit, not the English one.
    /// </summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Lines)> Texts { get; } =
    [
        ("English", ["The valley is quiet. It will not stay so. Gather all you can.", "Slingers wake on the slopes. Keep moving and break them.", "Another wave pours down the valley. Gather every one.", "The ground trembles with distant steps. Keep gathering.", "The giant strides in. Keep clear of its feet and strike its cores.", "The giant falters. Break its last core."]),
        ("Chinese (Simplified)", ["山谷一片寂静，但不会太久。尽可能多地收集。", "山坡上的投石者苏醒了。保持移动，摧毁它们。", "又一波涌下山谷。一个不漏地收集。", "远处的脚步让大地颤抖。继续收集。", "巨人大步走来。避开它的脚，攻击它的核心。", "巨人摇摇欲坠。击碎它最后的核心。"]),
        ("Chinese (Traditional)", ["山谷一片寂靜，但不會太久。盡可能多地收集。", "山坡上的投石者甦醒了。保持移動，摧毀它們。", "又一波湧下山谷。一個不漏地收集。", "遠處的腳步讓大地顫抖。繼續收集。", "巨人大步走來。避開它的腳，攻擊它的核心。", "巨人搖搖欲墜。擊碎它最後的核心。"]),
        ("Japanese", ["谷は静かだ。だが長くは続かない。集められるだけ集めろ。", "斜面で投石兵が目覚めた。動き続け、奴らを壊せ。", "次の波が谷を下ってくる。一つ残らず集めろ。", "遠い足音に大地が震える。集め続けろ。", "巨人が歩み入る。その足を避け、コアを撃て。", "巨人がよろめく。最後のコアを砕け。"]),
        ("French (France)", ["La vallée est calme. Elle ne le restera pas. Ramasse tout ce que tu peux.", "Des frondeurs s'éveillent sur les pentes. Bouge et détruis-les.", "Une nouvelle vague dévale la vallée. Ramasse-les tous.", "Le sol tremble sous des pas lointains. Continue de ramasser.", "Le géant s'avance. Évite ses pieds et frappe ses noyaux.", "Le géant chancelle. Brise son dernier noyau."]),
        ("German", ["Das Tal ist still. Es bleibt nicht so. Sammle, so viel du kannst.", "An den Hängen erwachen Schleuderer. Bleib in Bewegung und zerstöre sie.", "Eine neue Welle strömt ins Tal. Sammle jeden einzelnen.", "Der Boden bebt unter fernen Schritten. Sammle weiter.", "Der Riese schreitet heran. Meide seine Füße und triff seine Kerne.", "Der Riese wankt. Brich seinen letzten Kern."]),
        ("Korean", ["골짜기는 고요하다. 오래가지 않는다. 모을 수 있는 만큼 모아라.", "비탈에서 투석병이 깨어난다. 계속 움직이며 부숴라.", "또 한 무리가 골짜기로 쏟아진다. 하나도 남김없이 모아라.", "먼 발소리에 땅이 울린다. 계속 모아라.", "거인이 성큼성큼 걸어온다. 발을 피하고 코어를 쳐라.", "거인이 비틀거린다. 마지막 코어를 부숴라."]),
        ("Spanish (Spain)", ["El valle está en calma. No lo estará por mucho. Recoge todo lo que puedas.", "Los honderos despiertan en las laderas. Muévete y destrúyelos.", "Otra oleada baja por el valle. Recógelos todos.", "El suelo tiembla con pasos lejanos. Sigue recogiendo.", "El gigante avanza a grandes zancadas. Esquiva sus pies y golpea sus núcleos.", "El gigante se tambalea. Rompe su último núcleo."]),
        ("Russian", ["В долине тихо. Но ненадолго. Собери всё, что сможешь.", "На склонах просыпаются пращники. Двигайся и уничтожь их.", "Новая волна хлынула в долину. Собери всё до последнего.", "Земля дрожит от далёких шагов. Продолжай собирать.", "Входит великан. Берегись его ног и бей по ядрам.", "Великан шатается. Разбей его последнее ядро."]),
        ("Turkish", ["Vadi sessiz. Uzun sürmeyecek. Toplayabildiğin kadar topla.", "Yamaçlarda sapancılar uyanıyor. Hareket et ve onları yok et.", "Vadiden yeni bir dalga akıyor. Hepsini topla.", "Uzak adımlarla yer titriyor. Toplamaya devam et.", "Dev geliyor. Ayaklarından uzak dur ve çekirdeklerine vur.", "Dev sendeliyor. Son çekirdeğini kır."]),
        ("Italian (Italy)", ["La valle è quieta. Non durerà. Raccogli tutto ciò che puoi.", "Sui pendii si svegliano i frombolieri. Muoviti e distruggili.", "Un'altra ondata scende nella valle. Raccoglili tutti.", "Il suolo trema sotto passi lontani. Continua a raccogliere.", "Il gigante avanza a grandi passi. Evita i suoi piedi e colpisci i nuclei.", "Il gigante vacilla. Spezza il suo ultimo nucleo."]),
        ("Portuguese (Brazil)", ["O vale está quieto. Não por muito tempo. Recolha tudo o que puder.", "Fundibulários despertam nas encostas. Mova-se e destrua-os.", "Outra onda desce pelo vale. Recolha todos.", "O chão treme com passos distantes. Continue coletando.", "O gigante avança a passos largos. Desvie dos pés e ataque os núcleos.", "O gigante cambaleia. Quebre o último núcleo."]),
    ];
}
