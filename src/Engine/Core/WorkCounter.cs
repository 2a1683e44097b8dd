namespace Ostrel.Engine;

/// <summary>
/// Counts the steps the world's housekeeping takes (items visited while closing holes, shifted while
/// keeping an order, searched past while unlinking), so a test can tell that creating and destroying
/// objects costs the same however many are alive.
/// </summary>
internal sealed class WorkCounter
{
    /// <summary>The steps counted so far.</summary>
    public long Steps { get; private set; }

    public void Count() => Steps++;

    public void Count(int steps) => Steps += steps;
}
