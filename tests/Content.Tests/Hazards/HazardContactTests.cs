using Game.Data;
using Game.Entities;

namespace Ostrel.Content.Tests.Hazards;

/// <summary>
/// One enemy hit, end to end: a hazard built by the content meets the craft built by the content,
/// and the craft takes the damage of the weapon record whose tag the hazard carries, once per
/// contact. The craft sits still at the origin; its shield takes the hits.
/// </summary>
public sealed class HazardContactTests : IDisposable
{
    private static readonly HazardTuning Still = HazardTuning.Standard with { TurretASweep = 0f, TurretBSweep = 0f, TurretCSpin = 0f, LaserSweep = 0f, LightningChase = 3f };

    private readonly TestWorld session = new(seed: 5);
    private readonly Records records = Records.Create();
    private readonly PlayerBehaviour craft;

    private World world => session.World;

    private MemoryLogSink log => session.Log;

    public HazardContactTests()
    {
        HudTexts.Register(world.Localization);
        using (world.BeginBuild())
        {
            var boss = new GameObject(world, "Boss");
            ManagerObject.Build(world, records, m => m.FinalBoss = boss);
            craft = CraftTemplate.Build(world, Vector3.Zero, CraftTuning.Standard with { ConstantSpeed = 0f }).GetComponent<PlayerBehaviour>()!;
            FollowCamera.Build(world, Vector3.Zero);
            HeadUpDisplay.Build(world);
            ArenaBounds.Build(world, ArenaTuning.TestLevel);
        }
    }

    // The hazard, the tag it hurts by and how many of its hits arrive together.
    public static TheoryData<string, string, int> Hazards => new()
    {
        { "TurretA", "EnemyWeaponA", 1 },
        { "TurretB", "EnemyWeaponB", 2 },
        { "TurretC", "EnemyWeaponC", 1 },
        { "Laser", "EnemyWeaponA", 1 },
        { "LightningLaser", "EnemyWeaponC", 1 },
        { "ElectricLine", "EnemyWeaponA", 1 },
        { "Magnet", "EnemyWeaponD", 1 },
        { "LightningStrike", "EnemyWeaponB", 1 },
    };

    [Theory]
    [MemberData(nameof(Hazards))]
    public void A_hazard_hurts_the_craft_by_the_record_of_its_tag(string hazard, string tag, int together)
    {
        var towardCraft = VectorMath.LookRotation(-Vector3.UnitZ);
        var ground = new Vector3(0f, 0f, 8f);
        switch (hazard)
        {
            case "TurretA": GunTurrets.TypeA(world, ground, towardCraft, Still); break;
            case "TurretB": GunTurrets.TypeB(world, ground, towardCraft, Still); break;
            case "TurretC": GunTurrets.TypeC(world, ground, towardCraft, Still); break;
            case "Laser": LaserEmitters.Laser(world, ground, towardCraft, Still); break;
            case "LightningLaser": LaserEmitters.Lightning(world, ground, towardCraft, Still); break;
            case "ElectricLine": ElectricLines.Line(world, new Vector3(-4f, 0f, 0f), new Vector3(4f, 0f, 0f), Still); break;
            case "Magnet": Magnets.Mine(world, new Vector3(0f, 1.5f, 4f), Still); break;
            default: world.Instantiate(LightningStrikes.Strike(Still), new Vector3(3f, 0f, 3f), Quaternion.Identity); break;
        }

        var drops = new List<float>();
        var last = Toughness();
        for (var i = 0; i < 60 * 8; i++)
        {
            world.RunFrame(1f / 60f);
            var now = Toughness();
            if (now < last - 1e-4f)
            {
                drops.Add(last - now);
            }

            last = now;
        }

        Assert.Equal([], log.Errors);
        Assert.NotEmpty(drops);
        // The twin cannon's two shots land together; a shield they break drops to nothing, not below.
        Assert.Equal(MathF.Min(Record(tag).Damage * together, CraftTuning.Standard.FullShield), drops[0], 3);
        if (hazard is "ElectricLine" or "Magnet" or "LightningStrike")
        {
            Assert.Single(drops);
        }
    }

    public void Dispose() => session.Dispose();

    private float Toughness() => craft.CurrentHealth + craft.CurrentShield;

    private ProjectileData Record(string tag) => tag switch
    {
        "EnemyWeaponA" => records.EnemyWeaponA,
        "EnemyWeaponB" => records.EnemyWeaponB,
        "EnemyWeaponC" => records.EnemyWeaponC,
        _ => records.EnemyWeaponD,
    };
}
