namespace Ostrel.Engine;

/// <summary>
/// Facts about the device the world runs on and the operations that leave the game (files, web
/// pages). The desktop program fills them in from the machine; tests set them directly.
/// </summary>
public sealed class DeviceInfo
{
    private string? persistentDataPath;

    /// <summary>
    /// The folder the game keeps its files in (the save file among them). Until the host sets one, a
    /// world gets a fresh folder of its own under the system's temporary folder (named when first
    /// asked for, made only when something is written there), so two worlds never share a save.
    /// </summary>
    public string PersistentDataPath
    {
        get => persistentDataPath ??= Path.Combine(Path.GetTempPath(), "ostrel-world-" + Guid.NewGuid().ToString("N"));
        set => persistentDataPath = value;
    }

    /// <summary>Every file operation on the persistent-data folder; tests put a failing one in its place.</summary>
    public IFileSystem Files { get; set; } = new DiskFileSystem();

    /// <summary>The files of the folder that could not be read this session and must not be replaced.</summary>
    public HeldFiles HeldFiles { get; } = new();

    /// <summary>The device's memory size in megabytes.</summary>
    public int SystemMemorySizeMB { get; set; } = 8192;

    /// <summary>The system language as a language name ("English", "Chinese (Simplified)", "French", …).</summary>
    public string SystemLanguage { get; set; } = "English";

    /// <summary>Opens a web page; the desktop program passes it to the browser. Unset, nothing happens.</summary>
    public Action<Uri>? UrlOpener { get; set; }

    /// <summary>Opens an http or https page in the browser; other schemes are refused. Returns whether it was handed on.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || UrlOpener is null)
        {
            return false;
        }

        UrlOpener(uri);
        return true;
    }
}
