using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The lose and win panels of a level: visible as built, hidden by the manager at its first frame
/// and shown when the craft or the boss is gone. Each is its own canvas, drawn over the head-up
/// display, with the focus on its first button. Retry and Next go through the level's hooks, which
/// the level script fills; Next shows only once it has. A panel takes one choice: after it, its
/// buttons take no more input, so a second press cannot start the way out again.
/// </summary>
public static class EndPanels
{
    /// <summary>Builds "TryAgain" and "YouWin" for the scene's manager and hooks.</summary>
    public static void Build(World world, GeneralDataManager manager, LevelPanelHooks hooks)
    {
        var size = new Vector2(340f, 64f);
        var (tryAgain, lost) = Panel(world, "TryAgain", "TryAgain", new Color(1f, 0.45f, 0.35f));
        MenuParts.Button(tryAgain, "RetryButton", MenuTexts.Term("Retry"), size, Once(lost, hooks.RetryLevel));
        MenuParts.Button(tryAgain, "TryAgainMenuButton", MenuTexts.Term("MainMenu"), size, Once(lost, manager.LoadMainMenu));
        RunScoreLines(tryAgain.Transform.Parent!.GameObject);

        var (youWin, won) = Panel(world, "YouWin", "YouWin", new Color(1f, 0.85f, 0.4f));
        var next = MenuParts.Button(youWin, "NextButton", MenuTexts.Term("Next"), size, Once(won, hooks.LoadNext));
        hooks.NextButtons.Add(next.GameObject);
        next.GameObject.SetActive(false);
        MenuParts.Button(youWin, "YouWinRetryButton", MenuTexts.Term("Retry"), size, Once(won, hooks.RetryLevel));
        MenuParts.Button(youWin, "YouWinMenuButton", MenuTexts.Term("MainMenu"), size, Once(won, manager.LoadMainMenu));
    }

    // The endless mode's score and best below the buttons, "new best" above the title.
    private static void RunScoreLines(GameObject panel)
    {
        var score = Line(panel, "RunScore", new Vector2(-180f, -140f), Color.White);
        var best = Line(panel, "RunBest", new Vector2(180f, -140f), new Color(1f, 0.85f, 0.4f));
        var newBest = MenuParts.Label(panel, "RunNewBest", new LocalizedString(EndlessTexts.Table + "/NewBest"), new UIRect { AnchoredPosition = new Vector2(0f, 225f), SizeDelta = new Vector2(700f, 56f) }, 40f, new Color(0.5f, 1f, 0.95f));
        panel.AddComponent(new RunScorePanel { Score = score, Best = best, NewBest = newBest.GameObject, Table = EndlessTexts.Table });
    }

    private static TextLabel Line(GameObject panel, string name, Vector2 at, Color color) =>
        Child(name, panel, new UIRect { AnchoredPosition = at, SizeDelta = new Vector2(340f, 46f) })
            .AddComponent(new TextLabel { FontSize = 32f, Alignment = TextAlignment.MiddleCenter, Color = color, WordWrap = false });

    // The first choice closes the panel's group to input; the choice itself runs as it always does.
    private static Action Once(CanvasGroup group, Action choice) => () =>
    {
        if (!group.Interactable)
        {
            return;
        }

        group.Interactable = false;
        choice();
    };

    // The panel's buttons stack in a column below the title, inside a group that takes one choice.
    private static (GameObject Buttons, CanvasGroup Group) Panel(World world, string name, string titleTerm, Color titleColor)
    {
        var (panel, _) = MenuParts.Panel(world, name, 10, 0.55f);
        var group = panel.AddComponent(new CanvasGroup());
        panel.GetComponent<Canvas>()!.SortOrder = 10;
        MenuParts.Label(panel, name + "Title", MenuTexts.Term(titleTerm), new UIRect { AnchoredPosition = new Vector2(0f, 140f), SizeDelta = new Vector2(900f, 110f) }, 72f, titleColor);
        return (MenuParts.Column(panel, name + "Buttons", 50f, 360f, 260f, 16f), group);
    }
}
