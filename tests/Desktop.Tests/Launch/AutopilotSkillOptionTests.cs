using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop.Tests.Launch;

/// <summary>
/// The autopilot's skill and the world's seed from the command line: a named skill, its knobs
/// over it, the seed; a skill of no such name or a knob out of range is refused.
/// </summary>
public sealed class AutopilotSkillOptionTests
{
    private static (int Code, DesktopOptions? Options) Parse(params string[] args) => CommandLineTests.Parse(args);

    public static TheoryData<string[], int, int, int, float> Accepted => new()
    {
        { [], 1, 3, 0, 0f },
        { ["--autoplay-skill", "player"], 1, 10, 1, 8f },
        { ["--autoplay-skill", "NOVICE", "--seed", "7"], 7, 15, 2, 14f },
        { ["--autoplay-skill", "player", "--autoplay-look-every", "6", "--autoplay-late", "0", "--autoplay-aim-error", "2.5"], 1, 6, 0, 2.5f },
        { ["--seed", "-4"], -4, 3, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void The_skill_and_the_seed_reach_the_game(string[] args, int seed, int lookEvery, int late, float aimError)
    {
        var (code, o) = Parse(args);

        Assert.Equal(0, code);
        Assert.Equal(seed, o!.Seed);
        Assert.Equal(new AutopilotSkill(lookEvery, late, aimError), o.Skill);
    }

    [Theory]
    [InlineData("--autoplay-skill", "wizard")]
    [InlineData("--autoplay-late", "9")]
    [InlineData("--autoplay-late", "-1")]
    [InlineData("--autoplay-look-every", "0")]
    [InlineData("--autoplay-aim-error", "200")]
    [InlineData("--seed", "many")]
    public void A_skill_or_seed_out_of_range_is_refused(string option, string value)
    {
        var (code, o) = Parse(option, value);

        Assert.NotEqual(0, code);
        Assert.Null(o);
    }
}
