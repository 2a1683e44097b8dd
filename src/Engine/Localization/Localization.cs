namespace Ostrel.Engine;

/// <summary>
/// The game's languages and texts: languages known by name (each available or switched off), the
/// current language, and terms that turn into their text in the current language. Texts come from
/// string tables (<see cref="AddTable"/>) or one by one (<see cref="SetText"/>); a language becomes
/// known when it is added or a table has a column for it.
/// </summary>
public sealed partial class Localization
{
    private readonly World world;
    private readonly List<string> languages = [];
    private readonly HashSet<string> switchedOff = new(StringComparer.Ordinal);
    // Language, then term: a start fills one language, so this makes one table, not one per term.
    private readonly Dictionary<string, Dictionary<string, string>> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> placeholders = new(StringComparer.Ordinal);
    private readonly HashSet<(string Term, string Language)> reported = [];
    private readonly SlotList<LocalizedLabel> labels;
    private string current = "English";

    internal Localization(World world)
    {
        this.world = world;
        labels = new SlotList<LocalizedLabel>(static l => l.ListenerSlot, static (l, i) => l.ListenerSlot = i, world.Work) { AutoCompact = true };
    }

    /// <summary>Raised after the current language changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>The known languages by name, in the order they became known.</summary>
    public IReadOnlyList<string> Languages => languages;

    /// <summary>
    /// The current language's name. Setting it takes a known language (one added with
    /// <see cref="AddLanguage"/> or given a text) by its exact name, else the available language that
    /// matches it when regions are ignored. A switched-off or unknown language is refused with an
    /// error line and the language stays as it was.
    /// </summary>
    public string CurrentLanguage
    {
        get => current;
        set
        {
            var resolved = Resolve(value);
            if (resolved is null)
            {
                world.Log.Error($"Localization: the language '{value}' is not available; the language stays {current}.");
                return;
            }

            if (resolved == current)
            {
                return;
            }

            current = resolved;
            CurrentChanged();
            RefreshLabels();
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>
    /// Labels showing a term listen here rather than on <see cref="LanguageChanged"/>: switching one on
    /// and off (a panel that blinks) then costs one store and no new delegate.
    /// </summary>
    internal void Listen(LocalizedLabel label) => labels.Add(label);

    internal void StopListening(LocalizedLabel label) => labels.Remove(label);

    /// <summary>True when a language of exactly that name is known and available.</summary>
    public bool IsLanguageAvailable(string name) => languages.Contains(name) && !switchedOff.Contains(name);

    /// <summary>
    /// True when a language of that name is known and available; with <paramref name="ignoreRegion"/>
    /// a language that matches once the region part is left out counts too ("French" finds
    /// "French (France)", and "French (Canada)" finds it as well). Switched-off languages never count.
    /// </summary>
    public bool IsLanguageAvailable(string name, bool ignoreRegion) =>
        ignoreRegion ? FindAvailableLanguage(name) is not null : IsLanguageAvailable(name);

    /// <summary>The available language of that name, else the first one matching it without regions, or null.</summary>
    public string? FindAvailableLanguage(string name)
    {
        if (IsLanguageAvailable(name))
        {
            return name;
        }

        var plain = LanguageNames.WithoutRegion(name);
        foreach (var language in languages)
        {
            if (!switchedOff.Contains(language) && string.Equals(LanguageNames.WithoutRegion(language), plain, StringComparison.OrdinalIgnoreCase))
            {
                return language;
            }
        }

        return null;
    }

    /// <summary>Adds a known, available language.</summary>
    public void AddLanguage(string name)
    {
        if (!languages.Contains(name))
        {
            languages.Add(name);
        }
    }

    /// <summary>Switches a known language on or off; a switched-off language is not available.</summary>
    public void SetLanguageEnabled(string name, bool enabled)
    {
        AddLanguage(name);
        if (enabled)
        {
            switchedOff.Remove(name);
        }
        else
        {
            switchedOff.Add(name);
        }
    }

    private string? Resolve(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return null;
        }

        if (languages.Contains(name))
        {
            return switchedOff.Contains(name) ? null : name;
        }

        return FindAvailableLanguage(name);
    }

    private void RefreshLabels()
    {
        labels.Compact();
        var span = labels.Span;
        for (var i = 0; i < span.Length; i++)
        {
            span[i]?.Refresh();
        }
    }
}
