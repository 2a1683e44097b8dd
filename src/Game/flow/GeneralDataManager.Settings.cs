/// <summary>
/// The conversions of the player's settings that start-up and saving use: the language index and
/// name, the frame-rate setting and rate, and the first start's choice of language.
/// </summary>
public sealed partial class GeneralDataManager
{
    // The index stored in the save is the position in the game's language list.
    private static IReadOnlyList<string> LanguageNames => GameIdentity.Languages;

    // The device's system language that picks each index on a first start (English is index 0).
    private static readonly string[] SystemLanguages =
    [
        "", "Chinese (Simplified)", "Chinese (Traditional)", "Japanese", "French", "German",
        "Korean", "Spanish", "Russian", "Turkish", "Italian", "Portuguese",
    ];

    /// <summary><see cref="_Language"/> ← the name of <see cref="LanguageCode"/>.</summary>
    public void turnIntToLanguageEnum()
    {
        if (LanguageCode >= 0 && LanguageCode < LanguageNames.Count)
        {
            _Language = LanguageNames[LanguageCode];
        }
    }

    /// <summary><see cref="LanguageCode"/> ← the index of <see cref="_Language"/>.</summary>
    public void turnLanguageEnumToInt()
    {
        var index = IndexOfLanguage(_Language);
        if (index >= 0)
        {
            LanguageCode = index;
        }
    }

    /// <summary>
    /// Switches the localisation to <see cref="_Language"/> when it has that language, also under
    /// another region ("Spanish (Mexico)" for "Spanish (Spain)"); runs at once.
    /// </summary>
    public IEnumerator<Wait> ApplyLanguageCoroutine()
    {
        var localization = World.Localization;
        if (localization.IsLanguageAvailable(_Language, ignoreRegion: true))
        {
            localization.CurrentLanguage = _Language;
            turnLanguageEnumToInt();
            Log.Info("SetGDB LanguageCode" + Invariant(LanguageCode));
        }

        yield break;
    }

    /// <summary>Applies <see cref="TargetFrameRateSetting"/> to <see cref="targetFrameRate"/> and the engine.</summary>
    public void turnIntToFrameRate()
    {
        if (TargetFrameRateSetting == 1)
        {
            targetFrameRate = 60f;
            World.TargetFrameRate = 60;
        }
        else if (TargetFrameRateSetting == 0)
        {
            targetFrameRate = 30f;
            World.TargetFrameRate = 30;
        }
    }

    /// <summary><see cref="TargetFrameRateSetting"/> ← from <see cref="targetFrameRate"/>.</summary>
    public void turnFrameRateToInt()
    {
        if (targetFrameRate == 60f)
        {
            TargetFrameRateSetting = 1;
        }
        else if (targetFrameRate == 30f)
        {
            TargetFrameRateSetting = 0;
        }
    }

    // A first start shows English, then the device's own language where the game has it.
    private void DetectLanguage()
    {
        LanguageCode = 0;
        turnIntToLanguageEnum();
        StartRoutine(ApplyLanguageCoroutine());
        var systemLanguage = World.Device.SystemLanguage;
        for (var code = 1; code < SystemLanguages.Length; code++)
        {
            if (SystemLanguages[code] == systemLanguage)
            {
                LanguageCode = code;
                turnIntToLanguageEnum();
                StartRoutine(ApplyLanguageCoroutine());
            }
        }
    }

    private static int IndexOfLanguage(string name)
    {
        for (var i = 0; i < LanguageNames.Count; i++)
        {
            if (LanguageNames[i] == name)
            {
                return i;
            }
        }

        return -1;
    }
}
