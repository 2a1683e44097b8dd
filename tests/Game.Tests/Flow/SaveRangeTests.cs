namespace Ostrel.Game.Tests.Flow;

/// <summary>Values out of range in a save that decodes are mended on load and written back mended; scores never wrap.</summary>
public class SaveRangeTests
{
    [Theory]
    // phase, level, pp, lang, fps, high, unlocked, maximum endless level, hardcore → as loaded
    [InlineData(new[] { 1, 3, 7, 2, 5, 10, 5, -4, 1 }, new[] { 1, 3, 1, 2, 1, 10, 1, 3, 1 })]
    [InlineData(new[] { 1, 3, -1, 2, -9, -5, -1, 0, 0 }, new[] { 1, 3, 0, 2, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 1, 3, 1, 2, 1, int.MaxValue, 1, int.MaxValue, 0 }, new[] { 1, 3, 1, 2, 1, 20069940, 1, int.MaxValue, 0 })]
    // The level, phase, language and difficulty keep the handling the game gives unknown values.
    [InlineData(new[] { 9, -7, 1, 40, 0, 0, 0, 3, 3 }, new[] { 9, -7, 1, 40, 0, 0, 0, 3, 3 })]
    public void Values_out_of_range_are_brought_into_range_on_load(int[] saved, int[] loaded)
    {
        using var f = new FlowFixture();
        f.WriteSave(PlayerData.FromValues(saved));

        Assert.Equal(loaded, SaveSystem.Load(f.World)!.ToValues());
        Assert.Equal(saved.Zip(loaded).Count(p => p.First != p.Second), f.Log.Errors.Count(e => e.StartsWith("Save value ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_level_start_writes_the_mended_values_back()
    {
        using var f = new FlowFixture();
        f.WriteSave(PlayerData.FromValues([2, 3, 7, 0, 5, int.MaxValue, 5, -4, 1]));

        var m = f.Build();
        f.Frames(1);

        Assert.Equal((1, 1, 1, 3), (m.PostProcessing, m.TargetFrameRateSetting, m.InfinityUnlocked, m.MaximumInfinityLevel));
        Assert.Equal([2, 2, 1, 0, 1, 20069940, 1, 3, 1], f.SavedValues());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 1070)]
    [InlineData(20069940, 2147483580)]
    [InlineData(20069941, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-20069941, int.MinValue)]
    public void Points_are_107_a_cubit_held_at_the_limits(int cubits, int points) =>
        Assert.Equal(points, ScorePoints.Of(cubits));

    [Fact]
    public void The_best_score_reported_at_a_scene_start_never_wraps()
    {
        using var f = new FlowFixture();
        var service = new LocalGameService(f.World);
        f.World.GameService = service;
        f.WriteSave(FlowFixture.Record(phase: 0, level: 1, high: int.MaxValue));

        f.Build();
        f.Frames(1);

        var submitted = Assert.Single(service.Submissions);
        Assert.Equal(2147483580L, submitted.Value);
    }
}
