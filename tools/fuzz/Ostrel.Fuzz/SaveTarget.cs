namespace Ostrel.Fuzz;

/// <summary>
/// The save decoder as the game uses it: the input is the save file, beside a good backup. Loading
/// must give a record in range, and a file that does not decode must be set aside whole and the
/// backup restored.
/// </summary>
public static class SaveTarget
{
    private static readonly PlayerData Backup = PlayerData.FromValues([2, 4, 1, 3, 1, 500, 1, 3, 0]);

    public static void Run(byte[] input)
    {
        var decodes = NrbfSaveReader.TryRead(input, out var direct, out _);
        if (decodes)
        {
            // What decodes must write back to the same values.
            var again = NrbfSaveReader.TryRead(NrbfSaveWriter.ToBytes(direct!), out var reread, out var why);
            if (!again || !reread!.ToValues().AsSpan().SequenceEqual(direct!.ToValues()))
            {
                throw new FuzzFailure("a decoded save does not survive writing it again: " + why);
            }
        }

        var world = new World();
        var files = new MemoryFileSystem();
        world.Device.Files = files;
        world.Device.PersistentDataPath = "/data";
        var path = SaveSystem.SavePath(world);
        files.Put(path, input);
        files.Put(path + SaveSystem.BackupSuffix, NrbfSaveWriter.ToBytes(Backup));

        var record = SaveSystem.LoadOnSceneStart(world) ?? throw new FuzzFailure("no record although the backup is good");
        var v = record;
        if (v.PostProcessing is not (0 or 1) || v.TargetFrameRateSetting is not (0 or 1) || v.InfinityUnlocked is not (0 or 1) ||
            v.HighScoreA < 0 || v.HighScoreA > SaveValueRanges.MaximumHighScore || v.MaximumInfinityLevel < 0)
        {
            throw new FuzzFailure("a loaded value is out of range");
        }

        if (ScorePoints.Of(v.HighScoreA) < 0)
        {
            throw new FuzzFailure("the points of a loaded high score wrapped");
        }

        if (!decodes)
        {
            if (!files.Files.TryGetValue(path + SaveSystem.CorruptSuffix, out var kept) || !kept.AsSpan().SequenceEqual(input))
            {
                throw new FuzzFailure("an undecodable save was not kept whole");
            }

            if (!record.ToValues().AsSpan().SequenceEqual(Backup.ToValues()))
            {
                throw new FuzzFailure("the backup was not restored");
            }
        }
    }
}
