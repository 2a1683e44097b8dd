/*
 * Checks Placement against matrices reached another way: World against the transform's own
 * LocalToWorld, and Shape against a product written out here. A chain of three objects is used so
 * that parent placements have to be combined.
 */
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class PlacementTests
{
    [Fact]
    public void A_nested_placement_matches_the_transforms_own_matrix_and_the_shape_sits_inside_it()
    {
        var world = new World();
        var root = new GameObject(world, "Root");
        root.Transform.LocalPosition = new Vector3(3f, -1f, 8f);
        root.Transform.LocalRotation = VectorMath.Euler(new Vector3(10f, 70f, -20f));
        // Uneven scale above a turned child shears it, which a single position, rotation and scale
        // cannot express, so the whole matrices must agree.
        root.Transform.LocalScale = new Vector3(2f, 0.5f, 1.5f);
        var arm = new GameObject(world, "Arm");
        arm.Transform.SetParent(root.Transform, worldPositionStays: false);
        arm.Transform.LocalPosition = new Vector3(0f, 1f, -2f);
        arm.Transform.LocalRotation = VectorMath.Euler(new Vector3(0f, -35f, 90f));
        arm.Transform.LocalScale = new Vector3(0.3f, 1f, 1f);
        var hand = new GameObject(world, "Hand");
        hand.Transform.SetParent(arm.Transform, worldPositionStays: false);
        hand.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        AssertClose(hand.Transform.LocalToWorld, Placement.World(hand.Transform));

        var size = new Vector3(0.4f, 0.4f, 1.2f);
        var offset = new Vector3(0f, 0.5f, 0.25f);
        // Row vectors apply the left factor first, so the offset is not scaled by the size: a unit
        // shape spans y 0.3 to 0.7 in the hand's space.
        var expected = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(offset) * hand.Transform.LocalToWorld;
        AssertClose(expected, Placement.Shape(Placement.World(hand.Transform), size, offset));
    }

    private static void AssertClose(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.Equal(expected[row, column], actual[row, column], 4);
            }
        }
    }
}
