/*
 * Checks how AnimatorLayers mixes the poses of its layers by weight, and how the weights are read,
 * set and animated. Rig builds the camera object that two of the tests share, with one pose per
 * layer; the other tests use a bare controller or a material. Weights are set before the frames
 * run, and the blended result is read from the transform or material afterwards.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Animation;

public class AnimatorLayersTests
{
    /// <summary>
    /// Results go linearly with the weight: 0.25 gives 10 * 0.25 = 2.5 and 90 * 0.25 = 22.5. A
    /// weight of 1.5 poses the camera like 1, with no overshoot.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 2.5f, 22.5f)]
    [InlineData(0.5f, 5f, 45f)]
    [InlineData(1f, 10f, 90f)]
    [InlineData(1.5f, 10f, 90f)]
    public void Layer_one_blends_its_pose_over_the_base_by_its_weight(float weight, float expectedZ, float expectedYaw)
    {
        var (world, _) = Fixture.NewWorld();
        var (rig, camera) = Rig(world);
        var controller = rig.GetComponent<AnimatorLayers>()!;

        controller.SetLayerWeight(1, weight);
        world.Frames(2);

        // The weight reads back as it was set, even 1.5; the limit applies to the blend and not to
        // the stored number.
        Assert.Equal(weight, controller.GetLayerWeight(1));
        Assert.Equal(expectedZ, camera.Transform.LocalPosition.Z, 3);
        Assert.Equal(expectedYaw, camera.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void The_base_layer_weighs_fully_and_missing_layers_weigh_nothing()
    {
        // This controller has no layers at all, yet layer 0 reports 1 and layer 1 reports 0
        // instead of throwing.
        var controller = new GameObject(new World()).AddComponent(new AnimatorLayers());

        Assert.Equal(1f, controller.GetLayerWeight(0));
        Assert.Equal(0f, controller.GetLayerWeight(1));
        // Setting a weight past the end makes the layers up to that index, hence the count of 2
        // below.
        controller.SetLayerWeight(1, 0.3f);
        Assert.Equal(0.3f, controller.GetLayerWeight(1));
        Assert.Equal(2, controller.LayerCount);
    }

    [Fact]
    public void A_property_only_the_top_layer_keys_blends_from_its_value_before_the_controller()
    {
        var (world, _) = Fixture.NewWorld();
        var player = new GameObject(world, "Player");
        var crack = new GameObject(world, "Crack", player.Transform);
        var mesh = crack.AddComponent(new MeshRenderer { Material = new Material { Color = new Color(1f, 1f, 1f, 0.2f) } });
        var cracked = new AnimationClip("Cracked").AddFloat<MeshRenderer>("Crack", "alpha", (0f, 1f));
        var controller = player.AddComponent(new AnimatorLayers { Layers = { new AnimatorLayer(), new AnimatorLayer(cracked) } });

        controller.SetLayerWeight(1, 0.5f);
        // Half-way from the material's own 0.2 to the keyed 1 is 0.6. Several frames are run
        // because blending from the previous frame's result would creep upwards: 0.6, 0.8, 0.9.
        world.Frames(3);

        Assert.Equal(0.6f, mesh.Material.Color.A, 4);
    }

    [Fact]
    public void A_clip_can_key_the_layer_weight()
    {
        var (world, _) = Fixture.NewWorld();
        var (rig, camera) = Rig(world);
        // The number in "weight.1" is the layer's index, and the empty path means the rig itself,
        // where the controller sits.
        var fade = new AnimationClip("CloseUp").AddFloat<AnimatorLayers>("", "weight.1", (0f, 0f), (1f, 1f));
        rig.AddComponent(new AnimationPlayer { Clip = fade }).Play();

        // Players run before layered controllers, so the weight keyed this frame shows this frame.
        world.Frames(2, 0.25f);

        var controller = rig.GetComponent<AnimatorLayers>()!;
        Assert.Equal(0.5f, controller.GetLayerWeight(1), 4);
        Assert.Equal(5f, camera.Transform.LocalPosition.Z, 3);
    }

    /// <summary>A camera rig whose child camera sits at z 0 facing ahead in the base pose and at z 10 turned 90° in layer 1.</summary>
    private static (GameObject Rig, GameObject Camera) Rig(World world)
    {
        var rig = new GameObject(world, "CameraRig");
        var camera = new GameObject(world, "Camera", rig.Transform);
        // Both poses have a single key at time 0, so they hold still and the camera depends on the
        // weight alone, however many frames run.
        var basePose = new AnimationClip("Base")
            .AddPosition("Camera", (0f, Vector3.Zero))
            .AddEulerRotation("Camera", (0f, Vector3.Zero));
        var closePose = new AnimationClip("Close")
            .AddPosition("Camera", (0f, new Vector3(0f, 0f, 10f)))
            .AddEulerRotation("Camera", (0f, new Vector3(0f, 90f, 0f)));
        rig.AddComponent(new AnimatorLayers { Layers = { new AnimatorLayer(basePose, 1f), new AnimatorLayer(closePose) } });
        return (rig, camera);
    }
}
