namespace Ostrel.Engine;

/// <summary>
/// The game's languages and texts: languages known by name (each available or switched off), the
/// current language, and terms that turn into their text in the current language.
/// </summary>
public sealed class Localization
{
    private readonly World world;
    private readonly List<string> languages = [];
    private readonly Dictionary<string, Dictionary<string, string>> terms = new(StringComparer.Ordinal);
    private string current = "English";

    internal Localization(World world) => this.world = world;

    /// <summary>Raised after the current language changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>The known languages by name, in table order.</summary>
    public IReadOnlyList<string> Languages => languages;

    /// <summary>The current language's name.</summary>
    public string CurrentLanguage
    {
        get => current;
        set
        {
            if (value == current)
            {
                return;
            }

            current = value;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>True when a language of that name is known and available.</summary>
    public bool IsLanguageAvailable(string name) => languages.Contains(name);

    /// <summary>Adds a known language.</summary>
    public void AddLanguage(string name)
    {
        if (!languages.Contains(name))
        {
            languages.Add(name);
        }
    }

    /// <summary>Sets the text of a term in a language.</summary>
    public void SetText(string term, string language, string text)
    {
        if (!terms.TryGetValue(term, out var byLanguage))
        {
            byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
            terms[term] = byLanguage;
        }

        byLanguage[language] = text;
    }

    /// <summary>The text of a term in the current language; a missing term gives a visible placeholder and one error line.</summary>
    public string GetText(string term)
    {
        if (terms.TryGetValue(term, out var byLanguage) && byLanguage.TryGetValue(current, out var text))
        {
            return text;
        }

        world.Log.Error($"Missing text for term '{term}' in {current}");
        return $"[{term}]";
    }
}
