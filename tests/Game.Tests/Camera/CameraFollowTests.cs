using Ostrel.Game.Tests.Player;

namespace Ostrel.Game.Tests.CameraFollow;

/// <summary>The camera rig's follow step: it closes a share of the horizontal gap to the craft, led by the aim.</summary>
public class CameraFollowTests
{
    private const float Frame = 1f / 60f;

    private sealed class Rig
    {
        public Rig(Vector3 rig, Vector3? player)
        {
            World = new World();

            // The raw stick values below are worked out through a dead zone of 0.125 on both sticks.
            World.Options.Set(new GameOptions { LeftStickDeadZone = 0.125f, RightStickDeadZone = 0.125f }, save: false);
            using (World.BeginBuild())
            {
                if (player is { } p)
                {
                    Player = new GameObject(World, "Player");
                    Player.Transform.Position = p;
                }

                var obj = new GameObject(World, "CameraRig");
                obj.Transform.Position = rig;
                Follow = obj.AddComponent(new CameraFollowMovement
                {
                    Deadzone = 0.5f,
                    CameraChaseSpeed = 2f,
                    ZoomDistance = 4f,
                    ZoomHeightAdj = 10f,
                });
            }
        }

        public World World { get; }

        public GameObject? Player { get; }

        public CameraFollowMovement Follow { get; }

        public Vector3 Position => Follow.Transform.Position;

        public void Aim(Vector2 rawStick) => World.Input.AddGamepad().SetRightStick(rawStick);
    }

    /// <summary>The rig after one frame from <paramref name="from"/> toward <paramref name="target"/>, by the share of the horizontal gap.</summary>
    private static Vector3 OneStep(Vector3 from, Vector3 target)
    {
        var gap = new Vector2(target.X - from.X, target.Z - from.Z).Length();
        var s = Frame * 2f * gap;
        return from + (Vector3.Normalize(target - from) * s);
    }

    public static TheoryData<Vector3, Vector3, Vector2, Vector3> Steps => new()
    {
        // rig, player, raw right stick → the rig after one frame
        { Vector3.Zero, new Vector3(10f, 0f, 0f), Vector2.Zero, OneStep(Vector3.Zero, new Vector3(10f, 0f, 0f)) },
        // The player's height does not count: the target height is 0 or the zoom height.
        { Vector3.Zero, new Vector3(0f, 7f, -6f), Vector2.Zero, OneStep(Vector3.Zero, new Vector3(0f, 0f, -6f)) },
        // Full aim right leads by the zoom distance and lifts the target to the zoom height.
        { Vector3.Zero, new Vector3(10f, 0f, 0f), new Vector2(1f, 0f), OneStep(Vector3.Zero, new Vector3(14f, 10f, 0f)) },
        // Aim forward leads along world z.
        { Vector3.Zero, Vector3.Zero, new Vector2(0f, 1f), OneStep(Vector3.Zero, new Vector3(0f, 10f, 4f)) },
        // An aim of 0.4 (raw 0.445 through the stick dead zone) is below the rig's dead zone of 0.5:
        // it still leads the target, but does not lift it.
        { Vector3.Zero, new Vector3(10f, 0f, 0f), new Vector2(0.445f, 0f), OneStep(Vector3.Zero, new Vector3(11.6f, 0f, 0f)) },
        // Inside the dead zone horizontally the rig stays, even at the wrong height.
        { new Vector3(10.3f, 5f, -0.4f), new Vector3(10f, 0f, 0f), Vector2.Zero, new Vector3(10.3f, 5f, -0.4f) },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void One_frame_closes_a_share_of_the_horizontal_gap(Vector3 rig, Vector3 player, Vector2 stick, Vector3 expected)
    {
        var r = new Rig(rig, player);
        r.Aim(stick);

        r.World.RunFrame(Frame);

        Assert.Equal(expected, r.Position, new ControlsTolerance(1e-4f));
    }

    [Fact]
    public void Without_the_craft_the_rig_stays()
    {
        var r = new Rig(new Vector3(1f, 2f, 3f), player: null);
        r.Aim(new Vector2(1f, 0f));

        for (var i = 0; i < 30; i++)
        {
            r.World.RunFrame(Frame);
        }

        Assert.Equal(new Vector3(1f, 2f, 3f), r.Position);
    }

    [Fact]
    public void The_rig_stops_where_the_craft_was_destroyed()
    {
        var r = new Rig(Vector3.Zero, new Vector3(20f, 0f, 0f));
        r.World.RunFrame(Frame);
        r.World.Destroy(r.Player);
        r.World.RunFrame(Frame);
        var stopped = r.Position;

        for (var i = 0; i < 30; i++)
        {
            r.World.RunFrame(Frame);
        }

        Assert.Equal(stopped, r.Position);
        Assert.True(stopped.X > 0f);
    }

    [Fact]
    public void The_rig_settles_inside_the_dead_zone_and_keeps_its_height_there()
    {
        var r = new Rig(Vector3.Zero, new Vector3(10f, 0f, 5f));
        r.Aim(new Vector2(1f, 0f));
        for (var i = 0; i < 600; i++)
        {
            r.World.RunFrame(Frame);
        }

        var settled = r.Position;
        Assert.InRange(14f - settled.X, 0f, 0.5f);
        Assert.InRange(5f - settled.Z, 0f, 0.5f);

        // The stick released: the target drops and moves back by the lead, so the rig follows again,
        // and its height changes only while it moves horizontally.
        r.World.Input.Gamepads[0].SetRightStick(Vector2.Zero);
        r.World.RunFrame(Frame);
        Assert.True(r.Position.Y < settled.Y);
        Assert.True(r.Position.X < settled.X);
    }
}
