/// <summary>Scores are kept as cubit counts and shown and reported as points, 107 a cubit.</summary>
public static class ScorePoints
{
    /// <summary>The points of <paramref name="cubits"/>, held at the 32-bit limits instead of wrapping.</summary>
    public static int Of(int cubits) =>
        (int)Math.Clamp((long)cubits * GeneralDataManager.PointsPerCubit, int.MinValue, int.MaxValue);
}
