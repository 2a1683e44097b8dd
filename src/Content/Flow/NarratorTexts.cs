namespace Ostrel.Content;

/// <summary>The narrator's terms of each scene: element 0 opens the scene, 1 … 5 belong to phases B … F.</summary>
public static class NarratorTexts
{
    /// <summary>The narrator terms of <paramref name="scene"/>.</summary>
    public static LocalizedString[] For(string scene) =>
    [
        new("Narrator", $"{scene}/Opening"), new("Narrator", $"{scene}/B"), new("Narrator", $"{scene}/C"),
        new("Narrator", $"{scene}/D"), new("Narrator", $"{scene}/E"), new("Narrator", $"{scene}/F"),
    ];

    /// <summary>Gives the terms of the flow's scenes their English texts.</summary>
    public static void Register(Localization localization)
    {
        string[] lines =
        [
            "Something stirs at the heart of the arena.",
            "It has noticed you.",
            "Its shields are failing.",
            "It calls for help.",
            "It is wounded. Finish it.",
            "The last core is open.",
        ];
        foreach (var scene in (string[])["TestLevel", "InfinityMode"])
        {
            var terms = For(scene);
            for (var i = 0; i < terms.Length; i++)
            {
                localization.SetText(terms[i].Key, "English", lines[i]);
            }
        }
    }
}
