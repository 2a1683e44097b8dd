/*
 * Checks how a magnet is drawn to the craft: the share of the distance it closes per physics step,
 * its landing, its held height, its turn rate and its search for a craft. The tests build a
 * HazardFixture world, add a magnet through Magnet, advance with Step or f.Frames and compare
 * positions. Expected values come from the distance at the start of a step, so both objects are
 * placed before the step that is measured.
 */
namespace Ostrel.Game.Tests.Combat;

public class MagnetTests
{
    private static MagnetScript Magnet(HazardFixture f, Vector3 at, float zone, float pull, Action<MagnetScript>? configure = null)
    {
        var magnet = new GameObject(f.World, "Magnet");
        magnet.Transform.Position = at;
        // The high turn rate serves tests that do not measure turning. configure runs after it and
        // before AddComponent, so its values are set when the component joins the world.
        var script = new MagnetScript { AttractZone = zone, ChaseSpeed = pull, rotationSpeed = 100f };
        configure?.Invoke(script);
        return magnet.AddComponent(script);
    }

    // One frame of exactly one physics step.
    private static void Step(HazardFixture f) => f.Frames(1, f.World.Time.FixedDeltaTime);

    [Theory]
    [InlineData(10f, 8f, 1f)]
    [InlineData(10f, 10f, 0.5f)]
    [InlineData(4f, 20f, 2f)]
    public void Inside_its_zone_a_magnet_closes_the_share_pull_over_zone_of_the_distance_every_physics_step(float zone, float distance, float pull)
    {
        using var f = new HazardFixture().Build(craft: true);
        f.Craft!.Transform.Position = new Vector3(distance, 0f, 0f);
        var magnet = Magnet(f, Vector3.Zero, zone, pull);
        Step(f);

        // The edge of the zone counts as inside. Zone 10, distance 8, pull 1 leaves 8 * 0.9 = 7.2,
        // and the second step below leaves 6.48; at distance 20 with zone 4 nothing moves, yet the
        // craft is still the followed object.
        var expected = distance <= zone ? distance * (1f - (pull / zone)) : distance;
        var left = f.Craft.Transform.Position.X - magnet.Transform.Position.X;
        Assert.Equal(expected, left, 4);
        Assert.Same(f.Craft, magnet.FollowingObject);

        // Per physics step, not per second: a step twice as long closes the same share.
        f.World.Time.FixedDeltaTime = 0.04f;
        Step(f);
        var again = f.Craft.Transform.Position.X - magnet.Transform.Position.X;
        Assert.Equal(distance <= zone ? expected * (1f - (pull / zone)) : distance, again, 4);
    }

    [Fact]
    public void A_magnet_lands_on_the_craft_once_within_its_pull_and_holds_its_height_when_told()
    {
        using var f = new HazardFixture().Build(craft: true);
        f.Craft!.Transform.Position = new Vector3(0f, 3f, 6f);
        var magnet = Magnet(f, Vector3.Zero, zone: 8f, pull: 2f, m =>
        {
            m.ForceYPosition = true;
            m.Yposition = 1.5f;
        });

        var distances = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            Step(f);
            // The magnet's height is swapped for the craft's 3, so the held height does not count
            // as distance left.
            distances.Add(Vector3.Distance(magnet.Transform.Position with { Y = 3f }, f.Craft.Transform.Position));
        }

        Assert.Equal(1.5f, magnet.Transform.Position.Y);
        // Closing only a quarter (2 / 8) per step would still leave about 0.19 of the 6 units
        // after 12 steps, so an exact zero shows the final landing.
        Assert.Equal(0f, distances[^1]);
        Assert.Equal(new Vector3(0f, 1.5f, 6f), magnet.Transform.Position);
        Assert.True(distances.Zip(distances.Skip(1)).All(p => p.Second <= p.First));
    }

    [Fact]
    public void A_magnet_turns_toward_the_craft_by_at_most_its_turn_rate()
    {
        using var f = new HazardFixture().Build(craft: true);
        f.Craft!.Transform.Position = new Vector3(9f, 0f, 0f);
        var magnet = Magnet(f, Vector3.Zero, zone: 10f, pull: 0.1f, m => m.rotationSpeed = 1f);
        Step(f);

        // The craft stands 90 degrees off the forward axis, more than one step can turn. The rate
        // is in radians per second, so one step's radians are converted to degrees.
        Assert.Equal(1f * f.World.Time.FixedDeltaTime * VectorMath.Rad2Deg, VectorMath.Angle(Vector3.UnitZ, magnet.Transform.Forward), 3);
    }

    [Fact]
    public void Without_a_craft_a_magnet_keeps_still_and_finds_a_new_one_named_player_at_the_next_step()
    {
        using var f = new HazardFixture().Build();
        var magnet = Magnet(f, Vector3.Zero, zone: 10f, pull: 1f);
        f.Frames(10);
        Assert.Equal(Vector3.Zero, magnet.Transform.Position);
        Assert.Null(magnet.FollowingObject);

        var craft = new GameObject(f.World, "Player");
        craft.Transform.Position = new Vector3(0f, 0f, 5f);
        Step(f);
        Assert.Same(craft, magnet.FollowingObject);
        Assert.True(magnet.Transform.Position.Z > 0f);

        // A craft that is renamed, switched off or destroyed is not followed any more.
        f.World.Destroy(craft);
        f.Frames(1);
        // Read one frame after the destruction, so a move made in that frame is not taken for
        // following.
        var kept = magnet.Transform.Position;
        f.Frames(10);
        Assert.Equal(kept, magnet.Transform.Position);
        Assert.Null(magnet.FollowingObject);

        var next = new GameObject(f.World, "Player");
        next.Transform.Position = new Vector3(0f, 0f, -5f);
        Step(f);
        Assert.Same(next, magnet.FollowingObject);
    }
}
