/*
 * Checks the data a LineRenderer hands to drawing: its list of points, its width along the line
 * and the change from local to world points. No frame is run; the tests set properties and read
 * the results straight back.
 */
namespace Ostrel.Engine.Tests.Effects;

public class LineRendererTests
{
    [Fact]
    public void Points_grow_and_shrink_keeping_those_set_and_ignore_writes_past_the_end()
    {
        var line = new GameObject(new World()).AddComponent(new LineRenderer());
        // Both points are set before PositionCount is, so a new line must already have room for
        // two.
        line.SetPosition(0, Vector3.One);
        line.SetPosition(1, Vector3.UnitX);

        line.PositionCount = 4;
        line.SetPosition(9, Vector3.UnitY);

        Assert.Equal([Vector3.One, Vector3.UnitX, Vector3.Zero, Vector3.Zero], line.Positions.ToArray());
        line.PositionCount = 1;
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
        // Growing again must show a zero, not the UnitX that stood here before the line shrank.
        line.PositionCount = 2;
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(1f, 1f)]
    public void The_drawn_width_runs_from_start_to_end_times_the_multiplier(float along, float expected)
    {
        var line = new GameObject(new World()).AddComponent(new LineRenderer { StartWidth = 4f, EndWidth = 2f });

        Assert.True(line.SetAnimatedFloat("width", 0.5f));

        // Halfway, the width between 4 and 2 is 3, and the animated multiplier of 0.5 makes it
        // 1.5.
        Assert.Equal(expected, line.WidthAt(along), 5);
    }

    [Fact]
    public void Local_points_are_turned_into_world_points_for_the_renderer()
    {
        var go = new GameObject(new World());
        go.Transform.Position = new Vector3(0f, 0f, 5f);
        go.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        var line = go.AddComponent(new LineRenderer { UseWorldSpace = false });

        line.SetPosition(1, new Vector3(0f, 0f, 2f));

        // The 90° turn carries local z 2 to world x 2, and the object's position then adds z 5.
        var end = line.GetWorldPosition(1);
        Assert.Equal(2f, end.X, 4);
        Assert.Equal(5f, end.Z, 4);
    }
}
