/*
 * Supplies the narrator's words for the scene listed as "InfinityMode" in NarratorTexts.Scenes.
 * When the localisation asks for a language, NarratorTexts.Fill picks that language's row here and
 * stores its lines under the scene's terms. The class holds data only: a line carries no phase
 * name, so its place in the row is what ties it to a moment of the run.
 */
namespace Ostrel.Content;

/// <summary>The endless mode's narrator: few words, as the run goes on and on.</summary>
internal static class NarratorLinesInfinity
{
    /// <summary>
    /// The index of a line chooses its term: 0 goes to "InfinityMode/Opening" and 1 to 5 go to B to
    /// F, so index 3 of the German row sets "InfinityMode/D" to "Ein Großer erhebt sich unter
    /// ihnen." Keep the same order in each row, or one language would announce the great one in a
    /// different phase from the others. Fill reads one entry per term, so a row needs at least six;
    /// a seventh would not be read.
    /// </summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Lines)> Texts { get; } =
    [
        ("English", ["There is no end here. Only how long you last.", "They come faster now. Keep gathering.", "The swarm thickens. Do not stop.", "A great one rises among them.", "Still here? Then go on.", "Beyond counting. Beyond fear."]),
        ("Chinese (Simplified)", ["这里没有终点，只有你能坚持多久。", "它们来得更快了。继续收集。", "蜂群越来越密。不要停下。", "一个庞然大物在其中崛起。", "还在？那就继续。", "无可计数，无所畏惧。"]),
        ("Chinese (Traditional)", ["這裡沒有終點，只有你能堅持多久。", "它們來得更快了。繼續收集。", "蜂群越來越密。不要停下。", "一個龐然大物在其中崛起。", "還在？那就繼續。", "無可計數，無所畏懼。"]),
        ("Japanese", ["ここに終わりはない。あるのはどれだけ耐えるかだけだ。", "奴らの動きが速くなった。集め続けろ。", "群れが厚みを増す。止まるな。", "その中から巨大なものが現れる。", "まだいるのか？ならば進め。", "数え切れず、恐れもなく。"]),
        ("French (France)", ["Ici, point de fin. Seulement le temps que tu tiendras.", "Ils arrivent plus vite. Continue de ramasser.", "L'essaim s'épaissit. Ne t'arrête pas.", "Un géant se lève parmi eux.", "Encore là ? Alors continue.", "Au-delà du nombre. Au-delà de la peur."]),
        ("German", ["Hier gibt es kein Ende. Nur die Frage, wie lange du durchhältst.", "Sie kommen jetzt schneller. Sammle weiter.", "Der Schwarm wird dichter. Halte nicht an.", "Ein Großer erhebt sich unter ihnen.", "Noch da? Dann weiter.", "Jenseits aller Zahlen. Jenseits der Furcht."]),
        ("Korean", ["여기에는 끝이 없다. 네가 얼마나 버티는가뿐이다.", "놈들이 더 빨리 온다. 계속 모아라.", "무리가 짙어진다. 멈추지 마라.", "그들 사이에서 거대한 것이 일어선다.", "아직 살아 있나? 그럼 계속 가라.", "셀 수도 없이, 두려움도 없이."]),
        ("Spanish (Spain)", ["Aquí no hay final. Solo cuánto aguantas.", "Ahora vienen más rápido. Sigue recogiendo.", "El enjambre se espesa. No te detengas.", "Uno grande se alza entre ellos.", "¿Sigues aquí? Entonces adelante.", "Más allá de la cuenta. Más allá del miedo."]),
        ("Russian", ["Здесь нет конца. Есть лишь то, сколько ты продержишься.", "Теперь они быстрее. Продолжай собирать.", "Рой сгущается. Не останавливайся.", "Среди них поднимается великан.", "Всё ещё здесь? Тогда вперёд.", "Вне счёта. Вне страха."]),
        ("Turkish", ["Burada son yok. Yalnızca ne kadar dayanacağın var.", "Artık daha hızlı geliyorlar. Toplamaya devam et.", "Sürü yoğunlaşıyor. Durma.", "Aralarından büyük biri yükseliyor.", "Hâlâ burada mısın? O hâlde devam et.", "Sayının ötesinde. Korkunun ötesinde."]),
        ("Italian (Italy)", ["Qui non c'è fine. Solo quanto resisterai.", "Ora arrivano più in fretta. Continua a raccogliere.", "Lo sciame si infittisce. Non fermarti.", "Un gigante si leva tra loro.", "Ancora qui? Allora avanti.", "Oltre ogni numero. Oltre la paura."]),
        ("Portuguese (Brazil)", ["Aqui não há fim. Só o quanto você aguenta.", "Agora eles vêm mais rápido. Continue coletando.", "O enxame fica mais denso. Não pare.", "Um gigante se ergue entre eles.", "Ainda aqui? Então siga em frente.", "Além da conta. Além do medo."]),
    ];
}
