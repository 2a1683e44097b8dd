namespace Ostrel.Content;

/// <summary>
/// The narrator's terms of each scene ("Narrator/Scene/…"): element 0 opens the scene, 1 … 5
/// belong to phases B … F. Each scene's lines live in its own list, in the game's twelve languages.
/// </summary>
public static class NarratorTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Narrator";

    /// <summary>The scenes with narrator lines, and their lines per language (six each, in term order).</summary>
    public static IReadOnlyList<(string Scene, IReadOnlyList<(string Language, IReadOnlyList<string> Lines)> Texts)> Scenes { get; } =
    [
        ("TestLevel", NarratorLinesTestLevel.Texts),
        ("Level1", NarratorLinesLevel1.Texts),
        ("Level2", NarratorLinesLevel2.Texts),
        ("Level3", NarratorLinesLevel3.Texts),
        ("Level4", NarratorLinesLevel4.Texts),
        ("Level5", NarratorLinesLevel5.Texts),
        ("Level6", NarratorLinesLevel6.Texts),
        ("Level7", NarratorLinesLevel7.Texts),
        ("Level8", NarratorLinesLevel8.Texts),
        ("Level9", NarratorLinesLevel9.Texts),
        ("Level10", NarratorLinesLevel10.Texts),
        ("InfinityMode", NarratorLinesInfinity.Texts),
    ];

    /// <summary>The narrator terms of <paramref name="scene"/>.</summary>
    public static LocalizedString[] For(string scene) =>
    [
        new(Table, $"{scene}/Opening"), new(Table, $"{scene}/B"), new(Table, $"{scene}/C"),
        new(Table, $"{scene}/D"), new(Table, $"{scene}/E"), new(Table, $"{scene}/F"),
    ];

    /// <summary>Gives the localisation every narrator line.</summary>
    public static void Register(Localization localization)
    {
        localization.AddTextSource(language => Fill(localization, language));
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted)
    {
        foreach (var (scene, texts) in Scenes)
        {
            if (TextTables.Row(texts, wanted) is not { } lines)
            {
                continue;
            }

            var terms = For(scene);
            for (var i = 0; i < terms.Length; i++)
            {
                localization.SetText(terms[i].Key, wanted, lines[i]);
            }
        }
    }
}
