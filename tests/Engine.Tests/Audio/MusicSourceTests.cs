/*
 * Checks which track plays as AudioSource components come, go and are switched on or off, and when
 * a track's samples get made. The source tests change objects between frames and then run one
 * frame, after which Music.Playing names the new choice. AudibleDecks counts the tracks still
 * sounding, so it stays higher for as long as an old track fades out. The tests with late or
 * unheard music register their own clip factory to see or hold back the moment it runs.
 */
namespace Ostrel.Engine.Tests.Audio;

public class MusicSourceTests
{
    private static (World World, GameObject A, GameObject B) Level()
    {
        var world = AudioFixture.NewWorld();
        var a = new GameObject(world, "MusicA");
        a.AddComponent(new AudioSource { Clip = "MusicA", FadeSeconds = 0.5f });
        var b = new GameObject(world, "MusicB");
        // Switched off before the source is added, so MusicB does not compete until a test
        // activates it.
        b.SetActive(false);
        b.AddComponent(new AudioSource { Clip = "MusicB", FadeSeconds = 0.5f });
        return (world, a, b);
    }

    [Fact]
    public void The_source_alive_and_active_plays_and_a_destroyed_one_hands_over_to_the_one_switched_on()
    {
        var (world, a, b) = Level();
        world.Frames(1);
        Assert.Equal("MusicA", world.Audio.Music.Playing);

        world.Destroy(a);
        b.SetActive(true);
        world.Frames(1);
        Assert.Equal("MusicB", world.Audio.Music.Playing);
        // The old track is still in its 0.5 s fade while the new one comes in. The 60 frames below
        // outlast that fade and leave one deck.
        Assert.Equal(2, world.Audio.Music.AudibleDecks);

        world.Frames(60);
        Assert.Equal(1, world.Audio.Music.AudibleDecks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_stops_when_its_only_source_is_deactivated_or_destroyed(bool destroy)
    {
        var (world, a, _) = Level();
        world.Frames(1);
        if (destroy)
        {
            world.Destroy(a);
        }
        else
        {
            a.SetActive(false);
        }

        world.Frames(1);
        // Playing turns null within a frame, ahead of the sound: the fade-out still runs, which is
        // why a second passes before silence is checked.
        Assert.Null(world.Audio.Music.Playing);
        world.Frames(60);
        Assert.Equal(0, world.Audio.Music.AudibleDecks);
        Assert.All(world.RenderLeft(256), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_later_source_wins_and_the_earlier_comes_back_when_it_goes()
    {
        var (world, _, b) = Level();
        world.Frames(1);
        b.SetActive(true);
        world.Frames(1);
        Assert.Equal("MusicB", world.Audio.Music.Playing);
        // MusicA's source stayed active throughout, so it takes over again without being touched.
        b.SetActive(false);
        world.Frames(1);
        Assert.Equal("MusicA", world.Audio.Music.Playing);
    }

    [Fact]
    public void Music_made_on_a_worker_thread_starts_once_it_is_ready()
    {
        var world = new World();
        var made = new ManualResetEventSlim();
        world.Audio.Library.RenderInBackground = true;
        world.Audio.Library.Register("Slow", SoundKind.Music, () =>
        {
            // The factory blocks until the test lets it go. Run on the test's own thread it would
            // hang, since Set comes further down.
            made.Wait();
            return AudioFixture.Constant("Slow", 0.25f, 1f);
        });
        world.Audio.Music.Play("Slow", fadeSeconds: 0f);
        // The track counts as playing from the request on, and the mix is silent while its samples
        // are missing.
        Assert.Equal("Slow", world.Audio.Music.Playing);
        Assert.All(world.RenderLeft(64), s => Assert.Equal(0f, s));

        made.Set();
        // The next render finds 0.25 only if the clip is ready by then, so the test leans on this
        // call to wait for the worker.
        world.Audio.Library.GetClip("Slow");
        Assert.Equal(0.25f, world.RenderLeft(64)[32], 3);
    }

    [Fact]
    public void A_scene_reloaded_with_the_same_track_carries_it_on_instead_of_starting_it_again()
    {
        var world = AudioFixture.NewWorld();
        world.Scenes.Register("Level", scene => new GameObject(scene.World, "MusicA").AddComponent(new AudioSource { Clip = "MusicA" }));
        world.Scenes.Load("Level");
        world.Frames(30);
        // Loading the scene again replaces the old source with a new one for the same clip. One
        // audible deck afterwards shows that no second copy was started and faded in over the
        // first.
        world.Scenes.Load("Level");
        world.Frames(1);
        Assert.Equal("MusicA", world.Audio.Music.Playing);
        Assert.Equal(1, world.Audio.Music.AudibleDecks);
    }

    [Fact]
    public void Music_nobody_hears_is_never_made_and_is_made_once_an_output_listens()
    {
        var world = new World();
        var made = 0;
        world.Audio.Library.Register("Theme", SoundKind.Music, () =>
        {
            made++;
            return AudioFixture.Constant("Theme", 0.25f, 1f);
        });
        new GameObject(world, "MusicA").AddComponent(new AudioSource { Clip = "Theme" });
        world.Audio.Preload("Theme");
        world.Frames(30);
        // Even Preload and half a second of frames have not run the factory, though the track
        // already counts as playing.
        Assert.Equal(("Theme", 0), (world.Audio.Music.Playing, made));

        world.Audio.Output = new RenderingOutput();
        world.Frames(2);
        Assert.Equal(1, made);
    }

    private sealed class RenderingOutput : IAudioOutput
    {
        private readonly float[] block = new float[1470];

        /// <summary>
        /// The mixed samples are thrown away; asking for them is what makes this output a listener.
        /// Each pump renders the same amount, whatever the frame's length.
        /// </summary>
        public void Pump(AudioSystem audio, float unscaledDeltaTime) => audio.Render(block);
    }
}
