namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// "--crash-test": stops the game on an error a few frames in, from the frame loop itself (where an
/// error ends the game, unlike one in a component, which the world logs and survives), so the crash
/// report and the notice can be seen in the real program.
/// </summary>
internal sealed class CrashTest
{
    /// <summary>The frame that fails.</summary>
    public const int Frame = 10;

    private int frames;

    /// <summary>Counts a frame; throws at <see cref="Frame"/>.</summary>
    public void Step()
    {
        if (++frames == Frame)
        {
            throw new InvalidOperationException("The crash test stops the game here on purpose.");
        }
    }
}
