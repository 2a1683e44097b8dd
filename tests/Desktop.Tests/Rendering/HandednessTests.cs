using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class HandednessTests
{
    public static TheoryData<Vector3, Vector3, Vector3> Placements => new()
    {
        { new Vector3(1f, 2f, 3f), new Vector3(0f, 0f, 0f), Vector3.One },
        { new Vector3(-4f, 0.5f, 9f), new Vector3(0f, 90f, 0f), new Vector3(2f, 1f, 0.5f) },
        { new Vector3(0f, 0f, -2f), new Vector3(30f, -45f, 10f), new Vector3(1.5f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_point_lands_where_the_world_has_it_mirrored_in_z(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(VectorMath.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        var render = Handedness.ToRenderMatrix(world);

        foreach (var local in new[] { Vector3.Zero, Vector3.UnitX, new Vector3(0.3f, -0.7f, 0.5f) })
        {
            // The library reads its matrices as columns: transposed back, they take row vectors again.
            var drawn = Vector3.Transform(Handedness.ToRender(local), Matrix4x4.Transpose(render));
            var expected = Handedness.ToRender(Vector3.Transform(local, world));
            Assert.Equal(expected.X, drawn.X, 4);
            Assert.Equal(expected.Y, drawn.Y, 4);
            Assert.Equal(expected.Z, drawn.Z, 4);
        }

        // Mirroring twice keeps the placement's handedness, so triangle winding survives.
        Assert.True(render.GetDeterminant() > 0f);
    }

    [Fact]
    public void Yaw_90_turns_world_forward_to_world_right_in_the_drawn_space_too()
    {
        // The world's yaw 90 faces +x; drawn, +x stays +x while forward (+z) becomes -z.
        var turn = Matrix4x4.CreateFromQuaternion(VectorMath.Euler(0f, 90f, 0f));
        var render = Matrix4x4.Transpose(Handedness.ToRenderMatrix(turn));

        var forwardDrawn = Vector3.TransformNormal(Handedness.ToRender(Vector3.UnitZ), render);

        Assert.Equal(1f, forwardDrawn.X, 4);
        Assert.Equal(0f, forwardDrawn.Z, 4);
    }
}
