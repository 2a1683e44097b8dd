/*
 * Follows a lightning strike through its timeline and checks its sound order, its end, and how the
 * bolt thins. The marker follows for the delay, stands locked for the stay time, and then the bolt
 * switches on while the sky flashes. The end clip starts half a second before the lifetime has
 * passed, or at once for shorter lifetimes, and the object is gone one further lifetime after that
 * clip starts. From the strike on, delayed physics steps raise WidthProgress, and the line's width
 * is its starting width times what remains. Build makes the whole scene, and tests compare times
 * with a clock reading taken after the first frame.
 */
using Ostrel.Tests;

namespace Ostrel.Game.Tests.Combat;

public class LightningTests
{
    private sealed class Strike
    {
        public required LighteningSetup Setup { get; init; }

        public required GameObject Bolt { get; init; }

        public required ObjectFollowingMovementScript Follower { get; init; }

        /// <summary>
        /// Names of the clips in the order they started, filled by an event at time 0 of each clip.
        /// </summary>
        public required List<string> Clips { get; init; }
    }

    private static Strike Build(HazardFixture f, float delay, float stay, float life, float width = 2f)
    {
        var clips = new List<string>();
        // The event sits at time 0, so the name is noted when the clip begins to play and not when
        // it ends. Both players' clips write to the one list, which is what lets a test check
        // their order.
        AnimationClip Clip(string name)
        {
            var clip = new AnimationClip(name) { Length = 0.2f };
            clip.AddEvent(0f, () => clips.Add(name));
            return clip;
        }

        // The setup is handed no reference to this object, yet the flash clip on it must play when
        // the bolt strikes.
        var sky = new GameObject(f.World, "LighteningBGObject");
        sky.AddComponent(new AnimationPlayer { Clip = Clip("Level2LighteningFlash") });
        var marker = new GameObject(f.World, "Marker");
        var follower = marker.AddComponent(new ObjectFollowingMovementScript { ChaseSpeed = 1f });
        var player = marker.AddComponent(new AnimationPlayer());
        player.Clips.Add(Clip("LighteningEnd"));
        var bolt = new GameObject(f.World, "Bolt", marker.Transform);
        bolt.AddComponent(new LineRenderer { WidthMultiplier = width });
        // The bolt starts switched off, so its ActiveSelf tells a test whether the strike has
        // happened.
        bolt.SetActive(false);
        // The setup joins the marker last, when the follower, the player with its end clip and the
        // bolt are already there.
        var setup = marker.AddComponent(new LighteningSetup { DelayTime = delay, StayAndWaitTime = stay, LifeTime = life, lightening = bolt });
        return new Strike { Setup = setup, Bolt = bolt, Follower = follower, Clips = clips };
    }

    /// <summary>
    /// The bolt strikes at 0.5 + 0.4 = 0.9 s. A lifetime of 0.3 s leaves no room for the half
    /// second before its end, so the end clip starts at 0.9 s too and the object is gone at 0.9 +
    /// 0.3 = 1.2 s.
    /// </summary>
    [Fact]
    public void A_short_strike_follows_locks_strikes_ends_at_once_and_is_gone_its_lifetime_later()
    {
        using var f = new HazardFixture().Build(craft: true);
        var s = Build(f, delay: 0.5f, stay: 0.4f, life: 0.3f);
        f.Frames(1);
        var on = f.Now;
        Assert.Equal(["StarWidth is 2"], f.Log.Messages.Where(m => m.StartsWith("StarWidth", StringComparison.Ordinal)));
        Assert.Same(f.Craft, s.Follower.FollowingObject);

        // Moments are checked one frame before and one frame after, which leaves room for rounding
        // in the clock without hiding a step that comes noticeably early or late.
        f.At(on + 0.5f - HazardFixture.Frame);
        Assert.True(s.Follower.Enabled);
        f.At(on + 0.5f + HazardFixture.Frame);
        Assert.False(s.Follower.Enabled);
        Assert.False(s.Bolt.ActiveSelf);

        f.At(on + 0.9f - HazardFixture.Frame);
        Assert.False(s.Bolt.ActiveSelf);
        Assert.Empty(s.Clips);

        // Struck: the sky flashes, and with a lifetime under half a second the end clip starts at once.
        f.At(on + 0.9f + HazardFixture.Frame);
        Assert.True(s.Bolt.ActiveSelf);
        Assert.Equal(["Level2LighteningFlash", "LighteningEnd"], s.Clips);

        f.At(on + 1.2f - HazardFixture.Frame);
        Assert.True(s.Setup.GameObject.Exists());
        f.At(on + 1.2f + (2f * HazardFixture.Frame));
        Assert.False(s.Setup.GameObject.Exists());
    }

    /// <summary>
    /// The strike comes at 0.2 + 0.2 = 0.4 s and the end clip 1.5 − 0.5 = 1 s later, at 1.4 s. The
    /// object then lasts a full lifetime more, until 1.4 + 1.5 = 2.9 s, so it outlives the strike
    /// by more than LifeTime.
    /// </summary>
    [Fact]
    public void A_long_strike_ends_half_a_second_before_its_lifetime_is_over()
    {
        using var f = new HazardFixture().Build();
        var s = Build(f, delay: 0.2f, stay: 0.2f, life: 1.5f);
        f.Frames(1);
        var on = f.Now;

        f.At(on + 0.4f + HazardFixture.Frame);
        Assert.Equal(["Level2LighteningFlash"], s.Clips);
        f.At(on + 1.4f - HazardFixture.Frame);
        Assert.Single(s.Clips);
        f.At(on + 1.4f + HazardFixture.Frame);
        Assert.Equal("LighteningEnd", s.Clips[^1]);
        f.At(on + 2.9f - HazardFixture.Frame);
        Assert.True(s.Setup.GameObject.Exists());
        f.At(on + 2.9f + (2f * HazardFixture.Frame));
        Assert.False(s.Setup.GameObject.Exists());
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 25f)]
    public void From_the_strike_on_the_bolt_thins_by_frame_time_times_lifetime_for_each_physics_step(float frame)
    {
        using var f = new HazardFixture().Build();
        var s = Build(f, delay: 0.3f, stay: 0.2f, life: 1f, width: 2f);
        f.Frames(1, frame);
        var line = s.Bolt.GetComponent<LineRenderer>()!;

        // Nothing thins before the follow and the lock are over (counted from the first physics step).
        var firstStep = f.World.Time.FixedDeltaTime;
        while (f.Now + frame < 0.5f + firstStep - 1e-3f)
        {
            f.Frames(1, frame);
        }

        Assert.Equal(2f, line.WidthMultiplier);
        // Two frames are longer than one 0.02 s physics step at both frame rates, so at least one
        // width step must have run.
        f.Frames(2, frame);
        Assert.True(line.WidthMultiplier < 2f);

        // One width step for every physics step the delay ago: about 50 steps a second of frame time × 1 each.
        var before = s.Setup.WidthProgress;
        var seconds = 0.2f;
        // The small slack keeps rounding from adding a frame: 0.2 s is 12 frames at 1/60 s and 5
        // frames at 1/25 s.
        for (var t = 0f; t < seconds - 1e-4f; t += frame)
        {
            f.Frames(1, frame);
        }

        var grown = s.Setup.WidthProgress - before;
        // The margin of 0.04 s allows two physics steps either way. At 1/60 s the growth must lie
        // between about 0.133 and 0.2, at 1/25 s between 0.32 and 0.48, so longer frames thin the
        // bolt faster.
        Assert.InRange(grown, (seconds - 0.04f) * 50f * frame, (seconds + 0.04f) * 50f * frame);
        Assert.Equal(2f * (1f - s.Setup.WidthProgress), line.WidthMultiplier, 4);

        // It reaches nothing and stays there.
        while (s.Setup.WidthProgress < 1.02f && f.Now < 1.9f)
        {
            f.Frames(1, frame);
        }

        // Progress runs past 1, where the plain formula would give a negative width, so the check
        // for exactly 0 covers the clamp. The loop's limit of 1.9 s ends it before the strike's
        // object is due to go, at about 2 s.
        Assert.True(s.Setup.WidthProgress >= 1.02f);
        Assert.Equal(0f, line.WidthMultiplier);
    }

    /// <summary>Notes the physics clock at every physics step.</summary>
    private sealed class StepClock : Behaviour
    {
        public List<float> Steps { get; } = [];

        protected override void FixedUpdate() => Steps.Add(Time.Time);
    }

    /// <summary>
    /// The frame times run from several frames per physics step to many physics steps per frame, so
    /// the queue of waiting steps is tried both nearly idle and in bursts.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    [InlineData(1f / 144f)]
    [InlineData(0.3f)]
    public void Each_frame_runs_one_width_step_for_every_physics_step_the_delay_before_it(float frame)
    {
        using var f = new HazardFixture().Build();
        // A lifetime of 2 s keeps the strike alive past the three seconds looked at.
        var s = Build(f, delay: 0.21f, stay: 0.16f, life: 2f);
        var clock = s.Setup.GameObject.AddComponent<StepClock>();
        var expected = 0f;
        var ran = 0;
        for (var i = 0; i < (int)(3f / frame); i++)
        {
            f.Frames(1, frame);
            // A physics step falls due 0.21 + 0.16 = 0.37 s after its own time. The small
            // tolerance lets a step that lands on the frame's time, give or take rounding, count
            // as due.
            var due = clock.Steps.Count(t => t + 0.37f <= f.Now + 1e-4f);
            // The counter carries over between frames, so a step is added once. When a long frame
            // has several steps due, they all use that frame's DeltaTime, times the lifetime of 2.
            for (; ran < due; ran++)
            {
                expected += f.World.Time.DeltaTime * 2f;
            }

            Assert.Equal(expected, s.Setup.WidthProgress, 4);
        }

        Assert.True(s.Setup.GameObject.Exists());
        // Guards against comparing zero with zero throughout: in about three seconds, far more
        // than 50 steps pass their delay.
        Assert.True(ran > 50);
    }

    [Fact]
    public void Waiting_width_steps_allocate_nothing_once_the_queue_has_grown()
    {
        using var f = new HazardFixture().Build();
        var strikes = Enumerable.Range(0, 50).Select(_ => Build(f, delay: 0.5f, stay: 0.5f, life: 30f)).ToList();
        // The strikes start at 1 s, so by 3 s each queue has long held its full second of waiting
        // steps and need not grow again. The lifetime of 30 s keeps the end clip and the removal
        // out of the measurement.
        f.At(3f);

        // Struck and thinning: every physics step adds one width step per strike and runs one.
        var until = 5f;
        var allocated = SteadyAllocation.Measure(() =>
        {
            f.At(until);
            // The end time moves on with each call, because asking for the same moment again would
            // leave nothing to measure.
            until += 0.25f;
        });

        Assert.All(strikes, s => Assert.True(s.Setup.GameObject.Exists()));
        Assert.True(allocated < 1024, $"{allocated} bytes allocated in two seconds of fifty thinning strikes");
    }
}
