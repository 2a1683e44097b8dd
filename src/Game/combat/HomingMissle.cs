using Game.Data;
using Game.Entities;

/// <summary>
/// A homing missile: it keeps flying at its weapon's speed and turns toward its target every
/// physics step, by at most the weapon's turn rate. An enemy missile chases the craft; a player
/// missile chases one of the weak spots that existed at launch. A missile left without a target
/// ends itself a second later with its weapon's explosion.
/// </summary>
public class HomingMissle : Behaviour
{
    /// <summary>The missile's own physics body, taken at the first frame.</summary>
    public Rigidbody? RB;

    /// <summary>What the missile steers at.</summary>
    public GameObject? Target;

    /// <summary>
    /// A player missile's candidates: the weak spots present at its first frame (the list is the
    /// missile's own, refilled then; made with room for a boss's many, so a copy's first life grows nothing).
    /// </summary>
    public List<GameObject> Targets = new(32);

    /// <summary>The manager's object, found by the tag "GeneralDataManager".</summary>
    public GameObject? GeneralDB;

    /// <summary>The general data manager on <see cref="GeneralDB"/>.</summary>
    public GeneralDataManager? GDB;

    /// <summary>Which weapon the missile belongs to, set on the template.</summary>
    public WeaponType Weapon;

    /// <summary>The record chosen from <see cref="Weapon"/>.</summary>
    public ProjectileData? BulletData;

    private bool IsEnemy;

    // The end is under way: started once, it finishes first of all the ends a step could start, and
    // the missile is gone with it.
    private bool ending;

    // The end's wait, made once: a pooled missile may end this way every life.
    private readonly WaitThenStep endLater;

    /// <summary>Creates a missile.</summary>
    public HomingMissle() => endLater = new WaitThenStep(EndNow);

    /// <summary>The weapons a missile can belong to: the enemies' four and the player's two.</summary>
    public enum WeaponType
    {
        EA = 0,
        EB = 1,
        EC = 2,
        PA = 3,
        PB = 4,
        ED = 5,
    }

    /// <summary>A deactivation cuts the end short: the next step without a target starts it again.</summary>
    protected override void OnEnable() => ending = false;

    /// <summary>First frame: the body, the manager, the record and the target.</summary>
    protected override void Start()
    {
        RB = GetComponent<Rigidbody>();
        GeneralDB = FindWithTag(GeneralDataManager.ManagerTag);
        GDB = GeneralDB?.GetComponent<GeneralDataManager>();
        switch (Weapon)
        {
            case WeaponType.PA or WeaponType.PB:
                BulletData = Weapon == WeaponType.PA ? GDB?.WeaponA : GDB?.WeaponB;
                Targets.Clear();
                World.FindAllWithTag("Enemy_WeakSpot", Targets);
                if (Targets.Count > 0)
                {
                    Target = PickTarget();
                }

                IsEnemy = false;
                break;
            default:
                BulletData = Weapon switch
                {
                    WeaponType.EA => GDB?.EnemyWeaponA,
                    WeaponType.EB => GDB?.EnemyWeaponB,
                    WeaponType.EC => GDB?.EnemyWeaponC,
                    _ => GDB?.EnemyWeaponD,
                };
                Target = FindWithTag(GameNames.Player);
                IsEnemy = true;
                break;
        }
    }

    /// <summary>Physics step: find a target if needed, fly on, turn toward the target.</summary>
    protected override void FixedUpdate()
    {
        if (CoreBehaviour.IsGone(Target))
        {
            if (IsEnemy || Targets.Count == 0)
            {
                // Every such step could start an end of its own; the first to finish would end the
                // missile, and that is the one started first.
                if (!ending)
                {
                    ending = true;
                    StartRoutine(DestroyIt());
                }
            }
            else
            {
                // The pick may be a destroyed candidate too; the next step then picks again.
                Target = PickTarget();
            }
        }

        var speed = BulletData?.Speed ?? 0f;
        if (RB.Exists())
        {
            RB.Velocity = Transform.Forward * speed;
        }

        if (!CoreBehaviour.IsGone(Target))
        {
            var tracing = BulletData?.Tracing ?? 0f;
            var toTarget = Target.Transform.Position - Transform.Position;
            var direction = VectorMath.RotateTowards(Transform.Forward, toTarget, tracing * Time.DeltaTime, 0f);
            Transform.Rotation = VectorMath.LookRotation(direction);
        }
    }

    /// <summary>The missile has lost its target: a second later it explodes where it is.</summary>
    public IEnumerator<Wait> DestroyIt() => endLater.Arm(Wait.Seconds(1f));

    private void EndNow()
    {
        if (BulletData?.Explosion is { } explosion)
        {
            Instantiate(explosion, Transform.Position, Quaternion.Identity);
            this.PlaySound(GameSounds.ExplosionFor(BulletData.ExplodeRadius));
        }

        Destroy(GameObject);
    }

    private GameObject PickTarget() => Targets[World.Random.Range(0, Targets.Count)];
}
