/*
 * Checks what a World promises to the game it runs: repeatable randomness, isolation from other
 * worlds, fixed physics steps and a stop on request. Small behaviours are attached to objects,
 * frames are driven through HeadlessHost or Frames, and the tests then look at log lines, step
 * counts or frame counts. Clock, random source and objects belong to one World, so each test makes
 * its own.
 */
namespace Ostrel.Engine.Tests.Core;

public class WorldTests
{
    private sealed class Wanderer : Behaviour
    {
        protected internal override void Update()
        {
            var step = World.Random.Range(-1f, 1f);
            Transform.Position += new Vector3(step, 0, 0);
            if (World.Random.Range(0, 10) == 0)
            {
                // The printed position sums the earlier steps, so a difference in them shows in
                // the log even if the turns fall in the same frames.
                Log.Info("turn" + Transform.Position.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }

    private static List<string> Run(int seed)
    {
        var (world, log) = Fixture.NewWorld(seed);
        for (var i = 0; i < 5; i++)
        {
            new GameObject(world, $"w{i}").AddComponent<Wanderer>();
        }

        new HeadlessHost(world).Run(120);
        return [.. log.Messages];
    }

    [Fact]
    public void Same_seed_gives_the_same_log_and_another_seed_does_not()
    {
        var first = Run(7);
        Assert.NotEmpty(first);
        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
    }

    [Fact]
    public void Two_worlds_in_one_process_never_touch_each_other()
    {
        var (a, _) = Fixture.NewWorld();
        var (b, _) = Fixture.NewWorld();
        _ = new GameObject(a, "Player") { Tag = "Player" };
        a.Time.TimeScale = 0.2f;
        a.Frames(3);

        Assert.Null(b.FindWithTag("Player"));
        Assert.Equal(1f, b.Time.TimeScale);
        Assert.Equal(0, b.Time.FrameCount);
    }

    /// <summary>
    /// With steps of 0.02 s, 300 frames of 1/60 s at scale 0.2 make 1 s of game time, hence 50
    /// steps. A single frame of 1 s yields only 16 steps, which is 0.32 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]
    [InlineData(0.2f, 1f / 60f, 300, 50)]
    [InlineData(1f, 1f, 1, 16)]
    public void Physics_steps_follow_scaled_time_and_a_slow_frame_is_capped(float scale, float dt, int frames, int expectedSteps)
    {
        var (world, _) = Fixture.NewWorld();
        world.Time.TimeScale = scale;
        var counter = new GameObject(world, "c").AddComponent<StepCounter>();
        world.Frames(frames, dt);
        // One step fewer is accepted, because summed float frame times can end just short of a
        // step boundary.
        Assert.InRange(counter.Steps, expectedSteps - 1, expectedSteps);
    }

    [Fact]
    public void Host_stops_when_the_game_quits()
    {
        var (world, _) = Fixture.NewWorld();
        Fixture.Add<Probe>(world, "q", [], "q", p => p.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 3)
            {
                self.World.Quit();
            }
        });
        Assert.Equal(3, new HeadlessHost(world).Run(100));
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected internal override void FixedUpdate()
        {
            Steps++;
            Assert.Equal(0.02f, Time.DeltaTime);
        }
    }
}
