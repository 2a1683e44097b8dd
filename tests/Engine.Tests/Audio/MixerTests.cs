/*
 * Checks what the audio side of a world puts out: volumes, mute, pause, music pitch under a
 * changed time scale, and where sounds are heard from. The mixing tests set the mixer or pause,
 * start sounds by name, then render 16 samples of the left channel and read one of them as the
 * level. The listener tests read gain, pan and position directly and render nothing.
 */
namespace Ostrel.Engine.Tests.Audio;

public class MixerTests
{
    [Theory]
    [InlineData(1f, 1f, 1f, false, 0.5f, 0.25f)]
    [InlineData(0.5f, 1f, 1f, false, 0.25f, 0.125f)]
    [InlineData(1f, 0.2f, 1f, false, 0.5f, 0.05f)]
    [InlineData(1f, 1f, 0f, false, 0f, 0.25f)]
    [InlineData(1f, 1f, 1f, true, 0f, 0f)]
    [InlineData(2f, -1f, 0.5f, false, 0.25f, 0f)]
    public void Volumes_scale_effects_and_music_and_mute_silences_both(float master, float music, float effects, bool muted, float effect, float track)
    {
        // The unscaled levels here are 0.5 for the effect and 0.25 for the music. The last row
        // shows the volumes held to 0..1: master 2 counts as 1, so the effect is 0.5 * 1 * 0.5 =
        // 0.25, and music -1 counts as 0.
        var world = AudioFixture.NewWorld();
        var mixer = world.Audio.Mixer;
        mixer.MasterVolume = master;
        mixer.MusicVolume = music;
        mixer.EffectsVolume = effects;
        mixer.Muted = muted;

        world.Audio.Play("Shot");
        Assert.Equal(effect, world.RenderLeft(16)[8], 3);

        // The effect has to be gone before the music is measured, or the sample would hold the sum
        // of both. The zero fade lets the music be heard at its full level at once.
        world.Audio.StopEffects();
        world.Audio.Music.Play("MusicA", fadeSeconds: 0f);
        Assert.Equal(track, world.RenderLeft(16)[8], 3);
    }

    [Fact]
    public void Pause_holds_the_effects_silent_and_drops_new_ones_while_the_music_plays_on()
    {
        var world = AudioFixture.NewWorld();
        world.Audio.Play("Boom", volume: 0.5f);
        world.Audio.Music.Play("MusicA", fadeSeconds: 0f);
        world.Audio.Paused = true;
        world.Audio.Play("Shot");
        Assert.Equal(1, world.Audio.Library.Counts("Shot")!.Dropped);
        // The music alone gives 0.25, so the held Boom adds nothing.
        Assert.Equal(0.25f, world.RenderLeft(16)[8], 3);

        world.Frames(120);
        Assert.Equal(1, world.Audio.CopiesPlaying("Boom"));
        world.Audio.Paused = false;
        // Boom at half volume adds 0.25 to the music's 0.25. A Shot kept back during the pause
        // instead of dropped would push the sum higher.
        Assert.Equal(0.5f, world.RenderLeft(16)[8], 3);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.2f, 0.9f, 0.95f)]
    [InlineData(0.02f, 0.9f, 0.93f)]
    [InlineData(2.5f, 1.05f, 1.13f)]
    public void Slow_motion_lowers_the_music_a_little_and_a_speed_up_raises_it(float timeScale, float low, float high)
    {
        var world = AudioFixture.NewWorld();
        world.Time.TimeScale = timeScale;
        // Many frames run first, so a pitch that moves gradually has time to arrive. The bands
        // show it follows the time scale only weakly: at 0.02 it still stays at 0.9 or above.
        world.Frames(120);
        Assert.InRange(world.Audio.Music.Pitch, low, high);
    }

    [Fact]
    public void Effects_far_from_the_listener_are_quieter_and_pan_to_their_side()
    {
        var listener = new World().Audio.Listener;
        var (near, centre) = listener.Place(new Vector3(0f, 0f, 10f));
        var (far, _) = listener.Place(new Vector3(0f, 0f, 150f));
        var (_, right) = listener.Place(new Vector3(20f, 0f, 0f));
        var (_, left) = listener.Place(new Vector3(-20f, 0f, 0f));
        // Place returns gain, then pan. Ten units away is still full gain, and pan is negative on
        // the left and positive on the right.
        Assert.Equal(1f, near);
        Assert.InRange(far, 0.1f, 0.5f);
        Assert.Equal(0f, centre, 3);
        Assert.True(right > 0.5f && left < -0.5f);
    }

    [Theory]
    [InlineData(false, 0f)] // heard from the camera
    [InlineData(true, 140f)] // heard from the object tagged as the listener, wherever the camera is
    public void Effects_are_heard_from_the_listeners_object_when_a_scene_has_one_else_from_the_camera(bool ear, float heardFrom)
    {
        var world = AudioFixture.NewWorld();
        var camera = new GameObject(world, "Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = Vector3.Zero;
        if (ear)
        {
            new GameObject(world, "Ear") { Tag = Listener.Tag }.Transform.Position = new Vector3(0f, 140f, 0f);
        }

        // The position is read only after a frame has run with the objects in place.
        world.Frames(1);

        Assert.Equal(new Vector3(0f, heardFrom, 0f), world.Audio.Listener.Position);
    }
}
