using System.Collections.Concurrent;
using Game.Data;

namespace Ostrel.Content;

/// <summary>
/// The weapon and effect records of the game, with every number that tunes them in one place.
/// One set is built per world and shared by reference by every scene's manager. Each weapon
/// names its shot, muzzle and explosion templates; the shared effects fill the effect record.
/// </summary>
public sealed class Records
{
    private readonly Lazy<ShapeLibrary> shapes = new(ShapeLibrary.Create);
    private readonly ConcurrentDictionary<Type, object> kits = new();

    private Records()
    {
    }

    /// <summary>
    /// The shapes built in code for bosses and places, made the first time a scene asks for one, so
    /// every scene built from these records shares (and the renderer uploads) one of each.
    /// </summary>
    public ShapeLibrary Shapes => shapes.Value;

    /// <summary>
    /// A level's own set of shapes (its boss's and its place's), made by <paramref name="make"/> the
    /// first time a scene asks for that kind and shared from then on, like <see cref="Shapes"/>.
    /// </summary>
    public T Kit<T>(Func<ShapeLibrary, T> make)
        where T : class => (T)kits.GetOrAdd(typeof(T), _ => make(Shapes));

    /// <summary>The shared destruction and pickup effects.</summary>
    public required ParticleData ParticleData { get; init; }

    /// <summary>The craft's main gun: fast, light shots.</summary>
    public required ProjectileData WeaponA { get; init; }

    /// <summary>The craft's second weapon: slow homing missiles with a wide blast.</summary>
    public required ProjectileData WeaponB { get; init; }

    /// <summary>Enemy guns of type A: the common shot.</summary>
    public required ProjectileData EnemyWeaponA { get; init; }

    /// <summary>Enemy guns of type B: slow, heavy shots.</summary>
    public required ProjectileData EnemyWeaponB { get; init; }

    /// <summary>Enemy guns of type C: quick bursts.</summary>
    public required ProjectileData EnemyWeaponC { get; init; }

    /// <summary>Enemy homing missiles.</summary>
    public required ProjectileData EnemyWeaponD { get; init; }

    /// <summary>Builds the game's records.</summary>
    public static Records Create() => new()
    {
        ParticleData = EffectTemplates.Shared(),
        WeaponA = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 1.5f,
            Speed = 45f,
            Damage = 1f,
            Tracing = 0f,
            CoolDown = 0.12f,
            ExplodeRadius = new Vector3(1f, 1f, 1f),
        }, "WeaponA"),
        WeaponB = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 4f,
            Speed = 18f,
            Damage = 4f,
            Tracing = 4f,
            CoolDown = 0.9f,
            ExplodeRadius = new Vector3(4f, 4f, 4f),
        }, "WeaponB"),
        EnemyWeaponA = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 4f,
            Speed = 14f,
            Damage = 5f,
            Tracing = 0f,
            CoolDown = 1.2f,
            ExplodeRadius = new Vector3(1f, 1f, 1f),
        }, "EnemyWeaponA"),
        EnemyWeaponB = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 6f,
            Speed = 8f,
            Damage = 12f,
            Tracing = 0f,
            CoolDown = 2.5f,
            ExplodeRadius = new Vector3(3f, 3f, 3f),
        }, "EnemyWeaponB"),
        EnemyWeaponC = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 2.5f,
            Speed = 22f,
            Damage = 3f,
            Tracing = 0f,
            CoolDown = 0.4f,
            ExplodeRadius = new Vector3(1f, 1f, 1f),
        }, "EnemyWeaponC"),
        EnemyWeaponD = WeaponTemplates.Arm(new ProjectileData
        {
            Lifetime = 7f,
            Speed = 11f,
            Damage = 8f,
            Tracing = 1.5f,
            CoolDown = 3f,
            ExplodeRadius = new Vector3(3f, 3f, 3f),
        }, "EnemyWeaponD"),
    };
}
