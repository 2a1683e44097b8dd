using System.Globalization;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>Saves what the screen shows as PNG (the library's own screenshot call drops folders from the path).</summary>
internal static class Screenshots
{
    /// <summary>The folder of the persistent-data folder that F12 saves into.</summary>
    public const string FolderName = "screenshots";

    /// <summary>Saves the picture drawn so far in this frame; returns an error message or null.</summary>
    public static string? Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            Rl.Rlgl.DrawRenderBatchActive();
            var image = Rl.Raylib.LoadImageFromScreen();
            try
            {
                return Rl.Raylib.ExportImage(image, full) ? null : $"The screenshot could not be written to {full}";
            }
            finally
            {
                Rl.Raylib.UnloadImage(image);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The screenshot could not be written to {path}: {e.Message}";
        }
    }

    /// <summary>A new file name in the data folder's screenshot folder.</summary>
    public static string NextInDataFolder(string dataFolder, int frame) =>
        Path.Combine(dataFolder, FolderName, string.Create(CultureInfo.InvariantCulture, $"Ostrel-{DateTime.Now:yyyyMMdd-HHmmss}-{frame}.png"));
}
