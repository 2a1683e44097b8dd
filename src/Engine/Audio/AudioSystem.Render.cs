namespace Ostrel.Engine;

/// <summary>Mixing: the effect voices and the music into interleaved stereo frames.</summary>
public sealed partial class AudioSystem
{
    /// <summary>
    /// Mixes the next <c>output.Length / 2</c> stereo frames (left, right, left, …) into
    /// <paramref name="output"/>, overwriting it, and moves every voice on. Loud passages are
    /// softly limited, never clipped hard.
    /// </summary>
    public void Render(Span<float> output)
    {
        var frames = output.Length / 2;
        output.Clear();
        var effectsGain = Mixer.EffectsGain;
        var held = EffectsHeld;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var voice = ref voices[i];
            if (!voice.Active || held)
            {
                continue;
            }

            if (effectsGain > 0f)
            {
                MixVoice(output, frames, ref voice, effectsGain);
            }

            voice.Skip(frames);
        }

        Music.Mix(output, frames, Mixer.MusicGain, listens: true);
        Limit(output[..(frames * 2)]);
        mixedFrames += frames;
    }

    /// <summary>Moves every voice and the music on by <paramref name="frames"/> frames without mixing them.</summary>
    public void Skip(int frames)
    {
        if (frames <= 0)
        {
            return;
        }

        if (!EffectsHeld)
        {
            for (var i = 0; i < voices.Length; i++)
            {
                if (voices[i].Active)
                {
                    voices[i].Skip(frames);
                }
            }
        }

        Music.Mix(Span<float>.Empty, frames, 0f, listens: false);
        mixedFrames += frames;
    }

    private static void MixVoice(Span<float> output, int frames, ref Voice voice, float gain)
    {
        var samples = voice.Clip!.Samples;
        var length = samples.Length;
        var left = voice.Left * gain;
        var right = voice.Right * gain;
        var position = voice.Position;
        var step = voice.Step;
        for (var i = 0; i < frames; i++)
        {
            var index = (int)position;
            if (index >= length)
            {
                break;
            }

            var a = samples[index];
            var b = index + 1 < length ? samples[index + 1] : 0f;
            var value = a + ((b - a) * (float)(position - index));
            output[2 * i] += value * left;
            output[(2 * i) + 1] += value * right;
            position += step;
        }
    }

    // Below 0.6 the signal passes untouched; above it bends smoothly toward 1.
    private static void Limit(Span<float> output)
    {
        const float knee = 0.6f;
        for (var i = 0; i < output.Length; i++)
        {
            var x = output[i];
            var magnitude = MathF.Abs(x);
            if (magnitude > knee)
            {
                var over = (magnitude - knee) / (1f - knee);
                output[i] = MathF.CopySign(knee + ((1f - knee) * over / (1f + over)), x);
            }
        }
    }
}
