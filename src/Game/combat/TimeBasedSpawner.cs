/// <summary>
/// Releases a random enemy from its list every <see cref="SpawnTime"/> seconds while its window is
/// open: from <see cref="StartDelay"/> after its first frame for <see cref="MaxSpawnTime"/> seconds,
/// and only while the cubit counter has room on screen. The window and the room are looked at when
/// a spawn starts; the enemy itself comes <see cref="SpawnTime"/> later, whatever they say then.
/// </summary>
public class TimeBasedSpawner : Behaviour, IFightBuilds
{
    // Cubits of one kind alive at once from one spawner, at the most a fight has seen.
    private const int AliveAtOnce = 12;

    /// <summary>A window length of 0 stands for this one: as good as for ever.</summary>
    public const float EndlessWindow = 99999f;

    /// <summary>Seconds from starting a spawn to the enemy's arrival.</summary>
    public float SpawnTime;

    /// <summary>The enemies to choose from, each equally likely.</summary>
    public List<Template?> prefabList = [];

    /// <summary>The counter's object, found by the tag "ECS".</summary>
    public GameObject? enemyCounterObject;

    /// <summary>The counter whose cap the spawner keeps to.</summary>
    public EnemyCounterScript? ECS;

    private bool Spawn;

    /// <summary>True to spawn whatever the counter says.</summary>
    public bool IgnoreEnemyCount;

    /// <summary>Seconds the window stays open; 0 means <see cref="EndlessWindow"/>.</summary>
    public float MaxSpawnTime;

    /// <summary>Game time of the spawner's first frame.</summary>
    public float SwitchedOnTime;

    /// <summary>Seconds from the first frame until the window opens.</summary>
    public float StartDelay;

    // The spawn's routine, made once: a spawner starts one every few seconds all level long.
    private readonly WaitThenStep spawnLater;

    /// <summary>Creates a spawner.</summary>
    public TimeBasedSpawner() => spawnLater = new WaitThenStep(SpawnNow);

    /// <summary>True while a spawn is waiting to arrive.</summary>
    public bool IsSpawning => Spawn;

    /// <summary>A routine cut short by a deactivation must not keep the spawner waiting for ever.</summary>
    protected override void OnEnable() => Spawn = false;

    /// <summary>First frame: the window's length, the counter and the switch-on time.</summary>
    protected override void Start()
    {
        if (MaxSpawnTime == 0f)
        {
            MaxSpawnTime = EndlessWindow;
        }

        if (FindWithTag(GameNames.CounterTag) is { } counter)
        {
            enemyCounterObject = counter;
            ECS = counter.GetComponent<EnemyCounterScript>();
        }

        SwitchedOnTime = Time.Time;
    }

    /// <summary>Per-frame step: start a spawn when there is room, none is waiting and the window is open.</summary>
    protected override void Update()
    {
        // Without a counter there is no cap to keep to.
        if (!IgnoreEnemyCount && ECS.Exists() && ECS.EnemyOnScreenCount >= ECS.MaxEnemy)
        {
            return;
        }

        if (Spawn)
        {
            return;
        }

        var now = Time.Time;
        var opens = SwitchedOnTime + StartDelay;
        if (opens < now && now < opens + MaxSpawnTime)
        {
            StartRoutine(SpawnRandom());
        }
    }

    /// <summary>Waits <see cref="SpawnTime"/>, then spawns one enemy of the list at the spawner.</summary>
    public IEnumerator<Wait> SpawnRandom()
    {
        Spawn = true;
        return spawnLater.Arm(Wait.Seconds(SpawnTime));
    }

    private void SpawnNow()
    {
        if (prefabList.Count > 0 && prefabList[World.Random.Range(0, prefabList.Count)] is { } enemy)
        {
            Instantiate(enemy, Transform.Position, Transform.Rotation);
            this.PlaySound(GameSounds.Spawner);
        }

        Spawn = false;
    }

    /// <inheritdoc />
    public void ListBuilds(List<(Template Template, int Count)> builds)
    {
        foreach (var template in prefabList)
        {
            if (template is not null)
            {
                builds.Add((template, AliveAtOnce));
            }
        }
    }
}
