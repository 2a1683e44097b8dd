using Game.Data;
using Game.Entities;

/// <summary>
/// An enemy whose health is the sum of its cores. Its cores are counted off in their authored
/// order, at most one a frame; once all are gone it explodes: a boss with its effect, debris and
/// a shake, and a final explosion a tenth of a second later; a plain enemy at once (or 0.05 s
/// later). Counted enemies add themselves to the scene's cubit counter while they live, so
/// spawners can keep to a cap.
/// </summary>
public partial class EnemyBehaviour : Behaviour, IFightBuilds
{
    /// <summary>The manager's shared effects, copied at the first frame.</summary>
    public ParticleData? ParticleData;

    private Template? CoreDestroyedParticle;
    private Camera? MainCam;
    private AnimationPlayer? CameraShake;

    // The next core expected to be gone, and the cores still counted as alive.
    private int i;
    private int aliveCount;
    private bool Destroyed;

    /// <summary>The boss sequence (effect, debris, final explosion) instead of the plain one.</summary>
    public bool Boss;

    /// <summary>The enemy's cores, in the order they are counted off.</summary>
    public GameObject?[] Cores = [];

    /// <summary>The counter's object, found by the tag "ECS".</summary>
    public GameObject? enemyCounterObject;

    /// <summary>The cubit counter.</summary>
    public EnemyCounterScript? ECS;

    /// <summary>This enemy is not counted on screen.</summary>
    public bool IgnoreEnemyCount;

    /// <summary>Debris spawned by a boss explosion.</summary>
    public Template? Gibs;

    /// <summary>Where the explosion shows; the enemy itself unless set.</summary>
    public GameObject? DestroyLocation;

    /// <summary>Shake the camera at the explosion.</summary>
    public bool IsShakingCamera = true;

    /// <summary>Use the big shake.</summary>
    public bool IsShakingCameraBig;

    /// <summary>Replaces the shared boss explosion effect.</summary>
    public Template? OverrideExplosionParticle;

    /// <summary>No explosion effect at all.</summary>
    public bool NoParicle;

    /// <summary>The authored health plus the full health of every core.</summary>
    public float FullEnemyHealth;

    /// <summary>Scratch: the sum of the cores' current health.</summary>
    public float CalculateHealth;

    /// <summary>The sum of the current health of the cores not gone.</summary>
    public float CurrentEnemyHealth;

    /// <summary>The enemy's health bar, when it has one.</summary>
    public Image? HealthFill;

    /// <summary>A plain enemy disappears 0.05 s after its explosion instead of at once.</summary>
    public bool DestroyDelay;

    /// <summary>True once the explosion has started.</summary>
    public bool HasExploded => Destroyed;

    /// <summary>First frame: the counter, the effects and the full health of the cores.</summary>
    protected override void Start()
    {
        if (!DestroyLocation.Exists())
        {
            DestroyLocation = GameObject;
        }

        enemyCounterObject = FindWithTag(GameNames.CounterTag);
        if (enemyCounterObject.Exists() && !IgnoreEnemyCount)
        {
            ECS = enemyCounterObject.GetComponent<EnemyCounterScript>();
            if (ECS.Exists())
            {
                ECS.EnemyOnScreenCount += 1;
            }
        }

        ParticleData = GeneralDataManager.FindIn(World)?.ParticleData;
        aliveCount = Cores.Length;
        foreach (var core in Cores)
        {
            if (!CoreBehaviour.IsGone(core) && core.GetComponent<CoreBehaviour>() is { } behaviour)
            {
                FullEnemyHealth += behaviour.CoreFullHealth;
            }
        }
    }

    /// <summary>Per-frame step: the health, then one core counted off or the explosion.</summary>
    protected override void Update()
    {
        RefreshEnemyHealth();
        if (Destroyed)
        {
            return;
        }

        if (aliveCount == 0)
        {
            Destroyed = true;
            aliveCount = 1;
            Explosion();
        }
        else if (i < Cores.Length && CoreBehaviour.IsGone(Cores[i]))
        {
            i += 1;
            aliveCount -= 1;
        }
    }

    /// <summary>The health bar shows last frame's health; then the health is summed afresh.</summary>
    public void RefreshEnemyHealth()
    {
        if (HealthFill.Exists())
        {
            // A boss without any full health would divide by zero: its bar reads empty.
            HealthFill.FillAmount = CurrentEnemyHealth == 0f || FullEnemyHealth == 0f ? 0f : CurrentEnemyHealth / FullEnemyHealth;
        }

        CalculateHealth = 0f;
        foreach (var core in Cores)
        {
            if (!CoreBehaviour.IsGone(core) && core.GetComponent<CoreBehaviour>() is { } behaviour)
            {
                CalculateHealth += behaviour.CurrentHealth;
            }
        }

        if (Cores.Length > 0)
        {
            CurrentEnemyHealth = CalculateHealth;
        }
    }
}
