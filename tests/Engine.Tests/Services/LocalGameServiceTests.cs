/*
 * Exercises LocalGameService through normal use: submitting, restarting, resetting, recovering
 * from a corrupt file, and showing its two screens. NewService builds a fresh world and service on
 * the folder of the current test, so calling it again within a test acts as a restart that sees
 * just what was saved. The screen tests drive simulated mouse and keyboard input through world
 * frames.
 */
namespace Ostrel.Engine.Tests.Services;

/// <summary>The local game service keeps the best of every score and achievement in its own file.</summary>
public sealed class LocalGameServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the folder is shared by the
    /// services of one case and not between cases.
    /// </summary>
    private readonly TempFolder folder = new("gs");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Scores_and_achievements_survive_a_restart_of_the_world()
    {
        var (first, service, _) = NewService();
        service.Authenticate();
        service.SubmitScore("InfinityHiScore", 5350);
        service.SubmitScore("InfinityHiScore", 1070);
        service.SubmitAchievement("Noah", 50, showBanner: true);
        service.SubmitAchievement("Noah", 100, showBanner: true);
        service.SubmitAchievement("Noah", 20, showBanner: true);
        service.SubmitAchievement("Babel", 100, showBanner: false);

        Assert.True(service.IsAuthenticated);
        // Submissions records each call, two scores and four achievements, including those that do
        // not beat the best. Entry 1 therefore still shows 1070 although the best stays 5350.
        Assert.Equal(6, service.Submissions.Count);
        Assert.Equal(new GameServiceSubmission(GameServiceSubmissionKind.Score, "InfinityHiScore", 1070, false), service.Submissions[1]);
        Assert.False(File.Exists(service.FilePath + ".tmp"));

        var (_, restarted, log) = NewService();
        Assert.Equal(5350, restarted.BestScores["InfinityHiScore"]);
        Assert.Equal(100d, restarted.Achievements["Noah"]);
        Assert.Equal(100d, restarted.Achievements["Babel"]);
        // The list of submissions belongs to one session and is not saved with the records.
        Assert.Empty(restarted.Submissions);
        Assert.Empty(log.Errors);

        // The reset must reach the disk at once, as the next service reads it from there, and it
        // must leave the scores alone.
        restarted.ResetAchievements();
        var (_, afterReset, _) = NewService();
        Assert.Empty(afterReset.Achievements);
        Assert.Equal(5350, afterReset.BestScores["InfinityHiScore"]);
        GC.KeepAlive(first);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_corrupt_file_is_logged_set_aside_and_ignored(string content)
    {
        File.WriteAllText(folder.File(LocalGameService.FileName), content);
        var (_, service, log) = NewService();

        // The scores are read before the log and the folder are checked, so the file has been
        // loaded by then.
        Assert.Empty(service.BestScores);
        Assert.Single(log.Errors);
        Assert.True(File.Exists(folder.File(LocalGameService.FileName + ".corrupt")));

        // Once the bad file is out of the way, saving works again under the normal name.
        service.SubmitScore("InfinityHiScore", 107);
        var (_, restarted, _) = NewService();
        Assert.Equal(107, restarted.BestScores["InfinityHiScore"]);
    }

    [Fact]
    public void Its_screens_list_the_records_and_close_with_their_button()
    {
        var (world, service, _) = NewService();
        world.Interface.SetScreenSize(1280f, 720f);
        service.SubmitScore("InfinityHiScore", 2140);
        service.SubmitAchievement("InTheBeginning", 100, true);

        service.ShowLeaderboard();
        Assert.Equal("Leaderboard", service.Screens.OpenScreen);
        Assert.Equal(["InfinityHiScore   2140"], service.Screens.Lines);
        service.ShowAchievements();
        Assert.Equal("Achievements", service.Screens.OpenScreen);
        Assert.Equal(["InTheBeginning   100%"], service.Screens.Lines);
        // Opening the second screen must replace the first: one root object may exist, not one for
        // each screen.
        Assert.Single(world.FindAllWithTag(GameObject.Untagged), o => o.Name == GameServiceScreens.RootName);

        var close = service.Screens.Root!.Transform.Find("Panel/Close")!.GameObject.GetComponent<UIRect>()!;
        // Converts the button's centre to screen coordinates, so the click follows the layout and
        // no position is fixed here.
        var point = close.LocalPointToScreen(close.Rect.Center);
        // The press and the release each get their own frame, because input is seen when a frame
        // runs; setting both before one frame would hide the press.
        foreach (var down in new[] { true, false })
        {
            world.Input.Mouse.SetPosition(point);
            world.Input.Mouse.SetButton(MouseButton.Left, down);
            world.RunFrame(1f / 60f);
        }

        Assert.Null(service.Screens.OpenScreen);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Its_screens_close_from_the_keyboard(Key key)
    {
        var (world, service, _) = NewService();
        service.ShowAchievements();
        // The screen's focus group must be on top before the key is sent, so that the key is meant
        // for it.
        Assert.True(service.Screens.Root!.GetComponent<FocusGroup>()!.IsTop);
        foreach (var down in new[] { true, false })
        {
            world.Input.Keyboard.SetKey(key, down);
            world.RunFrame(1f / 60f);
        }

        Assert.Null(service.Screens.OpenScreen);
    }

    /// <summary>
    /// Assigns the service to the world as a game would, and also returns the world for the tests
    /// that run frames.
    /// </summary>
    private (World World, LocalGameService Service, MemoryLogSink Log) NewService()
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        var service = new LocalGameService(world);
        world.GameService = service;
        return (world, service, log);
    }
}
