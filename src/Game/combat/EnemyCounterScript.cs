/// <summary>
/// The scene's cubit counter (the object "CubitCounter", tagged "ECS"): the cubits collected, capped
/// at the next target, the score they make (107 points a cubit), the best score, and a gauge of the
/// way to the target. It also counts the enemies on screen, so spawners can keep to a cap.
/// </summary>
public class EnemyCounterScript : Behaviour
{
    /// <summary>The points one cubit is worth wherever a score is shown.</summary>
    public const int PointsPerCubit = 107;

    /// <summary>Cubits collected in this scene.</summary>
    public int CubitCount;

    /// <summary>Counted enemies alive now.</summary>
    public int EnemyOnScreenCount;

    /// <summary>The most enemies a spawner lets live at once.</summary>
    public int MaxEnemy;

    /// <summary>The target the count climbs to; it never passes it.</summary>
    public int NextTargetMaxCount;

    /// <summary>Labels that show the count.</summary>
    public TextLabel? CurrentCubitCountA;

    /// <summary>A second label that shows the count.</summary>
    public TextLabel? CurrentCubitCountB;

    /// <summary>Labels that show the target.</summary>
    public TextLabel? NextTargetCountA;

    /// <summary>A second label that shows the target.</summary>
    public TextLabel? NextTargetCountB;

    /// <summary>The label that shows the score.</summary>
    public TextLabel? Score;

    private int HighScoreNumber;

    /// <summary>The label that shows the best score.</summary>
    public TextLabel? HighScore;

    /// <summary>The general data manager; an authored one is kept when none is found.</summary>
    public GeneralDataManager? GDB;

    /// <summary>The gauge of the way to the target.</summary>
    public Image? Slider;

    /// <summary>First frame: the manager and its best score, then the display.</summary>
    protected override void Start()
    {
        if (GeneralDataManager.FindIn(World) is { } manager)
        {
            GDB = manager;
        }

        if (GDB.Exists())
        {
            HighScoreNumber = GDB.HighScoreA;
        }

        UpdateSlider();
    }

    /// <summary>Per-frame step: in the endless mode the best score follows the manager's.</summary>
    protected override void Update()
    {
        if (GDB.Exists() && GDB.CurrentLevel == Level.Infinity)
        {
            HighScoreNumber = GDB.HighScoreA;
        }
    }

    /// <summary>Caps the count at the target and shows count, target, scores and the gauge.</summary>
    public void UpdateSlider()
    {
        if (CubitCount >= NextTargetMaxCount)
        {
            CubitCount = NextTargetMaxCount;
        }

        ShownNumber.Show(Score, CubitCount * PointsPerCubit);
        ShownNumber.Show(HighScore, HighScoreNumber * PointsPerCubit);
        ShownNumber.Show(NextTargetCountA, NextTargetMaxCount, NextTargetCountB);
        ShownNumber.Show(CurrentCubitCountA, CubitCount, CurrentCubitCountB);
        if (Slider.Exists())
        {
            Slider.FillAmount = (float)CubitCount / NextTargetMaxCount;
        }
    }
}
