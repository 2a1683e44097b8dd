namespace Ostrel.Engine;

/// <summary>
/// The player's options: read from "options.json" in the persistent-data folder, changed by the
/// settings panel and the host's keys, written back at once (atomically). A missing or unreadable
/// file gives the defaults and one log line. The saved game is a different file and never touched.
/// </summary>
public sealed partial class OptionsStore
{
    /// <summary>The options file's name in the persistent-data folder.</summary>
    public const string FileName = "options.json";

    /// <summary>How much one step of a volume row moves it.</summary>
    public const float VolumeStep = 0.1f;

    private readonly World world;

    internal OptionsStore(World world) => this.world = world;

    /// <summary>The options in force.</summary>
    public GameOptions Current { get; private set; } = new();

    /// <summary>Counts the changes, so a label can tell cheaply whether to redraw.</summary>
    public int Version { get; private set; }

    /// <summary>The file's full path.</summary>
    public string FilePath => Path.Combine(world.Device.PersistentDataPath, FileName);

    /// <summary>Raised after every change, with the new options.</summary>
    public event Action<GameOptions>? Changed;

    /// <summary>Puts <paramref name="options"/> in force (brought into range) and, unless told not to, saves them.</summary>
    public void Set(GameOptions options, bool save = true)
    {
        ArgumentNullException.ThrowIfNull(options);
        Current = options.Normalized();
        Version++;
        ApplyVolumes();
        Changed?.Invoke(Current);
        if (save)
        {
            Save();
        }
    }

    /// <summary>Moves one option a step: a volume by a tenth, the window mode to the next, a switch over.</summary>
    public void Step(OptionSetting setting, int direction)
    {
        var o = Current;
        var step = Math.Sign(direction) * VolumeStep;
        Set(setting switch
        {
            OptionSetting.MasterVolume => o with { MasterVolume = RoundedVolume(o.MasterVolume + step) },
            OptionSetting.MusicVolume => o with { MusicVolume = RoundedVolume(o.MusicVolume + step) },
            OptionSetting.EffectsVolume => o with { EffectsVolume = RoundedVolume(o.EffectsVolume + step) },
            OptionSetting.WindowMode => o with { WindowMode = (WindowMode)(((int)o.WindowMode + (direction < 0 ? 2 : 1)) % 3) },
            OptionSetting.VerticalSync => o with { VerticalSync = !o.VerticalSync },
            OptionSetting.PauseOnFocusLoss => o with { PauseOnFocusLoss = !o.PauseOnFocusLoss },
            OptionSetting.ResumeFromLastPhase => o with { ResumeFromLastPhase = !o.ResumeFromLastPhase },
            OptionSetting.GraphicsQuality => o with { GraphicsQuality = o.GraphicsQuality == GraphicsQuality.High ? GraphicsQuality.Low : GraphicsQuality.High },
            _ => StepAccess(o, setting, Math.Sign(direction)),
        });
    }

    /// <summary>
    /// Switches between the window and full screen (the full-screen kind last chosen, else borderless).
    /// <paramref name="shown"/> is what the screen shows now when the command line chose otherwise than the file.
    /// </summary>
    public void ToggleFullScreen(WindowMode? shown = null)
    {
        var o = Current;
        if ((shown ?? o.WindowMode) == WindowMode.Windowed)
        {
            Set(o with { WindowMode = lastFullScreen });
        }
        else
        {
            lastFullScreen = shown ?? o.WindowMode;
            Set(o with { WindowMode = WindowMode.Windowed });
        }
    }

    private WindowMode lastFullScreen = WindowMode.Borderless;

    private static float RoundedVolume(float value) => MathF.Round(Math.Clamp(value, 0f, 1f) * 10f) / 10f;

    private void ApplyVolumes()
    {
        var mixer = world.Audio.Mixer;
        mixer.MasterVolume = Current.MasterVolume;
        mixer.MusicVolume = Current.MusicVolume;
        mixer.EffectsVolume = Current.EffectsVolume;
    }
}
