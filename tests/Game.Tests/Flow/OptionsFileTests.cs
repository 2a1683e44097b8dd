/*
 * Writes a save, changes the options in three ways and compares the folder before and after: the
 * save must keep its bytes and the options file must be the one new entry.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The options live in their own file: changing them never touches the saved game.</summary>
public class OptionsFileTests
{
    [Fact]
    public void Changing_and_saving_options_leaves_the_save_file_byte_for_byte_as_it_was()
    {
        using var f = new FlowFixture();
        Assert.True(SaveSystem.Write(f.World, FlowFixture.Record(phase: 2, level: 4, high: 30)));
        var before = File.ReadAllBytes(f.SavePath);
        var backups = Directory.GetFiles(f.Folder).Order().ToArray();

        f.World.Options.Load();
        f.World.Options.Step(OptionSetting.MusicVolume, -1);
        f.World.Options.ToggleFullScreen();
        f.World.Options.Set(f.World.Options.Current with { WindowWidth = 1024, WindowHeight = 768, VerticalSync = false });

        Assert.Equal(before, File.ReadAllBytes(f.SavePath));
        // Both lists are sorted because the order of a directory listing is not guaranteed.
        Assert.Equal(backups.Append(Path.Combine(f.Folder, OptionsStore.FileName)).Order(), Directory.GetFiles(f.Folder).Order());
    }
}
