/*
 * Supplies the localisation with two lines about the save file: one for when saving is off because
 * the save cannot be read, one for when its backup was set aside. Register hands over a callback,
 * and the localisation calls it with a language name. Fill then searches both lists for that
 * language and sets the matching line under the term owned by the notice that shows it. The two
 * lists are searched separately, so a language missing from one still gets its line from the
 * other.
 */
namespace Ostrel.Content;

/// <summary>The texts about the save file ("Save/…"), in each of the game's twelve languages.</summary>
public static class SaveTexts
{
    /// <summary>The language and the line shown while saving is off because the save cannot be read.</summary>
    public static IReadOnlyList<(string Language, string SavingOff)> Texts { get; } =
    [
        ("English", "Your save file cannot be read. It is kept as it is, and this session will not save."),
        ("Chinese (Simplified)", "无法读取你的存档文件。存档保持原样，本次游戏不会保存。"),
        ("Chinese (Traditional)", "無法讀取你的存檔檔案。存檔保持原樣，本次遊戲不會存檔。"),
        ("Japanese", "セーブファイルを読み込めません。ファイルはそのまま残し、今回のプレイでは保存しません。"),
        ("French (France)", "Votre sauvegarde ne peut pas être lue. Elle est conservée telle quelle et cette session ne sauvegardera pas."),
        ("German", "Dein Spielstand kann nicht gelesen werden. Er bleibt unverändert, und in dieser Sitzung wird nicht gespeichert."),
        ("Korean", "저장 파일을 읽을 수 없습니다. 파일은 그대로 보존되며 이번 세션에서는 저장하지 않습니다."),
        ("Spanish (Spain)", "No se puede leer tu partida guardada. Se conserva tal cual y en esta sesión no se guardará."),
        ("Russian", "Не удаётся прочитать файл сохранения. Он остаётся нетронутым, и в этом сеансе игра не будет сохраняться."),
        ("Turkish", "Kayıt dosyan okunamıyor. Olduğu gibi korunuyor ve bu oturumda kayıt yapılmayacak."),
        ("Italian (Italy)", "Impossibile leggere il salvataggio. Viene conservato così com'è e in questa sessione non si salverà."),
        ("Portuguese (Brazil)", "Não foi possível ler seu arquivo de salvamento. Ele foi mantido como está e esta sessão não vai salvar."),
    ];

    /// <summary>The language and the line shown when the save's backup could not be used and was moved aside.</summary>
    public static IReadOnlyList<(string Language, string BackupSetAside)> BackupTexts { get; } =
    [
        ("English", "Your save's backup cannot be used. It is kept aside, and saving goes on without it."),
        ("Chinese (Simplified)", "存档的备份无法使用。它已另行保留，游戏将在没有备份的情况下继续保存。"),
        ("Chinese (Traditional)", "存檔的備份無法使用。它已另外保留，遊戲將在沒有備份的情況下繼續存檔。"),
        ("Japanese", "セーブのバックアップを使用できません。別の場所に保管し、バックアップなしで保存を続けます。"),
        ("French (France)", "La copie de secours de votre sauvegarde est inutilisable. Elle est mise de côté et la sauvegarde continue sans elle."),
        ("German", "Die Sicherungskopie deines Spielstands ist unbrauchbar. Sie wird beiseitegelegt, und es wird ohne sie weitergespeichert."),
        ("Korean", "저장 파일의 백업을 사용할 수 없습니다. 백업은 따로 보관되며, 백업 없이 계속 저장합니다."),
        ("Spanish (Spain)", "No se puede usar la copia de seguridad de tu partida. Se guarda aparte y se seguirá guardando sin ella."),
        ("Russian", "Резервную копию сохранения невозможно использовать. Она отложена в сторону, и игра продолжит сохраняться без неё."),
        ("Turkish", "Kaydının yedeği kullanılamıyor. Yedek bir kenara ayrıldı ve kayıt onsuz sürüyor."),
        ("Italian (Italy)", "Il backup del salvataggio non è utilizzabile. Viene messo da parte e il gioco continua a salvare senza."),
        ("Portuguese (Brazil)", "O backup do seu salvamento não pode ser usado. Ele foi guardado à parte e o jogo continua salvando sem ele."),
    ];

    /// <summary>Gives the localisation the texts.</summary>
    public static void Register(Localization localization)
    {
        // Only the callback is stored here, so no text is set until a language is asked for.
        // "Save" is the table part of the terms, which the two notices define, so a term moved to
        // another table needs this name changed with it.
        localization.AddTextSource(language => Fill(localization, language), "Save");
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted)
    {
        // Each row carries its own language name, so the order of rows is free and need not match
        // the second list.
        foreach (var (language, savingOff) in Texts)
        {
            // The match is exact, case and region included: "French (France)" finds its row, while
            // "French" or "french (france)" finds none and sets nothing, without an error.
            if (!string.Equals(language, wanted, StringComparison.Ordinal))
            {
                continue;
            }

            // The loop runs on after a match, so a second row for the same language would set this
            // term again.
            localization.SetText(SavingOffNotice.Term, language, savingOff);
        }

        // This list has its own pass because its line goes to a different term.
        foreach (var (language, setAside) in BackupTexts)
        {
            if (string.Equals(language, wanted, StringComparison.Ordinal))
            {
                localization.SetText(BackupSetAsideNotice.Term, language, setAside);
            }
        }
    }
}
