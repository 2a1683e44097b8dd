/*
 * Runs a SoundLoop for about a second, then switches its object off, reading the library's request
 * count and the copies playing to see the repeats start and stop.
 */
namespace Ostrel.Engine.Tests.Audio;

public class SoundLoopTests
{
    [Fact]
    public void A_loop_repeats_its_sound_while_its_object_is_active_and_stops_with_it()
    {
        var world = AudioFixture.NewWorld();
        var laser = new GameObject(world, "Laser");
        laser.AddComponent(new SoundLoop { Sound = "Shot", Overlap = 0.1f });
        world.Frames(61);

        // A 0.5 s sound started every 0.4 s: at 0, 0.4 and 0.8 s in the first second.
        Assert.Equal(3, world.Audio.Library.Counts("Shot")!.Requested);
        Assert.InRange(world.Audio.CopiesPlaying("Shot"), 1, 2);

        laser.SetActive(false);
        // A second outlasts any copy still sounding.
        world.Frames(60);
        Assert.Equal(3, world.Audio.Library.Counts("Shot")!.Requested);
        Assert.Equal(0, world.Audio.CopiesPlaying("Shot"));
    }
}
