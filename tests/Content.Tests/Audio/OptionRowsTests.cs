/*
 * Works the option rows as a player would, by clicking an arrow button, then reads the shown text,
 * the mixer and the saved options; it also checks the rows' translations. Each test registers the
 * content, sets up options or language, loads the sound check scene and runs a frame before
 * reading a row. Worlds made in one test share its temporary folder, so a second world can load
 * what the first one saved.
 */
namespace Ostrel.Content.Tests.Audio;

public sealed class OptionRowsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees options saved by another.
    /// </summary>
    private readonly TempFolder folder = new("option-rows");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The expected texts lie one press away from the options an empty folder gives, so a changed
    /// default or step size changes them too.
    /// </summary>
    [Theory]
    [InlineData("OptionMusicVolume", "Up", "90%")]
    [InlineData("OptionMasterVolume", "Down", "90%")]
    [InlineData("OptionWindowMode", "Up", "Borderless")]
    [InlineData("OptionVerticalSync", "Down", "Off")]
    public void A_row_arrow_changes_its_option_at_once_shows_it_and_saves_it(string row, string arrow, string shown)
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        GameContent.Register(world);
        world.Options.Load();
        world.Scenes.Load(SoundCheckScene.Name);
        new HeadlessHost(world).Run(1);

        var rowObject = world.Find(row)!;
        // The arrow is searched for under its own row because several rows have an "Up" and a
        // "Down".
        rowObject.Transform.Find(arrow)!.GameObject.GetComponent<Button>()!.Click();
        new HeadlessHost(world).Run(1);

        Assert.Equal(shown, rowObject.Transform.Find("Value")!.GameObject.GetComponent<TextLabel>()!.Text);
        // One click must ask for the sound exactly once.
        Assert.Equal(1, world.Audio.Library.Counts(GameSounds.MenuChoose)!.Requested);
        Assert.Equal(world.Options.Current.MusicVolume, world.Audio.Mixer.MusicVolume);
        Assert.Equal(world.Options.Current.MasterVolume, world.Audio.Mixer.MasterVolume);
        // A second world on the same folder plays the part of a restart: it can only match if the
        // click reached the disk.
        var restartedSetup = new TestWorld(folder: folder);
        var restarted = restartedSetup.World;
        restarted.Options.Load();
        Assert.Equal(world.Options.Current, restarted.Options.Current);
    }

    [Theory]
    [InlineData("German", "Vertical", "Aus")]
    [InlineData("Japanese", "Vertical", "オフ")]
    [InlineData("French (France)", "Window", "Sans bordure")]
    public void Rows_speak_the_current_language(string language, string row, string shown)
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        GameContent.Register(world);
        world.Localization.CurrentLanguage = language;
        // Language and options are set before the scene loads, and one options object serves all
        // three cases; save: false leaves the folder untouched.
        world.Options.Set(new GameOptions { VerticalSync = false, WindowMode = WindowMode.Borderless }, save: false);
        world.Scenes.Load(SoundCheckScene.Name);
        new HeadlessHost(world).Run(1);

        var rowObject = world.Find(row == "Vertical" ? "OptionVerticalSync" : "OptionWindowMode")!;
        Assert.Equal(shown, rowObject.Transform.Find("Value")!.GameObject.GetComponent<TextLabel>()!.Text);
        var label = rowObject.Transform.Find("Label")!.GameObject.GetComponent<TextLabel>()!.Text;
        // "Vertical" stands for the object OptionVerticalSync and the term VerticalSync, anything
        // else for OptionWindowMode and the term Window.
        Assert.Equal(world.Localization.GetText(OptionTexts.Table + "/" + (row == "Vertical" ? "VerticalSync" : "Window")), label);
    }

    [Fact]
    public void Every_language_has_every_options_text()
    {
        Assert.Equal(12, OptionTexts.Texts.Count);
        // Only non-empty texts are counted, so a language with one blank entry falls one short of
        // the number of terms and fails.
        Assert.All(OptionTexts.Texts, t => Assert.Equal(OptionTexts.Terms.Count, t.Texts.Count(x => x.Length > 0)));
    }
}
