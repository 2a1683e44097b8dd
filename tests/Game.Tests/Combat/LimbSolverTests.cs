namespace Ostrel.Game.Tests.Combat;

public class LimbSolverTests
{
    /// <summary>
    /// A limb at the origin: the solver's object, the root bone on it, the elbow <paramref name="upper"/>
    /// along the root's +z, the end <paramref name="lower"/> further; the target and a hint above.
    /// </summary>
    private static CustomIK Limb(SerpentWorld s, float upper, float lower, Vector3 target, Vector3 hint)
    {
        var limb = s.Point("Limb", Vector3.Zero);
        var root = new GameObject(s.World, "Root", limb.Transform);
        var elbow = new GameObject(s.World, "Elbow", root.Transform);
        elbow.Transform.LocalPosition = new Vector3(0f, 0f, upper);
        var end = new GameObject(s.World, "End", elbow.Transform);
        end.Transform.LocalPosition = new Vector3(0f, 0f, lower);
        return limb.AddComponent(new CustomIK
        {
            rootBone = root.Transform,
            elbowBone = elbow.Transform,
            endBone = end.Transform,
            targetIK = s.Point("Target", target).Transform,
            elbowIK = s.Point("Hint", hint).Transform,
            isEnabled = true,
        });
    }

    [Theory]
    [InlineData(3f, 2f, 4f, 0f, 1f)]
    [InlineData(3f, 2f, 1.5f, -2f, 2f)]
    [InlineData(2f, 2f, 0f, -3.5f, 0.5f)]
    [InlineData(1f, 3f, 2.5f, 1f, -1f)]
    public void A_reachable_target_is_met_with_the_elbow_toward_the_hint(float upper, float lower, float x, float y, float z)
    {
        using var s = new SerpentWorld();
        var target = new Vector3(x, y, z);
        var hint = new Vector3(0f, 0f, 6f);
        var limb = Limb(s, upper, lower, target, hint);

        // The hint's construction point is taken from where the end stands before the solve, so
        // from a limb pointing elsewhere the end settles onto the target over a few frames.
        s.Frames(30);

        var end = limb.endBone!.Position;
        Assert.True(Vector3.Distance(end, target) < 1e-3f, $"end {end}, target {target}");
        Assert.Equal(upper, Vector3.Distance(Vector3.Zero, limb.elbowBone!.Position), 4);

        // The elbow stands off the root–target line on the hint's side.
        var across = VectorMath.ProjectOnPlane(limb.elbowBone.Position, Vector3.Normalize(target));
        var hintAcross = VectorMath.ProjectOnPlane(hint, Vector3.Normalize(target));
        Assert.True(Vector3.Dot(across, hintAcross) > 0f);
    }

    [Theory]
    // Beyond upper + lower: stretched straight at the target.
    [InlineData(3f, 2f, 9f, 5f)]
    [InlineData(3f, 2f, 5.2f, 5f)]
    // Inside upper − lower: folded back to 180°, the end at upper − lower along the way to the target.
    [InlineData(3f, 2f, 0.5f, 1f)]
    [InlineData(4f, 1f, 2.9f, 3f)]
    public void Out_of_reach_the_limb_straightens_and_too_close_it_folds(float upper, float lower, float reach, float endDistance)
    {
        using var s = new SerpentWorld();
        var direction = Vector3.Normalize(new Vector3(1f, -2f, 0.5f));
        var limb = Limb(s, upper, lower, direction * reach, new Vector3(0f, 5f, 5f));
        s.Frames(1);

        Assert.Equal(Quaternion.Identity, limb.rootBone!.LocalRotation);
        var folded = reach < upper - lower;
        Assert.Equal(0f, VectorMath.Angle(limb.elbowBone!.LocalRotation, VectorMath.Euler(folded ? 180f : 0f, 0f, 0f)), 2);
        var end = limb.endBone!.Position;
        Assert.True(Vector3.Distance(end, direction * endDistance) < 1e-3f, $"end {end}");
    }

    [Theory]
    [InlineData(3f, 4f, 5f, 2.4f)]
    [InlineData(3f, 5f, 4f, 3f)]
    [InlineData(2f, 2f, 2f, 1.7320508f)]
    [InlineData(1f, 1f, 2f, 0f)]
    // No triangle (rounding on a straight line, or a target past reach) and a zero base give 0.
    [InlineData(1f, 1f, 3f, 0f)]
    [InlineData(1f, 1f, 0f, 0f)]
    public void The_triangle_height_over_the_third_side(float side1, float side2, float side3, float height)
    {
        using var s = new SerpentWorld();
        var limb = Limb(s, 1f, 1f, Vector3.UnitZ, Vector3.UnitY);
        Assert.Equal(height, limb.CalculateTriangleHeight(side1, side2, side3), 4);
    }

    [Fact]
    public void The_adjacent_point_lies_on_the_line_to_the_target_behind_the_root_when_the_hint_is_behind()
    {
        using var s = new SerpentWorld();

        // Straight limb along +z: the end at 3. A hint above z = 1 projects 1 along; above z = −2, 2 behind.
        var ahead = Limb(s, 2f, 1f, new Vector3(0f, 0f, 10f), new Vector3(0f, 4f, 1f));
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 1f), ahead.CalculateElbowAdjacent()) < 1e-4f);
        ahead.elbowIK!.Position = new Vector3(0f, 4f, -2f);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -2f), ahead.CalculateElbowAdjacent()) < 1e-4f);
    }

    [Fact]
    public void Debug_lines_are_drawn_while_set_and_hidden_after()
    {
        using var s = new SerpentWorld();
        var limb = Limb(s, 3f, 2f, new Vector3(0f, -3f, 2f), new Vector3(0f, 0f, 5f));
        limb.debugLines = true;
        s.Frames(1);
        var lines = new List<LineRenderer>();
        limb.GameObject.GetComponentsInChildren(lines);
        Assert.Equal(5, lines.Count);
        var rootTarget = lines.Single(l => l.GameObject.Name == "IKRootTarget");
        Assert.Equal(Color.Yellow, rootTarget.StartColor);
        Assert.Equal(new Vector3(0f, -3f, 2f), rootTarget.GetPosition(1));

        limb.debugLines = false;
        s.Frames(1);
        lines.Clear();
        limb.GameObject.GetComponentsInChildren(lines);
        Assert.Empty(lines);
    }
}
