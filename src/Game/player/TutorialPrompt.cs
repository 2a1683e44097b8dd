/// <summary>
/// One prompt of the tutorial: its text (a term of the tutorial's table, whose "{move}", "{aim}",
/// "{nose}" and "{pause}" name the controls of the device in use), the phase it waits for, what
/// ends it, and how long it stays at least and at most (seconds of game time).
/// </summary>
public sealed record TutorialPrompt(string Term, Phase FromPhase, TutorialGoal Goal, float AtLeast, float AtMost);
