namespace Ostrel.Content;

/// <summary>
/// Builds the battle: two walls facing each other across a gap, the craft's blocks firing its main
/// gun on one side, enemies with a shielded core and an enemy gun on the other, shots that explode on
/// what they meet or at the end of their life, their muzzle flashes and explosions, and enemies and
/// shields that come back after they broke. Everything comes from the game's records and templates;
/// the battle bench and the Battle scene build it the same way.
/// </summary>
public sealed class BattleSetup
{
    /// <summary>Live shots wanted, split evenly between the sides.</summary>
    public int Shots { get; init; } = 2_000;

    /// <summary>Enemies (and as many blocks on the craft's side).</summary>
    public int Enemies { get; init; } = 300;

    /// <summary>Rows each wall stands in, one above the other.</summary>
    public int Rows { get; init; } = 6;

    /// <summary>How far apart neighbours of a row stand.</summary>
    public float Spacing { get; init; } = 3f;

    /// <summary>How far apart the rows of a wall stand.</summary>
    public float RowHeight { get; init; } = 4f;

    /// <summary>How far apart the two walls stand.</summary>
    public float Gap { get; init; } = 50f;

    /// <summary>The enemies' health: quick enough to break that shields and enemies come and go all the time.</summary>
    public CombatTuning Tuning { get; init; } = CombatTuning.Standard with { CoreHealth = 12f, ShieldHealth = 8f };

    /// <summary>The middle of the battle, for a camera.</summary>
    public Vector3 Centre => new(0f, 1f + ((Rows - 1) * RowHeight * 0.5f), 0f);

    /// <summary>Builds the battle into <paramref name="world"/> and returns its director.</summary>
    public BattleDirector Build(World world)
    {
        var records = Records.Create();
        var anchor = new GameObject(world, "BattleAnchor");
        ManagerObject.Build(world, records, m =>
        {
            m.IsMainMenu = true;
            m.CurrentLevel = Level.TestLevel;
            m.EnableSlowmo = false;
            m.FinalBoss = anchor;
        });
        CombatLayers.Apply(world);

        var points = new Vector3[Enemies];
        var director = new GameObject(world, "BattleDirector").AddComponent(new BattleDirector
        {
            CraftShots = Shots / 2,
            EnemyShots = Shots - (Shots / 2),
            CraftWeapon = records.WeaponA,
            EnemyWeapon = records.EnemyWeaponA,
            EnemyPoints = points,
            EnemyFacing = VectorMath.LookRotation(-Vector3.UnitZ),
            Enemy = BattleParts.Enemy(records.EnemyWeaponA),
            Core = BattleParts.Core(Tuning.CoreHealth),
            Shield = BattleParts.Shield(Tuning.ShieldHealth),
            CoreOffset = BattleParts.CoreOffset,
        });
        var craftLook = Looks.Glowing(Looks.Dim(HudPalette.Health, 0.5f), Looks.Dim(HudPalette.Health, 0.2f));
        var craftFacing = VectorMath.LookRotation(Vector3.UnitZ);
        var perRow = Math.Max(1, (Enemies + Rows - 1) / Rows);
        for (var i = 0; i < Enemies; i++)
        {
            // A shot meets the other wall only, never one of its own side's.
            var x = ((i % perRow) - (perRow / 2f)) * Spacing;
            var y = 1f + (i / perRow * RowHeight);
            points[i] = new Vector3(x, y, Gap / 2f);
            var (block, muzzle) = BattleParts.Craft(world, new Vector3(x, y, -Gap / 2f), craftFacing, craftLook);
            director.CraftTargets.Add(block.Transform);
            director.CraftMuzzles.Add(muzzle);
        }

        Prewarm(world, records, director);
        return director;
    }

    /// <summary>
    /// Fills the pools with the enemy line and about as many shots, flashes and blasts as the battle
    /// holds at its height (counted over its first minute and a long run after), so it is not
    /// building them, nor growing the world's lists for them, while it grows; its sound effects
    /// start being made too.
    /// </summary>
    private void Prewarm(World world, Records records, BattleDirector director)
    {
        WeaponPools.Fill(world, director.Enemy, Enemies);
        WeaponPools.Fill(world, director.Core, Enemies);
        WeaponPools.Fill(world, director.Shield, Enemies);
        var share = Shots / 2;
        WeaponPools.Fill(world, records.WeaponA, share * 6 / 5, share / 5, share * 11 / 20);
        WeaponPools.Fill(world, records.EnemyWeaponA, share * 5 / 4, share / 10, share / 4);
        WeaponPools.Fill(world, records.ParticleData.ShieldDestroyedPrefab, Enemies * 2 / 5);
        WeaponPools.Fill(world, records.ParticleData.CoreDestroyedPrefab, Enemies * 3 / 10);
        world.Audio.Library.Preload(SoundKind.Effect, background: true);
    }
}
