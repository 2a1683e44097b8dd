/*
 * Checks what the manager does to a scene and to the save file when it is built and runs its first
 * frame. A test sets up the device, the languages or a save record first and only then calls
 * Build, whose callback fills in the manager's scene values. The saved phase is already restored
 * when Build returns; the other results are read after one frame from the manager, the world, the
 * log lines and the saved values. A test that writes no save takes the first-start path, which
 * creates one, while WriteSave before Build leads to the path that restores from it.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>
/// SavedValues returns the record as a plain array that the tests read by position: 0 phase, 1
/// level, 2 post-processing, 3 language, 4 frame rate, 5 high, 6 unlocked, 7 maxInfinity, 8
/// hardcore. A field put in the middle would shift the indexes and expected arrays used below.
/// </summary>
public class StartupTests
{
    /// <summary>
    /// The second row shows that a level scene's leftover saved values (6 and 4) are reset to 0 and
    /// that play moves to TestLevel, phase A. In the endless row the scene stays in phase D while
    /// 2, its SavedPhase, is what gets written.
    /// </summary>
    public static TheoryData<Level, Phase, int, int, Level, Phase, int, int> FirstStarts => new()
    {
        // scene level, scene phase, scene SavedLevel, scene SavedPhase → level, phase after start, saved level, saved phase
        { Level.Level3, Phase.C, 0, 0, Level.TestLevel, Phase.A, 0, 0 },
        { Level.Level10, Phase.F, 6, 4, Level.TestLevel, Phase.A, 0, 0 },
        // The endless mode keeps its level and writes the level and phase it holds, never 999 by itself.
        { Level.Infinity, Phase.D, 7, 2, Level.Infinity, Phase.D, 7, 2 },
    };

    [Theory]
    [MemberData(nameof(FirstStarts))]
    public void First_start_creates_the_save(Level sceneLevel, Phase scenePhase, int sceneSavedLevel, int sceneSavedPhase,
        Level level, Phase phase, int savedLevel, int savedPhase)
    {
        using var f = new FlowFixture();
        var m = f.Build(m =>
        {
            m.CurrentLevel = sceneLevel;
            m.CurrentPhase = scenePhase;
            m.SavedLevel = sceneSavedLevel;
            m.SavedPhase = sceneSavedPhase;
            // Set in each row, so the last saved value tells the two paths apart: it ends as 0 for
            // a level scene and stays 1 for the endless mode.
            m.CasualHardcore = true;
        });
        f.Frames(1);

        Assert.Equal((level, phase), (m.CurrentLevel, m.CurrentPhase));
        Assert.Equal(new[] { savedPhase, savedLevel, 1, 0, 1, 0, 0, 3, sceneLevel == Level.Infinity ? 1 : 0 }, f.SavedValues());
        Assert.Equal(1, f.Count("ForceCreated New save data on start"));
        Assert.Empty(f.Log.Errors);
    }

    /// <summary>
    /// Both limits must be exceeded, not just met. Android turns post-processing on above 4000 MB
    /// and the higher frame rate above 7000; iOS does so above 2000 and above 4000. The rows sit on
    /// either side of each limit, so 4000 on Android gives 0 and 0, and 4001 gives 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.Android, 4000, 0, 0, "PostPorcessing Off 4000FPS 0")]
    [InlineData(DeviceType.Android, 4001, 1, 0, "PostPorcessing On 4001FPS 0")]
    [InlineData(DeviceType.Android, 7000, 1, 0, "PostPorcessing On 7000FPS 0")]
    [InlineData(DeviceType.Android, 7001, 1, 1, "PostPorcessing On 7001FPS 1")]
    [InlineData(DeviceType.iOS, 2000, 0, 0, "PostPorcessing Off 2000FPS 0")]
    [InlineData(DeviceType.iOS, 2001, 1, 0, "PostPorcessing On 2001FPS 0")]
    [InlineData(DeviceType.iOS, 4000, 1, 0, "PostPorcessing On 4000FPS 0")]
    // iOS writes its line before it raises the frame rate.
    [InlineData(DeviceType.iOS, 4001, 1, 1, "PostPorcessing On 4001FPS 0")]
    public void First_start_defaults_follow_the_memory_size(DeviceType device, int memory, int pp, int fps, string line)
    {
        using var f = new FlowFixture();
        f.World.Device.SystemMemorySizeMB = memory;
        var m = f.Build(m => m.DeviceTypeSwitch = device);
        f.Frames(1);

        var saved = f.SavedValues();
        Assert.Equal((pp, fps), (saved[2], saved[4]));
        Assert.Equal(1, f.Count(device == DeviceType.Android ? "----------Android----------" : "----------IOS----------"));
        Assert.Equal(1, f.Count(line));
        Assert.Equal(pp == 1, m.postProcessing);
        Assert.Equal(pp == 1, f.Object("DepthOfField").ActiveSelf);
        Assert.Equal(pp == 1, f.Object("GlobalVolume").ActiveSelf);
        // The saved frame rate is a switch rather than a rate: 1 means 60 frames a second and 0
        // means 30. The manager's field and the world's target must agree on it.
        Assert.Equal(fps == 1 ? 60f : 30f, m.targetFrameRate);
        Assert.Equal(fps == 1 ? 60 : 30, f.World.TargetFrameRate);
    }

    [Theory]
    [InlineData(DeviceType.PC, 0, 1)]
    [InlineData(DeviceType.IIrcade, 1, 0)]
    public void Desktop_and_cabinet_first_starts_keep_the_scene_settings(DeviceType device, int pp, int fps)
    {
        using var f = new FlowFixture();
        // Far below each mobile limit, so the memory rule would give 0 and 0. The PC row expects a
        // frame rate of 1 and the cabinet row a post-processing of 1, so each would fail if the
        // rule were applied to it.
        f.World.Device.SystemMemorySizeMB = 100;
        f.Build(m =>
        {
            m.DeviceTypeSwitch = device;
            m.PostProcessing = pp;
            m.TargetFrameRateSetting = fps;
        });
        f.Frames(1);

        var saved = f.SavedValues();
        Assert.Equal((pp, fps), (saved[2], saved[4]));
        Assert.Equal(0, f.CountStarting("PostPorcessing"));
    }

    /// <summary>
    /// No frame is run here, because the phase must be back as soon as Build returns. The scene
    /// starts in B, so a kept phase can be told from a restored A. Saved numbers count from A, so 5
    /// gives F, and 7 or -1 match no phase.
    /// </summary>
    [Theory]
    [InlineData(3, 5, Phase.F, "GDBLoadPhase CurrentPhase now isF")]
    [InlineData(4, 0, Phase.A, "GDBLoadPhase CurrentPhase now isA")]
    // The endless mode's save leaves the scene's phase.
    [InlineData(999, 3, Phase.B, null)]
    // A phase outside A … F leaves the scene's phase and writes no phase line.
    [InlineData(4, 7, Phase.B, null)]
    [InlineData(4, -1, Phase.B, null)]
    public void Creation_restores_the_saved_phase(int savedLevel, int savedPhase, Phase phase, string? line)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(savedPhase, savedLevel));
        var m = f.Build(m => m.CurrentPhase = Phase.B);

        Assert.Equal(phase, m.CurrentPhase);
        Assert.Equal(line is null ? 0 : 1, f.CountStarting("GDBLoadPhase"));
        if (line is not null)
        {
            Assert.Contains(line, f.Lines);
        }
    }

    [Fact]
    public void A_level_scene_saves_its_own_level_with_the_restored_phase()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 4, level: 1, pp: 0, lang: 0, fps: 0, high: 9, unlocked: 1, maxInfinity: 5, hardcore: 1));
        var m = f.Build(m => m.CurrentLevel = Level.Level2);
        f.Frames(1);

        // The scene's own level (2) replaces the saved 1, while phase 4, read back at creation,
        // and the remaining values return to the file unchanged. The distinct numbers 9, 1 and 5
        // would reveal swapped fields.
        Assert.Equal(new[] { 4, 2, 0, 0, 0, 9, 1, 5, 1 }, f.SavedValues());
        Assert.True(m.CasualHardcore);
        Assert.False(f.Object("DepthOfField").ActiveSelf);
        Assert.Equal(30, f.World.TargetFrameRate);
        Assert.Equal(1, f.Count("saved, CurrentLevel is Level2"));
    }

    [Theory]
    // A level scene's first start saves twice: the new save, then the save of the scene's level.
    [InlineData(false, Level.Level2, 2, true)]
    [InlineData(true, Level.TestLevel, 1, false)]
    [InlineData(false, Level.Infinity, 1, false)]
    public void First_frame_saves_on_every_first_start_but_with_a_save_only_in_level_scenes(bool mainMenu, Level level, int firstStartSaves, bool savesWithSave)
    {
        using (var fresh = new FlowFixture())
        {
            fresh.Build(m => (m.IsMainMenu, m.CurrentLevel) = (mainMenu, level));
            fresh.Frames(1);
            Assert.Equal(firstStartSaves, fresh.SaveCount);
        }

        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 1, level: 5, fps: 0, high: 3));
        // Read before Build so that it holds the untouched record. That record has level 5 while
        // the level scene is Level2, so a save there must change the bytes; in the main menu and
        // the endless mode the file must stay identical.
        var before = File.ReadAllBytes(f.SavePath);
        f.Build(m => (m.IsMainMenu, m.CurrentLevel) = (mainMenu, level));
        f.Frames(1);

        Assert.Equal(savesWithSave ? 1 : 0, f.SaveCount);
        Assert.Equal(savesWithSave, !before.AsSpan().SequenceEqual(File.ReadAllBytes(f.SavePath)));
    }

    [Theory]
    [InlineData("German", "German", "German", 5)]
    // A language the game has under another region still counts.
    [InlineData("Spanish", "Spanish (Mexico)", "Spanish (Spain)", 7)]
    public void First_start_picks_the_device_language_when_the_game_has_it(string systemLanguage, string available, string shown, int code)
    {
        using var f = new FlowFixture();
        f.World.Localization.AddLanguage("English");
        f.World.Localization.AddLanguage(available);
        f.World.Device.SystemLanguage = systemLanguage;
        var m = f.Build();
        f.Frames(1);

        Assert.Equal(shown, f.World.Localization.CurrentLanguage);
        Assert.Equal(code, m.LanguageCode);
        Assert.Equal(code, f.SavedValues()[3]);
        // The whole sequence is compared: the code is first set to 0 and then to the device's
        // language, so a third set or the reverse order fails the test.
        Assert.Equal(["SetGDB LanguageCode0", "SetGDB LanguageCode" + code], f.Lines.Where(l => l.StartsWith("SetGDB", StringComparison.Ordinal)));
    }

    [Fact]
    public void First_start_keeps_English_when_the_device_language_is_switched_off()
    {
        using var f = new FlowFixture();
        f.World.Localization.AddLanguage("English");
        // German is known to the game but disabled, so matching the system language's name is not
        // enough; the start has to stay on English and save code 0.
        f.World.Localization.SetLanguageEnabled("German", enabled: false);
        f.World.Device.SystemLanguage = "German";
        f.Build();
        f.Frames(1);

        Assert.Equal("English", f.World.Localization.CurrentLanguage);
        Assert.Equal(0, f.SavedValues()[3]);
    }

    [Theory]
    [InlineData("Chinese")]
    [InlineData("Dutch")]
    public void First_start_on_an_unmapped_system_language_keeps_English(string systemLanguage)
    {
        using var f = new FlowFixture();
        f.World.Localization.AddLanguage("English");
        f.World.Device.SystemLanguage = systemLanguage;
        f.Build();
        f.Frames(1);

        Assert.Equal("English", f.World.Localization.CurrentLanguage);
        Assert.Equal(0, f.SavedValues()[3]);
    }

    /// <summary>
    /// Unlike the first start, which looks for the device language among those the game has, a
    /// restored code is applied directly. Code 8 becomes Russian although this test adds no
    /// language at all.
    /// </summary>
    [Fact]
    public void A_save_sets_the_language_without_asking_whether_it_is_available()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 0, lang: 8));
        f.Build();
        f.Frames(1);

        Assert.Equal("Russian", f.World.Localization.CurrentLanguage);
        Assert.Equal(8, f.SavedValues()[3]);
        Assert.Contains("Language isRussian", f.Lines);
    }
}
