/*
 * Puts a serpent with labels, a chaser, a lifting foot and a limb with debug lines into one world
 * and requires that steady frames allocate no memory at all. The head is moved by hand along a
 * circle, and the other parts react to it directly or through one another. A warm-up comes before
 * the measurement, so one-time setup is not counted.
 */
using Ostrel.Tests;

namespace Ostrel.Game.Tests.Combat;

public class SerpentAllocationTests
{
    [Fact]
    public void A_moving_serpent_a_chaser_feet_and_a_limb_with_its_lines_allocate_nothing_in_steady_frames()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(6, 8, out var head, out _);
        var canvas = new GameObject(s.World, "Canvas");
        manager.CurrentLength = new GameObject(s.World, "Length", canvas.Transform).AddComponent<TextLabel>();
        manager.MaxLength = new GameObject(s.World, "Max", canvas.Transform).AddComponent<TextLabel>();
        var chaser = s.Point("Chaser", new Vector3(10f, 0f, 0f));
        chaser.AddComponent(new ObjectFollowingMovementScript { FollowingObject = head, ChaseSpeed = 1f, rotationSpeed = 0.1f, XOffset = -2f, XOffset1 = 2f, ZOffset = 1f });
        var foot = s.Point("Foot", Vector3.Zero).AddComponent(new LiftFoot { FollowingObject = head, followingSpeed = 0.1f, followingDistance = 1f, RotationSpeed = 5f });
        var limb = s.Point("Limb", new Vector3(0f, 3f, 0f));
        var root = new GameObject(s.World, "Root", limb.Transform);
        var elbow = new GameObject(s.World, "Elbow", root.Transform);
        elbow.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        var end = new GameObject(s.World, "End", elbow.Transform);
        end.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        // The limb's target is the foot, which itself follows the head, so the solver gets a
        // moving target and not a resting pose.
        limb.AddComponent(new CustomIK
        {
            rootBone = root.Transform,
            elbowBone = elbow.Transform,
            endBone = end.Transform,
            targetIK = foot.Transform,
            elbowIK = s.Point("Hint", new Vector3(0f, 5f, 3f)).Transform,
            debugLines = true,
            handRotation = true,
            isEnabled = true,
        });

        // Uses the world's clock as the angle, so the head circles at radius 8 and 1 rad/s and
        // carries on smoothly from one call to the next.
        void Swim(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                var a = s.World.Time.Time;
                head.Transform.Position = new Vector3(MathF.Cos(a) * 8f, 0f, MathF.Sin(a) * 8f);
                s.Frames(1);
            }
        }

        // Lists, label texts and line objects made on first use are paid for here.
        Swim(120);
        var allocated = SteadyAllocation.Measure(() => Swim(240));

        Assert.Equal(0, allocated);
    }
}
