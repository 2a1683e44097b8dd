using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The beast's last stage, everything the campaign has taught at once: the storm's lightning that
/// follows the craft (level 2), the brimstone falling on it (level 4), the valley's rams (level 6),
/// a turning ring of shields round the beast that grow back (level 7), and a magnet with a shield
/// drain (level 9), on top of the guns, spawners and laser cross that came before it. All of it
/// stays off until phase F.
/// </summary>
public static class Level10LastStage
{
    /// <summary>Seconds a broken shield of the ring takes to grow back.</summary>
    public const float RegrowSeconds = 8f;

    /// <summary>Seconds between two brimstones.</summary>
    public const float BrimstoneGap = 8f;

    /// <summary>The hazards' numbers in the last stage: the spawners slower, the lightning sparser than in their own levels.</summary>
    public static HazardTuning Hazards { get; } = HazardTuning.Standard with { SpawnTime = 4f, StormGap = 6.5f, MagnetZone = 3.5f, ShieldGeneratorGap = 14f };

    /// <summary>The last stage's objects: a group of hazards and the ring round the beast, both off.</summary>
    public static (GameObject Group, GameObject Ring) Build(World world, Records records, GameObject beast, CombatTuning t, float height)
    {
        var group = new GameObject(world, "LastStage");
        LightningStrikes.Storm(world, Vector3.Zero, Hazards).Transform.SetParent(group.Transform);
        var brimstone = Level4Hazards.Brimstone(world, "BrimstoneF", BrimstoneGap, Level4Scene.Tuning);
        brimstone.Transform.SetParent(group.Transform);
        brimstone.SetActive(true);
        Spawners.TowardCentre(world, group, Hazards, [CubitEnemies.Ram(t, records.Shapes.Horn)], height, [new(-27f, 0f, -24f), new(27f, 0f, -24f)]);
        CourtParts.Magnets(world, group, Hazards, height, [new(-22f, 0f, 4f)]);
        ShieldDrains.Generator(world, new Vector3(0f, 0f, -24f), Hazards).Transform.SetParent(group.Transform);

        // The generator's first shield stands on its own: it waits in the group with the rest.
        world.Find("DrainedShield")?.Transform.SetParent(group.Transform);
        group.SetActive(false);

        var ring = CourtParts.Ring(world, beast.Transform, CourtParts.ShieldTemplate(t), "RingF", 8.5f, 6, 16f, RegrowSeconds);
        return (group, ring);
    }
}
