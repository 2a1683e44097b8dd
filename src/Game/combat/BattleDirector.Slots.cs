using Game.Entities;

/// <summary>The enemy line: one slot per enemy, each refilled from the templates once it broke.</summary>
public partial class BattleDirector
{
    /// <summary>Where the enemies stand, one slot each.</summary>
    public Vector3[] EnemyPoints = [];

    /// <summary>Which way the enemies face.</summary>
    public Quaternion EnemyFacing = Quaternion.Identity;

    /// <summary>An enemy: its <see cref="EnemyBehaviour"/> has one core place, and an <see cref="EnemyWeaponBehaviour"/> below it that the director fires.</summary>
    public Template? Enemy;

    /// <summary>An enemy's core, standing on its own at <see cref="CoreOffset"/> from the enemy.</summary>
    public Template? Core;

    /// <summary>The shield over an enemy's core.</summary>
    public Template? Shield;

    /// <summary>Where an enemy's core and shield stand, from the enemy.</summary>
    public Vector3 CoreOffset;

    /// <summary>Seconds from an enemy's end to its return.</summary>
    public float EnemyReturn = 2f;

    /// <summary>Seconds from a shield's end to its return while its core still stands.</summary>
    public float ShieldReturn = 3f;

    private Slot[] slots = [];

    /// <summary>The enemy now standing at slot <paramref name="index"/>, if any.</summary>
    public GameObject? EnemyAt(int index) =>
        index >= 0 && index < slots.Length && slots[index].Enemy.Exists(slots[index].EnemyLife) ? slots[index].Enemy : null;

    private void StartSlots()
    {
        slots = new Slot[EnemyPoints.Length];
        for (var n = 0; n < slots.Length; n++)
        {
            slots[n].Point = EnemyPoints[n];
            SpawnEnemy(ref slots[n]);
        }
    }

    // A copy held by a slot is only its own while its life is the one it was given out with: a pooled
    // copy may come back elsewhere.
    private void KeepSlots()
    {
        var now = Time.Time;
        for (var n = 0; n < slots.Length; n++)
        {
            ref var slot = ref slots[n];
            if (!slot.Enemy.Exists(slot.EnemyLife))
            {
                if (Due(ref slot.EnemyDue, now, EnemyReturn))
                {
                    SpawnEnemy(ref slot);
                }
            }
            else if (!slot.Shield.Exists(slot.ShieldLife) && slot.Core.Exists(slot.CoreLife) && Due(ref slot.ShieldDue, now, ShieldReturn))
            {
                SpawnShield(ref slot);
            }
        }
    }

    private static bool Due(ref float due, float now, float delay)
    {
        if (float.IsPositiveInfinity(due))
        {
            due = now + delay;
            return false;
        }

        if (now < due)
        {
            return false;
        }

        due = float.PositiveInfinity;
        return true;
    }

    private void SpawnEnemy(ref Slot slot)
    {
        slot.EnemyDue = float.PositiveInfinity;
        slot.ShieldDue = float.PositiveInfinity;
        if (Enemy is null || Core is null)
        {
            return;
        }

        var enemy = Instantiate(Enemy, slot.Point, EnemyFacing);
        var core = Instantiate(Core, slot.Point + CoreOffset, EnemyFacing);
        slot.Enemy = enemy;
        slot.EnemyLife = enemy.Life;
        slot.Gun = enemy.GetComponentInChildren<EnemyWeaponBehaviour>(includeInactive: true);
        slot.Core = core;
        slot.CoreLife = core.Life;
        slot.CoreBehaviour = core.GetComponent<CoreBehaviour>();
        if (enemy.GetComponent<EnemyBehaviour>() is { Cores.Length: > 0 } behaviour)
        {
            behaviour.Cores[0] = core;
        }

        SpawnShield(ref slot);
    }

    private void SpawnShield(ref Slot slot)
    {
        if (Shield is null)
        {
            return;
        }

        var shield = Instantiate(Shield, slot.Point + CoreOffset, EnemyFacing);
        slot.Shield = shield;
        slot.ShieldLife = shield.Life;
        if (slot.CoreBehaviour is { } core)
        {
            core.CoverWith(shield);
        }
    }

    /// <summary>One place of the enemy line and what stands there.</summary>
    private struct Slot
    {
        public Vector3 Point;
        public GameObject? Enemy;
        public int EnemyLife;
        public EnemyWeaponBehaviour? Gun;
        public GameObject? Core;
        public int CoreLife;
        public CoreBehaviour? CoreBehaviour;
        public GameObject? Shield;
        public int ShieldLife;
        public float EnemyDue;
        public float ShieldDue;
    }
}
