using Game.Data;

namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// A world for the enemies' guns, spawners and hazards: the manager with enemy weapons A … C of one
/// cool-down, whose shot templates note each copy and the game time it was made at; the main camera
/// with a shake clip that counts its starts; optionally the cubit counter and a craft named "Player".
/// </summary>
internal sealed class HazardFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly TestWorld session;

    public HazardFixture(float coolDown = 2f, float speed = 10f)
    {
        session = new TestWorld(seed: 7);
        World.Scenes.Register("MainMenu", _ => { });
        SaveSystem.Write(World, PlayerData.FromValues([0, (int)Level.Level2, 1, 0, 1, 0, 0, 3, 0]));
        EnemyWeaponA = Weapon("A", coolDown, speed);
        EnemyWeaponB = Weapon("B", coolDown, speed * 2f);
        EnemyWeaponC = Weapon("C", coolDown, speed * 3f);
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public string Folder => session.Folder.Path;

    public ProjectileData EnemyWeaponA { get; }

    public ProjectileData EnemyWeaponB { get; }

    public ProjectileData EnemyWeaponC { get; }

    /// <summary>Every shot made, with the game time it was made at.</summary>
    public List<(GameObject Shot, float Time)> Shots { get; } = [];

    public int ShakeStarts { get; private set; }

    public EnemyCounterScript? Counter { get; private set; }

    public GameObject? Craft { get; private set; }

    public float Now => World.Time.Time;

    public HazardFixture Build(bool counter = false, int maxEnemy = 3, bool craft = false)
    {
        using (World.BeginBuild())
        {
            var boss = new GameObject(World, "Boss");
            new GameObject(World, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag }.AddComponent(new GeneralDataManager
            {
                CurrentLevel = Level.Level2,
                FinalBoss = boss,
                EnableSlowmo = false,
                EnemyWeaponA = EnemyWeaponA,
                EnemyWeaponB = EnemyWeaponB,
                EnemyWeaponC = EnemyWeaponC,
            });
            _ = new GameObject(World, "TryAgain");
            _ = new GameObject(World, "YouWin");
            var camera = new GameObject(World, "Main Camera") { Tag = "MainCamera" };
            camera.AddComponent<Camera>();
            var shake = new AnimationClip("CameraShake_A") { Length = 0.3f };
            shake.AddEvent(0f, () => ShakeStarts++);
            camera.AddComponent(new AnimationPlayer { Clip = shake });
            if (counter)
            {
                Counter = new GameObject(World, "CubitCounter") { Tag = "ECS" }.AddComponent(new EnemyCounterScript { MaxEnemy = maxEnemy });
            }

            if (craft)
            {
                Craft = new GameObject(World, "Player") { Tag = "Player" };
            }
        }

        return this;
    }

    public void Frames(int count, float frame = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(frame);
        }
    }

    /// <summary>Runs frames until game time reaches <paramref name="time"/>.</summary>
    public void At(float time)
    {
        while (World.Time.Time < time - 1e-4f)
        {
            World.RunFrame(Frame);
        }
    }

    /// <summary>An enemy template that notes the game time of every copy in <paramref name="made"/>.</summary>
    public Template Enemy(string name, List<float> made) => new(name, w =>
    {
        made.Add(w.Time.Time);
        return new GameObject(w, name);
    });

    public void Dispose()
    {
        // The engine logs a component's exception instead of throwing it; a missing clip logs too.
        Assert.Empty(Log.Errors);
        session.Dispose();
    }

    private ProjectileData Weapon(string type, float coolDown, float speed) => new()
    {
        Lifetime = 30f,
        Speed = speed,
        Damage = 1f,
        CoolDown = coolDown,
        ExplodeRadius = Vector3.One,
        Projectile = new Template("Shot" + type, w =>
        {
            var shot = new GameObject(w, "Shot" + type);
            shot.AddComponent(new Rigidbody { UseGravity = false });
            Shots.Add((shot, w.Time.Time));
            return shot;
        }),
    };
}
