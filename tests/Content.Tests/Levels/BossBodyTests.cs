using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// Every level's boss wears a body of its own: built of shapes made for it (not only the renderer's
/// primitives), with at least one shape no other level's boss is built of. The tower's crown may
/// come back in the temple, but then taller, of other shapes and with more guns.
/// </summary>
public sealed class BossBodyTests : IDisposable
{
    private readonly TempFolder folder = new("bodies");

    // The levels with their bosses, and the level each may share shapes with (the crown of 3 and 8).
    private static readonly (string Scene, string? Sibling)[] Rows =
    [
        ("TestLevel", null),
        ("Level1", null),
        ("Level2", null),
        ("Level3", "Level8"),
        ("Level4", null),
        ("Level5", null),
        ("Level6", null),
        ("Level7", null),
        ("Level8", "Level3"),
        ("Level9", null),
        ("Level10", null),
        ("InfinityMode", null),
    ];

    public static TheoryData<string, string?> Levels => new(Rows.Select(r => new TheoryDataRow<string, string?>(r.Scene, r.Sibling)));

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_boss_is_built_of_a_body_of_its_own(string scene, string? sibling)
    {
        var own = Body(scene);
        Assert.True(own.Shapes.Count >= 2, $"{scene}'s boss is built of {own.Shapes.Count} built shapes: {string.Join(", ", own.Shapes)}");
        var others = Rows.Select(r => r.Scene).Where(s => s != scene).ToDictionary(s => s, Body);
        var theirs = others.Where(o => o.Key != sibling).SelectMany(o => o.Value.Shapes).ToHashSet();
        Assert.True(own.Shapes.Except(theirs).Any(), $"{scene}'s boss has no shape of its own: {string.Join(", ", own.Shapes)}");
        if (sibling is not null)
        {
            var kin = others[sibling];
            Assert.False(own.Shapes.SetEquals(kin.Shapes), $"{scene} and {sibling} share one body");
            Assert.NotEqual(kin.Guns, own.Guns);
        }
    }

    // The shapes and the guns of the scene's boss: everything under the root of the object the manager waits for.
    private (HashSet<string> Shapes, int Guns) Body(string scene)
    {
        var world = new World(seed: 5);
        world.Device.PersistentDataPath = folder.File(scene);
        GameContent.Register(world);
        world.Scenes.Load(scene);
        new HeadlessHost(world).Run(1);
        var boss = GeneralDataManager.FindIn(world)!.FinalBoss!.Transform.Root.GameObject;
        var renderers = new List<MeshRenderer>();
        boss.GetComponentsInChildren(renderers, includeInactive: true);
        var guns = new List<Behaviour>();
        boss.GetComponentsInChildren(guns, includeInactive: true);
        var shapes = renderers.Where(r => r.Shape is not null).Select(r => r.Shape!.Name).ToHashSet();
        return (shapes, guns.Count(g => g is EnemyWeaponBehaviour or CubitGun or SerpentPartGun or TelegraphedVolley));
    }
}
