using System.Reflection;
using Ostrel.Tests;

namespace Ostrel.Content.Tests.Shapes;

/// <summary>
/// The levels' own shapes for their bosses and places are sound solids (closed, facing out, their
/// normals agreeing with their faces) and stay within the software renderer's vertex budget; and
/// a level's set is made once and shared, however many scenes ask for it.
/// </summary>
public sealed class BossShapeTests
{
    private static readonly Records Records = Records.Create();

    // Each level's kit with the most vertices one of its shapes may have (a merged ring of columns costs more than a hull).
    private static readonly (string Kit, Func<Records, object> Of, int Budget)[] Kits =
    [
        ("Tank", r => TankShapes.Of(r), 400),
        ("Vessel", r => VesselShapes.Of(r), 400),
        ("Serpent", r => SerpentShapes.Of(r), 400),
        ("Tower", r => TowerShapes.Of(r), 800),
        ("Colossus", r => ColossusShapes.Of(r), 400),
        ("Wheel", r => WheelShapes.Of(r), 400),
    ];

    public static TheoryData<string, string> Shapes => new(Kits.SelectMany(k => ShapesOf(k.Of(Records)).Select(s => new TheoryDataRow<string, string>(k.Kit, s.Name))));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_boss_shape_is_a_closed_solid_facing_out_within_its_budget(string kit, string name)
    {
        var (_, of, budget) = Kits.Single(k => k.Kit == kit);
        var shape = ShapesOf(of(Records)).Single(s => s.Name == name);

        Assert.Null(ShapeChecks.Gap(shape));
        Assert.True(ShapeChecks.Volume(shape) > 0f, $"{name} faces in");
        Assert.True(ShapeChecks.LeastAgreement(shape) > 0.3f, $"{name}: a normal points away from its face");
        Assert.InRange(shape.VertexCount, 8, budget);
    }

    [Fact]
    public void A_levels_shapes_are_made_once_and_shared_by_every_scene_that_asks()
    {
        var records = Records.Create();
        foreach (var (kit, of, _) in Kits)
        {
            Assert.Same(of(records), of(records));
            Assert.NotSame(of(records), of(Records));
            Assert.All(ShapesOf(of(records)), s => Assert.True(s.VertexCount > 0, kit));
        }
    }

    private static IEnumerable<MeshShape> ShapesOf(object kit) =>
        kit.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.PropertyType == typeof(MeshShape))
            .Select(p => (MeshShape)p.GetValue(kit)!);
}
