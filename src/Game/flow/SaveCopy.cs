/// <summary>What is at one of the save's two paths (the save or its backup), as a save sees it.</summary>
internal enum SaveCopyState
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>A file that decodes: a good copy of the player's progress.</summary>
    Good,

    /// <summary>Something that may hold good data but cannot be read now (no permission, an I/O error): never replaced.</summary>
    Unreadable,

    /// <summary>Something that holds no save: bytes that do not decode, a folder, a pipe, a device, a huge file, a dangling link.</summary>
    Bad,
}

/// <summary>One look at one of the save's paths: its state, its record when good, and why when not.</summary>
internal readonly record struct SaveCopy(SaveCopyState State, PlayerData? Record, string Reason)
{
    /// <summary>Reads and decodes what is at <paramref name="path"/>.</summary>
    public static SaveCopy Examine(IFileSystem files, string path)
    {
        var read = files.ReadAll(path, NrbfSaveReader.MaximumSize);
        switch (read.Status)
        {
            case FileReadStatus.Missing:
                // A link whose target is gone reads as missing but still holds the name.
                return files.Inspect(path) == FileEntryKind.Missing
                    ? new(SaveCopyState.Missing, null, read.Reason)
                    : new(SaveCopyState.Bad, null, "it is a link to nothing");
            case FileReadStatus.Unreadable:
                return new(SaveCopyState.Unreadable, null, read.Reason);
            case FileReadStatus.Read:
                return NrbfSaveReader.TryRead(read.Bytes, out var record, out var reason)
                    ? new(SaveCopyState.Good, record, "")
                    : new(SaveCopyState.Bad, null, reason);
            default:
                return new(SaveCopyState.Bad, null, read.Reason);
        }
    }
}
