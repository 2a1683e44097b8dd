/*
 * Tests two beams: LaserScript, which reaches forward from its emitter until it touches something,
 * and ElectricScript, which joins two objects. Each test builds a HazardFixture, places an emitter
 * and perhaps a wall, steps some frames and reads the two points of the LineRenderer and the
 * tiling. The end effect made in Laser records its times in the shared list; xUnit creates a new
 * instance of the class for each test case, so that list starts empty.
 */
namespace Ostrel.Game.Tests.Combat;

public class BeamTests
{
    private static readonly Vector3 Origin = new(0f, 1.5f, 0f);

    // The game times at which the laser's end effect appeared.
    private readonly List<float> ends = [];

    private LaserScript Laser(HazardFixture f, Action<LaserScript>? configure = null, bool line = true)
    {
        var emitter = new GameObject(f.World, "Laser");
        emitter.Transform.Position = Origin;
        if (line)
        {
            emitter.AddComponent<LineRenderer>();
        }

        // The tests count on these numbers: 20 is the full reach and 0.5 the least time between
        // two end effects.
        var laser = new LaserScript { maximumLength = 20f, hitgap = 0.5f, PsEnd = f.Enemy("LaserEnd", ends) };
        configure?.Invoke(laser);
        return emitter.AddComponent(laser);
    }

    private static GameObject Wall(HazardFixture f, float distance, int layer = 0)
    {
        var wall = new GameObject(f.World, "Wall") { Layer = layer };
        // The box is 1 deep, so its centre is moved half a unit further to put the near face
        // exactly at the distance: for 6 the centre is at 6.5.
        wall.Transform.Position = Origin + new Vector3(0f, 0f, distance + 0.5f);
        wall.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 1f) });
        return wall;
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 20f)]
    public void A_laser_that_hits_nothing_reaches_its_full_length_only_when_always_on(bool alwaysOn, float length)
    {
        using var f = new HazardFixture().Build();
        var laser = Laser(f, l => l.AlwaysOn = alwaysOn);
        f.Frames(2);

        var line = laser.GetComponent<LineRenderer>()!;
        Assert.Equal(Origin, line.GetPosition(0));
        Assert.Equal(Origin + new Vector3(0f, 0f, length), line.GetPosition(1));
        // The laser's tiling is a third of its length, so 20 gives about 6.67 and 0 gives 0.
        Assert.Equal(new Vector2(length / 3f, 1f), laser.Tiling);
        Assert.Equal(new Vector4(length / 3f, 1f, 0f, 0f), line.Material.GetVector(LaserScript.TilingProperty));
        Assert.Same(line.Material, laser.material);
        Assert.Empty(ends);
    }

    [Fact]
    public void A_beam_ends_on_what_it_touches_and_its_end_effect_comes_at_most_once_a_gap()
    {
        using var f = new HazardFixture().Build();
        var laser = Laser(f);
        var wall = Wall(f, 6f);
        f.Frames(1);
        // The wait for the first end effect is measured from here.
        var on = f.Now;

        // The sphere touches the wall's face: the beam ends on the face, six units out.
        f.Frames(1);
        var line = laser.GetComponent<LineRenderer>()!;
        Assert.Equal(6f, line.GetPosition(1).Z - Origin.Z, 3);
        Assert.Equal(2f, laser.Tiling.X, 3);

        // Touching all the time, with the wall creeping about: one effect per gap, the first a gap after the first frame.
        for (var i = 0; i < 180; i++)
        {
            // The sideways drift stays far below the wall's half width of 2, so the beam meets the
            // same face throughout.
            wall.Transform.Position += new Vector3(MathF.Sin(i * 0.3f) * 0.01f, 0f, 0f);
            f.Frames(1);
        }

        // An effect can come only on a frame, so each may be slightly late and the last may fall
        // outside the run; hence five or six.
        Assert.InRange(ends.Count, 5, 6);
        Assert.True(ends[0] - on >= 0.5f - 1e-4f);
        for (var i = 1; i < ends.Count; i++)
        {
            Assert.True(ends[i] - ends[i - 1] >= 0.5f - 1e-4f, $"end effects {ends[i - 1]} and {ends[i]} are closer than the gap");
        }

        var effect = f.World.Find("LaserEnd")!;
        Assert.Equal(Quaternion.Identity, effect.Transform.Rotation);
        Assert.Equal(Origin.Z + 6f, effect.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_beam_passes_through_the_layers_it_ignores()
    {
        using var f = new HazardFixture().Build();
        var laser = Laser(f, l =>
        {
            // Always on, a beam that touches nothing shows its full 20 units, which tells an
            // ignored wall apart from one that stops it at 6.
            l.AlwaysOn = true;
            l.IgnoreLayer = LayerMask.Of(9);
        });
        Wall(f, 6f, layer: 9);
        // This is three gaps long, time enough for an end effect if the wall were touched.
        f.At(1.5f);

        Assert.Equal(20f, laser.GetComponent<LineRenderer>()!.GetPosition(1).Z - Origin.Z, 3);
        Assert.Empty(ends);
    }

    /// <summary>
    /// The end is given relative to Origin: 6 on the wall's face, -2 back at the start object when
    /// nothing is touched, and 20 when always on.
    /// </summary>
    [Theory]
    [InlineData(true, false, 6f)]
    [InlineData(false, false, -2f)]
    [InlineData(false, true, 20f)]
    public void In_lightning_mode_the_laser_only_places_the_bolts_end(bool wall, bool alwaysOn, float endZ)
    {
        using var f = new HazardFixture().Build();
        var start = new GameObject(f.World, "BoltStart");
        start.Transform.Position = Origin + new Vector3(0f, 0f, -2f);
        var end = new GameObject(f.World, "BoltEnd");
        var laser = Laser(f, l =>
        {
            l.isLightening = true;
            l.AlwaysOn = alwaysOn;
            l.StartpositionOBJ = start;
            l.EndpositionOBJ = end;
        });
        var line = laser.GetComponent<LineRenderer>()!;
        // Marker values: the laser must leave the line alone in this mode, so both points still
        // have to be 9 at the end.
        line.SetPosition(0, new Vector3(9f));
        line.SetPosition(1, new Vector3(9f));
        if (wall)
        {
            Wall(f, 6f);
        }

        f.Frames(2);

        Assert.Equal(endZ, end.Transform.Position.Z - Origin.Z, 3);
        // The length is measured from the emitter, not from the start object: with the wall it is
        // 6 / 3 = 2, not 8 / 3.
        Assert.Equal(MathF.Abs(endZ) / 3f, laser.Tiling.X, 3);
        Assert.Equal(new Vector3(9f), line.GetPosition(0));
        Assert.Equal(new Vector3(9f), line.GetPosition(1));
    }

    [Fact]
    public void An_arc_runs_from_its_fire_point_to_its_target_and_shrinks_to_its_start_without_one()
    {
        using var f = new HazardFixture().Build();
        var post = new GameObject(f.World, "Post");
        post.Transform.Position = new Vector3(1f, 0f, 0f);
        var tip = new GameObject(f.World, "Tip");
        tip.Transform.Position = new Vector3(1f, 2f, 0f);
        var target = new GameObject(f.World, "Target");
        target.Transform.Position = new Vector3(1f, 2f, 8f);
        var line = post.AddComponent<LineRenderer>();
        var arc = post.AddComponent(new ElectricScript { firePoint = tip, Target = target });
        f.Frames(1);

        Assert.Equal(tip.Transform.Position, line.GetPosition(0));
        Assert.Equal(target.Transform.Position, line.GetPosition(1));
        // Unlike the laser, the arc tiles by its whole length: 8 units give 8.
        Assert.Equal(new Vector2(8f, 1f), arc.Tiling);
        Assert.Equal(new Vector4(8f, 1f, 0f, 0f), line.Material.GetVector(LaserScript.TilingProperty));

        f.World.Destroy(target);
        f.World.Destroy(tip);
        // With the fire point gone as well, both ends fall back to the post itself, while the
        // tiling keeps its last value.
        f.Frames(2);
        Assert.Equal(post.Transform.Position, line.GetPosition(0));
        Assert.Equal(post.Transform.Position, line.GetPosition(1));
        Assert.Equal(new Vector2(8f, 1f), arc.Tiling);
    }
}
