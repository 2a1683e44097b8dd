/// <summary>What each flag submits: a level flag the chain of achievements up to its own, a score flag its one.</summary>
public partial class AchievementManager
{
    /// <summary>The campaign's achievements in the order they are earned; the n-th level flag submits the first n.</summary>
    public static IReadOnlyList<string> Chain { get; } =
    [
        "InTheBeginning", "Noah", "Nimrod", "Babel", "Sodom", "Cycle", "David", "Solomon", "TempleOfMan", "Babylon", "Resurrection",
    ];

    /// <summary>The achievements of the score flags, in the order of <see cref="HighScore_01"/> … <see cref="HighScore_03"/>.</summary>
    public static IReadOnlyList<string> ScoreAchievements { get; } = ["GoodScore", "AwesomeScore", "InfinityScore"];

    private void SubmitRaised()
    {
        bool[] levels =
        [
            Achievement_00, Achievement_01, Achievement_02, Achievement_03, Achievement_04, Achievement_05,
            Achievement_06, Achievement_07, Achievement_08, Achievement_09, Achievement_10,
        ];
        var service = World.GameService;
        for (var flag = 0; flag < levels.Length; flag++)
        {
            if (levels[flag])
            {
                for (var id = 0; id <= flag; id++)
                {
                    service.SubmitAchievement(Chain[id], 100, true);
                }
            }
        }

        bool[] scores = [HighScore_01, HighScore_02, HighScore_03];
        for (var flag = 0; flag < scores.Length; flag++)
        {
            if (scores[flag])
            {
                service.SubmitAchievement(ScoreAchievements[flag], 100, true);
            }
        }
    }
}
