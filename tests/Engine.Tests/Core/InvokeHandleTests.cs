/*
 * Schedules delayed calls on a component, steps the world by hand and reads the outcome from a
 * journal and from each handle's IsPending. The first test cancels through handles both while
 * calls wait and after they have finished; the second has a component reschedule itself and
 * measures allocation after a warm-up.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Core;

/// <summary>A scheduled call's handle cancels that one call and no other, not even a later one reusing its place.</summary>
public class InvokeHandleTests
{
    [Fact]
    public void Cancelling_one_call_leaves_the_others_and_a_stale_handle_cancels_nothing()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var owner = Fixture.Add<Probe>(world, "owner", [], "o");
        world.Frames(1);

        var first = owner.Invoke(() => journal.Add("first"), 0.05f);
        var second = owner.Invoke(() => journal.Add("second"), 0.05f);
        Assert.True(first.IsPending);
        first.Cancel();
        Assert.False(first.IsPending);
        Assert.True(second.IsPending);
        // Five frames of 1/60 s make about 0.083 s, past the 0.05 s delay, so the second call has
        // run by now.
        world.Frames(5);
        Assert.Equal(["second"], journal);
        Assert.False(second.IsPending);

        // The finished calls are reused for new ones: the old handles must not reach them.
        var third = owner.Invoke(() => journal.Add("third"), 0.05f);
        var fourth = owner.Invoke(() => journal.Add("fourth"), 0.05f);
        first.Cancel();
        owner.CancelInvoke(second);
        world.Frames(5);
        Assert.Equal(["second", "third", "fourth"], journal);
        Assert.False(third.IsPending || fourth.IsPending);
    }

    [Fact]
    public void A_call_scheduling_itself_with_a_kept_delegate_allocates_nothing_once_warm()
    {
        var (world, _) = Fixture.NewWorld();
        var owner = new GameObject(world, "caller").AddComponent<SelfScheduler>();
        world.Frames(120);
        Assert.Equal(0, SteadyAllocation.Measure(() => world.Frames(600)));
        // Shows the zero above was measured while calls really ran: a chain that broke early would
        // also allocate nothing.
        Assert.True(owner.Calls > 500);
    }

    private sealed class SelfScheduler : Behaviour
    {
        private Action? again;

        public int Calls { get; private set; }

        protected internal override void Start() => Again();

        private void Again()
        {
            Calls++;
            // The delegate is made once and kept; passing the method itself would create a new
            // delegate on every call.
            Invoke(again ??= Again, 0f);
        }
    }
}
