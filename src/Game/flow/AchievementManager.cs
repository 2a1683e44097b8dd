/// <summary>
/// The achievement flags of a scene and the menu operations on the game service's achievements.
/// The general data manager raises the flags from the save when the scene is created; at its first
/// frame this component submits every raised flag's achievements, when <see cref="IsIos"/> is set
/// (the scenes of builds whose game service records achievements set it).
/// </summary>
public partial class AchievementManager : Behaviour
{
    /// <summary>Level 1 reached.</summary>
    public bool Achievement_00;
    /// <summary>Level 2 reached.</summary>
    public bool Achievement_01;
    /// <summary>Level 3 reached.</summary>
    public bool Achievement_02;
    /// <summary>Level 4 reached.</summary>
    public bool Achievement_03;
    /// <summary>Level 5 reached.</summary>
    public bool Achievement_04;
    /// <summary>Level 6 reached.</summary>
    public bool Achievement_05;
    /// <summary>Level 7 reached.</summary>
    public bool Achievement_06;
    /// <summary>Level 8 reached.</summary>
    public bool Achievement_07;
    /// <summary>Level 9 reached.</summary>
    public bool Achievement_08;
    /// <summary>Level 10 reached.</summary>
    public bool Achievement_09;
    /// <summary>The endless mode is unlocked.</summary>
    public bool Achievement_10;
    /// <summary>Best score × 107 above 7776.</summary>
    public bool HighScore_01;
    /// <summary>Best score × 107 above 777776.</summary>
    public bool HighScore_02;
    /// <summary>Best score × 107 above 1234566.</summary>
    public bool HighScore_03;
    /// <summary>Set in the scene: only then does the component submit.</summary>
    public bool IsIos;

    /// <summary>Resets the player's achievements with the game service.</summary>
    public void ResetAchievement() => World.GameService.ResetAchievements();

    /// <summary>Submits the raised flags now (a best score beaten in the endless mode), where this scene submits at all.</summary>
    public void SubmitEarned()
    {
        if (IsIos)
        {
            SubmitRaised();
        }
    }

    /// <summary>Shows the game service's achievements screen.</summary>
    public void ShowAchievement() => World.GameService.ShowAchievements();

    /// <summary>Shows the game service's leaderboard screen (its default leaderboard).</summary>
    public void ShowLeaderboard() => World.GameService.ShowLeaderboard();

    /// <summary>First frame: submits what the raised flags stand for.</summary>
    protected override void Start()
    {
        if (IsIos)
        {
            SubmitRaised();
        }
    }
}
