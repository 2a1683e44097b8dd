namespace Ostrel.Desktop.Platform;

/// <summary>
/// Fills in a world's device facts from this machine: the persistent-data folder (created when
/// missing), the memory size, the system language, the web-page opener, and the local game service.
/// </summary>
internal static class DesktopPlatform
{
    /// <summary>
    /// Configures <paramref name="world"/>. <paramref name="dataDirOverride"/> is the "--data-dir"
    /// option (null when not given); the environment variable OSTREL_DATA_DIR comes next, then the
    /// user's application-data folder. Returns an error message when the folder cannot be made.
    /// </summary>
    public static string? Configure(World world, string? dataDirOverride)
    {
        var names = GameIdentity.DataFolder;
        var chosen = PersistentDataFolder.Choose(names, dataDirOverride, EnvironmentSnapshot.Read(names), HostSystem.Current)
            ?? Path.Combine(Path.GetTempPath(), names.FolderName);
        string folder;
        try
        {
            folder = Path.GetFullPath(chosen);
            world.Device.Files.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The data folder '{chosen}' cannot be created: {e.Message}";
        }

        world.Device.PersistentDataPath = folder;

        world.Device.SystemMemorySizeMB = MemoryProbe.TotalMegabytes();
        world.Device.SystemLanguage = LanguageNames.FromCulture(SystemLocale.Name());
        world.Device.UrlOpener = uri => BrowserLauncher.Open(uri, world.Log);
        world.GameService = new LocalGameService(world);
        return null;
    }

    /// <summary>
    /// Removes what writes interrupted in an earlier run (a crash, a kill, a full disk) left. Only
    /// while this copy holds the folder's lock: another copy's write may be in progress.
    /// </summary>
    public static void RemoveLeftovers(World world) =>
        DataFiles.RemoveStaleTemporaryFiles(world.Device.Files, world.Device.PersistentDataPath,
            [SaveSystem.FileName, LocalGameService.FileName, OptionsStore.FileName, PhaseResumeRecord.FileName], RunStart.Utc, world.Log);
}
