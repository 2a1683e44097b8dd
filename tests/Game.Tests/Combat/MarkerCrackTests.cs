/*
 * Checks two displays of damage: a marker that flashes when a core's health changes and shows a
 * cross once the core is gone, and cracks whose layer weight glides to a value set by the craft's
 * health. The marker test counts flashes through an animation event. The crack tests set health
 * directly, run frames, and read the weight of layer 1.
 */
namespace Ostrel.Game.Tests.Combat;

public class MarkerCrackTests
{
    [Fact]
    public void A_core_marker_flashes_for_each_change_of_health_and_shows_its_cross_once_the_core_is_gone()
    {
        using var f = new CombatFixture();
        var core = f.Core("Core", Vector3.Zero, health: 3f);
        var marker = new GameObject(f.World, "Marker");
        marker.Transform.Position = new Vector3(0f, 5f, 0f);
        var flashes = 0;
        // The event at time 0 counts starts of the clip. At 0.01 s the clip is shorter than a 1/60
        // s frame, so one flash is over before the next can be asked for.
        marker.AddComponent(new AnimationPlayer { Clip = new AnimationClip("MarkerFlash") { Length = 0.01f }.AddEvent(0f, () => flashes++) });
        var cross = new GameObject(f.World, "Cross", marker.Transform);
        var detect = marker.AddComponent(new DetectCore { Core = core, Cross = cross });
        f.Frames(1);
        Assert.False(cross.ActiveSelf);
        Assert.Equal(3f, detect.CoreHealth);
        Assert.Same(core.GetComponent<global::Game.Entities.CoreBehaviour>(), detect.CB);

        f.Frames(3);
        // Nothing has hit the core yet: the first reading of its health, 3, already counts as a
        // change and gives this flash.
        Assert.Equal(1, flashes);
        f.Hit(core, "WeaponA");
        f.Frames(3);
        Assert.Equal(2, flashes);
        Assert.Equal(2f, detect.CoreHealth);
        Assert.False(cross.ActiveSelf);

        // The breaking hit still flashes (the core exists in its frame); then the cross shows.
        f.Hit(core, "WeaponB");
        f.Frames(1);
        Assert.Equal(3, flashes);
        Assert.True(cross.ActiveSelf);
    }

    /// <summary>
    /// A health on a boundary belongs to the lower band: 7 gives 0.3, 4 gives 0.6 and 2 gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(7.5f, 0f)]
    [InlineData(7f, 0.3f)]
    [InlineData(5f, 0.3f)]
    [InlineData(4f, 0.6f)]
    [InlineData(2.5f, 0.6f)]
    [InlineData(2f, 0.9f)]
    [InlineData(0.5f, 0.9f)]
    public void The_cracks_glide_to_the_weight_of_the_health_band(float health, float weight)
    {
        using var f = new CombatFixture(craft: true);
        // The starting weight equals none of the expected ones, so each row has to move the layer
        // to pass.
        var (cracks, controller) = Cracks(f, startWeight: 0.45f);
        f.Frames(1);
        f.Arena.Health.CurrentHealth = health;
        // A second is ten times the 0.1 s smoothing time, enough for the weight to settle to three
        // decimals.
        f.Frames(60);
        Assert.Equal(weight, cracks.GetLayerWeight(1), 3);
        Assert.Same(f.Arena.Health, controller.PB);
    }

    [Fact]
    public void At_exactly_seventy_percent_both_steps_run_from_this_frames_weight_and_the_second_one_stays()
    {
        using var f = new CombatFixture(craft: true);
        var (cracks, _) = Cracks(f, startWeight: 0.5f);
        f.Arena.Health.CurrentHealth = 7f;
        f.Frames(1);
        Assert.Equal(7f, f.Arena.Health.CurrentHealth);

        // The step toward none and the step toward 0.3 share one smoothing velocity.
        var velocity = 0f;
        var dt = 1f / 60f;
        // The result is dropped because both steps start from 0.5; only the velocity it leaves
        // behind feeds the second step.
        _ = VectorMath.SmoothDamp(0.5f, 0f, ref velocity, 0.1f, float.PositiveInfinity, dt);
        var expected = VectorMath.SmoothDamp(0.5f, 0.3f, ref velocity, 0.1f, float.PositiveInfinity, dt);
        var alone = 0f;
        var unshared = VectorMath.SmoothDamp(0.5f, 0.3f, ref alone, 0.1f, float.PositiveInfinity, dt);
        // Makes sure that the shared velocity changes the result visibly, since otherwise the last
        // check could not tell the two cases apart.
        Assert.NotEqual(unshared, expected, 4);
        Assert.Equal(expected, cracks.GetLayerWeight(1), 5);
    }

    /// <summary>
    /// Layer 0 is a plain base and layer 1 carries the cracks. The three weights set here are the
    /// ones the rows above expect.
    /// </summary>
    private static (AnimatorLayers Cracks, crackController Controller) Cracks(CombatFixture f, float startWeight)
    {
        var holder = new GameObject(f.World, "Cracks", f.Arena.Craft.Transform);
        var layers = holder.AddComponent(new AnimatorLayers { Layers = { new AnimatorLayer(), new AnimatorLayer(null, startWeight) } });
        var controller = holder.AddComponent(new crackController { HalfHealthCrack = 0.3f, QuaterHealthCrack = 0.6f, LowHealthCrack = 0.9f, Crackanimator = layers });
        return (layers, controller);
    }
}
