using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// The window's title and icon. The title is also the window's class on X11, which the desktop entry
/// names as its StartupWMClass, so the two must change together. The icon is the picture the release
/// puts beside the executable (64 pixels square, rendered from the game's drawing); a build run from the source tree has
/// none and keeps the system's default.
/// </summary>
internal static class WindowIcon
{
    /// <summary>The window's title (and its X11 class).</summary>
    public const string Title = "Ostrel";

    /// <summary>The icon's file name beside the executable.</summary>
    public const string FileName = "ostrel.png";

    /// <summary>Gives the open window the icon, when the release's picture is there.</summary>
    public static void Apply()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (OperatingSystem.IsMacOS() || !File.Exists(path))
        {
            return; // on macOS the application bundle's icon is the Dock's
        }

        var image = Rl.Raylib.LoadImage(path);
        if (Rl.Raylib.IsImageValid(image))
        {
            Rl.Raylib.ImageFormat(ref image, Rl.PixelFormat.UncompressedR8G8B8A8);
            Rl.Raylib.SetWindowIcon(image);
        }

        Rl.Raylib.UnloadImage(image);
    }
}
