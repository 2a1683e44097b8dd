namespace Ostrel.Content;

/// <summary>
/// The texts of the head-up display ("Hud/…"), in each of the game's twelve languages. The hints
/// name their controls through placeholders ({Move}, {Aim}, …) that <see cref="ControlHints"/> fills
/// for the device the player used last.
/// </summary>
public static class HudTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Hud";

    /// <summary>The terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } = ["Hull", "Shield", "ShieldDown", "Weapon", "Max", "MoveHint", "ShootHint", "ShootHintHold", "ShootHintToggle"];

    /// <summary>The language (as the localisation names it) and its texts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["HULL", "SHIELD", "SHIELD DOWN", "WEAPON", "MAX", "Move: {Move}", "Aim to fire: {Aim}", "Hold {Fire} to fire", "Press {Fire} to start and stop firing"]),
        ("Chinese (Simplified)", ["船体", "护盾", "护盾失效", "武器", "满级", "移动：{Move}", "瞄准即开火：{Aim}", "按住{Fire}开火", "按{Fire}开始或停止开火"]),
        ("Chinese (Traditional)", ["船體", "護盾", "護盾失效", "武器", "滿級", "移動：{Move}", "瞄準即開火：{Aim}", "按住{Fire}開火", "按{Fire}開始或停止開火"]),
        ("Japanese", ["船体", "シールド", "シールド停止", "武器", "最大", "移動：{Move}", "狙うと発射：{Aim}", "{Fire}を押し続けて発射", "{Fire}で発射の開始と停止"]),
        ("French (France)", ["COQUE", "BOUCLIER", "BOUCLIER HS", "ARME", "MAX", "Se déplacer : {Move}", "Viser pour tirer : {Aim}", "Maintenez {Fire} pour tirer", "Appuyez sur {Fire} pour lancer ou arrêter le tir"]),
        ("German", ["RUMPF", "SCHILD", "SCHILD AUS", "WAFFE", "MAX", "Bewegen: {Move}", "Zielen und feuern: {Aim}", "{Fire} halten, um zu feuern", "{Fire} drücken, um das Feuer zu starten oder zu stoppen"]),
        ("Korean", ["선체", "실드", "실드 다운", "무기", "최대", "이동: {Move}", "조준하면 발사: {Aim}", "{Fire} 길게 눌러 발사", "{Fire} 눌러 발사 시작/정지"]),
        ("Spanish (Spain)", ["CASCO", "ESCUDO", "ESCUDO CAÍDO", "ARMA", "MÁX", "Moverse: {Move}", "Apunta para disparar: {Aim}", "Mantén {Fire} para disparar", "Pulsa {Fire} para empezar o dejar de disparar"]),
        ("Russian", ["КОРПУС", "ЩИТ", "ЩИТ ОТКЛЮЧЁН", "ОРУЖИЕ", "МАКС", "Движение: {Move}", "Прицел и огонь: {Aim}", "Удерживайте {Fire} для стрельбы", "Нажмите {Fire}, чтобы начать или прекратить стрельбу"]),
        ("Turkish", ["GÖVDE", "KALKAN", "KALKAN DÜŞTÜ", "SİLAH", "MAKS", "Hareket: {Move}", "Nişan al, ateş et: {Aim}", "Ateş etmek için basılı tut: {Fire}", "Ateşi başlat ve durdur: {Fire}"]),
        ("Italian (Italy)", ["SCAFO", "SCUDO", "SCUDO GIÙ", "ARMA", "MAX", "Muoviti: {Move}", "Mira per sparare: {Aim}", "Tieni premuto {Fire} per sparare", "Premi {Fire} per iniziare o smettere di sparare"]),
        ("Portuguese (Brazil)", ["CASCO", "ESCUDO", "ESCUDO CAIU", "ARMA", "MÁX", "Mover: {Move}", "Mire para atirar: {Aim}", "Segure {Fire} para atirar", "Pressione {Fire} para começar ou parar de atirar"]),
    ];

    /// <summary>Gives the localisation every text of the display.</summary>
    public static void Register(Localization localization)
    {
        localization.AddTextSource(language => Fill(localization, language), Table);
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted) =>
        TextTables.Fill(localization, wanted, Table, Terms, Texts);
}
