/*
 * Renders sounds and scores to samples and checks their length, peak and content, then checks how
 * note names and pattern strings are read.
 */
namespace Ostrel.Engine.Tests.Audio;

public class SynthesisTests
{
    [Fact]
    public void A_recipe_renders_every_layer_to_its_length_scaled_to_its_peak()
    {
        var recipe = new SoundRecipe("Zap",
        [
            new Tone { Wave = Waveform.Square, Frequency = 900f, EndFrequency = 200f, Duration = 0.1f, Envelope = Envelope.Percussive(0.05f) },
            new Tone { Wave = Waveform.Noise, Frequency = 30000f, Duration = 0.05f, Delay = 0.2f, Filter = FilterMode.HighPass, Cutoff = 3000f },
        ])
        { Peak = 0.7f };
        var clip = recipe.Render(22050);
        Assert.Equal(0.7f, clip.Samples.Max(MathF.Abs), 3);
        // The last tone ends at 0.2 + 0.05 = 0.25 s, so the clip runs about 0.1 s past it.
        Assert.InRange(clip.Length, 0.34f, 0.36f);
        // The window from 0.21 s lies inside the delayed noise, so a layer left out would show.
        Assert.Contains(clip.Samples.Skip((int)(0.21f * 22050)).Take(500), s => MathF.Abs(s) > 0.01f);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void A_score_loops_exactly_and_its_last_note_rings_on_at_the_start()
    {
        var pad = new Instrument("Pad", [new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Envelope = new Envelope(0.01f, 0.2f, 0.6f, 0.5f) }]);
        // Sixteen steps, four to a beat at 120 beats a minute, last 2 s. The lone note starts at
        // 1.875 s and its release crosses the end, so sound in the otherwise empty opening must
        // have wrapped round.
        var score = new Score("Loop", 120f, 4, 16, [new Track(pad, Pattern.Melody(". . . . . . . . . . . . . . . A3"))]);
        var clip = score.Render(22050);
        Assert.Equal(22050 * 2, clip.Samples.Length);
        Assert.Contains(clip.Samples.Take(2000), s => MathF.Abs(s) > 0.01f);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    public void Note_names_read_as_midi_numbers(string name, int pitch) => Assert.Equal(pitch, Pattern.PitchOf(name));

    [Fact]
    public void Patterns_read_hits_holds_rests_and_chords()
    {
        Assert.Equal([0f, 3f, 6f], Pattern.Hits("x..o..x.").Select(n => n.Step));
        // The offset shifts every step. C4 and one hold last 2 steps from 16, the rest takes 18,
        // and both chord notes start at 19 for 3.
        var melody = Pattern.Melody("C4 - . E4+G4 - -", offset: 16);
        Assert.Equal([(16f, 2f, 60), (19f, 3f, 64), (19f, 3f, 67)], melody.Select(n => (n.Step, n.Length, n.Pitch)));
    }
}
