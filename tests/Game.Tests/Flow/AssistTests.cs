/*
 * Runs the general data manager with chosen GameOptions and checks how long a narrator text stays
 * up and how fast game time passes. Options are set before Build, so the manager starts with them.
 * The text tests start a phase routine on a NarratorScene and end with skipNatrrator; the speed
 * tests compare the clock with real frame time or read its SpeedFactor.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The player's assists the manager applies: the reading pace of narrator texts and the casual game speed.</summary>
public class AssistTests
{
    // The pace, and whether the text still shows after one clip length, after two, and long after.
    [Theory]
    [InlineData(ReadingPace.Normal, false, false, false)]
    [InlineData(ReadingPace.Slow, true, false, false)]
    [InlineData(ReadingPace.UntilDismissed, true, true, true)]
    public void A_text_stays_as_long_as_the_reading_pace_asks(ReadingPace pace, bool afterOne, bool afterTwo, bool longAfter)
    {
        using var f = new FlowFixture();
        f.World.Options.Set(new GameOptions { ReadingPace = pace }, save: false);
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        Assert.True(NarratorScene.Anchor(f).ActiveSelf);

        // The extra 0.05 puts the samples just past one and two clip lengths, clear of the moment
        // a text closes; a Slow text ends between the two.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.05f);
        Assert.Equal(afterOne, NarratorScene.Anchor(f).ActiveSelf);
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength);
        Assert.Equal(afterTwo, NarratorScene.Anchor(f).ActiveSelf);
        NarratorScene.GameSeconds(f, 20f * NarratorScene.ClipLength);
        Assert.Equal(longAfter, NarratorScene.Anchor(f).ActiveSelf);

        // Dismissed (or ended), the game has its speed back and nothing holds the craft.
        m.skipNatrrator();
        f.Frames(2);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
        // 10 is the speed the fixture gives the craft. In the Normal and Slow rows the text is
        // gone before the skip, so a skip with nothing showing must leave these values alone too.
        Assert.Equal(10f, f.Player.GetComponent<PlayerMovement>()!.playerSpeed);
    }

    [Fact]
    public void A_text_held_until_dismissed_gives_way_to_a_newer_one()
    {
        using var f = new FlowFixture();
        f.World.Options.Set(new GameOptions { ReadingPace = ReadingPace.UntilDismissed }, save: false);
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        m.StartRoutine(m.PhaseB());
        NarratorScene.GameSeconds(f, 3f * NarratorScene.ClipLength);
        m.StartRoutine(m.PhaseC());
        f.Frames(2);
        Assert.Equal("Text C", NarratorScene.Label(f));
        // Long enough for the first text's routine to close the second text, if it were still
        // running.
        NarratorScene.GameSeconds(f, 3f * NarratorScene.ClipLength);
        Assert.True(NarratorScene.Anchor(f).ActiveSelf);
        // One dismissal is enough: the replaced text must not come back.
        m.skipNatrrator();
        f.Frames(2);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
    }

    // Difficulty, the speed chosen, and how much game time one real second gives.
    [Theory]
    [InlineData(false, 0.7f, 0.7f)]
    [InlineData(false, 0.9f, 0.9f)]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 0.7f, 1f)]
    public void The_game_speed_scales_time_in_casual_and_is_refused_in_hardcore(bool hardcore, float speed, float expected)
    {
        using var f = new FlowFixture();
        f.World.Options.Set(new GameOptions { GameSpeed = speed }, save: false);
        var m = f.Build();
        f.Frames(1);
        // Set on the running manager; the two frames let it take effect before time is measured.
        m.CasualHardcore = hardcore;
        f.Frames(2);
        // TimeScale stays 1 even at a slow speed, because the chosen speed acts through the
        // clock's separate SpeedFactor.
        Assert.Equal(1f, f.World.Time.TimeScale);

        var start = f.World.Time.Time;
        for (var i = 0; i < 60; i++)
        {
            f.World.RunFrame(1f / 60f);
        }

        // 60 frames of 1/60 second make one real second, so at speed 0.7 the clock gains 0.7
        // seconds.
        Assert.Equal(expected, f.World.Time.Time - start, 3);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void Leaving_the_level_leaves_the_clock_at_full_speed()
    {
        using var f = new FlowFixture();
        f.World.Options.Set(new GameOptions { GameSpeed = 0.7f }, save: false);
        f.Build();
        f.Frames(2);
        Assert.Equal(0.7f, f.World.Time.SpeedFactor);
        f.World.Destroy(f.Manager.GameObject);
        f.Frames(2);
        // The clock belongs to the world and outlives the manager, so a factor left behind would
        // slow whatever runs next.
        Assert.Equal(1f, f.World.Time.SpeedFactor);
    }
}
