namespace Ostrel.Tests;

/// <summary>What a test world saved, read from the save file itself rather than from the log.</summary>
internal static class SavedGame
{
    /// <summary>The record in the file at <paramref name="path"/>; fails the test when it does not decode.</summary>
    public static PlayerData Read(string path)
    {
        Assert.True(File.Exists(path), $"no save at {path}");
        Assert.True(NrbfSaveReader.TryRead(File.ReadAllBytes(path), out var record, out var reason), reason);
        return record!;
    }

    /// <summary>The record in the world's save file now.</summary>
    public static PlayerData Save(this TestWorld world) => Read(SaveSystem.SavePath(world.World));

    /// <summary>The record in the world's save backup now.</summary>
    public static PlayerData Backup(this TestWorld world) => Read(SaveSystem.SavePath(world.World) + SaveSystem.BackupSuffix);

    /// <summary>Every record the world saved, oldest first.</summary>
    public static IReadOnlyList<PlayerData> Saves(this TestWorld world) =>
        [.. world.Files.Placed(SaveSystem.FileName).Select(Decode)];

    /// <summary>Puts <paramref name="record"/> in the world's save file, as an earlier session would have.</summary>
    public static void WriteSave(this TestWorld world, PlayerData record) =>
        world.Folder.Write(SaveSystem.FileName, NrbfSaveWriter.ToBytes(record));

    /// <summary>A record from its nine values in file order.</summary>
    public static PlayerData Record(int phase, int level, int pp = 1, int lang = 0, int fps = 1, int high = 0, int unlocked = 0, int maxInfinity = 3, int hardcore = 0) =>
        PlayerData.FromValues([phase, level, pp, lang, fps, high, unlocked, maxInfinity, hardcore]);

    private static PlayerData Decode(byte[] bytes)
    {
        Assert.True(NrbfSaveReader.TryRead(bytes, out var record, out var reason), reason);
        return record!;
    }
}
