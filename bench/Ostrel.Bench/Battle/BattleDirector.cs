namespace Ostrel.Bench.Battle;

/// <summary>
/// Keeps the battle at its size. Each side fires at a steady rate (round robin over its guns, each gun
/// at one of the targets across from it, <see cref="Reach"/> places to either side), starting from the
/// rate that would hold its share if no shot hit anything; once a second the rate is nudged (by at most
/// 5 %) toward the one that keeps that side's live shots at its share. A steady rate rather
/// than topping up what is missing: shots of one weapon all live as long, so topping up would fire in
/// waves that come back again and again. The lists of guns and targets run along the lines in the
/// same order; a null gun is an enemy that fires by itself.
/// </summary>
internal sealed class BattleDirector : Behaviour
{
    public int CraftShots;
    public int EnemyShots;
    public int Reach = 8;
    public List<StandInGun?> CraftGuns = [];
    public List<StandInGun?> EnemyGuns = [];
    public List<Transform> CraftTargets = [];
    public List<Transform> EnemyTargets = [];
    private Side craft;
    private Side enemy;

    /// <summary>Shots fired so far.</summary>
    public long Launches { get; private set; }

    protected internal override void Start()
    {
        craft = new Side("WeaponA", CraftShots, LifetimeOf(CraftGuns));
        enemy = new Side("EnemyWeaponA", EnemyShots, LifetimeOf(EnemyGuns));
    }

    protected internal override void Update()
    {
        var adjust = Time.FrameCount % 60 == 0;
        Fire(ref craft, CraftGuns, EnemyTargets, adjust);
        Fire(ref enemy, EnemyGuns, CraftTargets, adjust);
    }

    private void Fire(ref Side side, List<StandInGun?> guns, List<Transform> targets, bool adjust)
    {
        if (guns.Count == 0 || targets.Count == 0)
        {
            return;
        }

        if (adjust)
        {
            var live = Math.Max(1, World.Objects.CountTagged(side.Tag));
            side.Rate *= Math.Clamp(MathF.Sqrt(side.Wanted / (float)live), 0.95f, 1.05f);
        }

        side.Owed += side.Rate;
        for (; side.Owed >= 1f; side.Owed -= 1f)
        {
            var index = side.Next;
            side.Next = (side.Next + 1) % guns.Count;
            if (guns[index] is { IsActiveAndEnabled: true } gun)
            {
                var across = Math.Clamp(index + World.Random.Range(-Reach, Reach + 1), 0, targets.Count - 1);
                var target = targets[across].Position;
                Launches++;
                gun.FireAt(target + new Vector3(World.Random.Range(-0.5f, 0.5f), World.Random.Range(-0.5f, 0.5f), 0f));
            }
        }
    }

    private static float LifetimeOf(List<StandInGun?> guns)
    {
        foreach (var gun in guns)
        {
            if (gun?.Weapon is { Lifetime: > 0f } weapon)
            {
                return weapon.Lifetime;
            }
        }

        return 1f;
    }

    /// <summary>One side's share of the shots and how fast it fires (shots per frame).</summary>
    private struct Side(string tag, int wanted, float lifetime)
    {
        public readonly string Tag = tag;
        public readonly int Wanted = wanted;
        public float Rate = wanted / (lifetime * 60f);
        public float Owed;
        public int Next;
    }
}
