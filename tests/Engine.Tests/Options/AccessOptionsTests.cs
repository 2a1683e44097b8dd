/*
 * Runs the options through real files in a temporary folder. A test either writes "options.json"
 * itself or lets Options.Set save it, then loads it in a new world and compares Current and the
 * log. The stepping tests load no file and start from the defaults. Worlds made within one test
 * share the folder, which is how a restart is played out.
 */
namespace Ostrel.Engine.Tests.Options;

/// <summary>The options for controls and accessibility in "options.json": kept, read by hand, stepped, and bad bindings dropped.</summary>
public sealed class AccessOptionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own TempFolder, and
    /// Dispose runs after it.
    /// </summary>
    private readonly TempFolder folder = new("access");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_option_survives_a_restart()
    {
        var chosen = new GameOptions
        {
            ShakeStrength = 0.3f,
            ReduceFlashes = true,
            ColourVision = ColourVision.BlueYellow,
            TextScale = 1.75f,
            ReadingPace = ReadingPace.UntilDismissed,
            FireMode = FireMode.Toggle,
            GameSpeed = 0.8f,
            LeftStickDeadZone = 0.25f,
            RightStickDeadZone = 0.1f,
            StickOuterEdge = 0.85f,
            StickCurve = StickCurve.Squared,
            MouseSensitivity = 1.5f,
            Bindings = BindingChoices.None.With("Move/up", "<Keyboard>/i").With("Fire/pad", "<Gamepad>/buttonSouth"),
        };
        var (first, _) = NewWorld();
        // Set saves unless told otherwise, so the second world finds the file without a separate
        // call.
        first.Options.Set(chosen);

        var (second, log) = NewWorld();
        second.Options.Load();
        // The options are compared by value, bindings included, since the second world built its
        // own objects from the file.
        Assert.Equal(chosen, second.Options.Current);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Bad_bindings_fall_back_to_the_defaults_with_one_line_and_good_ones_stay()
    {
        // Two entries are good. The others fail in different ways: a gamepad button in a keyboard
        // slot, a key in a pad slot, an unknown key, a name with no slot after it, and a number
        // where text belongs.
        Write("""
            { "MasterVolume": 0.5, "Bindings": {
                "Move/up": "<Keyboard>/i",
                "Move/down": "<Gamepad>/buttonSouth",
                "Fire/pad": "<Keyboard>/space",
                "Fire/keys": "<Keyboard>/noSuchKey",
                "Move": "<Keyboard>/j",
                "FireDirection/pad": 7,
                "Move/pad": "<Gamepad>/rightStick" } }
            """);
        var (world, log) = NewWorld();
        world.Options.Load();

        // The volume stays at 0.5, so a bad binding costs only itself and not the rest of the
        // file.
        Assert.Equal(0.5f, world.Options.Current.MasterVolume);
        // All lists "Move/pad" before "Move/up", though the file has them the other way round.
        Assert.Equal(
            [new("Move/pad", "<Gamepad>/rightStick"), new KeyValuePair<string, string>("Move/up", "<Keyboard>/i")],
            world.Options.Current.Bindings.All);
        var line = Assert.Single(log.Lines);
        // One message has to name all five rejects. "Move" alone would also match "Move/down", so
        // the " =" after it picks out the entry without a slot.
        foreach (var slot in new[] { "Move/down", "Fire/pad", "Fire/keys", "Move =", "FireDirection/pad" })
        {
            Assert.Contains(slot, line.Message, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("{ \"ColourVision\": \"redgreen\", \"ReadingPace\": 2, \"FireMode\": \"Hold\" }", ColourVision.RedGreen, ReadingPace.UntilDismissed, FireMode.Hold)]
    [InlineData("{ \"ColourVision\": 7, \"ReadingPace\": -1, \"FireMode\": 3 }", ColourVision.Standard, ReadingPace.Normal, FireMode.AimToFire)]
    public void Choices_are_read_by_name_or_number_and_unknown_numbers_take_the_default(string content, ColourVision vision, ReadingPace pace, FireMode fire)
    {
        Write(content);
        var (world, log) = NewWorld();
        world.Options.Load();
        // In the first row "redgreen" matches whatever its case, and 2 gives UntilDismissed. In
        // the second row 7, -1 and 3 name no choice, so each option takes its default.
        Assert.Equal((vision, pace, fire), (world.Options.Current.ColourVision, world.Options.Current.ReadingPace, world.Options.Current.FireMode));
        // An unknown number is replaced without a word, unlike an unknown name such as "Purple",
        // which makes the whole file unreadable.
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ \"ColourVision\": \"Purple\" }")]
    [InlineData("{ \"Bindings\": [\"<Keyboard>/w\"] }")]
    [InlineData("{ \"ShakeStrength\": \"none\" }")]
    public void A_value_of_the_wrong_kind_is_not_an_options_file(string content)
    {
        Write(content);
        var (world, log) = NewWorld();
        world.Options.Load();
        // The list given for Bindings is refused as a whole file, whereas a single bad entry
        // inside a proper Bindings object is only dropped.
        Assert.Equal(new GameOptions(), world.Options.Current);
        Assert.Contains("cannot be read", Assert.Single(log.Lines).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(OptionSetting.ShakeStrength, 1, "100%")]
    [InlineData(OptionSetting.ShakeStrength, -12, "0%")]
    [InlineData(OptionSetting.TextScale, 2, "150%")]
    [InlineData(OptionSetting.TextScale, 9, "200%")]
    [InlineData(OptionSetting.TextScale, -1, "100%")]
    [InlineData(OptionSetting.GameSpeed, -2, "80%")]
    [InlineData(OptionSetting.GameSpeed, -9, "70%")]
    [InlineData(OptionSetting.GameSpeed, 1, "100%")]
    [InlineData(OptionSetting.LeftStickDeadZone, 1, "20%")]
    [InlineData(OptionSetting.RightStickDeadZone, -9, "5%")]
    [InlineData(OptionSetting.StickOuterEdge, 1, "95%")]
    [InlineData(OptionSetting.StickOuterEdge, -1, "90%")]
    [InlineData(OptionSetting.MouseSensitivity, 2, "×1.5")]
    [InlineData(OptionSetting.ColourVision, 1, "RedGreen")]
    [InlineData(OptionSetting.ColourVision, -1, "BlueYellow")]
    [InlineData(OptionSetting.ReadingPace, 3, "Normal")]
    [InlineData(OptionSetting.FireMode, -1, "Hold")]
    [InlineData(OptionSetting.StickCurve, 1, "Squared")]
    [InlineData(OptionSetting.ReduceFlashes, 1, "On")]
    public void Amounts_stop_at_their_ends_and_choices_go_round(OptionSetting setting, int steps, string shown)
    {
        var (world, _) = NewWorld();
        // Steps are taken one at a time, as repeated presses would be, so an amount can reach its
        // end and stay there. TextScale starts at 100%: two steps show 150%, nine stop at 200%.
        // Choices wrap instead: ReadingPace is back at Normal after three steps, and one step back
        // from the first ColourVision gives BlueYellow.
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            world.Options.Step(setting, Math.Sign(steps));
        }

        Assert.Equal(shown, world.Options.Describe(setting));
    }

    [Theory]
    [InlineData(OptionSetting.MasterVolume, 1, false)]
    [InlineData(OptionSetting.MasterVolume, -1, true)]
    [InlineData(OptionSetting.TextScale, -1, false)]
    [InlineData(OptionSetting.TextScale, 1, true)]
    [InlineData(OptionSetting.WindowMode, 1, true)]
    [InlineData(OptionSetting.ColourVision, -1, true)]
    public void A_row_knows_whether_a_step_would_change_its_value(OptionSetting setting, int direction, bool changes)
    {
        var (world, _) = NewWorld();
        // At the defaults MasterVolume is full and TextScale is at its lowest, so one direction is
        // closed for each. Choices go round, so WindowMode and ColourVision can step either way.
        Assert.Equal(changes, world.Options.CanStep(setting, direction));
    }

    /// <summary>
    /// Call this before Load, which is what reads the file. A later Options.Set that saves would
    /// replace the content.
    /// </summary>
    private void Write(string content)
    {
        File.WriteAllText(folder.File(OptionsStore.FileName), content);
    }

    /// <summary>
    /// Each call makes another world on the same folder, so a second call stands for the next start
    /// of the game. The log returned comes from that world's own setup, so a test can check one
    /// start apart from another.
    /// </summary>
    private (World World, MemoryLogSink Log) NewWorld()
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        return (world, log);
    }
}
