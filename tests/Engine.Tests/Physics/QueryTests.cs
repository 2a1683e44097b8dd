/*
 * Checks ray casts, sphere casts and overlap queries against worlds with known geometry. Several
 * tests share the row of three objects built by Lane(), where layer and trigger settings decide
 * which one a query may return; the others build a small scene of their own. The queries run
 * straight after the objects are made, with no frame between, so new colliders must be visible to
 * them at once.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Layers are bit positions in a mask: 1 &lt;&lt; 8 selects only this layer, and ~(1 &lt;&lt;
    /// 8) leaves out only this one.
    /// </summary>
    private const int ShotLayer = 8;
    private const int CoverLayer = 9;

    /// <summary>
    /// Leaving out the cover layer still allows Near, a trigger; only with QueryTriggers.Ignore
    /// does the cast go on to Far. The mask 1 holds layer 0 alone, where Far is, and an empty mask
    /// finds nothing.
    /// </summary>
    [Theory]
    [InlineData(LayerMask.All, QueryTriggers.Collide, "Near")]
    [InlineData(~(1 << ShotLayer), QueryTriggers.Collide, "Middle")]
    [InlineData(~(1 << CoverLayer), QueryTriggers.Ignore, "Far")]
    [InlineData(~(1 << CoverLayer), QueryTriggers.Collide, "Near")]
    [InlineData(1 << CoverLayer, QueryTriggers.Collide, "Middle")]
    [InlineData(1, QueryTriggers.Collide, "Far")]
    [InlineData(LayerMask.None, QueryTriggers.Collide, "")]
    public void A_sphere_cast_passes_masked_layers_and_returns_the_nearest_hit(int mask, QueryTriggers triggers, string expected)
    {
        var world = Lane();

        var found = world.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, 100f, mask, out var hit, triggers);

        Assert.Equal(expected.Length > 0, found);
        if (found)
        {
            Assert.Equal(expected, hit.GameObject.Name);
        }
    }

    /// <summary>
    /// The distance is how far the sphere's centre travels, the point is where the surface is met.
    /// For the box face at z = 4, a radius of 0.5 gives 4 - 0.5 = 3.5, and a radius of 0 acts as a
    /// ray and gives 4. The normal faces back along the cast.
    /// </summary>
    [Theory]
    [InlineData(~(1 << ShotLayer), 0.5f, 4f, 3.5f)]
    [InlineData(~(1 << ShotLayer), 0f, 4f, 4f)]
    [InlineData(1, 0.5f, 10f, 9.5f)]
    [InlineData(1, 0f, 10f, 10f)]
    public void A_cast_reports_the_point_on_the_collider_its_normal_and_the_distance_travelled(int mask, float radius, float expectedPointZ, float expectedDistance)
    {
        var world = Lane();

        Assert.True(world.Physics.SphereCast(Vector3.Zero, radius, Vector3.UnitZ, 100f, mask, out var hit));

        Assert.Equal(expectedDistance, hit.Distance, 4);
        Assert.Equal(expectedPointZ, hit.Point.Z, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void A_sphere_cast_grazing_a_box_edge_meets_the_rounded_edge()
    {
        var world = new World();
        Bodies.Make(world, "Block", new Vector3(0f, 0f, 5f), new BoxCollider { Size = new Vector3(2f) });

        // The sphere's path passes 1.3 to the side of the box's centre line: only the rounded edge
        // at x = 1 is in reach, 0.3 in, so contact comes sqrt(0.5² − 0.3²) = 0.4 before the face.
        Assert.True(world.Physics.SphereCast(new Vector3(1.3f, 0f, 0f), 0.5f, Vector3.UnitZ, 100f, LayerMask.All, out var hit));

        Assert.Equal(4f - 0.4f, hit.Distance, 4);
        // The point lies on the box's edge, not on the path of the sphere's centre at x = 1.3.
        Assert.Equal(new Vector3(1f, 0f, 4f), hit.Point);
    }

    /// <summary>
    /// The emitter spans -1.5 to 1.5, so both casts begin wholly inside it and must not report it.
    /// The target's near side is at 5.5: the ray travels 5.5, the sphere 5.5 - 0.5 = 5.
    /// </summary>
    [Fact]
    public void A_cast_starting_inside_a_collider_goes_out_through_it()
    {
        var world = new World();
        Bodies.Make(world, "Emitter", Vector3.Zero, new BoxCollider { Size = new Vector3(3f) });
        Bodies.Make(world, "Target", new Vector3(0f, 0f, 6f), new SphereCollider());

        Assert.True(world.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var ray));
        Assert.True(world.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var sphere));

        Assert.Equal("Target", ray.GameObject.Name);
        Assert.Equal(5.5f, ray.Distance, 4);
        Assert.Equal("Target", sphere.GameObject.Name);
        Assert.Equal(5f, sphere.Distance, 4);
    }

    /// <summary>
    /// The target's surface is at 5.5 - 0.5 = 5, so the two limits fall just short of it and just
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void A_cast_reaches_no_further_than_its_maximum_distance(float maxDistance, bool expected)
    {
        var world = new World();
        Bodies.Make(world, "Target", new Vector3(0f, 0f, 5.5f), new SphereCollider());

        Assert.Equal(expected, world.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), maxDistance, LayerMask.All, out _));
    }

    [Theory]
    [InlineData(640f, 360f, "Target")]
    [InlineData(5f, 5f, "")]
    public void A_camera_ray_through_the_screen_centre_hits_what_the_camera_looks_at(float x, float y, string expected)
    {
        var world = new World();
        // Camera.Main finds the camera by this tag.
        var rig = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        rig.Transform.Position = new Vector3(3f, 12f, -9f);
        rig.Transform.LookAt(new Vector3(-2f, 0f, 4f));
        // For this screen size (640, 360) is the exact centre, and (5, 5) is near a corner, where
        // the ray passes the target by.
        var camera = rig.AddComponent(new Camera { PixelWidth = 1280f, PixelHeight = 720f });
        Bodies.Make(world, "Target", new Vector3(-2f, 0f, 4f), new BoxCollider());
        Bodies.Make(world, "Ground", new Vector3(0f, -20f, 0f), new BoxCollider { Size = new Vector3(10f, 1f, 10f) });

        var found = world.Physics.Raycast(Camera.Main(world)!.ScreenPointToRay(new Vector2(x, y)), 100f, LayerMask.All, out var hit);

        Assert.Equal(expected.Length > 0, found);
        if (found)
        {
            Assert.Equal(expected, hit.GameObject.Name);
            // A point on the surface may round to just outside the bounds, so it is moved 0.001
            // inwards along the view. The camera's forward fits because only the centre ray gets
            // here.
            Assert.True(hit.Collider.Bounds.Contains(hit.Point + (camera.Transform.Forward * 1e-3f)));
        }
    }

    [Fact]
    public void Overlap_sphere_lists_the_colliders_it_touches()
    {
        var world = Lane();
        var found = new List<Collider>();

        // The query covers z from 3 to 6. Near lies in that range too and is left out only as a
        // trigger; Far begins at 10.
        var n = world.Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 1.5f, found, LayerMask.All, QueryTriggers.Ignore);

        Assert.Equal(1, n);
        Assert.Equal("Middle", found[0].GameObject.Name);
    }

    /// <summary>Along +z: a trigger shot (layer 8) at 3, a solid cover box (layer 9) from 4 to 5, a solid sphere (layer 0) at 10.5.</summary>
    private static World Lane()
    {
        var world = new World();
        var near = Bodies.Make(world, "Near", new Vector3(0f, 0f, 3f), new SphereCollider { IsTrigger = true, Radius = 0.25f }).Obj;
        near.Layer = ShotLayer;
        var middle = Bodies.Make(world, "Middle", new Vector3(0f, 0f, 4.5f), new BoxCollider { Size = new Vector3(6f, 1f, 1f) }).Obj;
        middle.Layer = CoverLayer;
        Bodies.Make(world, "Far", new Vector3(0f, 0f, 10.5f), new SphereCollider());
        return world;
    }
}
