namespace Ostrel.Content;

/// <summary>The ram, the valley's own cubit: it stalks, lowers its horns with a glow, and charges in a straight line.</summary>
public static partial class CubitEnemies
{
    /// <summary>Cubits a ram is worth.</summary>
    public const int RamCubits = 2;

    private static readonly Color RamHide = new(0.55f, 0.32f, 0.12f);
    private static readonly Color RamHorn = new(0.9f, 0.72f, 0.45f);
    private static readonly Color RamTell = new(1f, 0.45f, 0.1f);

    /// <summary>
    /// A horned wedge of bone and hide that stalks the craft to ten units, stands glowing for most
    /// of a second (its tell), then charges straight along its heading and bursts on the craft
    /// ("EnemyWeaponA"); its horns are <paramref name="horn"/>, one shape shared by every copy.
    /// </summary>
    public static Template Ram(CombatTuning t, MeshShape horn) => new("Ram", world =>
    {
        var root = Body(world, "Ram", "EnemyWeaponA", 0.65f, t.CubitHealth * 1.5f, RamCubits, out var core);
        var look = root.Transform;
        MeshParts.Add(look, "Hide", MeshKind.LowPoly, Looks.Glowing(RamHide, Looks.Dim(RamHide, 0.3f)), Vector3.Zero, new Vector3(0.9f, 0.6f, 1.3f));
        var bone = Looks.Glowing(RamHorn, Looks.Dim(RamHorn, 0.2f));
        MeshParts.Add(look, "HornLeft", horn, bone, new Vector3(-0.3f, 0.15f, 0.45f), new Vector3(0.55f), new Vector3(0f, -20f, -40f));
        MeshParts.Add(look, "HornRight", horn, bone, new Vector3(0.3f, 0.15f, 0.45f), new Vector3(0.55f), new Vector3(0f, 20f, 40f));
        var tell = MeshParts.Add(look, "Tell", MeshKind.Sphere, Looks.Veil(RamTell, 0.5f), new Vector3(0f, 0f, 0.6f), new Vector3(1.1f, 0.8f, 0.9f));
        root.AddComponent(new ChargeMovement { Speed = t.SplitterSpeed + 1f, StalkDistance = 10f, TellSeconds = 0.9f, ChargeSpeed = t.ChaserSpeed * 3f, ChargeDistance = 16f, Tell = tell, BurstCore = core });
        return root;
    })
    { Pooled = true };
}
