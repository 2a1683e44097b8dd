/*
 * Supplies the wording for the controls and accessibility pages as a table built from two parallel
 * lists. A text has no key of its own: its place in a language's list ties it to the term at the
 * same place, so "NoseGun", at index 13, pairs with "Bugkanone" in German. Adding, removing or
 * moving a term therefore means the same change at the same place in each language, or the later
 * texts slip onto the wrong terms. Register hands both lists to the localisation through a
 * callback, and pages refer to an entry by table and term, with no check here that the term is
 * listed.
 */
namespace Ostrel.Content;

/// <summary>
/// The texts of the controls and accessibility pages and the names of controls ("Controls/…"), in
/// each of the game's twelve languages. "{0}" in Swapped is the other row's name.
/// </summary>
public static class ControlTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = ControlNames.Table;

    /// <summary>The terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } =
    [
        "Controls", "Accessibility", "SticksAndMouse", "KeysColumn", "PadColumn",
        "MoveUp", "MoveDown", "MoveLeft", "MoveRight", "AimUp", "AimDown", "AimLeft", "AimRight", "NoseGun",
        "ResetBindings", "PressKey", "PressPad", "Swapped", "BindingsReset", "Refused",
        "ShakeStrength", "ReduceFlashes", "ColourVision", "TextScale", "ReadingPace", "FireMode", "GameSpeed",
        "LeftStickDeadZone", "RightStickDeadZone", "StickOuterEdge", "StickCurve", "MouseSensitivity",
        "Standard", "RedGreen", "BlueYellow", "Normal", "Slow", "UntilDismissed", "AimToFire", "Toggle", "Hold", "Linear", "Squared", "On", "Off",
        "Key.space", "Key.enter", "Key.backspace", "Key.leftShift", "Key.rightShift", "Key.leftCtrl", "Key.rightCtrl", "Key.delete",
        "Mouse.leftButton", "Mouse.rightButton", "Mouse.middleButton", "Mouse.pointer", "Pad.leftStick", "Pad.rightStick", "Pad.dpad",
        "ContinueHint", "MenuConfirm", "MenuBack", "PauseGame",
    ];

    /// <summary>The language (as the localisation names it) and its texts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English",
        [
            "Controls", "Accessibility", "Sticks and mouse", "Keyboard & mouse", "Gamepad",
            "Move up", "Move down", "Move left", "Move right", "Aim up", "Aim down", "Aim left", "Aim right", "Nose gun",
            "Reset to defaults", "Press a key or mouse button (Esc cancels)", "Press a button or push a stick (Start cancels)", "Swapped with: {0}", "All controls are back to their defaults", "That control does not fit here",
            "Screen shake", "Reduce flashes", "Colour-blind palette", "Text size", "Narrator pace", "Fire mode", "Game speed (casual)",
            "Left stick dead zone", "Right stick dead zone", "Stick full at", "Stick response", "Mouse sensitivity",
            "Standard", "Red-green", "Blue-yellow", "Normal", "Long", "Until dismissed", "Aim to fire", "Toggle", "Hold", "Linear", "Squared", "On", "Off",
            "Space", "Enter", "Backspace", "Left Shift", "Right Shift", "Left Ctrl", "Right Ctrl", "Del",
            "Left click", "Right click", "Middle click", "Mouse", "Left stick", "Right stick", "D-pad",
            "{Skip}: continue",
            "Confirm (menus)", "Back (menus)", "Pause",
        ]),
        ("Chinese (Simplified)",
        [
            "操作", "辅助功能", "摇杆与鼠标", "键盘与鼠标", "手柄",
            "向上移动", "向下移动", "向左移动", "向右移动", "向上瞄准", "向下瞄准", "向左瞄准", "向右瞄准", "机头炮",
            "恢复默认", "请按下按键或鼠标键（Esc 取消）", "请按下按钮或推动摇杆（Start 取消）", "已与此项互换：{0}", "所有操作已恢复默认", "此操作不能放在这里",
            "画面震动", "减少闪光", "色盲配色", "文字大小", "旁白节奏", "开火方式", "游戏速度（休闲）",
            "左摇杆死区", "右摇杆死区", "摇杆满幅位置", "摇杆响应", "鼠标灵敏度",
            "标准", "红绿色盲", "蓝黄色盲", "正常", "较长", "直到关闭", "瞄准即开火", "切换", "按住", "线性", "平方", "开", "关",
            "空格", "回车", "退格", "左 Shift", "右 Shift", "左 Ctrl", "右 Ctrl", "Del",
            "鼠标左键", "鼠标右键", "鼠标中键", "鼠标", "左摇杆", "右摇杆", "十字键",
            "{Skip}：继续",
            "确认（菜单）", "返回（菜单）", "暂停",
        ]),
        ("Chinese (Traditional)",
        [
            "操作", "協助工具", "搖桿與滑鼠", "鍵盤與滑鼠", "手把",
            "向上移動", "向下移動", "向左移動", "向右移動", "向上瞄準", "向下瞄準", "向左瞄準", "向右瞄準", "機首砲",
            "恢復預設", "請按下按鍵或滑鼠鍵（Esc 取消）", "請按下按鈕或推動搖桿（Start 取消）", "已與此項互換：{0}", "所有操作已恢復預設", "此操作不能放在這裡",
            "畫面震動", "減少閃光", "色盲配色", "文字大小", "旁白節奏", "開火方式", "遊戲速度（休閒）",
            "左搖桿死區", "右搖桿死區", "搖桿滿幅位置", "搖桿反應", "滑鼠靈敏度",
            "標準", "紅綠色盲", "藍黃色盲", "正常", "較長", "直到關閉", "瞄準即開火", "切換", "按住", "線性", "平方", "開", "關",
            "空白鍵", "Enter", "Backspace", "左 Shift", "右 Shift", "左 Ctrl", "右 Ctrl", "Del",
            "滑鼠左鍵", "滑鼠右鍵", "滑鼠中鍵", "滑鼠", "左搖桿", "右搖桿", "十字鍵",
            "{Skip}：繼續",
            "確認（選單）", "返回（選單）", "暫停",
        ]),
        ("Japanese",
        [
            "操作設定", "アクセシビリティ", "スティックとマウス", "キーボードとマウス", "ゲームパッド",
            "上に移動", "下に移動", "左に移動", "右に移動", "上を狙う", "下を狙う", "左を狙う", "右を狙う", "機首砲",
            "初期設定に戻す", "キーかマウスボタンを押してください（Esc で取消）", "ボタンを押すかスティックを倒してください（Start で取消）", "入れ替えました：{0}", "すべての操作を初期設定に戻しました", "その操作はここに割り当てられません",
            "画面の揺れ", "フラッシュを抑える", "色覚サポート", "文字の大きさ", "ナレーションの速さ", "射撃方法", "ゲーム速度（カジュアル）",
            "左スティックの遊び", "右スティックの遊び", "スティック最大位置", "スティックの反応", "マウス感度",
            "標準", "赤緑", "青黄", "標準", "長め", "閉じるまで", "狙うと発射", "切り替え", "押している間", "リニア", "二乗", "オン", "オフ",
            "スペース", "Enter", "Backspace", "左 Shift", "右 Shift", "左 Ctrl", "右 Ctrl", "Del",
            "左クリック", "右クリック", "中クリック", "マウス", "左スティック", "右スティック", "十字キー",
            "{Skip}：次へ",
            "決定（メニュー）", "戻る（メニュー）", "ポーズ",
        ]),
        ("French (France)",
        [
            "Commandes", "Accessibilité", "Sticks et souris", "Clavier et souris", "Manette",
            "Aller en haut", "Aller en bas", "Aller à gauche", "Aller à droite", "Viser en haut", "Viser en bas", "Viser à gauche", "Viser à droite", "Canon de proue",
            "Par défaut", "Appuyez sur une touche ou un bouton de souris (Échap : annuler)", "Appuyez sur un bouton ou poussez un stick (Start : annuler)", "Échangé avec : {0}", "Toutes les commandes sont revenues par défaut", "Cette commande ne peut pas aller ici",
            "Tremblement de l'écran", "Réduire les flashs", "Palette daltonisme", "Taille du texte", "Rythme du narrateur", "Mode de tir", "Vitesse (détente)",
            "Zone morte stick gauche", "Zone morte stick droit", "Stick à fond à", "Réponse du stick", "Sensibilité de la souris",
            "Standard", "Rouge-vert", "Bleu-jaune", "Normal", "Long", "Jusqu'à fermeture", "Viser pour tirer", "Bascule", "Maintenir", "Linéaire", "Au carré", "Oui", "Non",
            "Espace", "Entrée", "Retour arrière", "Maj gauche", "Maj droite", "Ctrl gauche", "Ctrl droite", "Suppr",
            "Clic gauche", "Clic droit", "Clic molette", "Souris", "Stick gauche", "Stick droit", "Croix",
            "{Skip} : continuer",
            "Valider (menus)", "Retour (menus)", "Pause",
        ]),
        ("German",
        [
            "Steuerung", "Barrierefreiheit", "Sticks und Maus", "Tastatur & Maus", "Gamepad",
            "Nach oben", "Nach unten", "Nach links", "Nach rechts", "Oben zielen", "Unten zielen", "Links zielen", "Rechts zielen", "Bugkanone",
            "Standard wiederherstellen", "Taste oder Maustaste drücken (Esc bricht ab)", "Knopf drücken oder Stick bewegen (Start bricht ab)", "Getauscht mit: {0}", "Alle Tasten sind wieder wie am Anfang", "Diese Eingabe passt hier nicht",
            "Bildschirmwackeln", "Blitze abschwächen", "Farbenblind-Palette", "Textgröße", "Erzähltempo", "Feuermodus", "Spieltempo (Locker)",
            "Totzone linker Stick", "Totzone rechter Stick", "Stick voll ab", "Stick-Ansprechen", "Mausempfindlichkeit",
            "Standard", "Rot-Grün", "Blau-Gelb", "Normal", "Lang", "Bis weggeklickt", "Zielen feuert", "Umschalten", "Halten", "Linear", "Quadratisch", "An", "Aus",
            "Leertaste", "Eingabe", "Rücktaste", "Umschalt links", "Umschalt rechts", "Strg links", "Strg rechts", "Entf",
            "Linksklick", "Rechtsklick", "Mittelklick", "Maus", "Linker Stick", "Rechter Stick", "Steuerkreuz",
            "{Skip}: weiter",
            "Bestätigen (Menüs)", "Zurück (Menüs)", "Pause",
        ]),
        ("Korean",
        [
            "조작", "접근성", "스틱과 마우스", "키보드와 마우스", "게임패드",
            "위로 이동", "아래로 이동", "왼쪽으로 이동", "오른쪽으로 이동", "위로 조준", "아래로 조준", "왼쪽으로 조준", "오른쪽으로 조준", "기수포",
            "기본값으로 되돌리기", "키나 마우스 버튼을 누르세요 (Esc: 취소)", "버튼을 누르거나 스틱을 미세요 (Start: 취소)", "다음과 맞바꿈: {0}", "모든 조작을 기본값으로 되돌렸습니다", "그 입력은 여기에 쓸 수 없습니다",
            "화면 흔들림", "번쩍임 줄이기", "색각 보정 팔레트", "글자 크기", "내레이션 속도", "발사 방식", "게임 속도 (캐주얼)",
            "왼쪽 스틱 데드존", "오른쪽 스틱 데드존", "스틱 최대 위치", "스틱 반응", "마우스 감도",
            "표준", "적록", "청황", "보통", "길게", "닫을 때까지", "조준하면 발사", "전환", "누르는 동안", "선형", "제곱", "켜짐", "꺼짐",
            "스페이스", "Enter", "Backspace", "왼쪽 Shift", "오른쪽 Shift", "왼쪽 Ctrl", "오른쪽 Ctrl", "Del",
            "왼쪽 클릭", "오른쪽 클릭", "가운데 클릭", "마우스", "왼쪽 스틱", "오른쪽 스틱", "방향 패드",
            "{Skip}: 계속",
            "확인 (메뉴)", "뒤로 (메뉴)", "일시정지",
        ]),
        ("Spanish (Spain)",
        [
            "Controles", "Accesibilidad", "Joysticks y ratón", "Teclado y ratón", "Mando",
            "Mover arriba", "Mover abajo", "Mover a la izquierda", "Mover a la derecha", "Apuntar arriba", "Apuntar abajo", "Apuntar a la izquierda", "Apuntar a la derecha", "Cañón de proa",
            "Restablecer", "Pulsa una tecla o un botón del ratón (Esc cancela)", "Pulsa un botón o mueve un joystick (Start cancela)", "Intercambiado con: {0}", "Todos los controles han vuelto a los de fábrica", "Ese control no vale aquí",
            "Temblor de pantalla", "Reducir destellos", "Paleta para daltónicos", "Tamaño del texto", "Ritmo del narrador", "Modo de disparo", "Velocidad (casual)",
            "Zona muerta izquierda", "Zona muerta derecha", "Joystick a tope en", "Respuesta del joystick", "Sensibilidad del ratón",
            "Estándar", "Rojo-verde", "Azul-amarillo", "Normal", "Largo", "Hasta cerrarlo", "Apuntar dispara", "Alternar", "Mantener", "Lineal", "Cuadrática", "Sí", "No",
            "Espacio", "Intro", "Retroceso", "Mayús izq.", "Mayús der.", "Ctrl izq.", "Ctrl der.", "Supr",
            "Clic izquierdo", "Clic derecho", "Clic central", "Ratón", "Joystick izquierdo", "Joystick derecho", "Cruceta",
            "{Skip}: continuar",
            "Aceptar (menús)", "Atrás (menús)", "Pausa",
        ]),
        ("Russian",
        [
            "Управление", "Доступность", "Стики и мышь", "Клавиатура и мышь", "Геймпад",
            "Вверх", "Вниз", "Влево", "Вправо", "Прицел вверх", "Прицел вниз", "Прицел влево", "Прицел вправо", "Носовая пушка",
            "Сбросить", "Нажмите клавишу или кнопку мыши (Esc — отмена)", "Нажмите кнопку или отклоните стик (Start — отмена)", "Поменялись местами с: {0}", "Всё управление сброшено", "Сюда это назначить нельзя",
            "Тряска экрана", "Меньше вспышек", "Палитра для дальтоников", "Размер текста", "Темп рассказчика", "Режим огня", "Скорость игры (казуал)",
            "Мёртвая зона левого стика", "Мёртвая зона правого стика", "Стик до упора с", "Отклик стика", "Чувствительность мыши",
            "Обычная", "Красно-зелёная", "Сине-жёлтая", "Обычный", "Медленный", "До закрытия", "Огонь при прицеле", "Переключение", "Удержание", "Линейный", "Квадратичный", "Вкл.", "Выкл.",
            "Пробел", "Enter", "Backspace", "Левый Shift", "Правый Shift", "Левый Ctrl", "Правый Ctrl", "Del",
            "Левая кнопка мыши", "Правая кнопка мыши", "Средняя кнопка мыши", "Мышь", "Левый стик", "Правый стик", "Крестовина",
            "{Skip}: далее",
            "Выбор (меню)", "Назад (меню)", "Пауза",
        ]),
        ("Turkish",
        [
            "Kontroller", "Erişilebilirlik", "Çubuklar ve fare", "Klavye ve fare", "Oyun kumandası",
            "Yukarı git", "Aşağı git", "Sola git", "Sağa git", "Yukarı nişan al", "Aşağı nişan al", "Sola nişan al", "Sağa nişan al", "Burun topu",
            "Varsayılana dön", "Bir tuşa ya da fare düğmesine bas (Esc iptal)", "Bir düğmeye bas ya da çubuğu it (Start iptal)", "Şununla yer değiştirdi: {0}", "Tüm kontroller varsayılana döndü", "Bu kontrol buraya atanamaz",
            "Ekran sarsıntısı", "Parlamaları azalt", "Renk körlüğü paleti", "Yazı boyutu", "Anlatıcı hızı", "Ateş modu", "Oyun hızı (rahat)",
            "Sol çubuk ölü bölgesi", "Sağ çubuk ölü bölgesi", "Çubuk tam değer", "Çubuk tepkisi", "Fare hassasiyeti",
            "Standart", "Kırmızı-yeşil", "Mavi-sarı", "Normal", "Uzun", "Kapatana dek", "Nişan alınca ateş", "Aç/kapa", "Basılı tut", "Doğrusal", "Karesel", "Açık", "Kapalı",
            "Boşluk", "Enter", "Geri sil", "Sol Shift", "Sağ Shift", "Sol Ctrl", "Sağ Ctrl", "Del",
            "Sol tık", "Sağ tık", "Orta tık", "Fare", "Sol çubuk", "Sağ çubuk", "Yön tuşları",
            "{Skip}: devam",
            "Onayla (menüler)", "Geri (menüler)", "Duraklat",
        ]),
        ("Italian (Italy)",
        [
            "Comandi", "Accessibilità", "Levette e mouse", "Tastiera e mouse", "Controller",
            "Muovi su", "Muovi giù", "Muovi a sinistra", "Muovi a destra", "Mira in alto", "Mira in basso", "Mira a sinistra", "Mira a destra", "Cannone di prua",
            "Ripristina", "Premi un tasto o un pulsante del mouse (Esc annulla)", "Premi un pulsante o muovi una levetta (Start annulla)", "Scambiato con: {0}", "Tutti i comandi sono tornati predefiniti", "Questo comando non va qui",
            "Scossa dello schermo", "Riduci i lampi", "Palette per daltonici", "Dimensione testo", "Ritmo del narratore", "Modalità di fuoco", "Velocità (casual)",
            "Zona morta levetta sin.", "Zona morta levetta des.", "Levetta al massimo a", "Risposta levetta", "Sensibilità del mouse",
            "Standard", "Rosso-verde", "Blu-giallo", "Normale", "Lungo", "Finché chiudi", "Mira e spara", "Attiva/disattiva", "Tieni premuto", "Lineare", "Quadratica", "Sì", "No",
            "Spazio", "Invio", "Backspace", "Maiusc sin.", "Maiusc des.", "Ctrl sin.", "Ctrl des.", "Canc",
            "Clic sinistro", "Clic destro", "Clic centrale", "Mouse", "Levetta sinistra", "Levetta destra", "Croce direzionale",
            "{Skip}: continua",
            "Conferma (menu)", "Indietro (menu)", "Pausa",
        ]),
        ("Portuguese (Brazil)",
        [
            "Controles", "Acessibilidade", "Analógicos e mouse", "Teclado e mouse", "Controle",
            "Mover para cima", "Mover para baixo", "Mover para a esquerda", "Mover para a direita", "Mirar para cima", "Mirar para baixo", "Mirar para a esquerda", "Mirar para a direita", "Canhão de proa",
            "Restaurar padrão", "Pressione uma tecla ou botão do mouse (Esc cancela)", "Pressione um botão ou mova um analógico (Start cancela)", "Trocado com: {0}", "Todos os controles voltaram ao padrão", "Esse controle não serve aqui",
            "Tremor da tela", "Reduzir clarões", "Paleta para daltônicos", "Tamanho do texto", "Ritmo do narrador", "Modo de tiro", "Velocidade (casual)",
            "Zona morta esquerda", "Zona morta direita", "Analógico no máximo em", "Resposta do analógico", "Sensibilidade do mouse",
            "Padrão", "Vermelho-verde", "Azul-amarelo", "Normal", "Longo", "Até fechar", "Mirar atira", "Alternar", "Segurar", "Linear", "Quadrática", "Ligado", "Desligado",
            "Espaço", "Enter", "Backspace", "Shift esq.", "Shift dir.", "Ctrl esq.", "Ctrl dir.", "Del",
            "Clique esquerdo", "Clique direito", "Clique do meio", "Mouse", "Analógico esquerdo", "Analógico direito", "Direcional",
            "{Skip}: continuar",
            "Confirmar (menus)", "Voltar (menus)", "Pausar",
        ]),
    ];

    /// <summary>Gives the localisation every text of the pages.</summary>
    public static void Register(Localization localization)
    {
        // Stops a null before the callback below captures it, so the caller gets an
        // ArgumentNullException naming the parameter, and no text source has been added by then.
        ArgumentNullException.ThrowIfNull(localization);
        // What is registered is a callback, not the texts: TextTables.Fill runs when the callback
        // is invoked, with the language passed to it, and picks from the same two lists whichever
        // language that is. The names in Texts, such as "French (France)", have to match the
        // localisation's own spelling of its languages, since the name is the only thing that
        // marks which list belongs to which language. Table is given both to Fill and to
        // AddTextSource, and Term builds its strings with it too; the three must stay the same, or
        // pages would ask for their terms in a table this source does not fill.
        localization.AddTextSource(language => TextTables.Fill(localization, language, Table, Terms, Texts), Table);
    }

    /// <summary>A term of the table.</summary>
    public static LocalizedString Term(string term) => new(Table, term);
}
