/*
 * Checks that the physics world does not go on using an old shape after a collider, its transform
 * or its parent has changed. The main test lets the world read the shape, makes one named change
 * through Apply, and asks Seen whether the collider now reaches the probe point. The name picks
 * both the starting setup and the change, so the two must match. A second test follows a flying
 * body frame by frame.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

/// <summary>
/// The physics world rereads a collider's shape only when something it depends on changed: every
/// kind of change must still be seen, on roots and children, with and without a body.
/// </summary>
public class ShapeRereadTests
{
    /// <summary>
    /// Shapes start around the origin and must not reach this point until the change is made.
    /// </summary>
    private static readonly Vector3 Probe = new(5f, 0f, 0f);

    public static TheoryData<string> Changes => new()
    {
        "position", "scale", "rotation", "box size", "centre", "sphere radius", "parent moved", "parented", "unparented",
        "body teleported", "body turned",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_the_shape_was_read_is_seen_by_the_next_read(string change)
    {
        var (world, log) = Fixture.NewWorld();
        var parent = new GameObject(world, "Parent");
        var obj = new GameObject(world, "Shape");
        Collider collider = change == "sphere radius" ? new SphereCollider { Radius = 0.5f } : new BoxCollider { Size = LongBoxSize(change) };
        // These two changes need an existing parent; for "parented" the link itself is the change,
        // so it is made later in Apply.
        if (change is "parent moved" or "unparented")
        {
            obj.Transform.SetParent(parent.Transform);
        }

        obj.AddComponent(collider);
        if (change.StartsWith("body", StringComparison.Ordinal))
        {
            // The drift is slow enough to keep the body near its place: the probe must be reached
            // through the change, not through this motion.
            obj.AddComponent(Bodies.Floating(new Vector3(0f, 0f, 0.01f)));
        }

        // The world has to read the old shape first; otherwise the later query would be a first
        // read and prove nothing about rereading.
        world.Frames(3);
        Assert.False(Seen(world, collider), "nothing is at the probe before the change");

        Apply(change, obj, parent, collider);
        world.Frames(2);

        Assert.True(Seen(world, collider), $"the {change} is seen");
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The yaw and the offset centre put the collider away from its object's position, so the
    /// expected place needs the whole transform. The query is only 0.01 wide and the collider's
    /// radius 0.25, so at 3 units a second a shape left behind is missed after about 0.09 seconds.
    /// </summary>
    [Fact]
    public void A_body_that_flies_is_found_where_it_flew_step_after_step()
    {
        var (world, _) = Fixture.NewWorld();
        var obj = new GameObject(world, "Shot");
        obj.Transform.Rotation = VectorMath.Euler(new Vector3(0f, 30f, 0f));
        var collider = obj.AddComponent(new SphereCollider { Radius = 0.25f, Center = new Vector3(0f, 0f, 0.5f) });
        obj.AddComponent(Bodies.Floating(new Vector3(3f, 0f, 0f)));

        for (var frame = 0; frame < 90; frame++)
        {
            world.Frames(1);
            var expected = obj.Transform.TransformPoint(collider.Center);
            var found = new List<Collider>();
            // Brings the physics world in line with the transforms before the query, as the
            // expected point was taken from the transform.
            world.Physics.SyncTransforms();
            world.Physics.OverlapSphere(expected, 0.01f, found);
            Assert.Contains(collider, found);
        }
    }

    /// <summary>
    /// The long box lies along z and is only 0.1 wide to each side on x. A quarter turn about y
    /// swings its half length of 6 onto the x axis, past the probe at 5; a cube would show no such
    /// difference.
    /// </summary>
    private static Vector3 LongBoxSize(string change) => change is "rotation" or "body turned" ? new Vector3(0.2f, 0.2f, 12f) : Vector3.One;

    /// <summary>
    /// Changes either bring the shape to the probe or make it reach 6 along x from the origin. A
    /// name listed in Changes but without a case here alters nothing, so the test's last check on
    /// the probe fails.
    /// </summary>
    private static void Apply(string change, GameObject obj, GameObject parent, Collider collider)
    {
        switch (change)
        {
            case "position":
            case "body teleported":
                obj.Transform.Position = Probe;
                break;
            case "scale":
                // The unit box grows to 12, so its half size of 6 covers the probe.
                obj.Transform.LocalScale = new Vector3(12f);
                break;
            case "rotation":
            case "body turned":
                obj.Transform.Rotation = VectorMath.Euler(new Vector3(0f, 90f, 0f));
                break;
            case "box size":
                ((BoxCollider)collider).Size = new Vector3(12f, 1f, 1f);
                break;
            case "centre":
                collider.Center = Probe;
                break;
            case "sphere radius":
                ((SphereCollider)collider).Radius = 6f;
                break;
            case "parent moved":
                parent.Transform.Position = Probe;
                break;
            case "parented":
                parent.Transform.Position = Probe;
                // Keeping the local position of zero makes the object jump to the parent at the
                // probe; keeping the world position would leave it at the origin.
                obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
                break;
            case "unparented":
                obj.Transform.SetParent(null, worldPositionStays: false);
                // With no parent left, this move must be picked up from the object's own
                // transform.
                obj.Transform.Position = Probe;
                break;
        }
    }

    /// <summary>
    /// Looks for this one collider within 0.1 of the probe.
    /// </summary>
    private static bool Seen(World world, Collider collider)
    {
        var found = new List<Collider>();
        world.Physics.OverlapSphere(Probe, 0.1f, found);
        return found.Contains(collider);
    }
}
