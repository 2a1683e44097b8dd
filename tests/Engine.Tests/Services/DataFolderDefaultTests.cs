namespace Ostrel.Engine.Tests.Services;

/// <summary>A world the host gives no data folder still shares none with another world.</summary>
public class DataFolderDefaultTests
{
    [Fact]
    public void Worlds_without_a_folder_of_their_own_get_different_fresh_ones_made_only_when_written()
    {
        var first = new World().Device;
        var second = new World().Device;

        Assert.NotEqual(first.PersistentDataPath, second.PersistentDataPath);
        Assert.Equal(first.PersistentDataPath, first.PersistentDataPath);
        Assert.StartsWith(Path.GetTempPath(), first.PersistentDataPath, StringComparison.Ordinal);
        Assert.False(Directory.Exists(first.PersistentDataPath));
    }
}
