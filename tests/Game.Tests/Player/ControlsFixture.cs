using Game.Data;
using Game.Entities;

namespace Ostrel.Game.Tests.Player;

/// <summary>
/// A world with a general data manager holding the two weapon records and, on request, the craft
/// "Player" with its muzzle points. The manager is switched off: only its records are used, and
/// its first frame (saves, time scale, narrator) stays out of the way.
/// </summary>
internal sealed class ControlsFixture
{
    public const float Frame = 1f / 60f;

    private readonly TestWorld session;

    private readonly Template shot;

    public ControlsFixture(int seed = 1)
    {
        session = new TestWorld(seed: seed);
        shot = new Template("Shot", w =>
        {
            var o = new GameObject(w, "Shot");
            o.AddComponent(new Rigidbody { UseGravity = false });
            return o;
        });
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public Keyboard Keys => World.Input.Keyboard;

    public Mouse Mouse => World.Input.Mouse;

    public float Now => World.Time.Time;

    public GeneralDataManager Manager { get; private set; } = null!;

    public GameObject Craft { get; private set; } = null!;

    public PlayerMovement Movement { get; private set; } = null!;

    public PlayerBehaviour Health { get; private set; } = null!;

    public List<GameObject> MuzzlesA { get; } = [];

    public List<GameObject> MuzzlesB { get; } = [];

    public ProjectileData Weapon(float coolDown, float speed = 20f) =>
        new() { CoolDown = coolDown, Speed = speed, Projectile = shot, Dummy = shot };

    public GeneralDataManager AddManager(ProjectileData? a = null, ProjectileData? b = null, int buildType = 0)
    {
        using (World.BeginBuild())
        {
            var obj = new GameObject(World, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag };
            Manager = obj.AddComponent(new GeneralDataManager { WeaponA = a, WeaponB = b, BuildType = buildType, Enabled = false });
        }

        return Manager;
    }

    /// <summary>The craft at the origin facing +z, with <paramref name="muzzlesA"/> and <paramref name="muzzlesB"/> points ahead of it.</summary>
    public PlayerMovement AddCraft(PlayerMovement movement, int muzzlesA = 1, int muzzlesB = 1)
    {
        using (World.BeginBuild())
        {
            Craft = new GameObject(World, "Player") { Tag = "Player" };
            Health = Craft.AddComponent(new PlayerBehaviour { CurrentHealth = 10f, PlayerFullHealth = 10f, WeaponMaxLevel = 6 });
            for (var i = 0; i < muzzlesA; i++)
            {
                MuzzlesA.Add(Point("MuzzleA", "WeaponAShootPosition", new Vector3(i, 0f, 1f)));
            }

            for (var i = 0; i < muzzlesB; i++)
            {
                MuzzlesB.Add(Point("MuzzleB", "WeaponBShootPosition", new Vector3(-i, 0f, 1f)));
            }

            Movement = Craft.AddComponent(movement);
        }

        return Movement;
    }

    /// <summary>An object on the craft, tagged <paramref name="tag"/> (untagged when null).</summary>
    public GameObject Point(string name, string? tag, Vector3 localPosition, bool active = true)
    {
        var point = new GameObject(World, name, Craft.Transform) { Tag = tag ?? "Untagged" };
        point.Transform.LocalPosition = localPosition;
        point.SetActive(active);
        return point;
    }

    public int Shots(string tag) => World.FindAllWithTag(tag).Count;

    public void Frames(int count, float delta = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(delta);
        }
    }

    /// <summary>Runs frames until <paramref name="done"/> holds (at most <paramref name="limit"/>); the game time then.</summary>
    public float RunUntil(Func<bool> done, int limit = 600)
    {
        for (var i = 0; i < limit; i++)
        {
            World.RunFrame(Frame);
            if (done())
            {
                return Now;
            }
        }

        Assert.Fail("the condition never held");
        return float.NaN;
    }

    /// <summary>The craft's yaw in degrees (0 faces +z, 90 faces +x).</summary>
    public static float Heading(Transform t) => MathF.Atan2(t.Forward.X, t.Forward.Z) * VectorMath.Rad2Deg;
}
