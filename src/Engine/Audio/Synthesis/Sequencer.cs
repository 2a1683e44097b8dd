namespace Ostrel.Engine;

/// <summary>Plays a <see cref="Score"/> into a looping clip.</summary>
public static class Sequencer
{
    /// <summary>Renders <paramref name="score"/> at <paramref name="sampleRate"/>.</summary>
    public static AudioClip Render(Score score, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(score);
        var loop = Math.Max(1, (int)Math.Round(score.Seconds * sampleRate));
        var stepSeconds = score.StepSeconds;
        var tail = 0;
        foreach (var track in score.Tracks)
        {
            foreach (var tone in track.Instrument.Layers)
            {
                var longest = 0f;
                foreach (var note in track.Notes)
                {
                    longest = MathF.Max(longest, note.Length * stepSeconds);
                }

                tail = Math.Max(tail, ToneRenderer.Length(tone, tone.Duration > 0f ? tone.Duration : longest, sampleRate));
            }
        }

        var buffer = new float[loop + tail];
        var noise = 0x2545F491u;
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
            {
                var start = (int)(note.Step * stepSeconds * sampleRate);
                if (start < 0 || start >= loop)
                {
                    continue;
                }

                var frequency = Note.Frequency(note.Pitch);
                foreach (var tone in track.Instrument.Layers)
                {
                    var gate = tone.Duration > 0f ? tone.Duration : note.Length * stepSeconds;
                    var pitch = tone.FixedPitch ? 1f : frequency;
                    ToneRenderer.Render(tone, buffer.AsSpan(start), sampleRate, gate, pitch, note.Velocity * track.Volume, ref noise);
                }
            }
        }

        // What rings past the end is heard again at the start, so the loop has no seam.
        var samples = new float[loop];
        for (var i = 0; i < buffer.Length; i++)
        {
            samples[i % loop] += buffer[i];
        }

        SoundRecipe.Normalize(samples, score.Peak);
        return new AudioClip(score.Name, samples, sampleRate);
    }
}
