namespace Ostrel.Engine;

/// <summary>The options that let more people play: controls, sticks, the mouse, and what the screen and the clock do.</summary>
public sealed partial record GameOptions
{
    /// <summary>The smallest inner dead zone a stick row offers.</summary>
    public const float MinimumDeadZone = 0.05f;

    /// <summary>The largest inner dead zone a stick row offers.</summary>
    public const float MaximumDeadZone = 0.4f;

    /// <summary>How far the camera shakes, from none (0) to the full shake (1).</summary>
    public float ShakeStrength { get; init; } = 1f;

    /// <summary>Caps the brightness and rate of large flashes (lightning, explosions, breaks, the sky).</summary>
    public bool ReduceFlashes { get; init; }

    /// <summary>The colours the world is drawn in for players who tell some colours apart poorly.</summary>
    public ColourVision ColourVision { get; init; } = ColourVision.Standard;

    /// <summary>The size of every text, from 1 (as designed) to 2 (twice as large).</summary>
    public float TextScale { get; init; } = 1f;

    /// <summary>How long texts that tell the story stay on screen.</summary>
    public ReadingPace ReadingPace { get; init; } = ReadingPace.Normal;

    /// <summary>When the craft's guns fire: while aiming, switched on and off, or while a button is held.</summary>
    public FireMode FireMode { get; init; } = FireMode.AimToFire;

    /// <summary>The speed of the game in its gentler difficulty (1, 0.9, 0.8 or 0.7); the harder one always runs at 1.</summary>
    public float GameSpeed { get; init; } = 1f;

    /// <summary>The share of the left stick's travel that reads as rest.</summary>
    public float LeftStickDeadZone { get; init; } = 0.15f;

    /// <summary>The share of the right stick's travel that reads as rest (a little more: aiming fires).</summary>
    public float RightStickDeadZone { get; init; } = 0.2f;

    /// <summary>How far a stick must go to read full deflection (the rest of its travel is the outer dead zone).</summary>
    public float StickOuterEdge { get; init; } = 0.925f;

    /// <summary>How a stick's deflection past its dead zone turns into speed.</summary>
    public StickCurve StickCurve { get; init; } = StickCurve.Linear;

    /// <summary>How far the pointer moves for a movement of the mouse (1 as the system moves it).</summary>
    public float MouseSensitivity { get; init; } = 1f;

    /// <summary>The bindings the player chose in place of the described ones.</summary>
    public BindingChoices Bindings { get; init; } = BindingChoices.None;

    private GameOptions NormalizedAccess() => this with
    {
        ShakeStrength = Fraction(ShakeStrength, 0f, 1f, 1f),
        ColourVision = ColourVision is >= ColourVision.Standard and <= ColourVision.BlueYellow ? ColourVision : ColourVision.Standard,
        TextScale = Fraction(TextScale, 1f, 2f, 1f),
        ReadingPace = ReadingPace is >= ReadingPace.Normal and <= ReadingPace.UntilDismissed ? ReadingPace : ReadingPace.Normal,
        FireMode = FireMode is >= FireMode.AimToFire and <= FireMode.Hold ? FireMode : FireMode.AimToFire,
        GameSpeed = Fraction(GameSpeed, 0.7f, 1f, 1f),
        LeftStickDeadZone = Fraction(LeftStickDeadZone, MinimumDeadZone, MaximumDeadZone, 0.15f),
        RightStickDeadZone = Fraction(RightStickDeadZone, MinimumDeadZone, MaximumDeadZone, 0.2f),
        StickOuterEdge = Fraction(StickOuterEdge, 0.7f, 1f, 0.925f),
        StickCurve = StickCurve is StickCurve.Linear or StickCurve.Squared ? StickCurve : StickCurve.Linear,
        MouseSensitivity = Fraction(MouseSensitivity, 0.25f, 3f, 1f),
        Bindings = Bindings ?? BindingChoices.None,
    };

    private static float Fraction(float value, float min, float max, float fallback) => float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
}
