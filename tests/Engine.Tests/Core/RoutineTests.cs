/*
 * Checks when routines resume: after a frame, after scaled or real seconds, or at the end of the
 * frame, and what ends them early. Most tests start the shared Steps iterator, which writes one
 * entry before its single wait and one after it, both stamped with the frame number. The tests
 * then step the world by a chosen number of frames and read the resume moment out of the journal.
 * Times in seconds therefore translate to frames of 1/60 s.
 */
namespace Ostrel.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// An iterator body does nothing until it is first advanced, so the "first" entry marks the
    /// moment the engine takes the first step, not the moment Steps is called.
    /// </summary>
    private static IEnumerator<Wait> Steps(List<string> journal, string name, Wait wait, GameTime time)
    {
        journal.Add($"{name}:first@{time.FrameCount}");
        yield return wait;
        journal.Add($"{name}:resumed@{time.FrameCount}");
    }

    [Fact]
    public void First_part_runs_inside_the_start_call()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");
        owner.StartRoutine(Steps(journal, "r", Wait.NextFrame, world.Time));
        // No frame has run yet, hence the 0: the start call itself advanced the routine to its
        // first wait.
        Assert.Equal(["r:first@0"], journal);
    }

    [Fact]
    public void Waiting_one_second_at_time_scale_a_fifth_takes_five_real_seconds()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");
        world.Time.TimeScale = 0.2f;
        owner.StartRoutine(Steps(journal, "r", Wait.Seconds(1f), world.Time));

        // At scale 0.2 a frame adds 1/300 s of scaled time, so 299 frames fall just short of one
        // second and the journal holds just the "first" entry.
        world.Frames(299);
        Assert.Single(journal);
        world.Frames(2);
        var resumed = Assert.Single(journal, e => e.StartsWith("r:resumed", StringComparison.Ordinal));
        var frame = int.Parse(resumed.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture);
        // Adding up 300 small float steps may land slightly under or over one second, so one frame
        // of slack is allowed.
        Assert.InRange(frame, 300, 301);
    }

    [Fact]
    public void Real_time_waits_ignore_the_time_scale()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");
        world.Time.TimeScale = 0.02f;
        owner.StartRoutine(Steps(journal, "r", Wait.RealSeconds(0.5f), world.Time));
        // 31 frames are about 0.517 s of real time but only about 0.01 s of scaled time, so a wait
        // that followed the scale would still be pending.
        world.Frames(31);
        Assert.Contains(journal, e => e.StartsWith("r:resumed", StringComparison.Ordinal));
    }

    [Fact]
    public void End_of_frame_waits_resume_after_every_per_frame_step()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", journal, "o");
        owner.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 1)
            {
                self.StartRoutine(Steps(journal, "eof", Wait.EndOfFrame, self.Time));
            }
        };
        // Added after the owner, so its LateUpdate comes after the owner's steps and is a fair
        // mark for the end of the per-frame work.
        Fixture.Add<Probe>(world, "later", journal, "later");

        world.Frames(1);
        Assert.Equal("eof:resumed@1", journal[^1]);
        Assert.True(journal.IndexOf("later.LateUpdate@1") < journal.IndexOf("eof:resumed@1"));
    }

    [Fact]
    public void Routines_and_calls_started_in_one_frame_all_run_in_start_order()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");
        for (var i = 0; i < 5; i++)
        {
            // The lambda below runs long after the loop has ended; capturing i itself would make
            // all five calls write "call5".
            var n = i;
            owner.StartRoutine(Steps(journal, $"r{n}", Wait.Seconds(0.5f), world.Time));
            owner.Invoke(() => journal.Add($"call{n}"), 0.5f);
        }

        // Drops the "first" entries written during the start calls, so each entry beginning with r
        // from here on is a resume.
        journal.Clear();
        // 40 frames are about 0.67 s, enough to pass the 0.5 s that every routine and call waits
        // for.
        world.Frames(40);
        Assert.Equal(["call0", "call1", "call2", "call3", "call4"], journal.Where(e => e.StartsWith("call", StringComparison.Ordinal)));
        Assert.Equal(["r0", "r1", "r2", "r3", "r4"], journal.Where(e => e.StartsWith('r')).Select(e => e.Split(':')[0]));
        Assert.True(journal.IndexOf("call4") < journal.FindIndex(e => e.StartsWith('r')), "delayed calls run before routines");
    }

    [Fact]
    public void A_routine_started_in_update_that_waits_a_frame_resumes_in_the_next_frame()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");
        owner.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 1)
            {
                self.StartRoutine(Steps(journal, "r", Wait.NextFrame, self.Time));
            }
        };
        world.Frames(3);
        // The wait begins during frame 1's Update and must not be satisfied by the rest of that
        // same frame.
        Assert.Equal(["r:first@1", "r:resumed@2"], journal);
    }

    [Fact]
    public void Stopped_and_deactivated_routines_end_and_disposal_runs_their_cleanup()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "o", [], "o");

        // It never ends by itself, so the finally block can run only when the engine disposes the
        // iterator while it is suspended at the yield.
        IEnumerator<Wait> Loop(string name)
        {
            try
            {
                while (true)
                {
                    journal.Add(name);
                    yield return Wait.Seconds(0.1f);
                }
            }
            finally
            {
                journal.Add($"{name}:cleanup");
            }
        }

        var a = owner.StartRoutine(Loop("a"));
        owner.StartRoutine(Loop("b"));
        owner.StopRoutine(a);
        Assert.False(a.IsRunning);
        // No frame has run since the stop, so the cleanup happened inside StopRoutine.
        Assert.Contains("a:cleanup", journal);

        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        // Clearing after the object is active again matters: the cleanup of b still shows up
        // below, so it happens during the frames and not inside SetActive.
        journal.Clear();
        world.Frames(30);
        // 30 frames are 0.5 s, time for several rounds of a 0.1 s loop. No plain "b" entry means
        // that reactivating the object did not revive the routine.
        Assert.Equal(["b:cleanup"], journal);
    }

    [Fact]
    public void Zero_second_waits_in_a_loop_do_not_stall_the_frame()
    {
        var (world, _) = Fixture.NewWorld();
        var count = 0;
        var owner = Fixture.Add<Probe>(world, "o", [], "o");

        IEnumerator<Wait> Spin()
        {
            while (true)
            {
                count++;
                yield return Wait.Seconds(0f);
            }
        }

        owner.StartRoutine(Spin());
        world.Frames(10);
        // One count from the start call plus one for each of the ten frames: a zero wait still
        // costs a frame, which is what keeps the endless loop from hanging.
        Assert.Equal(11, count);
    }
}
