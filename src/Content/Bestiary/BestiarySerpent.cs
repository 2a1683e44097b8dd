namespace Ostrel.Content;

/// <summary>
/// The serpents' corner of the bestiary, alive round the craft: the boss serpent circling with its
/// guns, a ring of loose parts for the craft's own serpent (more than it may take, so the last ones
/// stay loose) and a walker striding after the craft.
/// </summary>
public static class BestiarySerpent
{
    /// <summary>Loose parts in the row: two more than the craft's serpent may take.</summary>
    public const int LooseParts = 8;

    /// <summary>
    /// Builds the section round <paramref name="origin"/>, where the craft (the object "Player",
    /// built already) starts: the loose parts lie in a row along its cruise, just off its line so
    /// that it brushes each one; the boss serpent circles ahead; the walker waits to the left.
    /// </summary>
    public static void Build(World world, Records records, Vector3 origin)
    {
        var tuning = SerpentTuning.Standard;
        var height = CraftTuning.Standard.FlightHeight;
        if (world.Find(CraftTemplate.Name) is { } craft)
        {
            CraftSerpent.Build(world, craft, tuning);
        }

        for (var i = 0; i < LooseParts; i++)
        {
            var side = i % 2 == 0 ? 1.2f : -1.2f;
            var at = origin with { Y = height } + new Vector3(side, 0f, 4f + (i * 2.6f));
            LooseSerpentPart.Build(world, "LooseSerpentPart" + i, at, tuning);
        }

        BossSerpent.Build(world, records, origin + new Vector3(0f, 0f, 17f), height, tuning with { BossCircleRadius = 12f });
        Walker.Build(world, "Walker", origin + new Vector3(-16f, 0f, 12f), tuning);
    }
}
