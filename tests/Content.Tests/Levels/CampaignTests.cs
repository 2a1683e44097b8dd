/*
 * Drives AutopilotCampaign in a headless world and judges it by the lines it reports and the save
 * it leaves. Each test opens a Field, loads a starting scene and calls Play, which steps the
 * campaign and collects its lines. The save has to be written before the menu is loaded, and
 * content is registered in the Field's constructor, ahead of both.
 */
namespace Ostrel.Content.Tests.Levels;

/// <summary>The autopilot's campaign from the real main menu, and its repeatability.</summary>
public class CampaignTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_main_menu_the_pilot_starts_a_new_game_at_the_test_level(bool savedFurther)
    {
        using var field = new Field();
        if (savedFurther)
        {
            // A game already at level 4: New game asks first, and the pilot answers Yes.
            Directory.CreateDirectory(field.Folder);
            Assert.True(SaveSystem.Write(field.World, new PlayerData { SavedLevel = 4, SavedPhase = 2, MaximumInfinityLevel = 3 }));
        }

        field.World.Scenes.Load("MainMenu");
        // Three seconds are too few to win, so the campaign stops at its first level and reports
        // where. The 3000 frames, 50 s at 60 a second, also leave room for the menu.
        var lines = field.Play(levelBound: 3f, frames: 3000);

        var only = Assert.Single(lines);
        Assert.StartsWith("campaign stopped at TestLevel: not won in 3 s of game time", only, StringComparison.Ordinal);
        // In the second case the file held level 4, so 0 shows that the new game replaced it. A
        // missing save gives null and fails too.
        Assert.Equal(0, SaveSystem.Load(field.World)?.SavedLevel);
    }

    [Fact]
    public void The_campaign_runs_from_the_test_level_through_level_2_with_the_save_advancing_level_by_level()
    {
        using var field = new Field();
        field.World.Scenes.Load("MainMenu");
        var savedOnArrival = new List<(string Scene, int Level)>();
        var scene = "";
        var framesIn = 0;
        var lines = field.Play(levelBound: 600f, frames: 60 * 60 * 12, untilLines: 3, onFrame: () =>
        {
            var now = field.World.Scenes.ActiveScene.Name;
            // The first frame in a new scene counts as 0, so 5 is the sixth frame there, and
            // testing for equality records each stay once.
            framesIn = now == scene ? framesIn + 1 : 0;
            scene = now;

            // A level scene's manager saves its own level at its first frame: read the file a little after.
            if (framesIn == 5 && (now == "TestLevel" || now.StartsWith("Level", StringComparison.Ordinal)))
            {
                savedOnArrival.Add((now, SaveSystem.Load(field.World)?.SavedLevel ?? -1));
            }
        });

        // The second word of a line is the scene name, as in "level Level1 won game_s=".
        Assert.Equal(["TestLevel", "Level1", "Level2"], lines.Select(l => l.Split(' ')[1]));
        Assert.All(lines, l => Assert.Contains(" won ", l, StringComparison.Ordinal));
        Assert.Equal([("TestLevel", 0), ("Level1", 1), ("Level2", 2)], savedOnArrival.Take(3));
    }

    [Fact]
    public void The_same_level_played_twice_gives_the_same_line()
    {
        string Once()
        {
            using var field = new Field();
            field.World.Scenes.Load("Level1");
            return field.Play(levelBound: 400f, frames: 60 * 500, untilLines: 1)[0];
        }

        // The first line must be a win, or two identical failures would pass as repeatable.
        var first = Once();
        Assert.StartsWith("level Level1 won game_s=", first, StringComparison.Ordinal);
        Assert.Equal(first, Once());
    }

    private sealed class Field : IDisposable
    {
        private readonly TestWorld session = new(keepLog: false);

        public Field() => GameContent.Register(World);

        public string Folder => session.Folder.Path;

        public World World => session.World;

        public List<string> Play(float levelBound, int frames, int untilLines = int.MaxValue, Action? onFrame = null)
        {
            var lines = new List<string>();
            var campaign = new AutopilotCampaign(World, new global::Autopilot(World), levelBound, lines.Add);
            // Stops at whichever comes first: the frame limit, the campaign's end or enough lines.
            // The callback sees the world after the frame, including the last one.
            for (var i = 0; i < frames && !campaign.Finished && lines.Count < untilLines; i++)
            {
                campaign.RunFrame(1f / 60f);
                onFrame?.Invoke();
            }

            return lines;
        }

        public void Dispose() => session.Dispose();
    }
}
