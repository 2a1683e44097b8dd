/*
 * Checks the order of update calls when components are switched off and on while a pass is
 * running. Each probe journals its updates as label, step and frame number, such as "E.Update@2",
 * and EarlyProbe is expected ahead of Probe. The tests filter the journal to updates and compare
 * the whole sequence, so a repeated, missing or misplaced call fails.
 */
namespace Ostrel.Engine.Tests.Core;

/// <summary>The per-frame steps keep their order whatever is switched off and on during a pass.</summary>
public class ExecutionOrderTests
{
    [Theory]
    [InlineData("component")]
    [InlineData("object")]
    public void Early_component_switched_off_and_on_by_a_later_one_runs_once_a_frame_and_stays_first(string how)
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var early = Fixture.Add<EarlyProbe>(world, "early", journal, "E");
        Fixture.Add<Probe>(world, "late", journal, "L", p => p.OnUpdate = _ =>
        {
            // The early probe has already run when this switches it off and on. Rejoining must
            // neither run it again in this pass nor put it behind the late one.
            if (how == "component")
            {
                early.Enabled = false;
                early.Enabled = true;
            }
            else
            {
                early.GameObject.SetActive(false);
                early.GameObject.SetActive(true);
            }
        });
        world.Frames(1);
        journal.Clear();

        world.Frames(3);

        var updates = journal.Where(e => e.Contains(".Update@")).ToList();
        Assert.Equal(["E.Update@2", "L.Update@2", "E.Update@3", "L.Update@3", "E.Update@4", "L.Update@4"], updates);
    }

    [Fact]
    public void Component_switched_on_during_a_pass_joins_from_the_next_frame_in_its_own_place()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var early = Fixture.Add<EarlyProbe>(world, "early", journal, "E");
        var middle = Fixture.Add<Probe>(world, "middle", journal, "M");
        world.Frames(1);
        early.Enabled = false;
        Fixture.Add<Probe>(world, "late", journal, "L", p => p.OnUpdate = self =>
        {
            // By the time L runs in frame 3, E's place in the pass has gone by. E therefore misses
            // that frame and leads again in frame 4.
            if (self.Time.FrameCount == 3)
            {
                early.Enabled = true;
            }
        });
        world.Frames(1); // L starts
        journal.Clear();

        world.Frames(2);

        var updates = journal.Where(e => e.Contains(".Update@")).ToList();
        Assert.Equal(["M.Update@3", "L.Update@3", "E.Update@4", "M.Update@4", "L.Update@4"], updates);
    }
}
