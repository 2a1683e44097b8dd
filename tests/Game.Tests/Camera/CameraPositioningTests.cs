/*
 * Checks the layer weight that CameraPositioning writes as the game phase changes. Rig builds a
 * world with a GeneralDataManager, which holds the phase, and a camera object whose AnimatorLayers
 * receive the weight. A test sets the phase, runs frames of a fixed 1/60 s and reads the result
 * back through Weight. The save has to be written before the manager is created, and the phase set
 * again after it.
 */
namespace Ostrel.Game.Tests.CameraFollow;

/// <summary>The phase framing: each phase's target weight for the rig's alternative pose, reached by one shared glide.</summary>
public class CameraPositioningTests
{
    private const float Frame = 1f / 60f;

    private sealed class Rig : IDisposable
    {
        private readonly TestWorld session = new();

        public Rig(Phase phase, float sceneB = 0f, float sceneA = 0f)
        {
            // A returning player's save: a first start would send the manager back to phase A.
            session.WriteSave(SavedGame.Record(phase: 0, level: 2));
            using (World.BeginBuild())
            {
                var managerObject = new GameObject(World, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag };
                Manager = managerObject.AddComponent(new GeneralDataManager { CurrentPhase = phase, IsMainMenu = true, EnableSlowmo = false });
                var rig = new GameObject(World, "CameraRig");
                Layers = rig.AddComponent(new AnimatorLayers());
                Framing = rig.AddComponent(new CameraPositioning { animator = Layers, PhaseACameraPosition = sceneA, PhaseBCameraPosition = sceneB });
            }

            // The manager restores its phase from the save at creation; a level script sets it later.
            Manager.CurrentPhase = phase;
        }

        public World World => session.World;

        public GeneralDataManager Manager { get; }

        public AnimatorLayers Layers { get; }

        public CameraPositioning Framing { get; }

        /// <summary>
        /// Read from the animator layer, so the tests see what was really applied and not a value
        /// kept inside the component.
        /// </summary>
        public float Weight => Layers.GetLayerWeight(CameraPositioning.FramingLayer);

        public void Frames(int n) => session.Frames(n, Frame);

        public void Dispose() => session.Dispose();
    }

    /// <summary>
    /// Defaults double from 0.08 for B up to 0.64 for E; F takes 1, where doubling would give 1.28.
    /// A target that is not zero, such as the 0.5 below, is kept.
    /// </summary>
    [Fact]
    public void Targets_left_zero_take_the_doubling_defaults_and_phase_A_stays_zero()
    {
        using var rig = new Rig(Phase.A);

        Assert.Equal(
            [0f, 0.08f, 0.16f, 0.32f, 0.64f, 1f],
            new[]
            {
                rig.Framing.PhaseACameraPosition, rig.Framing.PhaseBCameraPosition, rig.Framing.PhaseCCameraPosition,
                rig.Framing.PhaseDCameraPosition, rig.Framing.PhaseECameraPosition, rig.Framing.PhaseFCameraPosition,
            });
        using var chosen = new Rig(Phase.A, sceneB: 0.5f);
        Assert.Equal(0.5f, chosen.Framing.PhaseBCameraPosition);
    }

    [Theory]
    [InlineData(Phase.A, 0f)]
    [InlineData(Phase.B, 0.08f)]
    [InlineData(Phase.D, 0.32f)]
    [InlineData(Phase.F, 1f)]
    public void The_weight_settles_on_the_current_phase_target(Phase phase, float target)
    {
        using var rig = new Rig(phase);

        // 300 frames are 5 s, more than twelve times the 0.4 s smoothing time, so the glide has
        // ended to within three decimals.
        rig.Frames(300);
        // Confirms that the manager did not move the phase meanwhile, since the weight would then
        // be heading for another target.
        Assert.Equal(phase, rig.Manager.CurrentPhase);

        Assert.Equal(target, rig.Weight, 3);
    }

    [Fact]
    public void A_change_from_B_to_F_glides_on_with_the_carried_velocity()
    {
        using var rig = new Rig(Phase.B);
        // Six frames are 0.1 s, well before the glide to 0.08 ends, so there is still a velocity
        // to carry over.
        rig.Frames(6);
        var weight = rig.Weight;
        var velocity = rig.Framing.Velocity;
        Assert.True(velocity > 0f);

        rig.Manager.CurrentPhase = Phase.F;
        rig.Frames(1);

        var carried = velocity;
        // Repeats the one step by hand from the weight and velocity noted before the change. The
        // comparison is exact, so the smoothing time, the unlimited speed and the frame length
        // must match those the component uses.
        var expected = VectorMath.SmoothDamp(weight, 1f, ref carried, 0.4f, float.PositiveInfinity, Frame);
        Assert.Equal(expected, rig.Weight);
        var fromRest = 0f;
        // The same step started from zero velocity gives a different weight, which proves that the
        // change of target did not reset the motion.
        Assert.NotEqual(VectorMath.SmoothDamp(weight, 1f, ref fromRest, 0.4f, float.PositiveInfinity, Frame), rig.Weight);
    }
}
