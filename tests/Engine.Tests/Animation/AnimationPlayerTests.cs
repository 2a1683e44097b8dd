/*
 * Steps a world by fixed frame lengths and checks what an AnimationPlayer leaves behind: transform
 * values, component properties, active flags and the events fired. Most tests take a world from
 * Fixture.NewWorld, put a player and a clip on an object, run world.Frames and compare the state
 * with the clip's value at that time. The clips interpolate between two or so easy keys, so each
 * expected number is the elapsed share of the clip times its end value. Requester, at the end, is
 * a small component that asks for its clip from inside the frame, where the other tests call Play
 * from outside.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Animation;

public class AnimationPlayerTests
{
    // Half speed and 1/8 s frames: every frame is exactly 1/16 s of game time.
    private const float Frame = 0.125f;

    /// <summary>
    /// Rows sit on and just before the event times, so an event fired a frame early or late fails.
    /// Expected x is 10 * frames / 16, held at 10 from frame 16 on: 3 frames give 1.875, and 30
    /// frames still give 10 with no event repeated.
    /// </summary>
    public static TheoryData<int, float, string> Timeline => new()
    {
        // frames run, expected x, events fired so far (clip time = frames / 16 s)
        { 1, 0.625f, "start" },
        { 3, 1.875f, "start" },
        { 4, 2.5f, "start quarter" },
        { 7, 4.375f, "start quarter" },
        { 8, 5f, "start quarter half" },
        { 15, 9.375f, "start quarter half" },
        { 16, 10f, "start quarter half end" },
        { 30, 10f, "start quarter half end" },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void Keys_and_events_fall_on_exact_game_times_under_a_time_scale(int frames, float expectedX, string expectedEvents)
    {
        var (world, _) = Fixture.NewWorld();
        world.Time.TimeScale = 0.5f;
        var fired = new List<string>();
        var clip = new AnimationClip("Slide")
            .AddPosition("", (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)))
            .AddEvent(0f, () => fired.Add("start"))
            .AddEvent(0.25f, () => fired.Add("quarter"))
            .AddEvent(0.5f, () => fired.Add("half"))
            .AddEvent(1f, () => fired.Add("end"));
        var go = new GameObject(world, "Mover");
        var player = go.AddComponent(new AnimationPlayer { Clip = clip });
        // Play comes before any frame has run, and the first frame already advances the clip: the
        // one-frame row expects x 0.625, not 0.
        player.Play();

        world.Frames(frames, Frame);

        Assert.Equal(expectedX, go.Transform.LocalPosition.X, 4);
        Assert.Equal(expectedEvents, string.Join(' ', fired));
        // Frame 16 brings the clip to 16/16 s, its full length, so the player has stopped by the
        // end of that very frame.
        Assert.Equal(frames < 16, player.IsPlaying);
    }

    [Fact]
    public void The_same_clip_requested_every_frame_keeps_running()
    {
        var (world, _) = Fixture.NewWorld();
        var clip = new AnimationClip("BossATankStageB").AddPosition("", (0f, Vector3.Zero), (1f, new Vector3(0f, 6f, 0f)));
        var go = new GameObject(world, "Tank");
        go.AddComponent(new AnimationPlayer { Clips = { clip } });
        go.AddComponent(new Requester { ClipName = "BossATankStageB" });

        // The first of the 31 frames gets the clip started and the other 30 advance it: 30/60 s of
        // a 1 s climb to 6 is 3. If each request restarted the clip, Y would stay near 0.
        world.Frames(31, 1f / 60f);

        Assert.Equal(3f, go.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Another_clip_replaces_the_one_playing_and_a_finished_clip_starts_over()
    {
        var (world, _) = Fixture.NewWorld();
        var small = new AnimationClip("CameraShake_A").AddPosition("", (0f, Vector3.Zero), (0.5f, Vector3.UnitX));
        var big = new AnimationClip("CameraShake_B").AddPosition("", (0f, Vector3.Zero), (0.5f, Vector3.UnitY));
        var go = new GameObject(world, "Main Camera");
        // One clip is the player's Clip and the other sits in Clips; Play finds both by name.
        var player = go.AddComponent(new AnimationPlayer { Clip = small, Clips = { big } });

        Assert.True(player.Play("CameraShake_A"));
        world.Frames(10);
        Assert.True(player.Play("CameraShake_B"));
        world.Frames(1);
        Assert.True(player.IsPlayingClip("CameraShake_B"));
        // The new clip's position track writes the whole vector, so the X that ten frames of the
        // first clip had built up is gone after one frame.
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        // One 1/60 s frame of a 0.5 s clip is 1/30 of the way to 1, which shows that the
        // replacement began at its own start.
        Assert.Equal(1f / 30f, go.Transform.LocalPosition.Y, 4);

        // Sixty frames are 1 s, well past the 0.5 s clip. It stops and leaves the object at its
        // last key rather than returning it to where it began.
        world.Frames(60);
        Assert.False(player.IsPlaying);
        Assert.Equal(Vector3.UnitY, go.Transform.LocalPosition);
        // Asking again for a clip that has finished plays it from the start, unlike a request made
        // while it is still running. One frame later Y is back at 1/30.
        player.Play("CameraShake_B");
        world.Frames(1);
        Assert.Equal(1f / 30f, go.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The first length comes from the key at 0.5 s. The second clip has its last event at 1 s, but
    /// its explicit Length of 2 wins. An unknown name gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("CameraShake_A", 0.5f)]
    [InlineData("Level3CloseGate", 2f)]
    [InlineData("Missing", 0f)]
    public void Clip_lengths_come_from_the_last_key_or_event_unless_set(string name, float expected)
    {
        var world = new World();
        var player = new GameObject(world).AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip("CameraShake_A").AddPosition("", (0f, Vector3.Zero), (0.5f, Vector3.One)),
            Clips = { new AnimationClip("Level3CloseGate") { Length = 2f }.AddEvent(1f, () => { }) },
        });

        Assert.Equal(expected, player.GetClipLength(name));
    }

    [Fact]
    public void Playing_an_unknown_clip_is_reported_and_changes_nothing()
    {
        var (world, log) = Fixture.NewWorld();
        var player = new GameObject(world, "Gate").AddComponent(new AnimationPlayer());

        Assert.False(player.Play("Level3OpenGate"));
        // With no Clip assigned, Play without a name also returns false, yet the log holds a
        // single error after both calls.
        Assert.False(player.Play());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_looping_clip_wraps_and_fires_its_events_every_cycle()
    {
        var (world, _) = Fixture.NewWorld();
        var beats = 0;
        var clip = new AnimationClip("RedOcean") { Loop = true }
            .AddPosition("", (0f, Vector3.Zero), (1f, new Vector3(4f, 0f, 0f)))
            .AddEvent(0.5f, () => beats++);
        var go = new GameObject(world, "BG");
        // PlayAutomatically takes the place of a Play call, and the first frame counts in full:
        // nine counted frames would be 2.25 s and x 1 instead of 2.
        go.AddComponent(new AnimationPlayer { Clip = clip, PlayAutomatically = true });

        world.Frames(10, 0.25f);

        // 2.5 s: half-way through the third cycle, each cycle's beat at its half included.
        Assert.Equal(2f, go.Transform.LocalPosition.X, 4);
        Assert.Equal(3, beats);
    }

    [Fact]
    public void Tracks_drive_children_by_path_rotations_flags_and_component_properties()
    {
        var (world, _) = Fixture.NewWorld();
        var root = new GameObject(world, "LighteningBGObject");
        var bolt = new GameObject(world, "Bolt", root.Transform);
        var glow = new GameObject(world, "Glow", bolt.Transform);
        var line = bolt.AddComponent(new LineRenderer());
        var mesh = glow.AddComponent(new MeshRenderer());
        // Paths are child names joined by slashes, starting below the player's own object. The
        // type argument picks the component on that child, and a suffix such as ".x" picks one
        // part of a vector property.
        var clip = new AnimationClip("Level2LighteningFlash")
            .AddEulerRotation("Bolt", (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f)))
            .AddActive("Bolt/Glow", (0f, true), (0.75f, false))
            .AddFloat<LineRenderer>("Bolt", "width", (0f, 2f), (1f, 0f))
            .AddColor<MeshRenderer>("Bolt/Glow", (0f, Color.White), (1f, Color.Clear))
            .AddFloat<MeshRenderer>("Bolt/Glow", "InputDistanceTiling.x", (0f, 0f), (1f, 8f));
        var player = root.AddComponent(new AnimationPlayer { Clip = clip });
        player.Play();

        // Two frames reach 0.5 s, half-way between the keys: yaw 45, width 1, alpha 0.5 and tiling
        // 4.
        world.Frames(2, 0.25f);

        Assert.Equal(45f, bolt.Transform.LocalEulerAngles.Y, 3);
        // A flag is not blended. It keeps the value of the last key reached, so Glow stays on
        // until the clip gets to 0.75 s.
        Assert.True(glow.ActiveSelf);
        Assert.Equal(1f, line.WidthMultiplier, 4);
        Assert.Equal(0.5f, mesh.Material.Color.A, 4);
        Assert.Equal(4f, mesh.Material.GetVector("InputDistanceTiling").X, 4);
        // The third frame lands exactly on the 0.75 s key, and a key counts as reached at its own
        // time.
        world.Frames(1, 0.25f);
        Assert.False(glow.ActiveSelf);
    }

    private sealed class Requester : Behaviour
    {
        public string ClipName = "";

        /// <summary>
        /// The object must carry an AnimationPlayer too, or this throws on the first update. Play's
        /// result is dropped, so a wrong name shows up in the test's position check.
        /// </summary>
        protected internal override void Update() => GetComponent<AnimationPlayer>()!.Play(ClipName);
    }
}
