/*
 * Floods the audio system with requests and checks that copies stay within their cap, that
 * simultaneous requests merge, that finished copies free their voices, and that steady play
 * allocates nothing. The library's counts tell what became of each request, while CopiesPlaying
 * and ActiveVoices tell what is sounding now.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Audio;

public class VoiceCapTests
{
    [Fact]
    public void Two_thousand_shots_never_play_more_copies_than_the_cap_and_leave_room_for_other_sounds()
    {
        var world = AudioFixture.NewWorld();
        var audio = world.Audio;
        var most = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            for (var i = 0; i < 20; i++)
            {
                audio.Play("Shot", new Vector3(i, 0f, frame));
            }

            world.Frames(1);
            most = Math.Max(most, audio.CopiesPlaying("Shot"));
        }

        var counts = audio.Library.Counts("Shot")!;
        Assert.Equal(2000, counts.Requested);
        // Each request ends in exactly one of the four outcomes, so a new outcome would have to
        // join this sum.
        Assert.Equal(counts.Requested, counts.Started + counts.Capped + counts.Merged + counts.Dropped);
        Assert.Equal(4, most);
        Assert.True(counts.Capped > 0);

        audio.Play("Boom");
        Assert.Equal(1, audio.CopiesPlaying("Boom"));
        // Four Shots at their cap plus one Boom: the cap is per sound and does not shut out
        // others.
        Assert.Equal(5, audio.ActiveVoices);
    }

    [Fact]
    public void Shots_in_one_instant_are_one_voice_no_louder_than_the_loudest()
    {
        var world = AudioFixture.NewWorld();
        // No frame runs between the requests, so the first starts a voice and the other 1999 join
        // it. The result is 0.5 * 1, the loudest request, and not a sum.
        for (var i = 0; i < 2000; i++)
        {
            world.Audio.Play("Shot", i % 2 == 0 ? 0.5f : 1f);
        }

        Assert.Equal(1, world.Audio.ActiveVoices);
        Assert.Equal(1999, world.Audio.Library.Counts("Shot")!.Merged);
        var left = world.RenderLeft(64);
        Assert.Equal(0.5f, left[10], 3);
    }

    [Fact]
    public void A_copy_ends_with_its_clip_and_frees_its_voice()
    {
        var world = AudioFixture.NewWorld();
        world.Audio.Play("Shot");
        // Shot lasts 0.5 s, or 30 frames: still playing after 29, over after 31.
        world.Frames(29);
        Assert.Equal(1, world.Audio.ActiveVoices);
        world.Frames(2);
        Assert.Equal(0, world.Audio.ActiveVoices);
    }

    [Fact]
    public void Steady_play_and_mixing_allocate_nothing()
    {
        var world = AudioFixture.NewWorld();
        var buffer = new float[2048];
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                world.Audio.Play("Shot", new Vector3(i, 0f, 0f));
                world.Audio.Play("Boom", 0.5f, 1.2f);
                world.Audio.Render(buffer);
                world.RunFrame(1f / 60f);
            }
        }

        // The same play once before measuring: first uses may set things up.
        Play(200);
        var allocated = SteadyAllocation.Measure(() => Play(200));
        Assert.True(allocated == 0, "allocated " + allocated);
    }
}
