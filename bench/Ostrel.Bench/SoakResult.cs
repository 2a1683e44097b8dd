/*
 * Gathers one soak's figures in settable properties, which the code running it fills in, and
 * formats them on demand as a single log line.
 */
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>What one scene's soak saw, and its line.</summary>
internal sealed class SoakResult(string scene)
{
    public int Wins { get; set; }

    public int Losses { get; set; }

    public int ObjectsMax { get; set; }

    public int Errors { get; set; }

    public string? FirstError { get; set; }

    public double GameSeconds { get; set; }

    public long Frames { get; set; }

    public double WallSeconds { get; set; }

    public SoakMemory? StartMemory { get; set; }

    public SoakMemory EndMemory { get; set; }

    public string Line
    {
        get
        {
            // With no start reading the end one stands in, so both sides of each arrow match, as
            // in 210->210.
            var start = StartMemory ?? EndMemory;
            var line = string.Create(CultureInfo.InvariantCulture,
                $"soak {scene} game_min={GameSeconds / 60.0:F1} frames={Frames} wall_s={WallSeconds:F1} wins={Wins} losses={Losses} objects_max={ObjectsMax} errors={Errors} working_set_mb={start.WorkingSetMb:F0}->{EndMemory.WorkingSetMb:F0} heap_mb={start.HeapMb:F1}->{EndMemory.HeapMb:F1}");
            // Line breaks in the error become spaces, keeping the result on one line.
            return FirstError is null ? line : line + " first_error=\"" + FirstError.ReplaceLineEndings(" ") + "\"";
        }
    }
}
