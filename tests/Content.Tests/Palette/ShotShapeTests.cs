using Game.Data;

namespace Ostrel.Content.Tests.Palette;

/// <summary>
/// The sides told apart by shape as well as colour: the player's shots are long bolts with trails,
/// every enemy shot round or blunt (its longest side at most half again its shortest) and without a
/// trail, in every level; and every shot keeps the one hit volume the guns are tuned for.
/// </summary>
public sealed class ShotShapeTests : IDisposable
{
    private const float RoundEnough = 1.5f;
    private const float LongEnough = 2f;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "ostrel-shotshape-" + Guid.NewGuid().ToString("N"));

    public static TheoryData<string> Levels => PaletteRuleTests.Levels;

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Enemy_shots_are_round_or_blunt_and_the_players_long(string scene)
    {
        var world = new World(seed: 5);
        world.Device.PersistentDataPath = folder;
        GameContent.Register(world);
        world.Scenes.Load(scene);
        var manager = GeneralDataManager.FindIn(world)!;
        var weapons = new (string Tag, ProjectileData? Record)[]
        {
            ("WeaponA", manager.WeaponA), ("WeaponB", manager.WeaponB),
            ("EnemyWeaponA", manager.EnemyWeaponA), ("EnemyWeaponB", manager.EnemyWeaponB),
            ("EnemyWeaponC", manager.EnemyWeaponC), ("EnemyWeaponD", manager.EnemyWeaponD),
        };

        var faults = new List<string>();
        foreach (var (tag, record) in weapons)
        {
            Assert.NotNull(record?.Projectile);
            var shot = world.Instantiate(record.Projectile);
            var extent = Extent(shot);
            var ratio = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z));
            var trails = shot.GetComponent<LineRenderer>() is not null || shot.GetComponent<ShotTrail>() is not null;
            var enemy = tag.StartsWith("Enemy", StringComparison.Ordinal);
            if (enemy && (ratio > RoundEnough || trails))
            {
                faults.Add($"{tag}: {extent} is {ratio:0.00} times as long as wide{(trails ? ", with a trail" : "")}");
            }
            else if (!enemy && (ratio < LongEnough || !trails))
            {
                faults.Add($"{tag}: {extent} is only {ratio:0.00} times as long as wide{(trails ? "" : ", without a trail")}");
            }

            if (shot.GetComponent<BoxCollider>()?.Size != ShotTemplates.ShotVolume)
            {
                faults.Add($"{tag}: its hit volume is not the shots' {ShotTemplates.ShotVolume}");
            }
        }

        Assert.True(faults.Count == 0, scene + ":\n" + string.Join("\n", faults));
    }

    // The box round everything a shot draws, along the shot's own axes (it flies along z).
    private static Vector3 Extent(GameObject shot)
    {
        var extent = Vector3.Zero;
        foreach (var part in (IEnumerable<GameObject>)[shot, .. shot.Transform.Children.Select(c => c.GameObject)])
        {
            if (part.GetComponent<MeshRenderer>() is not { } mesh)
            {
                continue;
            }

            var local = part == shot ? Vector3.One : part.Transform.LocalScale;
            var size = Drawn(mesh.Mesh) * mesh.Size * local;
            var rotation = part == shot ? Quaternion.Identity : part.Transform.LocalRotation;
            var along = Abs(Vector3.Transform(Vector3.UnitX * size.X, rotation)) +
                Abs(Vector3.Transform(Vector3.UnitY * size.Y, rotation)) +
                Abs(Vector3.Transform(Vector3.UnitZ * size.Z, rotation));
            extent = Vector3.Max(extent, along);
        }

        return extent;
    }

    // A capsule of unit size is twice as tall as it is wide; the other shapes fill a unit box.
    private static Vector3 Drawn(MeshKind kind) => kind == MeshKind.Capsule ? new Vector3(1f, 2f, 1f) : Vector3.One;

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
