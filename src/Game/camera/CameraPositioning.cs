/// <summary>
/// Reframes the fight as the boss phases advance: every phase has a target weight for the rig's
/// alternative pose (layer 1 of its layered controller), and the weight glides toward the current
/// phase's target. One smoothing velocity is shared by all targets, so a phase change carries the
/// glide on instead of starting it from rest.
/// </summary>
public class CameraPositioning : Behaviour
{
    /// <summary>The layer of the rig's controller that holds the alternative camera pose.</summary>
    public const int FramingLayer = 1;

    public GameObject? GeneralDB;
    public GeneralDataManager? GDB;
    public Phase CurrentPhase;

    /// <summary>The camera rig's layered controller.</summary>
    public AnimatorLayers? animator;

    private readonly float smoothTime;
    private float yVelocity;
    private float currentWeight;

    public float PhaseACameraPosition;
    public float PhaseBCameraPosition;
    public float PhaseCCameraPosition;
    public float PhaseDCameraPosition;
    public float PhaseECameraPosition;
    public float PhaseFCameraPosition;
    public GameObject? Player;
    public AnimatorLayers? Crackanimator;

    /// <summary>A framing with the fixed smoothing time of 0.4 s.</summary>
    public CameraPositioning() => smoothTime = 0.4f;

    /// <summary>The smoothing velocity carried from frame to frame.</summary>
    public float Velocity => yVelocity;

    protected override void Awake()
    {
        GeneralDB = FindWithTag(GeneralDataManager.ManagerTag);
        GDB = GeneralDB?.GetComponent<GeneralDataManager>();
        if (GDB is not null)
        {
            CurrentPhase = GDB.CurrentPhase;
        }

        // Phase A has no default: a rig that starts in its base pose is the usual opening.
        PhaseBCameraPosition = DefaultWhenZero(PhaseBCameraPosition, 0.08f);
        PhaseCCameraPosition = DefaultWhenZero(PhaseCCameraPosition, 0.16f);
        PhaseDCameraPosition = DefaultWhenZero(PhaseDCameraPosition, 0.32f);
        PhaseECameraPosition = DefaultWhenZero(PhaseECameraPosition, 0.64f);
        PhaseFCameraPosition = DefaultWhenZero(PhaseFCameraPosition, 1f);
    }

    protected override void Update()
    {
        currentWeight = animator.Exists() ? animator.GetLayerWeight(FramingLayer) : 0f;
        switch (GDB.Exists() ? GDB.CurrentPhase : CurrentPhase)
        {
            case Phase.B: CameraAngleToPhaseBPosition(); break;
            case Phase.C: CameraAngleToPhaseCPosition(); break;
            case Phase.D: CameraAngleToPhaseDPosition(); break;
            case Phase.E: CameraAngleToPhaseEPosition(); break;
            case Phase.F: CameraAngleToPhaseFPosition(); break;
            default: CameraAngleToStartPosition(); break;
        }
    }

    /// <summary>One smoothing step toward the phase-A weight.</summary>
    public void CameraAngleToStartPosition() => GlideTo(PhaseACameraPosition);

    /// <summary>One smoothing step toward the phase-B weight.</summary>
    public void CameraAngleToPhaseBPosition() => GlideTo(PhaseBCameraPosition);

    /// <summary>One smoothing step toward the phase-C weight.</summary>
    public void CameraAngleToPhaseCPosition() => GlideTo(PhaseCCameraPosition);

    /// <summary>One smoothing step toward the phase-D weight.</summary>
    public void CameraAngleToPhaseDPosition() => GlideTo(PhaseDCameraPosition);

    /// <summary>One smoothing step toward the phase-E weight.</summary>
    public void CameraAngleToPhaseEPosition() => GlideTo(PhaseECameraPosition);

    /// <summary>One smoothing step toward the phase-F weight.</summary>
    public void CameraAngleToPhaseFPosition() => GlideTo(PhaseFCameraPosition);

    private static float DefaultWhenZero(float value, float fallback) => value == 0f ? fallback : value;

    private void GlideTo(float target)
    {
        var weight = VectorMath.SmoothDamp(currentWeight, target, ref yVelocity, smoothTime, float.PositiveInfinity, Time.DeltaTime);
        if (animator.Exists())
        {
            animator.SetLayerWeight(FramingLayer, weight);
        }
    }
}
