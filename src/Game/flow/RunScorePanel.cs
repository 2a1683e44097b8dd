/// <summary>
/// The endless mode's lines on the lose panel: the run's score, the best score, and "new best" when
/// the run beat the best it started with. The best at the start is taken at the scene's creation
/// (after the manager's, which reads it from the save); the lines are written once, when the panel
/// first shows. Outside the endless mode the lines stay hidden.
/// </summary>
public sealed class RunScorePanel : Behaviour
{
    /// <summary>The line with the run's score.</summary>
    public TextLabel? Score;

    /// <summary>The line with the best score.</summary>
    public TextLabel? Best;

    /// <summary>Shown only for a new best.</summary>
    public GameObject? NewBest;

    /// <summary>The table of the lines' texts ("Score", "Best", with "{0}" for the number).</summary>
    public string Table = "Endless";

    private GeneralDataManager? manager;
    private int bestAtStart;
    private bool written;

    /// <summary>True when the run beat the best score it started with.</summary>
    public bool IsNewBest { get; private set; }

    /// <summary>Creation: the best score the run starts with.</summary>
    protected override void Awake()
    {
        manager = GeneralDataManager.FindIn(World);
        bestAtStart = manager?.HighScoreA ?? 0;
    }

    /// <summary>Per frame while the panel shows: the lines, once.</summary>
    protected override void Update()
    {
        if (written)
        {
            return;
        }

        written = true;
        var endless = manager.Exists() && manager.CurrentLevel == Level.Infinity;
        Score?.GameObject.SetActive(endless);
        Best?.GameObject.SetActive(endless);
        IsNewBest = endless && manager!.CurrentScore > bestAtStart;
        NewBest?.SetActive(IsNewBest);
        if (!endless)
        {
            return;
        }

        Write(Score, "Score", ScorePoints.Of(manager!.CurrentScore));
        Write(Best, "Best", ScorePoints.Of(Math.Max(manager.HighScoreA, manager.CurrentScore)));
    }

    private void Write(TextLabel? label, string term, int points)
    {
        if (label is null)
        {
            return;
        }

        var line = World.Localization.TryGetText(Table + "/" + term, out var text) ? text : term + " {0}";
        label.Text = line.Replace("{0}", points.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
