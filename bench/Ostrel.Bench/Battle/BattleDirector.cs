namespace Ostrel.Bench.Battle;

/// <summary>
/// Keeps the battle at its size: each frame the guns of each side fire (round robin, at a target of the
/// other side) until that side's live shots reach its share.
/// </summary>
internal sealed class BattleDirector : Behaviour
{
    public int CraftShots;
    public int EnemyShots;
    public int MaxLaunchesPerFrame = 200;
    public List<StandInGun> CraftGuns = [];
    public List<StandInGun> EnemyGuns = [];
    public List<Transform> CraftTargets = [];
    public List<Transform> EnemyTargets = [];
    private int nextCraftGun;
    private int nextEnemyGun;

    protected internal override void Update()
    {
        Fire(CraftGuns, EnemyTargets, "WeaponA", CraftShots, ref nextCraftGun);
        Fire(EnemyGuns, CraftTargets, "EnemyWeaponA", EnemyShots, ref nextEnemyGun);
    }

    private void Fire(List<StandInGun> guns, List<Transform> targets, string tag, int wanted, ref int next)
    {
        if (guns.Count == 0 || targets.Count == 0)
        {
            return;
        }

        var missing = Math.Min(MaxLaunchesPerFrame, wanted - World.Objects.CountTagged(tag));
        for (var i = 0; i < missing; i++)
        {
            var gun = guns[next];
            next = (next + 1) % guns.Count;
            if (gun.IsActiveAndEnabled)
            {
                var target = targets[World.Random.Range(0, targets.Count)];
                gun.FireAt(target.Position + new Vector3(World.Random.Range(-0.5f, 0.5f), World.Random.Range(-0.5f, 0.5f), 0f));
            }
        }
    }
}
