namespace Ostrel.Content;

/// <summary>
/// The physics layer of the enemies' own volumes (bodies, cores, shields, hulls). Enemies on it
/// pass through each other without contacts, so a crowd costs only its contacts with shots and the
/// craft; shots and the craft stay on the default layer and meet everything.
/// </summary>
public static class CombatLayers
{
    /// <summary>The enemies' layer.</summary>
    public const int Enemies = 8;

    /// <summary>Lets a scene's enemies ignore each other; every scene with enemies calls it once.</summary>
    public static void Apply(World world) => world.Physics.IgnoreLayerCollision(Enemies, Enemies);

    /// <summary>Puts <paramref name="obj"/> on the enemies' layer.</summary>
    public static GameObject OnEnemyLayer(this GameObject obj)
    {
        obj.Layer = Enemies;
        return obj;
    }
}
