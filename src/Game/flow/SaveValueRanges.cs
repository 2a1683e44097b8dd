using System.Globalization;

/// <summary>
/// The legal range of each value of a decoded save. A value outside its range is brought back into
/// it on load (and so written back mended), with one log line per value; the saved level, phase,
/// language and difficulty keep the handling the game gives any such value (an unknown level or
/// phase leaves the scene's own, an unknown language keeps the one shown, an unknown difficulty
/// keeps the scene's), so they are left as read.
/// </summary>
public static class SaveValueRanges
{
    /// <summary>The best score the file keeps, in cubits: its points (× 107) still fit a 32-bit integer.</summary>
    public const int MaximumHighScore = int.MaxValue / GeneralDataManager.PointsPerCubit;

    /// <summary>The value <see cref="PlayerData.MaximumInfinityLevel"/> takes when the file's is below 0.</summary>
    public const int FreshMaximumInfinityLevel = 3;

    /// <summary>
    /// <paramref name="record"/> with post-processing and the frame-rate setting in 0 … 1, the
    /// endless-mode unlock in 0 … 1, the high score in 0 … <see cref="MaximumHighScore"/> and the
    /// maximum endless level not below 0 (a negative one becomes <see cref="FreshMaximumInfinityLevel"/>).
    /// </summary>
    public static PlayerData Mend(PlayerData record, Log log)
    {
        record.PostProcessing = Clamp(log, nameof(PlayerData.PostProcessing), record.PostProcessing, 0, 1);
        record.TargetFrameRateSetting = Clamp(log, nameof(PlayerData.TargetFrameRateSetting), record.TargetFrameRateSetting, 0, 1);
        record.HighScoreA = Clamp(log, nameof(PlayerData.HighScoreA), record.HighScoreA, 0, MaximumHighScore);
        record.InfinityUnlocked = Clamp(log, nameof(PlayerData.InfinityUnlocked), record.InfinityUnlocked, 0, 1);
        if (record.MaximumInfinityLevel < 0)
        {
            record.MaximumInfinityLevel = Mended(log, nameof(PlayerData.MaximumInfinityLevel), record.MaximumInfinityLevel, FreshMaximumInfinityLevel);
        }

        return record;
    }

    private static int Clamp(Log log, string name, int value, int minimum, int maximum) =>
        value < minimum || value > maximum ? Mended(log, name, value, Math.Clamp(value, minimum, maximum)) : value;

    private static int Mended(Log log, string name, int value, int mended)
    {
        log.Error(string.Create(CultureInfo.InvariantCulture, $"Save value {name} {value} is out of range; {mended} is used"));
        return mended;
    }
}
