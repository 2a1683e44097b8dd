namespace Game.Data;

/// <summary>
/// The shared destruction and pickup effects. Built once by the content and shared by reference;
/// nothing writes it after it is built.
/// </summary>
public sealed class ParticleData
{
    private readonly Template? shieldDestroyedPrefab;
    private readonly Template? coreDestroyedPrefab;
    private readonly Template? goodCoreDestroyedPrefab;
    private readonly Template? enemyDestroyedPrefab;
    private readonly Template? playerDeadPrefab;
    private readonly Template? heathPickUp;
    private readonly Template? weaponPickUp;

    /// <summary>A destroyed shield without an effect of its own; a destroyed plain enemy.</summary>
    public Template? ShieldDestroyedPrefab { get => shieldDestroyedPrefab; init => shieldDestroyedPrefab = value; }

    /// <summary>A destroyed evil core.</summary>
    public Template? CoreDestroyedPrefab { get => coreDestroyedPrefab; init => coreDestroyedPrefab = value; }

    /// <summary>A destroyed good core.</summary>
    public Template? GoodCoreDestroyedPrefab { get => goodCoreDestroyedPrefab; init => goodCoreDestroyedPrefab = value; }

    /// <summary>A destroyed boss without an effect of its own.</summary>
    public Template? EnemyDestroyedPrefab { get => enemyDestroyedPrefab; init => enemyDestroyedPrefab = value; }

    /// <summary>The player's death.</summary>
    public Template? PlayerDeadPrefab { get => playerDeadPrefab; init => playerDeadPrefab = value; }

    /// <summary>A collected health pickup, and any pickup without an effect of its own.</summary>
    public Template? HeathPickUp { get => heathPickUp; init => heathPickUp = value; }

    /// <summary>A collected weapon pickup.</summary>
    public Template? WeaponPickUp { get => weaponPickUp; init => weaponPickUp = value; }
}
