using Game.Data;
using Game.Entities;

/// <summary>
/// Runs a development battle between two lines: the craft's guns on one side, enemies with a core
/// under a shield and an enemy gun on the other. Each side fires at a steady rate (round robin over
/// its guns, each at one of the targets across from it, <see cref="Reach"/> places to either side),
/// starting from the rate that would hold its share of live shots if no shot hit anything; once a
/// second the rate is nudged (by at most 5 %) toward the one that keeps the side's live shots at its
/// share. A steady rate rather than topping up what is missing: shots of one weapon all live as long,
/// so topping up would fire in waves. Broken shields and enemies come back at their slots after a
/// while, from their (pooled) templates.
/// </summary>
public partial class BattleDirector : Behaviour
{
    /// <summary>Live craft shots wanted.</summary>
    public int CraftShots;

    /// <summary>Live enemy shots wanted.</summary>
    public int EnemyShots;

    /// <summary>How many places to either side a gun may aim.</summary>
    public int Reach = 8;

    /// <summary>The craft's weapon record.</summary>
    public ProjectileData? CraftWeapon;

    /// <summary>The record of the enemies' guns (for its shots' lifetime).</summary>
    public ProjectileData? EnemyWeapon;

    /// <summary>The craft's muzzles, one per place of its line.</summary>
    public List<Transform> CraftMuzzles = [];

    /// <summary>What the enemies aim at, one per place of the craft's line.</summary>
    public List<Transform> CraftTargets = [];

    private Side craft;
    private Side enemy;

    /// <summary>Shots fired so far.</summary>
    public long Launches { get; private set; }

    /// <summary>First frame: both sides' rates and the enemy line.</summary>
    protected override void Start()
    {
        craft = new Side("WeaponA", CraftShots, CraftWeapon?.Lifetime ?? 1f);
        enemy = new Side("EnemyWeaponA", EnemyShots, EnemyWeapon?.Lifetime ?? 1f);
        StartSlots();
    }

    /// <summary>Per-frame step: the lines are kept full and both sides fire.</summary>
    protected override void Update()
    {
        KeepSlots();
        var adjust = Time.FrameCount % 60 == 0;
        if (Nudge(ref craft, adjust))
        {
            for (; craft.Owed >= 1f; craft.Owed -= 1f)
            {
                FireCraft(Next(ref craft, CraftMuzzles.Count));
            }
        }

        if (Nudge(ref enemy, adjust))
        {
            for (; enemy.Owed >= 1f; enemy.Owed -= 1f)
            {
                FireEnemy(Next(ref enemy, slots.Length));
            }
        }
    }

    private bool Nudge(ref Side side, bool adjust)
    {
        if (CraftMuzzles.Count == 0 || slots.Length == 0)
        {
            return false;
        }

        if (adjust)
        {
            var live = Math.Max(1, World.CountTagged(side.Tag));
            side.Rate *= Math.Clamp(MathF.Sqrt(side.Wanted / (float)live), 0.95f, 1.05f);
        }

        side.Owed += side.Rate;
        return true;
    }

    private static int Next(ref Side side, int count)
    {
        var index = side.Next;
        side.Next = (side.Next + 1) % count;
        return index;
    }

    private int Across(int index, int count) => Math.Clamp(index + World.Random.Range(-Reach, Reach + 1), 0, count - 1);

    private Vector3 Scatter(Vector3 target) =>
        target + new Vector3(World.Random.Range(-0.5f, 0.5f), World.Random.Range(-0.5f, 0.5f), 0f);

    private void FireCraft(int index)
    {
        if (CraftWeapon?.Projectile is not { } shot)
        {
            return;
        }

        var from = CraftMuzzles[index].Position;
        var target = Scatter(slots[Across(index, slots.Length)].Point);
        Launches++;
        ShotLauncher.Launch(World, shot, from, VectorMath.LookRotation(target - from), "WeaponA", CraftWeapon.Speed);
    }

    private void FireEnemy(int index)
    {
        ref var slot = ref slots[index];
        if (!slot.Enemy.Exists(slot.EnemyLife) || slot.Gun is not { } gun)
        {
            return;
        }

        var from = gun.Transform.Position;
        var target = Scatter(CraftTargets[Across(index, CraftTargets.Count)].Position);
        gun.Transform.Rotation = VectorMath.LookRotation(target - from);
        Launches++;
        gun.ShootIt();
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
