/*
 * Parses entries of the form Name(key=value) and asks the result for its numbers. Get returns the
 * caller's fallback for an absent key, while Expect throws on a key the caller did not list.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>Processor, interaction and composite entries: their names, parameters and lists.</summary>
public sealed class NamedParametersTests
{
    /// <summary>
    /// The fallback of -1 matches no value given in the rows, so a missing key cannot pass for a
    /// real 0. A key without a value reads as 1, and false reads as 0.
    /// </summary>
    [Theory]
    [InlineData("StickDeadzone(min=0.2,max=0.9)", "min", 0.2f)]
    [InlineData("StickDeadzone(MIN=0.2)", "min", 0.2f)]
    [InlineData("StickDeadzone(min=0.2, Min=0.4)", "min", 0.4f)]
    [InlineData("Press(pressPoint)", "pressPoint", 1f)]
    [InlineData("Invert(x=false)", "x", 0f)]
    [InlineData("StickDeadzone", "min", -1f)]
    public void A_parameter_reads_in_any_case_the_last_one_given_counts_and_a_missing_one_falls_back(string entry, string key, float expected) =>
        Assert.Equal(expected, NamedParameters.Parse(entry, "test").Get(key, -1f));

    [Fact]
    public void A_list_splits_at_commas_outside_parentheses_and_an_unknown_parameter_is_refused()
    {
        var list = NamedParameters.ParseList("StickDeadzone(min=0.2,max=0.9), ScaleVector2(x=2)", "test");
        Assert.Equal(["StickDeadzone", "ScaleVector2"], list.Select(p => p.Name));
        // This entry carries min and max but only min is allowed, so max is the one reported.
        var error = Assert.Throws<FormatException>(() => list[0].Expect("test", "min"));
        Assert.Contains("no parameter 'max'", error.Message, StringComparison.Ordinal);
        // This must not throw: x matches X despite the case, and a permitted y may be absent.
        list[1].Expect("test", "X", "y");
    }
}
