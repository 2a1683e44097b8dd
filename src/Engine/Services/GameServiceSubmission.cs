namespace Ostrel.Engine;

/// <summary>What was reported to a game service: a score or an achievement, in the order submitted.</summary>
/// <param name="Kind">A score or an achievement.</param>
/// <param name="Id">The leaderboard or achievement id.</param>
/// <param name="Value">The score, or the completion percentage.</param>
/// <param name="ShowBanner">For achievements: whether a banner was asked for.</param>
public readonly record struct GameServiceSubmission(GameServiceSubmissionKind Kind, string Id, double Value, bool ShowBanner);
