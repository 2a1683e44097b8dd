using Game.Data;
using Game.Entities;

/// <summary>
/// The fight behind the main menu: a few stand-ins of the craft circle the arena firing the
/// craft's main gun at the nearest enemy core within reach, and the enemies fire back at them now
/// and then. The stand-ins carry no tag and no body, so the enemies' shots fly through them and
/// nothing the fight does reaches the player's save or score. The enemies are kept by
/// <see cref="Casts"/>, which bring each broken one back; one that flies (a chaser, an orbiter, a
/// shooter) is given a stand-in to go after as it comes. The guns fire without their sound: the
/// menu's music, not gunfire, is what the player hears.
/// </summary>
public sealed class MenuSkirmish : Behaviour
{
    /// <summary>The stand-ins of the craft.</summary>
    public Transform?[] Wings = [];

    /// <summary>The middle of the arena, at flight height: what the stand-ins circle.</summary>
    public Vector3 Centre;

    /// <summary>The inner stand-ins' circle; every other one flies a wider one the other way.</summary>
    public float Radius = 9f;

    /// <summary>Degrees a second round the circle.</summary>
    public float DegreesPerSecond = 24f;

    /// <summary>How far a stand-in reaches with its gun.</summary>
    public float Range = 22f;

    /// <summary>Seconds between two shots of one stand-in.</summary>
    public float CoolDown = 0.3f;

    /// <summary>Seconds between two enemy shots (from the enemies in turn).</summary>
    public float EnemyGap = 1.1f;

    /// <summary>The craft's main gun.</summary>
    public ProjectileData? CraftWeapon;

    /// <summary>The enemies' gun.</summary>
    public ProjectileData? EnemyWeapon;

    /// <summary>The tag of the enemies' shots, which names their record.</summary>
    public string EnemyShotTag = "EnemyWeaponB";

    /// <summary>The enemies, each kind kept slot by slot by its own cast.</summary>
    public ShowcaseRestock?[] Casts = [];

    private float[] angles = [];
    private float[] nextShots = [];
    private float nextEnemyShot;
    private int nextEnemy;
    private int nextPrey;

    /// <summary>First frame: the stand-ins spread round their circles.</summary>
    protected override void Start()
    {
        angles = new float[Wings.Length];
        nextShots = new float[Wings.Length];
        for (var i = 0; i < Wings.Length; i++)
        {
            angles[i] = i * 360f / Math.Max(1, Wings.Length);
            nextShots[i] = Time.Time + (CoolDown * i / Math.Max(1, Wings.Length));
        }

        nextEnemyShot = Time.Time + EnemyGap;
        Action<GameObject> aim = GoAfterAWing;
        foreach (var cast in Casts)
        {
            if (cast.Exists())
            {
                cast.Came = aim;
            }
        }
    }

    /// <summary>Per-frame step: the stand-ins fly and fire, and an enemy fires back when its turn comes.</summary>
    protected override void Update()
    {
        for (var i = 0; i < Wings.Length; i++)
        {
            if (Wings[i] is { } wing && wing.GameObject.Exists())
            {
                Fly(i, wing);
            }
        }

        if (Time.Time >= nextEnemyShot)
        {
            nextEnemyShot = Time.Time + EnemyGap;
            EnemyFires();
        }
    }

    private void Fly(int i, Transform wing)
    {
        var outer = i % 2 == 1;
        var turn = outer ? -DegreesPerSecond : DegreesPerSecond;
        angles[i] = VectorMath.Repeat(angles[i] + (turn * Time.DeltaTime), 360f);
        var radians = angles[i] * VectorMath.Deg2Rad;
        var radius = outer ? Radius * 1.45f : Radius;
        var at = Centre + new Vector3(MathF.Cos(radians) * radius, 0f, MathF.Sin(radians) * radius);
        var ahead = new Vector3(-MathF.Sin(radians), 0f, MathF.Cos(radians)) * MathF.Sign(turn);
        wing.Position = at;

        var target = NearestCore(at);
        if (target is not { } core)
        {
            wing.Rotation = VectorMath.LookRotation(ahead);
            return;
        }

        var toward = core - at;
        wing.Rotation = VectorMath.LookRotation(new Vector3(toward.X, 0f, toward.Z));
        if (Time.Time >= nextShots[i] && CraftWeapon?.Projectile is { } shot)
        {
            nextShots[i] = Time.Time + CoolDown;
            var muzzle = at + (wing.Forward * 1.3f);
            ShotLauncher.Launch(World, shot, muzzle, VectorMath.LookRotation(core - muzzle), "WeaponA", CraftWeapon.Speed, sound: false);
        }
    }

    private void EnemyFires()
    {
        var count = Slots();
        if (count == 0 || Wings.Length == 0 || EnemyWeapon?.Projectile is not { } shot)
        {
            return;
        }

        nextEnemy = (nextEnemy + 1) % count;
        var wing = Wings[World.Random.Range(0, Wings.Length)];
        if (Current(nextEnemy) is not { } enemy || wing is null || !wing.GameObject.Exists())
        {
            return;
        }

        var from = enemy.Transform.Position;
        ShotLauncher.Launch(World, shot, from, VectorMath.LookRotation(wing.Position - from), EnemyShotTag, EnemyWeapon.Speed, sound: false);
    }

    // A new enemy goes after the stand-ins in turn (a stand-in in place of the craft it would look for).
    private void GoAfterAWing(GameObject enemy)
    {
        if (Wings.Length == 0 || Wings[nextPrey++ % Wings.Length] is not { } wing || !wing.GameObject.Exists())
        {
            return;
        }

        var prey = wing.GameObject;
        if (enemy.GetComponent<ChaseMovement>() is { } chase)
        {
            chase.Target = prey;
        }

        if (enemy.GetComponent<OrbitMovement>() is { } orbit)
        {
            orbit.Target = prey;
        }

        if (enemy.GetComponent<StrafeMovement>() is { } strafe)
        {
            strafe.Target = prey;
        }
    }

    private Vector3? NearestCore(Vector3 from)
    {
        Vector3? best = null;
        var bestDistance = Range * Range;
        var count = Slots();
        for (var slot = 0; slot < count; slot++)
        {
            if (Current(slot)?.GetComponent<EnemyBehaviour>() is not { } enemy)
            {
                continue;
            }

            foreach (var core in enemy.Cores)
            {
                if (!CoreBehaviour.IsGone(core) && Vector3.DistanceSquared(core.Transform.Position, from) is var d && d < bestDistance)
                {
                    bestDistance = d;
                    best = core.Transform.Position;
                }
            }
        }

        return best;
    }

    // The casts' slots counted one after another.
    private int Slots()
    {
        var count = 0;
        foreach (var cast in Casts)
        {
            count += cast?.Count ?? 0;
        }

        return count;
    }

    private GameObject? Current(int slot)
    {
        foreach (var cast in Casts)
        {
            if (cast is null)
            {
                continue;
            }

            if (slot < cast.Count)
            {
                return cast.Current(slot);
            }

            slot -= cast.Count;
        }

        return null;
    }
}
