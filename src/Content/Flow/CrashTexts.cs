namespace Ostrel.Content;

/// <summary>
/// The texts of the notice the window shows when the game stops on an error ("Crash/…"), in each of
/// the game's twelve languages. The file's path is shown below "Report" (or the data folder's below
/// "NoReport"), so those two end where the path begins.
/// </summary>
public static class CrashTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Crash";

    /// <summary>The terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } = ["Title", "Body", "Report", "NoReport", "Close"];

    /// <summary>The language (as the localisation names it) and its texts, one per term.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", [
            "Ostrel has stopped",
            "Something went wrong and the game had to close. Your progress up to the last phase you reached is saved.",
            "A report of what happened is in this file; please attach it when you tell us about the problem:",
            "The report could not be written. The game's log is in this folder:",
            "Press any key or click to close."]),
        ("Chinese (Simplified)", [
            "Ostrel 已停止运行",
            "出现了问题，游戏不得不关闭。你到达的最后一个阶段之前的进度都已保存。",
            "这次问题的报告保存在以下文件中，反馈问题时请附上它：",
            "无法写入报告。游戏日志位于此文件夹：",
            "按任意键或点击鼠标关闭。"]),
        ("Chinese (Traditional)", [
            "Ostrel 已停止運作",
            "發生了問題，遊戲必須關閉。你抵達的最後一個階段之前的進度都已儲存。",
            "這次問題的報告存放在以下檔案中，回報問題時請附上它：",
            "無法寫入報告。遊戲記錄檔位於此資料夾：",
            "按任意鍵或點一下滑鼠即可關閉。"]),
        ("Japanese", [
            "Ostrel が停止しました",
            "問題が発生したため、ゲームを終了しなければなりませんでした。最後に到達したフェーズまでの進行状況は保存されています。",
            "発生した問題のレポートは次のファイルにあります。不具合を報告するときに添付してください：",
            "レポートを書き込めませんでした。ゲームのログは次のフォルダーにあります：",
            "いずれかのキーを押すか、クリックすると閉じます。"]),
        ("French (France)", [
            "Ostrel s'est arrêté",
            "Une erreur est survenue et le jeu a dû se fermer. Votre progression jusqu'à la dernière phase atteinte est sauvegardée.",
            "Un rapport sur ce qui s'est passé se trouve dans ce fichier\u00A0; joignez-le quand vous nous signalez le problème\u00A0:",
            "Le rapport n'a pas pu être écrit. Le journal du jeu se trouve dans ce dossier\u00A0:",
            "Appuyez sur une touche ou cliquez pour fermer."]),
        ("German", [
            "Ostrel wurde beendet",
            "Etwas ist schiefgelaufen, und das Spiel musste geschlossen werden. Dein Fortschritt bis zur zuletzt erreichten Phase ist gespeichert.",
            "Ein Bericht über den Fehler liegt in dieser Datei. Bitte häng ihn an, wenn du uns das Problem meldest:",
            "Der Bericht konnte nicht geschrieben werden. Das Protokoll des Spiels liegt in diesem Ordner:",
            "Drück eine beliebige Taste oder klick, um zu schließen."]),
        ("Korean", [
            "Ostrel이 중지되었습니다",
            "문제가 발생하여 게임을 종료해야 했습니다. 마지막으로 도달한 단계까지의 진행 상황은 저장되어 있습니다.",
            "발생한 문제에 대한 보고서가 아래 파일에 있습니다. 문제를 알려 주실 때 첨부해 주세요:",
            "보고서를 기록하지 못했습니다. 게임 로그는 아래 폴더에 있습니다:",
            "아무 키나 누르거나 클릭하면 닫힙니다."]),
        ("Spanish (Spain)", [
            "Ostrel se ha detenido",
            "Algo ha fallado y el juego ha tenido que cerrarse. Tu progreso hasta la última fase que alcanzaste está guardado.",
            "Hay un informe de lo ocurrido en este archivo; adjúntalo cuando nos cuentes el problema:",
            "No se ha podido escribir el informe. El registro del juego está en esta carpeta:",
            "Pulsa cualquier tecla o haz clic para cerrar."]),
        ("Russian", [
            "Игра Ostrel остановлена",
            "Что-то пошло не так, и игру пришлось закрыть. Прогресс до последней достигнутой фазы сохранён.",
            "Отчёт о случившемся записан в этот файл. Приложите его, когда будете сообщать о проблеме:",
            "Не удалось записать отчёт. Журнал игры находится в этой папке:",
            "Нажмите любую клавишу или щёлкните мышью, чтобы закрыть."]),
        ("Turkish", [
            "Ostrel durdu",
            "Bir şeyler ters gitti ve oyunun kapanması gerekti. Ulaştığın son aşamaya kadarki ilerlemen kaydedildi.",
            "Olanlarla ilgili bir rapor bu dosyada; sorunu bize bildirirken lütfen ekle:",
            "Rapor yazılamadı. Oyunun günlüğü şu klasörde:",
            "Kapatmak için bir tuşa bas ya da tıkla."]),
        ("Italian (Italy)", [
            "Ostrel si è interrotto",
            "Qualcosa è andato storto e il gioco ha dovuto chiudersi. I tuoi progressi fino all'ultima fase raggiunta sono salvati.",
            "Trovi un resoconto dell'accaduto in questo file; allegalo quando ci segnali il problema:",
            "Non è stato possibile scrivere il resoconto. Il registro del gioco si trova in questa cartella:",
            "Premi un tasto qualsiasi o fai clic per chiudere."]),
        ("Portuguese (Brazil)", [
            "O Ostrel parou",
            "Algo deu errado e o jogo precisou ser fechado. Seu progresso até a última fase alcançada está salvo.",
            "Um relatório do que aconteceu está neste arquivo; anexe-o quando nos contar sobre o problema:",
            "Não foi possível gravar o relatório. O registro do jogo está nesta pasta:",
            "Pressione qualquer tecla ou clique para fechar."]),
    ];

    /// <summary>Gives the localisation every text of the notice.</summary>
    public static void Register(Localization localization)
    {
        // A null argument stops here with an exception that names the parameter, before a source
        // is registered. The check belongs ahead of the lambda below, which captures this same
        // reference and uses it again whenever it is called, so a valid instance has to be settled
        // first.
        ArgumentNullException.ThrowIfNull(localization);
        // What is registered is a callback, not the texts themselves: the rows are passed on only
        // when the lambda runs with a language name. It captures the localisation it was
        // registered with, so the fill goes to that same instance. The whole list goes along with
        // the language, which leaves picking the row to the fill; the names in the rows must
        // therefore keep the localisation's exact spelling, such as "French (France)" with its
        // region. For "German", the term "Close" at index 4 pairs with that row's fifth string,
        // the one about pressing a key. The constant serves both calls, so the table filled and
        // the table announced for this source cannot drift apart.
        localization.AddTextSource(language => TextTables.Fill(localization, language, Table, Terms, Texts), Table);
    }
}
