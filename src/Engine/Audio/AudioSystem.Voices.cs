namespace Ostrel.Engine;

/// <summary>Starting effect voices: the per-sound copy cap, same-instant merging and voice stealing.</summary>
public sealed partial class AudioSystem
{
    private void Start(string name, float volume, float pitch, float pan, bool positional, Vector3 position)
    {
        if (Library.Find(name) is not { } entry)
        {
            return;
        }

        var counts = entry.Counts;
        counts.Requested++;
        if (EffectsHeld || Mixer.EffectsGain <= 0f || volume <= 0f)
        {
            counts.Dropped++;
            return;
        }

        var gain = entry.Volume * volume;
        if (positional)
        {
            (var distanceGain, pan) = Listener.Place(position);
            gain *= distanceGain;
        }

        var clip = entry.GetClip();
        var slot = FindSlot(entry, gain);
        if (slot < 0)
        {
            return;
        }

        // Equal-power pan.
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        ref var voice = ref voices[slot];
        voice.Clip = clip;
        voice.Sound = entry.Index;
        voice.Position = 0;
        voice.Step = clip.SampleRate / (double)SampleRate * Math.Clamp(pitch * Variation(entry, serial + 1), 0.1f, 4f);
        voice.Gain = gain;
        voice.Left = MathF.Cos(angle) * MathF.Sqrt(2f) * gain;
        voice.Right = MathF.Sin(angle) * MathF.Sqrt(2f) * gain;
        voice.Serial = ++serial;
    }

    // A spread of pitches from the voice's serial number: the same every run, and it takes nothing
    // from the world's random source (so sound never changes how a game plays out).
    private static float Variation(SoundEntry entry, long voiceSerial)
    {
        if (entry.PitchVariation <= 0f)
        {
            return 1f;
        }

        var hash = (uint)(voiceSerial * 2654435761L);
        var unit = ((hash >> 8) / (float)(1 << 24) * 2f) - 1f;
        return 1f + (unit * entry.PitchVariation);
    }

    // A free voice; else the oldest copy of this sound once it has its most copies (or merges into a
    // copy started in this same instant); else the oldest voice of all. -1 when merged.
    private int FindSlot(SoundEntry entry, float gain)
    {
        var counts = entry.Counts;
        var copies = 0;
        var oldestCopy = -1;
        var free = -1;
        var oldest = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            if (!v.Active)
            {
                free = free < 0 ? i : free;
                continue;
            }

            if (v.Serial < voices[oldest].Serial || !voices[oldest].Active)
            {
                oldest = i;
            }

            if (v.Sound != entry.Index)
            {
                continue;
            }

            if (v.Position == 0)
            {
                // Twenty guns firing in one frame sound like one louder shot, not twenty.
                var louder = MathF.Max(1f, gain / MathF.Max(v.Gain, 1e-6f));
                v.Left *= louder;
                v.Right *= louder;
                v.Gain *= louder;
                counts.Merged++;
                return -1;
            }

            copies++;
            if (oldestCopy < 0 || v.Serial < voices[oldestCopy].Serial)
            {
                oldestCopy = i;
            }
        }

        if (copies >= entry.MaxVoices)
        {
            counts.Capped++;
            return oldestCopy;
        }

        counts.Started++;
        return free >= 0 ? free : oldest;
    }
}
