namespace Ostrel.Engine;

/// <summary>The kinds of report a game service takes.</summary>
public enum GameServiceSubmissionKind
{
    /// <summary>A score submitted to a leaderboard.</summary>
    Score = 0,

    /// <summary>An achievement's completion percentage.</summary>
    Achievement = 1,
}
