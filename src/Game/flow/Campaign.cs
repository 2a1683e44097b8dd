/// <summary>One scene of the game that has a level: its scene name, its level and its title in English.</summary>
public sealed record CampaignScene(string Scene, Level Level, string Title);

/// <summary>
/// The order of the campaign, in one place: the scenes from the tutorial to level 10, then the
/// endless mode. The save's level, the level titles and narrator lines, each level's next scene
/// and the campaign runs all come from this table.
/// </summary>
public static class Campaign
{
    /// <summary>The save's level number of the endless mode.</summary>
    public const int EndlessSavedLevel = 999;

    /// <summary>The campaign's levels in the order they are played; the first is where a new game starts.</summary>
    public static IReadOnlyList<CampaignScene> Levels { get; } =
    [
        new("TestLevel", Level.TestLevel, "In the Beginning"),
        new("Level1", Level.Level1, "The Flood"),
        new("Level2", Level.Level2, "The Hunt"),
        new("Level3", Level.Level3, "The Tower"),
        new("Level4", Level.Level4, "The Burning Cities"),
        new("Level5", Level.Level5, "The Cycle"),
        new("Level6", Level.Level6, "The Giant"),
        new("Level7", Level.Level7, "The Wise King's Court"),
        new("Level8", Level.Level8, "The Temple of Man"),
        new("Level9", Level.Level9, "Babylon"),
        new("Level10", Level.Level10, "The Beast"),
    ];

    /// <summary>The endless mode, opened by finishing the campaign.</summary>
    public static CampaignScene Endless { get; } = new("InfinityMode", Level.Infinity, "Infinity");

    /// <summary>Every scene with a level: the campaign's in order, then the endless mode.</summary>
    public static IReadOnlyList<CampaignScene> All { get; } = [.. Levels, Endless];

    /// <summary>The level a new game starts in.</summary>
    public static CampaignScene First => Levels[0];

    /// <summary>The entry of <paramref name="scene"/>, or null for a scene without a level.</summary>
    public static CampaignScene? Of(string? scene)
    {
        foreach (var entry in All)
        {
            if (entry.Scene == scene)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The entry of <paramref name="level"/>.</summary>
    public static CampaignScene Of(Level level)
    {
        foreach (var entry in All)
        {
            if (entry.Level == level)
            {
                return entry;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(level), level, "No scene plays this level.");
    }

    /// <summary>The scene played after <paramref name="scene"/> in the campaign; the last level has none.</summary>
    public static string NextScene(string scene)
    {
        for (var i = 0; i < Levels.Count - 1; i++)
        {
            if (Levels[i].Scene == scene)
            {
                return Levels[i + 1].Scene;
            }
        }

        throw new ArgumentException("No campaign level follows '" + scene + "'.", nameof(scene));
    }

    /// <summary>The entry of a level in the save's form (0 … 10, 999), or null for any other value.</summary>
    public static CampaignScene? OfSavedLevel(int savedLevel) => savedLevel switch
    {
        EndlessSavedLevel => Endless,
        >= 0 when savedLevel < Levels.Count => Levels[savedLevel],
        _ => null,
    };
}
