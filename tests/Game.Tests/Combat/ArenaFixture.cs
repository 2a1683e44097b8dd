/*
 * Sets up a small fight that tests drive frame by frame and then question. The constructor opens
 * the world, writes the save and makes the weapon and effect records; Build must follow before a
 * test uses the manager, craft or display, and the stepping methods then run frames of a sixtieth
 * of a second. Templates from Effect and clips from Clip write their counts into two shared
 * dictionaries, which Spawns and Starts read back by name. Dispose fails the test if the log holds
 * an error, then closes the session.
 */
using Game.Data;
using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// A small arena in its own world: the manager with every weapon and effect record, a boss, the
/// end panels, the craft ("Player" under "PlayerRoot" with its "ForceField"), the head-up display
/// and the main camera with its shake clips. Effects count their copies; clips count their starts.
/// </summary>
internal sealed class ArenaFixture : IDisposable
{
    private readonly TestWorld session;

    public ArenaFixture(Level level = Level.Level2, bool hardcore = false, int seed = 1)
    {
        session = new TestWorld(seed: seed);
        // An empty scene under this name gives a load of "MainMenu" a registered scene to find.
        World.Scenes.Register("MainMenu", _ => { });

        // A save in place keeps the scene's level (a first start would reset it to the test level).
        SaveSystem.Write(World, PlayerData.FromValues([0, (int)level, 1, 0, 1, 0, 0, 3, hardcore ? 1 : 0]));
        Level = level;

        // These are templates, not objects: nothing is counted in Spawned until one of them is
        // copied into the world.
        Particles = new ParticleData
        {
            ShieldDestroyedPrefab = Effect("ShieldDestroyed"),
            CoreDestroyedPrefab = Effect("CoreDestroyed"),
            GoodCoreDestroyedPrefab = Effect("GoodCoreDestroyed"),
            EnemyDestroyedPrefab = Effect("EnemyDestroyed"),
            PlayerDeadPrefab = Effect("PlayerDead"),
            HeathPickUp = Effect("HealthPickUpEffect"),
            WeaponPickUp = Effect("WeaponPickUpEffect"),
        };
        WeaponA = Weapon("WeaponA", damage: 1f);
        WeaponB = Weapon("WeaponB", damage: 2f);
        // The four enemy weapons carry different damage, 1, 5, 2 and 3, so a test can tell them
        // apart by the amount.
        EnemyWeaponA = Weapon("EnemyWeaponA", damage: 1f);
        EnemyWeaponB = Weapon("EnemyWeaponB", damage: 5f);
        EnemyWeaponC = Weapon("EnemyWeaponC", damage: 2f);
        EnemyWeaponD = Weapon("EnemyWeaponD", damage: 3f);
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public string Folder => session.Folder.Path;

    public Level Level { get; }

    public ParticleData Particles { get; }

    public ProjectileData WeaponA { get; }

    public ProjectileData WeaponB { get; }

    public ProjectileData EnemyWeaponA { get; }

    public ProjectileData EnemyWeaponB { get; }

    public ProjectileData EnemyWeaponC { get; }

    public ProjectileData EnemyWeaponD { get; }

    /// <summary>
    /// Keyed by template name, with an entry added at the first copy; a weapon's effects stand
    /// under joined names such as "WeaponAExplosion".
    /// </summary>
    public Dictionary<string, int> Spawned { get; } = [];

    public Dictionary<string, int> ClipStarts { get; } = [];

    /// <summary>
    /// Null until Build has run, despite the declared type; the same holds for the other properties
    /// with a private setter.
    /// </summary>
    public GeneralDataManager Manager { get; private set; } = null!;

    public GameObject Boss { get; private set; } = null!;

    /// <summary>
    /// Stays null after Build(craft: false), as do Health and ForceField, so Touch needs a craft.
    /// </summary>
    public GameObject Craft { get; private set; } = null!;

    public PlayerBehaviour Health { get; private set; } = null!;

    public GameObject ForceField { get; private set; } = null!;

    /// <summary>
    /// Stays null after Build(hud: false), as does HealthBar.
    /// </summary>
    public UIGeneralControl Hud { get; private set; } = null!;

    public GameObject HealthBar { get; private set; } = null!;

    public AnimationPlayer CameraShake { get; private set; } = null!;

    /// <summary>
    /// A name that was never copied reads as 0, which lets a test assert absence, but a misspelt
    /// name reads as 0 too.
    /// </summary>
    public int Spawns(string effect) => Spawned.GetValueOrDefault(effect);

    public int Starts(string clip) => ClipStarts.GetValueOrDefault(clip);

    /// <summary>The manager, and with <paramref name="craft"/> the craft set up by <paramref name="configure"/>.</summary>
    public ArenaFixture Build(Action<PlayerBehaviour>? configure = null, bool craft = true, bool hud = true)
    {
        // Meant to run once per fixture: a second Build would add another set of objects to the
        // same world and point the properties at the new ones.
        using (World.BeginBuild())
        {
            // Without a craft the manager would start its slow motion at once.
            BuildManager(slowmo: craft);
            BuildCamera();
            if (hud)
            {
                BuildHud();
            }

            if (craft)
            {
                BuildCraft(configure);
            }
        }

        return this;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(1f / 60f);
        }
    }

    /// <summary>Runs frames until game time reaches <paramref name="time"/>.</summary>
    public void At(float time)
    {
        // The tolerance absorbs rounding from adding sixtieths: if 30 frames sum to 0.49999,
        // At(0.5f) stops there instead of running a 31st. A time already reached runs no frame.
        while (World.Time.Time < time - 1e-4f)
        {
            World.RunFrame(1f / 60f);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Seconds(float seconds)
    {
        // The end is fixed before the first frame, so the wait is relative: called at 2 s,
        // Seconds(3f) runs to about 5 s.
        var end = World.Time.Time + seconds;
        while (World.Time.Time < end - 1e-4f)
        {
            World.RunFrame(1f / 60f);
        }
    }

    /// <summary>
    /// Touches the craft with a fresh object tagged <paramref name="tag"/> (a solid or an overlap),
    /// steps until the contact is delivered and takes the object away again.
    /// </summary>
    public void Touch(string tag, bool solid = true)
    {
        // The half-unit box is centred in the craft's unit box, so the two overlap without either
        // having to move.
        var other = new GameObject(World, "Toucher") { Tag = tag };
        other.Transform.Position = Craft.Transform.Position;
        other.AddComponent(new BoxCollider { IsTrigger = !solid, Size = new Vector3(0.5f) });
        // One frame need not contain a physics step unless the fixed step is matched to the frame,
        // as CombatFixture does.
        Frames(2);
        // Removed at once, so later frames run without this contact.
        World.DestroyImmediate(other);
    }

    public string[] Lines(string prefix) => [.. Log.Messages.Where(l => l.StartsWith(prefix, StringComparison.Ordinal))];

    public void Dispose()
    {
        // The engine logs a component's exception instead of throwing it; a missing clip logs too.
        Assert.Empty(Log.Errors);
        session.Dispose();
    }

    public Template Effect(string name) => new(name, w =>
    {
        Spawned[name] = Spawned.GetValueOrDefault(name) + 1;
        return new GameObject(w, name);
    });

    public AnimationClip Clip(string name)
    {
        var clip = new AnimationClip(name) { Length = 0.5f };
        // The event sits at time 0, so it counts the start and not the end: a clip cut short still
        // counts. Clips made with the same name share one count.
        clip.AddEvent(0f, () => ClipStarts[name] = ClipStarts.GetValueOrDefault(name) + 1);
        return clip;
    }

    /// <summary>
    /// No Projectile is set, so a test that needs shots in flight gives the manager a record of its
    /// own.
    /// </summary>
    private ProjectileData Weapon(string name, float damage) => new()
    {
        Lifetime = 5f,
        Speed = 10f,
        Damage = damage,
        Tracing = 2f,
        CoolDown = 0.5f,
        ExplodeRadius = new Vector3(6f),
        Explosion = Effect(name + "Explosion"),
        Muzzle = Effect(name + "Muzzle"),
    };

    private void BuildManager(bool slowmo)
    {
        // Made before the manager, which takes it as its FinalBoss in the initializer.
        Boss = new GameObject(World, "Boss");
        var obj = new GameObject(World, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag };
        Manager = obj.AddComponent(new GeneralDataManager
        {
            CurrentLevel = Level,
            FinalBoss = Boss,
            EnableSlowmo = slowmo,
            ParticleData = Particles,
            WeaponA = WeaponA,
            WeaponB = WeaponB,
            EnemyWeaponA = EnemyWeaponA,
            EnemyWeaponB = EnemyWeaponB,
            EnemyWeaponC = EnemyWeaponC,
            EnemyWeaponD = EnemyWeaponD,
        });
        // The two panels are passed to nothing here; they can be looked up by these names, so the
        // names matter.
        _ = new GameObject(World, "TryAgain");
        _ = new GameObject(World, "YouWin");
    }

    private void BuildCamera()
    {
        var camera = new GameObject(World, "Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 20f, -10f);
        camera.AddComponent<Camera>();
        // Shake A is the player's default clip, while B is only in its list.
        CameraShake = camera.AddComponent(new AnimationPlayer { Clip = Clip("CameraShake_A") });
        CameraShake.Clips.Add(Clip("CameraShake_B"));
    }

    private void BuildCraft(Action<PlayerBehaviour>? configure)
    {
        var root = new GameObject(World, "PlayerRoot");
        Craft = new GameObject(World, "Player", root.Transform) { Tag = "Player" };
        Craft.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        Craft.AddComponent(new BoxCollider { Size = Vector3.One });
        Craft.AddComponent(new AnimationPlayer { Clip = Clip("PlayerHit") });
        ForceField = new GameObject(World, "ForceField", Craft.Transform);
        ForceField.AddComponent(new AnimationPlayer()).Clips.Add(Clip("ForceFieldFlash"));
        var health = new PlayerBehaviour { PlayerFullHealth = 10f, FullShield = 3f, WeaponMaxLevel = 6 };
        // Runs after the defaults and before the component is attached, so a test can override
        // health, shield or weapon level, but must not rely on the component having its game
        // object yet.
        configure?.Invoke(health);
        Health = Craft.AddComponent(health);
    }

    private void BuildHud()
    {
        var canvas = new GameObject(World, "IngameUICanvas");
        canvas.AddComponent<Canvas>();
        GameObject Part(string name)
        {
            var part = new GameObject(World, name, canvas.Transform);
            part.AddComponent<UIRect>();
            return part;
        }

        GameObject Mask(string name)
        {
            var mask = Part(name);
            // Alpha 0 makes a mask start fully transparent, so a visible tint means that something
            // raised it.
            mask.AddComponent(new Image { Color = new Color(1f, 0f, 0f, 0f) });
            return mask;
        }

        HealthBar = Part("HealthBGImage");
        HealthBar.AddComponent<Image>();
        HealthBar.AddComponent(new AnimationPlayer { Clip = Clip("HealthBarDamage") }).Clips.Add(Clip("HealthBarShieldFlash_Damage"));
        var shieldUi = Part("ShieldUI");
        var shieldAnim = shieldUi.AddComponent(new AnimationPlayer());
        shieldAnim.Clips.Add(Clip("ShieldDown"));
        shieldAnim.Clips.Add(Clip("ShieldRecover"));
        var move = Part("Move");
        move.AddComponent(new AnimationPlayer { Clip = Clip("MoveHint") });
        var shoot = Part("Shoot");
        shoot.AddComponent(new AnimationPlayer { Clip = Clip("ShootHint") });
        var fill = Part("ShieldFill").AddComponent(new Image { FillMethod = ImageFillMethod.Horizontal });
        // The control is attached last: the parts made inside this initializer also exist before
        // AddComponent receives it.
        Hud = canvas.AddComponent(new UIGeneralControl
        {
            DamageMask = Mask("DamageMask"),
            HealMask = Mask("HealMask"),
            ShieldDamageMask = Mask("ShieldDamageMask"),
            HealthBGImage = HealthBar,
            WeaponLevel = Part("WeaponLevel"),
            WeaponLevelText = Part("WeaponLevelText"),
            Shoot = shoot,
            Move = move,
            BlockInput = Part("BlockInput"),
            ShieldFill = fill,
            ShieldUIAnim = shieldAnim,
            LevelMax = Part("LevelMax"),
        });
    }
}
