/// <summary>Shows the saved best endless-mode score, in points, on a label.</summary>
public sealed class UIHiScore : Behaviour
{
    /// <summary>The scene's manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>The label the score is written on.</summary>
    public TextLabel? ScoreAText;

    /// <summary>The score shown, in points.</summary>
    public int HighScoreA;

    /// <inheritdoc />
    protected override void Start()
    {
        if (!GDB.Exists())
        {
            return;
        }

        HighScoreA = unchecked(GDB.HighScoreA * GeneralDataManager.PointsPerCubit);
        if (ScoreAText.Exists())
        {
            ScoreAText.Text = HighScoreA.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
