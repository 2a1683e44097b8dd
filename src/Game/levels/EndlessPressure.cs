/// <summary>
/// The endless mode past its speed ramp: the speed stops rising after about ten minutes, so from
/// then on the fight itself grows. Every <see cref="Every"/> seconds of game time after
/// <see cref="StartAfter"/> one more group of spawners wakes (each with a mix of its own), the room
/// for enemies on screen grows by <see cref="RoomStep"/>, and once every group is awake the
/// spawners already awake speed up by <see cref="Quicken"/> a step, down to <see cref="FastestSpawn"/>.
/// </summary>
public sealed class EndlessPressure : Behaviour
{
    /// <summary>Game seconds before the pressure starts to grow (the ramp's ten steps of a minute).</summary>
    public float StartAfter = 600f;

    /// <summary>Game seconds between steps.</summary>
    public float Every = 40f;

    /// <summary>The spawner groups to wake, in order, asleep until their step.</summary>
    public List<GameObject> Waves = [];

    /// <summary>More enemies allowed on screen with each step.</summary>
    public int RoomStep = 2;

    /// <summary>The share of its time a spawner keeps at each step once all groups are awake.</summary>
    public float Quicken = 0.9f;

    /// <summary>The shortest time between spawns the pressure brings a spawner to.</summary>
    public float FastestSpawn = 0.8f;

    /// <summary>Spawner groups awake from the start; they speed up with the rest.</summary>
    public List<GameObject> AwakeFromStart = [];

    /// <summary>The counter whose room grows.</summary>
    public EnemyCounterScript? Counter;

    private readonly List<TimeBasedSpawner> awake = [];
    private float started;

    /// <summary>Steps taken so far.</summary>
    public int Steps { get; private set; }

    /// <summary>First frame: every group asleep; the clock starts.</summary>
    protected override void Start()
    {
        started = Time.Time;
        foreach (var group in AwakeFromStart)
        {
            group.GetComponentsInChildren(awake);
        }

        foreach (var wave in Waves)
        {
            wave.SetActive(false);
        }
    }

    /// <summary>Per frame: a step when its time has come.</summary>
    protected override void Update()
    {
        if (Time.Time - started < StartAfter + (Steps * Every))
        {
            return;
        }

        Steps++;
        if (Counter.Exists())
        {
            Counter.MaxEnemy += RoomStep;
        }

        if (Steps <= Waves.Count)
        {
            var wave = Waves[Steps - 1];
            if (wave.Exists())
            {
                wave.SetActive(true);
                wave.GetComponentsInChildren(awake);
            }

            Log.Info("Endless pressure: group " + wave.Name + " wakes");
            return;
        }

        foreach (var spawner in awake)
        {
            if (spawner.Exists())
            {
                spawner.SpawnTime = MathF.Max(FastestSpawn, spawner.SpawnTime * Quicken);
            }
        }
    }
}
