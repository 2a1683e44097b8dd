using System.Globalization;
using System.Text;

/// <summary>
/// The phases a level has reached in the current attempt, each as it stood when it began, kept in
/// <c>phases.ostrel</c> beside the save so that "Resume from the last phase reached" can bring a
/// Retry or a Continue back to the phase the player had reached. The save file itself is not
/// touched. The text is one header line, the level, then a line per phase in the order reached.
/// </summary>
public sealed class PhaseResumeRecord
{
    /// <summary>The file's name in the persistent-data folder.</summary>
    public const string FileName = "phases.ostrel";

    private const string Header = "ostrel-phases 1";

    // A level has six phases and a boss a few dozen cores; anything larger is not ours.
    private const int MostStages = 64;
    private const int MostCores = 64;

    public PhaseResumeRecord(int level) => Level = level;

    /// <summary>The level in save form (0 … 10).</summary>
    public int Level { get; }

    /// <summary>The phases reached, in order.</summary>
    public List<PhaseStage> Stages { get; } = [];

    /// <summary>The stages up to the last one of <paramref name="phase"/>; empty when it was never reached.</summary>
    public List<PhaseStage> UpTo(Phase phase)
    {
        var last = Stages.FindLastIndex(s => s.Phase == phase);
        return last < 0 ? [] : Stages.GetRange(0, last + 1);
    }

    /// <summary>The record as text.</summary>
    public string Format()
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        text.Append(CultureInfo.InvariantCulture, $"level {Level}\n");
        foreach (var s in Stages)
        {
            text.Append(CultureInfo.InvariantCulture, $"stage {(int)s.Phase} {s.DeadGroups} {s.CubitCount} {s.FallenShields} ");
            text.Append(s.CoreHealth.Length == 0 ? "-" : string.Join(',', s.CoreHealth.Select(h => h.ToString("R", CultureInfo.InvariantCulture))));
            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The record in <paramref name="text"/>, or null when the text is not one.</summary>
    public static PhaseResumeRecord? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2 || lines[0] != Header || lines.Length > MostStages + 2)
        {
            return null;
        }

        var head = lines[1].Split(' ');
        if (head.Length != 2 || head[0] != "level" || !Whole(head[1], out var level) || level is < 0 or > 10)
        {
            return null;
        }

        var record = new PhaseResumeRecord(level);
        foreach (var line in lines.AsSpan(2))
        {
            if (ParseStage(line) is not { } stage)
            {
                return null;
            }

            record.Stages.Add(stage);
        }

        return record;
    }

    private static PhaseStage? ParseStage(string line)
    {
        var f = line.Split(' ');
        if (f.Length != 6 || f[0] != "stage" || !Whole(f[1], out var phase) || phase is < 0 or > 5 ||
            !Whole(f[2], out var dead) || dead is < 0 or > 31 || !Whole(f[3], out var count) || count < 0 ||
            !long.TryParse(f[4], NumberStyles.None, CultureInfo.InvariantCulture, out var shields))
        {
            return null;
        }

        var cores = f[5] == "-" ? [] : f[5].Split(',');
        if (cores.Length > MostCores)
        {
            return null;
        }

        var health = new float[cores.Length];
        for (var i = 0; i < cores.Length; i++)
        {
            if (!float.TryParse(cores[i], NumberStyles.Float, CultureInfo.InvariantCulture, out health[i]) || !float.IsFinite(health[i]) || health[i] < 0f)
            {
                return null;
            }
        }

        return new PhaseStage((Phase)phase, dead, count, health, shields);
    }

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
