/*
 * Checks that TextLabel shows whichever of Text and SetNumber was given last, through both Chars
 * and Text, and that repeated number updates allocate nothing. The allocation checks run their
 * loops inside SteadyAllocation.Measure and expect zero.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.UI;

/// <summary>A label given numbers shows them like the texts it is given, and a changing counter costs nothing.</summary>
public sealed class TextLabelNumberTests
{
    [Theory]
    [InlineData(new long[] { 0 }, null, "0")]
    [InlineData(new long[] { 40, 41, -7 }, null, "-7")]
    [InlineData(new long[] { long.MinValue }, null, "-9223372036854775808")]
    [InlineData(new long[] { 12 }, "TARGET", "TARGET")]
    public void The_last_number_or_text_given_is_what_the_label_shows(long[] numbers, string? thenText, string expected)
    {
        var label = new TextLabel { Text = "500" };
        foreach (var n in numbers)
        {
            label.SetNumber(n);
        }

        if (thenText is not null)
        {
            label.Text = thenText;
        }

        Assert.Equal(expected, label.Chars.ToString());
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_number_after_a_text_of_the_same_digits_still_shows_and_a_counter_allocates_nothing()
    {
        var label = new TextLabel();
        label.SetNumber(5);
        label.Text = "Ready";
        // The number equals the last one given, but a text came between. A shortcut that skips
        // unchanged numbers must not skip this one.
        label.SetNumber(5);
        Assert.Equal("5", label.Chars.ToString());

        var shown = 0;
        Assert.Equal(0, SteadyAllocation.Measure(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                label.SetNumber(i * 37);
                label.SetNumber(i * 37);
                // Reads Chars, since building a string for Text would allocate inside the measured
                // loop.
                shown += label.Chars.Length;
            }
        }));
        // The last value is 999 * 37 = 36963. This read also makes the string that the next
        // measurement expects to be reused, so it must come first.
        Assert.Equal("36963", label.Text);
        Assert.True(shown > 1000);

        // Read as a text once, the same number given again makes no new text.
        Assert.Equal(0, SteadyAllocation.Measure(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                label.SetNumber(36963);
                shown += label.Text.Length;
            }
        }));
    }
}
