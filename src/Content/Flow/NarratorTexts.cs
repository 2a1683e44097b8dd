namespace Ostrel.Content;

/// <summary>
/// The narrator's terms of each scene ("Narrator/Scene/…"): element 0 opens the scene, 1 … 5
/// belong to phases B … F. Each scene's lines live in its own list, in the game's twelve languages.
/// </summary>
public static class NarratorTexts
{
    /// <summary>The string table's name.</summary>
    public const string Table = "Narrator";

    /// <summary>The scenes with narrator lines (named by the campaign's table), and their lines per language (six each, in term order).</summary>
    public static IReadOnlyList<(string Scene, IReadOnlyList<(string Language, IReadOnlyList<string> Lines)> Texts)> Scenes { get; } =
    [
        (Campaign.Of(Level.TestLevel).Scene, NarratorLinesTestLevel.Texts),
        (Campaign.Of(Level.Level1).Scene, NarratorLinesLevel1.Texts),
        (Campaign.Of(Level.Level2).Scene, NarratorLinesLevel2.Texts),
        (Campaign.Of(Level.Level3).Scene, NarratorLinesLevel3.Texts),
        (Campaign.Of(Level.Level4).Scene, NarratorLinesLevel4.Texts),
        (Campaign.Of(Level.Level5).Scene, NarratorLinesLevel5.Texts),
        (Campaign.Of(Level.Level6).Scene, NarratorLinesLevel6.Texts),
        (Campaign.Of(Level.Level7).Scene, NarratorLinesLevel7.Texts),
        (Campaign.Of(Level.Level8).Scene, NarratorLinesLevel8.Texts),
        (Campaign.Of(Level.Level9).Scene, NarratorLinesLevel9.Texts),
        (Campaign.Of(Level.Level10).Scene, NarratorLinesLevel10.Texts),
        (Campaign.Endless.Scene, NarratorLinesInfinity.Texts),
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
        localization.AddTextSource(language => Fill(localization, language), Table);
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
