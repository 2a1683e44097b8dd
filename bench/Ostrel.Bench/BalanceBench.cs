/*
 * Plays campaign levels with the autopilot and prints how hard they proved. Arguments are read
 * first, and one that cannot be read ends the command with code 2 before anything is played. Each
 * chosen level is then paired with each seed as a BalanceRun, which builds its own world and keeps
 * its own results, so the runs can go in parallel. Printing starts only once they have all
 * finished, level by level and then the summary.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// How hard each level is for a given autopilot skill: every campaign level played from its start
/// over several seeds (casual, or hardcore with <c>--hardcore</c>), one line per level (runs, wins,
/// deaths, the median game time of a run, the lowest health seen) and a summary line.
/// <c>balance [--skill expert|player|novice] [--seeds N] [--hardcore] [--bound SECONDS] [--phases] [LEVEL…]</c>;
/// <c>--phases</c> adds, per level, the deaths in each phase.
/// </summary>
internal sealed class BalanceBench : IBenchCommand
{
    /// <summary>
    /// In game seconds, not wall time: a run still in its level after these 20 minutes ends without
    /// counting as won.
    /// </summary>
    private const float DefaultBound = 1200f;

    public string Name => "balance";

    public int Run(string[] args)
    {
        var skill = AutopilotSkill.Player;
        var seeds = 3;
        var hardcore = false;
        var phases = false;
        var bound = DefaultBound;
        var levels = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guards check the value as well as the option, so a missing or unknown skill
                // matches no case here and falls through to the usage error. The extra i++ steps
                // over the value that was consumed.
                case "--skill" when i + 1 < args.Length && AutopilotSkill.TryNamed(args[i + 1], out var named):
                    skill = named;
                    i++;
                    break;
                case "--seeds" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0:
                    seeds = n;
                    i++;
                    break;
                case "--bound" when i + 1 < args.Length && float.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var b) && b > 0f:
                    bound = b;
                    i++;
                    break;
                case "--hardcore":
                    hardcore = true;
                    break;
                case "--phases":
                    phases = true;
                    break;
                // Only exact, case-sensitive names from Campaign count as levels.
                case var name when Campaign.IndexOf(name) >= 0:
                    levels.Add(name);
                    break;
                default:
                    Console.Error.WriteLine($"balance: cannot read '{args[i]}'. Usage: balance [--skill expert|player|novice] [--seeds N] [--hardcore] [--bound SECONDS] [LEVEL…]");
                    return 2;
            }
        }

        if (levels.Count == 0)
        {
            levels.AddRange(Campaign);
        }

        var clock = Stopwatch.StartNew();
        var runs = levels.SelectMany(level => Enumerable.Range(1, seeds).Select(seed => new BalanceRun
        {
            Scene = level,
            LevelIndex = Campaign.IndexOf(level),
            Seed = seed,
            Skill = skill,
            Hardcore = hardcore,
            BoundSeconds = bound,
        })).ToList();
        // Blocks until the last run is done, so the results can be read below without locks. A
        // third of the processors is used, 8 giving 2; the Max keeps 2 processors from giving 0,
        // which ParallelOptions rejects.
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) }, run => run.Play());

        foreach (var level in levels)
        {
            List<BalanceRun> ofLevel = [.. runs.Where(r => r.Scene == level)];
            Console.WriteLine(Line(level, skill, hardcore, ofLevel));
            if (phases)
            {
                // Each letter's position is its index in DeathsByPhase, so the string must stay as
                // long as that six-element array. Sums of 2, 0 and 1 begin the line with "A2 B0
                // C1".
                Console.WriteLine("  deaths by phase: " + string.Join(' ', "ABCDEF".Select((p, i) => p + ofLevel.Sum(r => r.DeathsByPhase[i]).ToString(CultureInfo.InvariantCulture))));
            }
        }

        Console.WriteLine(Summary(skill, hardcore, runs, clock.Elapsed.TotalSeconds));
        return 0;
    }

    /// <summary>
    /// The order matters: a level's index here is written to the run's save as its SavedLevel.
    /// </summary>
    private static readonly List<string> Campaign =
        ["TestLevel", "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level7", "Level8", "Level9", "Level10"];

    /// <summary>The line of one level.</summary>
    public static string Line(string level, AutopilotSkill skill, bool hardcore, List<BalanceRun> runs) =>
        string.Create(CultureInfo.InvariantCulture,
            $"balance level={level} skill={skill.Describe()} hardcore={(hardcore ? 1 : 0)} runs={runs.Count} won={runs.Count(r => r.Won)} deaths={runs.Sum(r => r.Deaths)} game_s_median={Median(runs):F0} min_health={(runs.Count > 0 ? runs.Min(r => r.MinHealth) : 1f):F2} most_deaths={(runs.Count > 0 ? runs.Max(r => r.Deaths) : 0)}");

    /// <summary>
    /// Here game_s adds up the game time of runs that overlapped, while wall_s is the real time for
    /// the whole batch.
    /// </summary>
    private static string Summary(AutopilotSkill skill, bool hardcore, List<BalanceRun> runs, double wall) =>
        string.Create(CultureInfo.InvariantCulture,
            $"balance summary skill={skill.Describe()} hardcore={(hardcore ? 1 : 0)} runs={runs.Count} won={runs.Count(r => r.Won)} deaths={runs.Sum(r => r.Deaths)} most_deaths={(runs.Count > 0 ? runs.Max(r => r.Deaths) : 0)} game_s={runs.Sum(r => r.GameSeconds):F0} wall_s={wall:F1}");

    private static double Median(List<BalanceRun> runs)
    {
        if (runs.Count == 0)
        {
            return 0;
        }

        var sorted = runs.Select(r => r.GameSeconds).Order().ToList();
        // An even count averages the middle two: 100, 200, 300 and 500 give 250.
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
