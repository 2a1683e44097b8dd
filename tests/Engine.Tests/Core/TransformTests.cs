/*
 * Checks how a Transform converts between local and world space, keeps its world pose on a change
 * of parent, and aims at a point. Each test builds its own World, so none depends on another.
 * Positions and directions are compared through Near, which tolerates the rounding of rotation
 * arithmetic.
 */
namespace Ostrel.Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_placement_follows_its_parent()
    {
        var world = new World();
        var root = new GameObject(world, "PlayerRoot");
        root.Transform.Position = new Vector3(10, 0, 0);
        root.Transform.Rotation = VectorMath.Euler(0, 90, 0);
        root.Transform.LocalScale = new Vector3(2, 2, 2);
        var muzzle = new GameObject(world, "Muzzle", root.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 1);

        // The parent's turn maps local +z to world +x and its scale doubles the unit: 10 + 2 * 1 =
        // 12.
        Near(new Vector3(12, 0, 0), muzzle.Transform.Position);
        Near(Vector3.UnitX, muzzle.Transform.Forward);

        // The world offset (0, 0, -4) turns back into 4 along local x, and dividing by the scale
        // of 2 gives 2.
        muzzle.Transform.Position = new Vector3(10, 0, -4);
        Near(new Vector3(2, 0, 0), muzzle.Transform.LocalPosition);

        muzzle.Transform.SetParent(null);
        Near(new Vector3(10, 0, -4), muzzle.Transform.Position);
        Near(Vector3.UnitX, muzzle.Transform.Forward);
    }

    [Fact]
    public void Look_at_turns_forward_toward_the_point()
    {
        var world = new World();
        var cam = new GameObject(world, "Camera");
        cam.Transform.Position = new Vector3(0, 10, -10);
        cam.Transform.LookAt(Vector3.Zero);
        Near(Vector3.Normalize(new Vector3(0, -1, 1)), cam.Transform.Forward);
        Assert.True(cam.Transform.Up.Y > 0);
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused()
    {
        var world = new World();
        var a = new GameObject(world, "a");
        var b = new GameObject(world, "b", a.Transform);
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
