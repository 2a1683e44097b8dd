/*
 * Supplies the audio tests with a world whose four sounds have known levels, lengths and voice
 * caps, and with short ways to step it and read its mix. Since every clip is one constant value, a
 * rendered sample shows the applied gain directly: 0.5 played at half volume reads 0.25.
 */
namespace Ostrel.Engine.Tests.Audio;

internal static class AudioFixture
{
    /// <summary>A clip of constant samples, <paramref name="seconds"/> long.</summary>
    public static AudioClip Constant(string name, float value, float seconds)
    {
        // The cast drops any fraction of a sample.
        var samples = new float[(int)(seconds * AudioSystem.SampleRate)];
        Array.Fill(samples, value);
        return new AudioClip(name, samples, AudioSystem.SampleRate);
    }

    public static World NewWorld()
    {
        var world = new World();
        // Tests rely on these numbers: Shot lasts 30 frames of 1/60 s and is capped at 4 copies,
        // Boom lasts 60 and is capped at 2.
        world.Audio.Library.Register(Constant("Shot", 0.5f, 0.5f), SoundKind.Effect, maxVoices: 4);
        world.Audio.Library.Register(Constant("Boom", 0.5f, 1f), SoundKind.Effect, maxVoices: 2);
        world.Audio.Library.Register(Constant("MusicA", 0.25f, 2f), SoundKind.Music);
        world.Audio.Library.Register(Constant("MusicB", 0.25f, 2f), SoundKind.Music);
        return world;
    }

    public static void Frames(this World world, int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.RunFrame(1f / 60f);
        }
    }

    /// <summary>The left channel of the next <paramref name="frames"/> mixed frames.</summary>
    public static float[] RenderLeft(this World world, int frames)
    {
        var stereo = new float[frames * 2];
        world.Audio.Render(stereo);
        var left = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            // Rendered samples alternate left and right, so the left ones sit at even indices.
            left[i] = stereo[2 * i];
        }

        return left;
    }
}
