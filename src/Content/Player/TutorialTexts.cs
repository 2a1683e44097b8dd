/*
 * Supplies the tutorial's wording as static lists and hands it to the localisation through one
 * method, `Register`. Three lists of terms each pair with a list of language rows, and a row holds
 * bare strings with no keys, so a text belongs to its term only by its position. `Register` adds a
 * callback that, given a language, passes all three pairs to `TextTables.Fill`. Prompts carry
 * placeholders such as {move} and {nose}, and the control names are kept in a table of their own;
 * `TutorialPanel` gives both table names to the `TutorialPrompts` component that shows them.
 */
namespace Ostrel.Content;

/// <summary>
/// The tutorial's prompts ("Tutorial/…") and the names of the controls they mention ("Controls/…",
/// one per control and device, in the form the prompt's sentence needs), in the game's twelve languages.
/// </summary>
public static class TutorialTexts
{
    /// <summary>The prompts' table.</summary>
    public const string Table = "Tutorial";

    /// <summary>The controls' table.</summary>
    public const string ControlsTable = "Controls";

    /// <summary>The prompts' terms, in the order the tutorial shows them.</summary>
    public static IReadOnlyList<string> Terms { get; } =
        ["MovePrompt", "AimPrompt", "NosePrompt", "EnemyShieldPrompt", "PickupPrompt", "CraftShieldPrompt", "PausePrompt"];

    /// <summary>The controls' terms: each control on the keyboard, with the mouse, and on a gamepad.</summary>
    public static IReadOnlyList<string> ControlTerms { get; } =
        ["Move.Keys", "Move.Mouse", "Move.Pad", "Aim.Keys", "Aim.Mouse", "Aim.Pad", "Nose.Keys", "Nose.Mouse", "Nose.Pad", "Pause.Keys", "Pause.Mouse", "Pause.Pad"];

    /// <summary>The prompts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", ["Fly with {move}", "Aim with {aim}: your guns fire while you aim", "{nose} fires the nose gun: one heavy shot, then it reloads", "A shield hides that core: shoot the shield away, then the core", "Fly into what drops to take it; the counter tallies the cubits you break", "Your own shield takes the hits first and grows back; mind the hull bar", "Need a breath? {pause} pauses the game"]),
        ("Chinese (Simplified)", ["用{move}飞行", "用{aim}瞄准：瞄准时武器会自动开火", "按{nose}发射机首炮：一发重弹，随后装填", "护盾挡住了那个核心：先打掉护盾，再打核心", "飞过掉落物即可拾取；计数器记录你击碎的方块数", "你自己的护盾会先承受攻击并自行恢复；留意船体条", "想喘口气？按{pause}暂停游戏"]),
        ("Chinese (Traditional)", ["用{move}飛行", "用{aim}瞄準：瞄準時武器會自動開火", "按{nose}發射機首砲：一發重彈，隨後裝填", "護盾擋住了那個核心：先打掉護盾，再打核心", "飛過掉落物即可拾取；計數器記錄你擊碎的方塊數", "你自己的護盾會先承受攻擊並自行恢復；留意船體條", "想喘口氣？按{pause}暫停遊戲"]),
        ("Japanese", ["{move}で飛ぶ", "{aim}で狙う：狙っている間は武器が自動で撃つ", "{nose}で機首砲：重い一発のあと装填", "シールドがコアを守っている：先にシールド、次にコアを撃て", "落ちたものは触れて回収。カウンターは砕いたキュービットの数", "自機のシールドが先に攻撃を受け、やがて回復する。船体ゲージに注意", "ひと息つくなら{pause}で一時停止"]),
        ("French (France)", ["Pilotez avec {move}", "Visez avec {aim} : vos armes tirent tant que vous visez", "{nose} tire au canon de proue : un gros coup, puis il recharge", "Un bouclier cache ce noyau : détruisez le bouclier, puis le noyau", "Passez sur ce qui tombe pour le ramasser ; le compteur note les cubits brisés", "Votre bouclier encaisse d'abord et se recharge ; surveillez la coque", "Besoin d'une pause ? Appuyez sur {pause}"]),
        ("German", ["Mit {move} fliegen", "Mit {aim} zielen: Solange du zielst, feuern deine Waffen", "{nose} feuert die Bugkanone: ein schwerer Schuss, dann lädt sie nach", "Ein Schild schützt diesen Kern: Erst den Schild zerschießen, dann den Kern", "Flieg durch, was herabfällt, um es aufzusammeln; der Zähler zählt zerstörte Cubits", "Dein eigener Schild fängt Treffer zuerst ab und lädt sich wieder auf; achte auf den Rumpf", "Kurz durchatmen? {pause} pausiert das Spiel"]),
        ("Korean", ["{move} 비행", "{aim} 조준: 조준하는 동안 무기가 자동으로 발사된다", "{nose} 기수포 발사: 강력한 한 발 후 재장전", "실드가 저 코어를 가리고 있다: 실드를 먼저 부수고 코어를 쏴라", "떨어진 것은 지나가며 줍는다. 카운터는 부순 큐빗 수를 센다", "내 실드가 먼저 공격을 막고 다시 회복된다. 선체 게이지를 지켜라", "잠시 쉬려면 {pause} 일시정지"]),
        ("Spanish (Spain)", ["Vuela con {move}", "Apunta con {aim}: tus armas disparan mientras apuntas", "{nose} dispara el cañón de proa: un tiro potente y luego recarga", "Un escudo cubre ese núcleo: destroza el escudo y luego el núcleo", "Pasa por encima de lo que cae para recogerlo; el contador suma los cubits rotos", "Tu escudo recibe primero los golpes y se recarga; vigila la barra del casco", "¿Necesitas un respiro? {pause} pausa el juego"]),
        ("Russian", ["Управление полётом: {move}", "Цельтесь {aim} — пока вы целитесь, оружие стреляет само", "{nose} — выстрел из носового орудия: один мощный заряд, потом перезарядка", "Этот щит прикрывает ядро: сначала разбейте щит, потом ядро", "Подбирайте выпавшее, пролетая сквозь него; счётчик считает разбитые кубиты", "Ваш щит первым принимает удары и восстанавливается; следите за корпусом", "Нужна передышка? {pause} ставит игру на паузу"]),
        ("Turkish", ["{move} ile uç", "{aim} ile nişan al: nişan aldıkça silahların ateş eder", "{nose} burun topunu ateşler: tek ağır atış, sonra doldurur", "Bir kalkan o çekirdeği gizliyor: önce kalkanı, sonra çekirdeği vur", "Düşenleri almak için üzerinden geç; sayaç kırdığın kübitleri sayar", "Kendi kalkanın darbeleri önce karşılar ve yenilenir; gövde çubuğuna dikkat", "Soluklanmak mı istiyorsun? {pause} oyunu duraklatır"]),
        ("Italian (Italy)", ["Vola con {move}", "Mira con {aim}: le armi sparano finché prendi la mira", "{nose} spara il cannone di prua: un colpo pesante, poi ricarica", "Uno scudo protegge quel nucleo: distruggi lo scudo, poi il nucleo", "Passa su ciò che cade per raccoglierlo; il contatore segna i cubit distrutti", "Il tuo scudo incassa per primo e si ricarica; tieni d'occhio lo scafo", "Serve una pausa? {pause} mette in pausa il gioco"]),
        ("Portuguese (Brazil)", ["Voe com {move}", "Mire com {aim}: suas armas atiram enquanto você mira", "{nose} dispara o canhão de proa: um tiro pesado, depois recarrega", "Um escudo protege aquele núcleo: destrua o escudo e depois o núcleo", "Passe por cima do que cai para pegar; o contador soma os cubits quebrados", "Seu escudo recebe os golpes primeiro e se recupera; fique de olho no casco", "Precisa de um respiro? {pause} pausa o jogo"]),
    ];

    /// <summary>
    /// The prompts that read otherwise when the guns fire from the fire button (held, or pressed to
    /// start and stop) instead of whenever the player aims: the prompt's term and the fire mode's name.
    /// </summary>
    public static IReadOnlyList<string> FireModeTerms { get; } = ["AimPrompt.Hold", "AimPrompt.Toggle"];

    /// <summary>The prompts of <see cref="FireModeTerms"/>, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> FireModeTexts { get; } =
    [
        ("English", ["Aim with {aim}. {nose} fires your guns while you hold it", "Aim with {aim}. {nose} starts your guns firing; press it again to stop"]),
        ("Chinese (Simplified)", ["用{aim}瞄准；按住{nose}即可开火", "用{aim}瞄准；按一下{nose}开始开火，再按一下停止"]),
        ("Chinese (Traditional)", ["用{aim}瞄準；按住{nose}即可開火", "用{aim}瞄準；按一下{nose}開始開火，再按一下停止"]),
        ("Japanese", ["{aim}で狙う：{nose}を押している間、武器が撃つ", "{aim}で狙う：{nose}を押すと射撃開始、もう一度押すと停止"]),
        ("French (France)", ["Visez avec {aim}. {nose} : maintenez pour tirer", "Visez avec {aim}. {nose} : une pression pour tirer, une autre pour arrêter"]),
        ("German", ["Mit {aim} zielen. {nose}: gedrückt halten, um zu feuern", "Mit {aim} zielen. {nose}: einmal drücken, um das Feuer zu starten, noch einmal, um es zu stoppen"]),
        ("Korean", ["{aim} 조준: 누르고 있는 동안 {nose} 발사", "{aim} 조준: {nose} 발사 켜기/끄기"]),
        ("Spanish (Spain)", ["Apunta con {aim}. {nose}: mantenlo pulsado para disparar", "Apunta con {aim}. {nose}: púlsalo una vez para disparar y otra para parar"]),
        ("Russian", ["Цельтесь {aim}. {nose}: удерживайте, чтобы стрелять", "Цельтесь {aim}. {nose}: нажмите, чтобы начать стрельбу, и ещё раз, чтобы остановить"]),
        ("Turkish", ["{aim} ile nişan al. {nose}: ateş etmek için basılı tut", "{aim} ile nişan al. {nose}: ateşi başlatmak için bir kez, durdurmak için yine bas"]),
        ("Italian (Italy)", ["Mira con {aim}. {nose}: tienilo premuto per sparare", "Mira con {aim}. {nose}: premilo una volta per sparare, di nuovo per smettere"]),
        ("Portuguese (Brazil)", ["Mire com {aim}. {nose}: segure para atirar", "Mire com {aim}. {nose}: aperte uma vez para atirar e de novo para parar"]),
    ];

    /// <summary>The controls' names, one per control term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> ControlTexts { get; } =
    [
        ("English", ["W A S D", "W A S D", "the left stick", "the arrow keys", "the mouse", "the right stick", "The right mouse button", "The right mouse button", "The right shoulder button", "Esc", "Esc", "Start"]),
        ("Chinese (Simplified)", [" W A S D ", " W A S D ", "左摇杆", "方向键", "鼠标", "右摇杆", "鼠标右键", "鼠标右键", "右肩键", " Esc ", " Esc ", " Start 键"]),
        ("Chinese (Traditional)", [" W A S D ", " W A S D ", "左搖桿", "方向鍵", "滑鼠", "右搖桿", "滑鼠右鍵", "滑鼠右鍵", "右肩鍵", " Esc ", " Esc ", " Start 鍵"]),
        ("Japanese", ["W A S D", "W A S D", "左スティック", "矢印キー", "マウス", "右スティック", "マウスの右ボタン", "マウスの右ボタン", "右ショルダーボタン", "Esc キー", "Esc キー", "Start ボタン"]),
        ("French (France)", ["W A S D", "W A S D", "le stick gauche", "les flèches", "la souris", "le stick droit", "Le clic droit", "Le clic droit", "La gâchette haute droite", "Échap", "Échap", "Start"]),
        ("German", ["W A S D", "W A S D", "dem linken Stick", "den Pfeiltasten", "der Maus", "dem rechten Stick", "Die rechte Maustaste", "Die rechte Maustaste", "Die rechte Schultertaste", "Esc", "Esc", "Start"]),
        ("Korean", ["W A S D로", "W A S D로", "왼쪽 스틱으로", "방향키로", "마우스로", "오른쪽 스틱으로", "마우스 오른쪽 버튼으로", "마우스 오른쪽 버튼으로", "오른쪽 숄더 버튼으로", "Esc로", "Esc로", "Start 버튼으로"]),
        ("Spanish (Spain)", ["W A S D", "W A S D", "el joystick izquierdo", "las flechas", "el ratón", "el joystick derecho", "El botón derecho del ratón", "El botón derecho del ratón", "El botón superior derecho", "Esc", "Esc", "Start"]),
        ("Russian", ["W A S D", "W A S D", "левый стик", "стрелками", "мышью", "правым стиком", "Правая кнопка мыши", "Правая кнопка мыши", "Правый бампер", "Esc", "Esc", "Start"]),
        ("Turkish", ["W A S D", "W A S D", "sol çubuk", "ok tuşları", "fare", "sağ çubuk", "Farenin sağ tuşu", "Farenin sağ tuşu", "Sağ omuz tuşu", "Esc", "Esc", "Start"]),
        ("Italian (Italy)", ["W A S D", "W A S D", "la levetta sinistra", "le frecce", "il mouse", "la levetta destra", "Il tasto destro del mouse", "Il tasto destro del mouse", "Il dorsale destro", "Esc", "Esc", "Start"]),
        ("Portuguese (Brazil)", ["W A S D", "W A S D", "o analógico esquerdo", "as setas", "o mouse", "o analógico direito", "O botão direito do mouse", "O botão direito do mouse", "O botão de ombro direito", "Esc", "Esc", "Start"]),
    ];

    /// <summary>Gives the localisation the prompts and the controls' names.</summary>
    public static void Register(Localization localization)
    {
        // Stops a null at the door with an exception that names the parameter. The check comes
        // before the callback is made because the lambda below captures this same object and uses
        // it on each run, so nothing is registered unless there is a localisation to fill.
        ArgumentNullException.ThrowIfNull(localization);
        // Adding the source passes a callback, and the texts are handed over inside it, for
        // whichever language it is called with. The callback keeps a reference to this
        // localisation and fills that same object. The two names after the lambda are the tables
        // its three calls write to: the first two calls share `Table` and the last uses
        // `ControlsTable`. A call added for a further table needs that table's name in this list
        // too, or the list no longer matches what the callback fills.
        localization.AddTextSource(language =>
        {
            // Terms and rows line up by index: entry 1 of `Terms` is "AimPrompt", and entry 1 of
            // the English row is "Aim with {aim}: your guns fire while you aim". Each row
            // therefore needs seven texts in the order of `Terms`. A term inserted in the middle
            // has to be inserted at the same place in all twelve rows, since a row left alone
            // would put its later sentences under the wrong terms. Placeholders keep their exact
            // spelling in each translation, though their place in the sentence may move.
            TextTables.Fill(localization, language, Table, Terms, Texts);
            // These variants go into the same table as the ordinary prompts, and the suffix keeps
            // them apart: "AimPrompt.Hold" and "AimPrompt.Toggle" sit beside "AimPrompt" without
            // replacing it. Both mention {nose} as well as {aim}, while the plain aiming prompt
            // has only {aim}, so code that shows a variant must have both control names ready. The
            // language names are spelled as in the other two lists because one language value is
            // passed to all three calls; a new language needs a row in each list.
            TextTables.Fill(localization, language, Table, FireModeTerms, FireModeTexts);
            // Twelve names per row come from four controls times three devices, in the order Keys,
            // Mouse, Pad. "Aim.Pad" is at 1 × 3 + 2 = 5, which is "the right stick" in English.
            // Each name is inflected for the sentence round it, so names can't be swapped between
            // controls: Russian has "левый стик" for moving but "правым стиком" for aiming, and
            // English capitalises the {nose} names because they open their sentences. The Korean
            // names end in their particle, and the spaces in Chinese names such as " Esc " set
            // Latin letters off from the characters, so trimming would change the prompt.
            TextTables.Fill(localization, language, ControlsTable, ControlTerms, ControlTexts);
        }, Table, ControlsTable);
    }
}
