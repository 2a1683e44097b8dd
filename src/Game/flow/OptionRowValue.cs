/// <summary>
/// Shows one option's value in a settings row ("80%", "Borderless", "On"), in the current language
/// when <see cref="Table"/> holds the words (terms "Windowed", "Borderless", "FullScreen", "On",
/// "Off", "Low", "High"). Redrawn only when the options or the language change, so the check each frame allocates nothing.
/// </summary>
public class OptionRowValue : Behaviour
{
    /// <summary>The option the row shows.</summary>
    public OptionSetting Setting;

    /// <summary>The label the value is written into.</summary>
    public TextLabel? Value;

    /// <summary>The string table of the words shown for modes and switches; empty shows them in English.</summary>
    public string Table = "";

    private int shownVersion = -1;
    private Action? languageChanged;

    /// <summary>Moves the option one step (the row's arrows; their buttons make the menu's sound).</summary>
    public void Step(int direction) => World.Options.Step(Setting, direction);

    /// <summary>Listens for language changes while shown.</summary>
    protected override void OnEnable()
    {
        languageChanged ??= () => shownVersion = -1;
        World.Localization.LanguageChanged += languageChanged;
        shownVersion = -1;
    }

    /// <summary>Stops listening.</summary>
    protected override void OnDisable()
    {
        if (languageChanged is not null)
        {
            World.Localization.LanguageChanged -= languageChanged;
        }
    }

    /// <summary>Every frame: the value, when it changed.</summary>
    protected override void Update()
    {
        var options = World.Options;
        if (shownVersion == options.Version || Value is null)
        {
            return;
        }

        shownVersion = options.Version;
        Value.Text = Word(options.Current) is { } term && Table.Length > 0 && World.Localization.TryGetText(Table + "/" + term, out var text)
            ? text
            : options.Describe(Setting);
    }

    private string? Word(GameOptions o) => Setting switch
    {
        OptionSetting.WindowMode => o.WindowMode switch { WindowMode.Borderless => "Borderless", WindowMode.Fullscreen => "FullScreen", _ => "Windowed" },
        OptionSetting.VerticalSync => o.VerticalSync ? "On" : "Off",
        OptionSetting.PauseOnFocusLoss => o.PauseOnFocusLoss ? "On" : "Off",
        OptionSetting.ResumeFromLastPhase => o.ResumeFromLastPhase ? "On" : "Off",
        OptionSetting.GraphicsQuality => o.GraphicsQuality == GraphicsQuality.High ? "High" : "Low",
        OptionSetting.ReduceFlashes => o.ReduceFlashes ? "On" : "Off",
        OptionSetting.ColourVision => o.ColourVision.ToString(),
        OptionSetting.ReadingPace => o.ReadingPace.ToString(),
        OptionSetting.FireMode => o.FireMode.ToString(),
        OptionSetting.StickCurve => o.StickCurve.ToString(),
        _ => null,
    };
}
