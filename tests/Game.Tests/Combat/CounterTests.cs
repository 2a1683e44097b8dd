/*
 * Checks how EnemyCounterScript turns its cubit count into labels, score and gauge, and how that
 * count grows when a CubitEnemyScript is destroyed. The private Counter helper wires a counter to
 * fresh labels and a slider, and the tests run a frame before reading them. Crediting passes
 * through the world: destroying a cubit's object raises the count as long as the counter's own
 * object stands. The last test builds its own World instead of a CombatFixture, because it has to
 * leave one scene for another.
 */
namespace Ostrel.Game.Tests.Combat;

public class CounterTests
{
    private sealed record Labels(TextLabel CountA, TextLabel CountB, TextLabel TargetA, TextLabel TargetB, TextLabel Score, TextLabel High, Image Slider);

    /// <summary>
    /// The widgets are assigned before any frame runs, since the tests read them straight after the
    /// first one. They are also handed back, so a test can read what the counter wrote.
    /// </summary>
    private static (EnemyCounterScript Counter, Labels Labels) Counter(CombatFixture f, int cubits, int target)
    {
        var counter = f.Counter(target);
        counter.CubitCount = cubits;
        TextLabel Label(string name) => new GameObject(f.World, name).AddComponent(new TextLabel());
        var labels = new Labels(Label("CountA"), Label("CountB"), Label("TargetA"), Label("TargetB"), Label("Score"), Label("High"), new GameObject(f.World, "Slider").AddComponent(new Image { FillMethod = ImageFillMethod.Horizontal }));
        (counter.CurrentCubitCountA, counter.CurrentCubitCountB, counter.NextTargetCountA, counter.NextTargetCountB) = (labels.CountA, labels.CountB, labels.TargetA, labels.TargetB);
        (counter.Score, counter.HighScore, counter.Slider) = (labels.Score, labels.High, labels.Slider);
        return (counter, labels);
    }

    /// <summary>
    /// The score is 107 per cubit, so 3 gives 321 and 10 gives 1070. A count of 15 against a target
    /// of 10 is cut to 10, which is why its row expects the same as the row for 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, "0", 0f)]
    [InlineData(3, 10, 3, "321", 0.3f)]
    [InlineData(10, 10, 10, "1070", 1f)]
    [InlineData(15, 10, 10, "1070", 1f)]
    public void The_counter_shows_its_count_score_and_gauge_and_cuts_the_count_back_to_its_target(int cubits, int target, int shown, string score, float fill)
    {
        using var f = new CombatFixture();
        f.Arena.Manager.HighScoreA = 2;
        var (counter, labels) = Counter(f, cubits, target);
        f.Frames(1);

        Assert.Equal(shown, counter.CubitCount);
        Assert.Equal(score, labels.Score.Text);
        // The high score follows the manager's HighScoreA at the same rate, 2 × 107 = 214,
        // whatever the current count.
        Assert.Equal("214", labels.High.Text);
        Assert.All([labels.CountA, labels.CountB], l => Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), l.Text));
        Assert.All([labels.TargetA, labels.TargetB], l => Assert.Equal("10", l.Text));
        Assert.Equal(fill, labels.Slider.FillAmount, 5);
    }

    [Fact]
    public void A_count_raised_past_the_target_is_cut_back_at_the_next_update()
    {
        using var f = new CombatFixture();
        var (counter, labels) = Counter(f, 4, 6);
        f.Frames(1);
        counter.CubitCount = 9;
        f.Frames(1);
        // A frame by itself leaves the 9 standing; the cut to 6 comes with the UpdateSlider call,
        // which also redraws the score as 6 × 107 = 642.
        Assert.Equal(9, counter.CubitCount);
        counter.UpdateSlider();
        Assert.Equal(6, counter.CubitCount);
        Assert.Equal("642", labels.Score.Text);
    }

    [Fact]
    public void A_cubit_enemy_credits_its_cubits_when_destroyed_while_the_counter_exists()
    {
        using var f = new CombatFixture();
        var (counter, labels) = Counter(f, 0, 50);
        var first = new GameObject(f.World, "Cubit");
        first.AddComponent(new CubitEnemyScript { cubits = 3 });
        var second = new GameObject(f.World, "Cubit");
        second.AddComponent(new CubitEnemyScript { cubits = 4 });
        f.Frames(1);

        f.World.Destroy(first);
        f.Frames(1);
        Assert.Equal(3, counter.CubitCount);
        Assert.Equal("321", labels.Score.Text);

        // Cubits are lost once the counter is gone.
        f.World.Destroy(counter.GameObject);
        f.Frames(1);
        f.World.Destroy(second);
        f.Frames(1);
        Assert.Equal(3, counter.CubitCount);
    }

    [Fact]
    public void Cubits_still_alive_at_the_end_of_the_scene_are_credited_while_the_counter_stands()
    {
        var world = new World();
        EnemyCounterScript? counter = null;
        world.Scenes.Register("Arena", _ =>
        {
            // The target of 99 lies well above the 3 × 2 = 6 cubits expected, so no cut can
            // distort the sum. The outer variable keeps the counter readable after its scene has
            // gone.
            counter = new GameObject(world, "CubitCounter") { Tag = "ECS" }.AddComponent(new EnemyCounterScript { NextTargetMaxCount = 99 });
            for (var n = 0; n < 3; n++)
            {
                new GameObject(world, "Cubit").AddComponent(new CubitEnemyScript { cubits = 2 });
            }
        });
        world.Scenes.Register("Next", _ => { });
        world.Scenes.Load("Arena");
        var host = new HeadlessHost(world);
        host.Run(2);
        world.Scenes.Load("Next");
        host.Run(2);
        Assert.Equal(6, counter!.CubitCount);
    }
}
