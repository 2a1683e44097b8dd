/*
 * Starts the manager with a damaged game service file in place and checks that the rest of the
 * start still happens. The damaged bytes must end up unchanged beside the file, while a new one
 * takes the score.
 */
using System.Text;

namespace Ostrel.Game.Tests.Flow;

/// <summary>A game service file the loader cannot take never stops the manager's start-up.</summary>
public class GameServiceStartupTests
{
    /// <summary>
    /// The last row is well-formed text nested 5000 deep, so it fails by its depth and not by its
    /// bytes.
    /// </summary>
    public static TheoryData<byte[]> BadFiles => new()
    {
        // Invalid UTF-8 in an id, in a value the loader skips, and a lone continuation byte.
        With("{\"scores\":{\"", [0xFF, 0xFE], "\":5}}"),
        With("{\"scores\":{},\"x\":\"", [0xC3, 0x28], "\"}"),
        With("", [0x80], ""),
        Encoding.UTF8.GetBytes(new string('[', 5000) + new string(']', 5000)),
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void The_start_up_runs_to_its_end_and_the_file_is_kept_aside(byte[] bytes)
    {
        using var f = new FlowFixture();
        var service = new LocalGameService(f.World);
        f.World.GameService = service;
        // Differs from the fixture's defaults, so phase E, no post-processing and 30 frames per
        // second can only come from the save.
        f.WriteSave(FlowFixture.Record(phase: 4, level: 3, pp: 0, fps: 0, high: 10));
        File.WriteAllBytes(service.FilePath, bytes);

        var m = f.Build();
        f.Frames(1);

        Assert.Equal(Phase.E, m.CurrentPhase);
        Assert.False(m.postProcessing);
        Assert.Equal(30, f.World.TargetFrameRate);
        Assert.Contains("saved, CurrentLevel is Level2", f.Lines);
        Assert.Equal(bytes, File.ReadAllBytes(service.FilePath + ".corrupt"));
        Assert.Equal(1070, service.BestScores["InfinityHiScore"]);
        Assert.Contains("\"InfinityHiScore\": 1070", File.ReadAllText(service.FilePath), StringComparison.Ordinal);
    }

    /// <summary>
    /// Joined as bytes, because encoding a C# string cannot produce invalid UTF-8.
    /// </summary>
    private static byte[] With(string before, byte[] invalid, string after) =>
        [.. Encoding.UTF8.GetBytes(before), .. invalid, .. Encoding.UTF8.GetBytes(after)];
}
