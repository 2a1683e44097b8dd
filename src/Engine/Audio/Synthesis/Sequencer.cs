/*
 * Mixes the notes of every track into a buffer longer than the loop, folds the excess back onto
 * the beginning, then scales the result to the score's peak. Render first measures the longest
 * tone so that the buffer has room for ringing tails, and then gets each distinct note of a track
 * from RenderNote, which layers the instrument's tones through ToneRenderer. One noise state
 * passes by reference through all these calls, so the order of tracks, notes and layers decides
 * the noise that is heard.
 */
namespace Ostrel.Engine;

/// <summary>Plays a <see cref="Score"/> into a looping clip.</summary>
public static class Sequencer
{
    /// <summary>Renders <paramref name="score"/> at <paramref name="sampleRate"/>.</summary>
    public static AudioClip Render(Score score, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(score);
        // At tempo 120 with 4 steps per beat a step lasts 0.125 s, so 64 steps at 48000 Hz give
        // 384000 samples. The minimum of 1 keeps the modulo below from dividing by zero.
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

        // Loops repeat themselves: a note played again with the same pitch, length and loudness is
        // rendered once and added wherever it sounds.
        var rendered = new Dictionary<(int Pitch, float Length, float Velocity), float[]>();
        foreach (var track in score.Tracks)
        {
            // The key holds neither instrument nor track volume, so a sound must not be reused by
            // another track.
            rendered.Clear();
            foreach (var note in track.Notes)
            {
                var start = (int)(note.Step * stepSeconds * sampleRate);
                // A note that starts outside the loop is dropped, not wrapped.
                if (start < 0 || start >= loop)
                {
                    continue;
                }

                var key = (note.Pitch, note.Length, note.Velocity);
                if (!rendered.TryGetValue(key, out var sound))
                {
                    sound = RenderNote(track, note, stepSeconds, sampleRate, ref noise);
                    rendered.Add(key, sound);
                }

                var count = Math.Min(sound.Length, buffer.Length - start);
                for (var i = 0; i < count; i++)
                {
                    buffer[start + i] += sound[i];
                }
            }
        }

        // What rings past the end is heard again at the start, so the loop has no seam.
        var samples = new float[loop];
        for (var i = 0; i < buffer.Length; i++)
        {
            // The modulo also handles a tail longer than the loop: with a loop of 100 samples,
            // index 230 lands on 30.
            samples[i % loop] += buffer[i];
        }

        SoundRecipe.Normalize(samples, score.Peak);
        return new AudioClip(score.Name, samples, sampleRate);
    }

    private static float[] RenderNote(Track track, Note note, float stepSeconds, int sampleRate, ref uint noise)
    {
        var frequency = Note.Frequency(note.Pitch);
        var length = 1;
        foreach (var tone in track.Instrument.Layers)
        {
            length = Math.Max(length, ToneRenderer.Length(tone, Gate(tone, note, stepSeconds), sampleRate));
        }

        var sound = new float[length];
        foreach (var tone in track.Instrument.Layers)
        {
            // A pitch of 1 leaves the tone's frequency in hertz; otherwise it is a ratio
            // multiplied by the note's frequency.
            var pitch = tone.FixedPitch ? 1f : frequency;
            ToneRenderer.Render(tone, sound, sampleRate, Gate(tone, note, stepSeconds), pitch, note.Velocity * track.Volume, ref noise);
        }

        return sound;
    }

    private static float Gate(Tone tone, Note note, float stepSeconds) => tone.Duration > 0f ? tone.Duration : note.Length * stepSeconds;
}
