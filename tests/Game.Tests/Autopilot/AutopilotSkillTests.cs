using Game.Entities;

namespace Ostrel.Game.Tests.Autopilot;

/// <summary>
/// The autopilot at a skill: it looks at the world only every so many frames, acts some looks late
/// on what it saw, and aims off by up to its error; the same seed plays the same way.
/// </summary>
public class AutopilotSkillTests
{
    [Theory]
    [InlineData(1, 0, 0f)]
    [InlineData(4, 0, 0f)]
    [InlineData(4, 2, 0f)]
    [InlineData(2, 1, 20f)]
    public void The_pilot_acts_late_and_aims_off_as_its_skill_says(int lookEvery, int late, float aimError)
    {
        var world = new World(9);
        var host = new HeadlessHost(world);
        GameObject target;
        using (world.BeginBuild())
        {
            _ = new GameObject(world, GameNames.Player) { Tag = GameNames.Player };
            target = new GameObject(world, "Target");
            target.Transform.Position = new Vector3(10f, 0f, 0f);
            target.AddComponent(new CoreBehaviour { CoreFullHealth = 1e6f });
        }

        var pilot = new global::Autopilot(world, new AutopilotSkill(lookEvery, late, aimError));
        host.Run(1);
        var firstAim = -1;
        var worstDegrees = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            pilot.Step();
            host.Run(1);
            var aim = pilot.Pad.RightStick;
            if (aim != Vector2.Zero)
            {
                firstAim = firstAim < 0 ? frame : firstAim;
                worstDegrees = MathF.Max(worstDegrees, MathF.Abs(MathF.Atan2(aim.Y, aim.X)) * 180f / MathF.PI);
            }
        }

        // The first look is frame 0; acting late waits as many further looks.
        Assert.Equal(late * lookEvery, firstAim);
        Assert.True(worstDegrees <= aimError + 0.01f, $"aimed {worstDegrees}° off");
        if (aimError > 0f)
        {
            Assert.True(worstDegrees > 0.5f, "never aimed off");
        }
    }
}
