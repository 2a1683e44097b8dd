namespace Ostrel.Content;

/// <summary>The texts of the head-up display ("Hud/…"), in each of the game's twelve languages.</summary>
public static class HudTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Hud";

    /// <summary>The terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } = ["Hull", "Shield", "ShieldDown", "Weapon", "Max", "MoveHint", "ShootHint"];

    /// <summary>The language (as the localisation names it) and its texts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["HULL", "SHIELD", "SHIELD DOWN", "WEAPON", "MAX", "Move with W A S D or the left stick", "Aim with the mouse, the arrow keys or the right stick to fire"]),
        ("Chinese (Simplified)", ["船体", "护盾", "护盾失效", "武器", "满级", "用 W A S D 或左摇杆移动", "用鼠标、方向键或右摇杆瞄准即可开火"]),
        ("Chinese (Traditional)", ["船體", "護盾", "護盾失效", "武器", "滿級", "用 W A S D 或左搖桿移動", "用滑鼠、方向鍵或右搖桿瞄準即可開火"]),
        ("Japanese", ["船体", "シールド", "シールド停止", "武器", "最大", "W A S D か左スティックで移動", "マウス、矢印キー、右スティックで狙うと発射"]),
        ("French (France)", ["COQUE", "BOUCLIER", "BOUCLIER HS", "ARME", "MAX", "Déplacez-vous avec W A S D ou le stick gauche", "Visez avec la souris, les flèches ou le stick droit pour tirer"]),
        ("German", ["RUMPF", "SCHILD", "SCHILD AUS", "WAFFE", "MAX", "Mit W A S D oder dem linken Stick bewegen", "Mit der Maus, den Pfeiltasten oder dem rechten Stick zielen, um zu feuern"]),
        ("Korean", ["선체", "실드", "실드 다운", "무기", "최대", "W A S D 또는 왼쪽 스틱으로 이동", "마우스, 방향키 또는 오른쪽 스틱으로 조준하면 발사"]),
        ("Spanish (Spain)", ["CASCO", "ESCUDO", "ESCUDO CAÍDO", "ARMA", "MÁX", "Muévete con W A S D o el joystick izquierdo", "Apunta con el ratón, las flechas o el joystick derecho para disparar"]),
        ("Russian", ["КОРПУС", "ЩИТ", "ЩИТ ОТКЛЮЧЁН", "ОРУЖИЕ", "МАКС", "Двигайтесь клавишами W A S D или левым стиком", "Цельтесь мышью, стрелками или правым стиком, чтобы стрелять"]),
        ("Turkish", ["GÖVDE", "KALKAN", "KALKAN DÜŞTÜ", "SİLAH", "MAKS", "W A S D veya sol çubukla hareket et", "Ateş etmek için fare, ok tuşları veya sağ çubukla nişan al"]),
        ("Italian (Italy)", ["SCAFO", "SCUDO", "SCUDO GIÙ", "ARMA", "MAX", "Muoviti con W A S D o la levetta sinistra", "Mira con il mouse, le frecce o la levetta destra per sparare"]),
        ("Portuguese (Brazil)", ["CASCO", "ESCUDO", "ESCUDO CAIU", "ARMA", "MÁX", "Mova-se com W A S D ou o analógico esquerdo", "Mire com o mouse, as setas ou o analógico direito para atirar"]),
    ];

    /// <summary>Gives the localisation every text of the display.</summary>
    public static void Register(Localization localization)
    {
        localization.AddTextSource(language => Fill(localization, language));
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted) =>
        TextTables.Fill(localization, wanted, Table, Terms, Texts);
}
