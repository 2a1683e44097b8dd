/*
 * Exercises small scene helpers one by one: turning toward a target, following the player,
 * pointing at tutorial objects and choosing the tank's animation. Each test builds its objects
 * inside BeginBuild, changes the scene if needed and runs frames of 1/60 s through Frames before
 * checking transforms or state. Where an object is moved or destroyed after the build, the frames
 * that follow are what let the helper react.
 */
namespace Ostrel.Game.Tests.CameraFollow;

/// <summary>The facing and following helpers placed on scene objects.</summary>
public class FacingHelperTests
{
    private const float Frame = 1f / 60f;

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.RunFrame(Frame);
        }
    }

    [Fact]
    public void A_look_at_with_speed_one_faces_a_target_behind_it_in_about_pi_seconds()
    {
        var world = new World();
        LookAtScript look;
        using (world.BeginBuild())
        {
            var target = new GameObject(world, "Target");
            // The tiny x offset gives the turn a definite side; exactly behind, both ways round
            // would be equally short.
            target.Transform.Position = new Vector3(0.001f, 0f, -10f);
            look = new GameObject(world, "Turret").AddComponent(new LookAtScript { target = target.Transform });
        }

        // At one radian per second half a turn takes pi seconds, about 188.5 frames. After 169
        // frames some 19 degrees are left; 28 more frames pass the end, so the turret must face
        // the target.
        Frames(world, (int)(MathF.PI * 0.9f / Frame));
        Assert.True(VectorMath.Angle(look.Transform.Forward, -Vector3.UnitZ) > 5f);
        Frames(world, (int)(MathF.PI * 0.15f / Frame));
        Assert.True(VectorMath.Angle(look.Transform.Forward, -Vector3.UnitZ) < 1f);
    }

    [Fact]
    public void A_look_at_without_a_target_keeps_still()
    {
        var world = new World();
        LookAtScript look;
        using (world.BeginBuild())
        {
            look = new GameObject(world, "Turret").AddComponent(new LookAtScript());
            // A turned start makes a reset to the identity rotation visible.
            look.Transform.Rotation = VectorMath.Euler(0f, 40f, 0f);
        }

        Frames(world, 10);

        Assert.True(VectorMath.Angle(VectorMath.Euler(0f, 40f, 0f), look.Transform.Rotation) < 0.01f);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 7f)]
    public void A_follower_holds_its_height_unless_told_to_copy_it(bool dontForceY, float expectedY)
    {
        var world = new World();
        GameObject player;
        AlwaysFollowingCharacter follower;
        using (world.BeginBuild())
        {
            player = new GameObject(world, "Player");
            follower = new GameObject(world, "Marker").AddComponent(new AlwaysFollowingCharacter { DontForceY = dontForceY, offsetY = 2f });
        }

        // Moved after the build, so the follower has to read the player's position while running.
        player.Transform.Position = new Vector3(3f, 7f, -4f);
        Frames(world, 2);

        Assert.Equal(new Vector3(3f, expectedY, -4f), follower.Transform.Position);
    }

    [Fact]
    public void The_tutorial_arrow_points_at_the_last_active_candidate_and_moves_on_when_it_goes()
    {
        var world = new World();
        GameObject a, b, d, arrow;
        TutorialPointer pointer;
        using (world.BeginBuild())
        {
            a = new GameObject(world, "A");
            b = new GameObject(world, "B");
            d = new GameObject(world, "D");
            arrow = new GameObject(world, "Arrow");
            pointer = new GameObject(world, "Pointer").AddComponent(new TutorialPointer { A = a, B = b, D = d, ArrowMesh = arrow });
        }

        // Removing the first candidate changes nothing while later ones live: D, the last, is
        // current. Losing D falls back to B, and losing B leaves no target and hides the arrow.
        world.Destroy(a);
        Frames(world, 1);
        Assert.Same(d, pointer.Current);
        Assert.True(arrow.ActiveSelf);

        world.Destroy(d);
        Frames(world, 2);
        Assert.Same(b, pointer.Current);

        world.Destroy(b);
        Frames(world, 2);
        Assert.Null(pointer.Current);
        Assert.False(arrow.ActiveSelf);
    }

    [Fact]
    public void The_tank_without_its_front_armour_plays_stage_B_from_the_first_frame()
    {
        var world = new World();
        AnimationPlayer player;
        using (world.BeginBuild())
        {
            var tank = new GameObject(world, "Tank");
            player = tank.AddComponent(new AnimationPlayer());
            // Both clips are added before the state change component, so they can be found by name
            // when it picks one. No front armour is given to it, which counts as armour lost. A
            // clip of 1 s is still playing after the single frame.
            player.Clips.Add(new AnimationClip("BossATankStageA") { Length = 1f });
            player.Clips.Add(new AnimationClip("BossATankStageB") { Length = 1f });
            tank.AddComponent(new BossATankStateChange());
        }

        Frames(world, 1);

        Assert.True(player.IsPlayingClip("BossATankStageB"));
    }
}
