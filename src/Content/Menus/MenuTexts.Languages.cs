namespace Ostrel.Content;

/// <summary>The menus' texts, language by language.</summary>
public static partial class MenuTexts
{
    /// <summary>The language (as the localisation names it) and its texts, one per term of <see cref="Terms"/>.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> Texts { get; } =
    [
        ("English", [
            "Continue", "New game", "Endless mode", "Settings", "Achievements", "Leaderboard", "Website", "Quit", "Best score",
            "Language", "Frame rate", "30 fps", "60 fps", "Post-processing", "On", "Off", "Difficulty", "Casual", "Hardcore",
            "Reset save", "Reset", "Back", "Yes", "No", "Start again from the first level? Your campaign progress will be lost.", "Erase all progress, the best score and the endless mode?",
            "Paused", "Resume", "Restart level", "Main menu", "Try again?", "You win", "Retry", "Next", "English", "Reset achievements", "Reset all your achievements? This cannot be undone."]),
        ("Chinese (Simplified)", [
            "继续", "新游戏", "无尽模式", "设置", "成就", "排行榜", "官方网站", "退出", "最高分",
            "语言", "帧率", "30 帧", "60 帧", "后期处理", "开", "关", "难度", "休闲", "硬核",
            "重置存档", "重置", "返回", "是", "否", "从第一关重新开始？当前的战役进度将会丢失。", "清除所有进度、最高分和无尽模式？",
            "已暂停", "继续游戏", "重新开始本关", "主菜单", "再试一次？", "你赢了", "重试", "下一关", "简体中文", "重置成就", "重置你的全部成就？此操作无法撤销。"]),
        ("Chinese (Traditional)", [
            "繼續", "新遊戲", "無盡模式", "設定", "成就", "排行榜", "官方網站", "離開", "最高分",
            "語言", "影格率", "30 FPS", "60 FPS", "後製處理", "開", "關", "難度", "休閒", "硬核",
            "重設存檔", "重設", "返回", "是", "否", "從第一關重新開始？目前的戰役進度將會遺失。", "清除所有進度、最高分與無盡模式？",
            "已暫停", "繼續遊戲", "重新開始本關", "主選單", "再試一次？", "你贏了", "重試", "下一關", "繁體中文", "重設成就", "重設你的所有成就？此動作無法復原。"]),
        ("Japanese", [
            "つづける", "ニューゲーム", "エンドレスモード", "設定", "実績", "ランキング", "ウェブサイト", "終了", "ハイスコア",
            "言語", "フレームレート", "30 FPS", "60 FPS", "ポストプロセス", "オン", "オフ", "難易度", "カジュアル", "ハードコア",
            "セーブをリセット", "リセット", "戻る", "はい", "いいえ", "最初のステージからやり直しますか？キャンペーンの進行状況は失われます。", "すべての進行状況、ハイスコア、エンドレスモードを消去しますか？",
            "一時停止中", "再開", "ステージをやり直す", "メインメニュー", "もう一度？", "勝利！", "リトライ", "次へ", "日本語", "実績をリセット", "すべての実績をリセットしますか？元に戻すことはできません。"]),
        ("French (France)", [
            "Continuer", "Nouvelle partie", "Mode infini", "Paramètres", "Succès", "Classement", "Site web", "Quitter", "Meilleur score",
            "Langue", "Images par seconde", "30 i/s", "60 i/s", "Post-traitement", "Activé", "Désactivé", "Difficulté", "Détente", "Hardcore",
            "Réinitialiser la sauvegarde", "Réinitialiser", "Retour", "Oui", "Non", "Recommencer depuis le premier niveau ? Votre progression dans la campagne sera perdue.", "Effacer toute la progression, le meilleur score et le mode infini ?",
            "Pause", "Reprendre", "Recommencer le niveau", "Menu principal", "Réessayer ?", "Victoire", "Réessayer", "Suivant", "Français", "Réinitialiser les succès", "Réinitialiser tous vos succès ? Cette action est irréversible."]),
        ("German", [
            "Fortsetzen", "Neues Spiel", "Endlosmodus", "Einstellungen", "Erfolge", "Bestenliste", "Webseite", "Beenden", "Bestwert",
            "Sprache", "Bildrate", "30 FPS", "60 FPS", "Nachbearbeitung", "An", "Aus", "Schwierigkeit", "Entspannt", "Hardcore",
            "Spielstand zurücksetzen", "Zurücksetzen", "Zurück", "Ja", "Nein", "Vom ersten Level neu beginnen? Dein Kampagnenfortschritt geht verloren.", "Den gesamten Fortschritt, den Bestwert und den Endlosmodus löschen?",
            "Pausiert", "Weiterspielen", "Level neu starten", "Hauptmenü", "Noch einmal?", "Gewonnen", "Wiederholen", "Weiter", "Deutsch", "Erfolge zurücksetzen", "Alle deine Erfolge zurücksetzen? Das lässt sich nicht rückgängig machen."]),
        ("Korean", [
            "계속하기", "새 게임", "무한 모드", "설정", "업적", "순위표", "웹사이트", "종료", "최고 점수",
            "언어", "프레임 속도", "30 FPS", "60 FPS", "후처리", "켜짐", "꺼짐", "난이도", "캐주얼", "하드코어",
            "저장 초기화", "초기화", "뒤로", "예", "아니요", "첫 레벨부터 다시 시작할까요? 캠페인 진행 상황이 사라집니다.", "모든 진행 상황, 최고 점수, 무한 모드를 지울까요?",
            "일시 정지", "계속", "레벨 다시 시작", "메인 메뉴", "다시 도전할까요?", "승리!", "재도전", "다음", "한국어", "업적 초기화", "모든 업적을 초기화할까요? 되돌릴 수 없습니다."]),
        ("Spanish (Spain)", [
            "Continuar", "Nueva partida", "Modo infinito", "Ajustes", "Logros", "Clasificación", "Sitio web", "Salir", "Mejor puntuación",
            "Idioma", "Fotogramas por segundo", "30 FPS", "60 FPS", "Posprocesado", "Activado", "Desactivado", "Dificultad", "Casual", "Extremo",
            "Borrar partida guardada", "Borrar", "Volver", "Sí", "No", "¿Empezar de nuevo desde el primer nivel? Perderás tu progreso en la campaña.", "¿Borrar todo el progreso, la mejor puntuación y el modo infinito?",
            "En pausa", "Reanudar", "Reiniciar nivel", "Menú principal", "¿Otra vez?", "Has ganado", "Reintentar", "Siguiente", "Español", "Restablecer logros", "¿Restablecer todos tus logros? No se puede deshacer."]),
        ("Russian", [
            "Продолжить", "Новая игра", "Бесконечный режим", "Настройки", "Достижения", "Таблица рекордов", "Сайт", "Выход", "Рекорд",
            "Язык", "Частота кадров", "30 кадров/с", "60 кадров/с", "Постобработка", "Вкл.", "Выкл.", "Сложность", "Лёгкая", "Хардкор",
            "Сбросить сохранение", "Сбросить", "Назад", "Да", "Нет", "Начать заново с первого уровня? Прогресс кампании будет потерян.", "Стереть весь прогресс, рекорд и бесконечный режим?",
            "Пауза", "Продолжить игру", "Начать уровень заново", "Главное меню", "Ещё раз?", "Победа!", "Повторить", "Далее", "Русский", "Сбросить достижения", "Сбросить все ваши достижения? Это действие нельзя отменить."]),
        ("Turkish", [
            "Devam et", "Yeni oyun", "Sonsuz mod", "Ayarlar", "Başarımlar", "Skor tablosu", "Web sitesi", "Çıkış", "En yüksek skor",
            "Dil", "Kare hızı", "30 FPS", "60 FPS", "Son işleme", "Açık", "Kapalı", "Zorluk", "Rahat", "Zorlu",
            "Kaydı sıfırla", "Sıfırla", "Geri", "Evet", "Hayır", "İlk bölümden yeniden başlansın mı? Kampanya ilerlemen silinecek.", "Tüm ilerleme, en yüksek skor ve sonsuz mod silinsin mi?",
            "Duraklatıldı", "Oyuna dön", "Bölümü yeniden başlat", "Ana menü", "Tekrar dene?", "Kazandın", "Tekrar dene", "Sonraki", "Türkçe", "Başarımları sıfırla", "Tüm başarımların sıfırlansın mı? Bu işlem geri alınamaz."]),
        ("Italian (Italy)", [
            "Continua", "Nuova partita", "Modalità infinita", "Impostazioni", "Obiettivi", "Classifica", "Sito web", "Esci", "Record",
            "Lingua", "Frequenza fotogrammi", "30 FPS", "60 FPS", "Post-elaborazione", "Attivo", "Disattivo", "Difficoltà", "Rilassata", "Hardcore",
            "Azzera salvataggio", "Azzera", "Indietro", "Sì", "No", "Ricominciare dal primo livello? I progressi della campagna andranno persi.", "Cancellare tutti i progressi, il record e la modalità infinita?",
            "In pausa", "Riprendi", "Ricomincia livello", "Menu principale", "Riprovare?", "Hai vinto", "Riprova", "Avanti", "Italiano", "Azzera obiettivi", "Azzerare tutti i tuoi obiettivi? L'operazione non può essere annullata."]),
        ("Portuguese (Brazil)", [
            "Continuar", "Novo jogo", "Modo infinito", "Configurações", "Conquistas", "Placar", "Site", "Sair", "Recorde",
            "Idioma", "Taxa de quadros", "30 FPS", "60 FPS", "Pós-processamento", "Ligado", "Desligado", "Dificuldade", "Casual", "Hardcore",
            "Apagar progresso salvo", "Apagar", "Voltar", "Sim", "Não", "Recomeçar do primeiro nível? O progresso da campanha será perdido.", "Apagar todo o progresso, o recorde e o modo infinito?",
            "Pausado", "Retomar", "Reiniciar nível", "Menu principal", "Tentar de novo?", "Você venceu", "Tentar de novo", "Próximo", "Português (Brasil)", "Redefinir conquistas", "Redefinir todas as suas conquistas? Isso não pode ser desfeito."]),
    ];

    /// <summary>The game service screens' texts, one per term of <see cref="ServiceTerms"/>.</summary>
    public static IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> ServiceTexts { get; } =
    [
        ("English", ["Leaderboard", "Achievements", "No scores yet", "No achievements yet", "Close"]),
        ("Chinese (Simplified)", ["排行榜", "成就", "还没有分数", "还没有成就", "关闭"]),
        ("Chinese (Traditional)", ["排行榜", "成就", "還沒有分數", "還沒有成就", "關閉"]),
        ("Japanese", ["ランキング", "実績", "まだスコアがありません", "まだ実績がありません", "閉じる"]),
        ("French (France)", ["Classement", "Succès", "Aucun score pour l'instant", "Aucun succès pour l'instant", "Fermer"]),
        ("German", ["Bestenliste", "Erfolge", "Noch keine Punkte", "Noch keine Erfolge", "Schließen"]),
        ("Korean", ["순위표", "업적", "아직 점수가 없습니다", "아직 업적이 없습니다", "닫기"]),
        ("Spanish (Spain)", ["Clasificación", "Logros", "Aún no hay puntuaciones", "Aún no hay logros", "Cerrar"]),
        ("Russian", ["Таблица рекордов", "Достижения", "Пока нет результатов", "Пока нет достижений", "Закрыть"]),
        ("Turkish", ["Skor tablosu", "Başarımlar", "Henüz skor yok", "Henüz başarım yok", "Kapat"]),
        ("Italian (Italy)", ["Classifica", "Obiettivi", "Ancora nessun punteggio", "Ancora nessun obiettivo", "Chiudi"]),
        ("Portuguese (Brazil)", ["Placar", "Conquistas", "Ainda sem pontuações", "Ainda sem conquistas", "Fechar"]),
    ];
}
