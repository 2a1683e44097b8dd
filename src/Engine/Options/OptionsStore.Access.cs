/*
 * Works out what one step does to an option and how its value reads in a settings row. CanStep
 * tries the step on a copy of Current and compares the two, leaving the store unchanged.
 * StepAccess picks the rule for a setting: Steps moves amounts along a grid between two ends,
 * while Round cycles through the members of an enum. DescribeAccess formats the present value as
 * text.
 */
using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// Stepping and showing the options for controls and accessibility. Amounts stop at their ends
/// (a step past the end changes nothing); choices go round.
/// </summary>
public sealed partial class OptionsStore
{
    /// <summary>The game speeds the gentler difficulty offers, fastest first.</summary>
    public static IReadOnlyList<float> GameSpeeds { get; } = [1f, 0.9f, 0.8f, 0.7f];

    /// <summary>True when a step of <paramref name="setting"/> in <paramref name="direction"/> would change it.</summary>
    public bool CanStep(OptionSetting setting, int direction)
    {
        // Only the sign of the direction counts, so 5 steps as far as 1. A null result marks
        // settings whose step counts as a change without being tried.
        var o = Current;
        var stepped = setting switch
        {
            OptionSetting.MasterVolume => o with { MasterVolume = RoundedVolume(o.MasterVolume + (Math.Sign(direction) * VolumeStep)) },
            OptionSetting.MusicVolume => o with { MusicVolume = RoundedVolume(o.MusicVolume + (Math.Sign(direction) * VolumeStep)) },
            OptionSetting.EffectsVolume => o with { EffectsVolume = RoundedVolume(o.EffectsVolume + (Math.Sign(direction) * VolumeStep)) },
            OptionSetting.WindowMode or OptionSetting.VerticalSync or OptionSetting.PauseOnFocusLoss or OptionSetting.ResumeFromLastPhase => null,
            _ => StepAccess(o, setting, Math.Sign(direction)),
        };
        // Records compare by value across all options, so Current must already be normalized;
        // otherwise a correction to some other option would count as a change. At an end the
        // clamped step equals the old value, and the answer is false.
        return stepped is null || stepped.Normalized() != o;
    }

    private static GameOptions StepAccess(GameOptions o, OptionSetting setting, int sign) => setting switch
    {
        OptionSetting.ShakeStrength => o with { ShakeStrength = Steps(o.ShakeStrength, 0.1f, sign, 0f, 1f) },
        OptionSetting.ReduceFlashes => o with { ReduceFlashes = !o.ReduceFlashes },
        OptionSetting.ColourVision => o with { ColourVision = Round(o.ColourVision, sign) },
        OptionSetting.TextScale => o with { TextScale = Steps(o.TextScale, 0.25f, sign, 1f, 2f) },
        OptionSetting.ReadingPace => o with { ReadingPace = Round(o.ReadingPace, sign) },
        OptionSetting.FireMode => o with { FireMode = Round(o.FireMode, sign) },
        OptionSetting.GameSpeed => o with { GameSpeed = Steps(o.GameSpeed, 0.1f, sign, 0.7f, 1f) },
        OptionSetting.LeftStickDeadZone => o with { LeftStickDeadZone = Steps(o.LeftStickDeadZone, 0.05f, sign, GameOptions.MinimumDeadZone, GameOptions.MaximumDeadZone) },
        OptionSetting.RightStickDeadZone => o with { RightStickDeadZone = Steps(o.RightStickDeadZone, 0.05f, sign, GameOptions.MinimumDeadZone, GameOptions.MaximumDeadZone) },
        OptionSetting.StickOuterEdge => o with { StickOuterEdge = Steps(o.StickOuterEdge, 0.025f, sign, 0.7f, 1f) },
        OptionSetting.StickCurve => o with { StickCurve = Round(o.StickCurve, sign) },
        OptionSetting.MouseSensitivity => o with { MouseSensitivity = Steps(o.MouseSensitivity, 0.25f, sign, 0.25f, 3f) },
        _ => o,
    };

    // The next multiple of the step (so a hand-edited 0.33 steps to 0.4, not 0.43), held at the ends.
    private static float Steps(float value, float step, int sign, float min, float max)
    {
        // Rounding removes float noise from the division: a quotient just under 3 would otherwise
        // floor to 2 and step up to the value it already had.
        var index = MathF.Round(value / step, 3);
        // Going down mirrors going up: 0.33 with step 0.1 has index 3.3, whose ceiling 4 less 1
        // gives 0.3.
        var next = sign > 0 ? MathF.Floor(index) + 1f : MathF.Ceiling(index) - 1f;
        // The product is rounded too, so repeated steps do not drift. From 1 with step 0.1, index
        // 11 gives 1.1, which the clamp returns to 1.
        return Math.Clamp(MathF.Round(next * step, 4), min, max);
    }

    /// <summary>
    /// Needs an enum numbered from 0 without gaps, because the member count serves as the modulus.
    /// </summary>
    private static T Round<T>(T value, int sign)
        where T : struct, Enum
    {
        var count = Enum.GetValues<T>().Length;
        // A step back is added as count - 1: with three members, 0 goes to 2. The extra count
        // keeps the sum positive even for a negative starting value, since % keeps the sign in C#.
        var next = ((Convert.ToInt32(value, CultureInfo.InvariantCulture) + (sign < 0 ? count - 1 : 1)) % count) + count;
        return (T)Enum.ToObject(typeof(T), next % count);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine: a StickOuterEdge of
    /// 0.925 reads "92.5%".
    /// </summary>
    private static string DescribeAccess(GameOptions o, OptionSetting setting) => setting switch
    {
        OptionSetting.ShakeStrength => Percent(o.ShakeStrength),
        OptionSetting.ReduceFlashes => o.ReduceFlashes ? "On" : "Off",
        OptionSetting.ColourVision => o.ColourVision.ToString(),
        OptionSetting.TextScale => Share(o.TextScale),
        OptionSetting.ReadingPace => o.ReadingPace.ToString(),
        OptionSetting.FireMode => o.FireMode.ToString(),
        OptionSetting.GameSpeed => Share(o.GameSpeed),
        OptionSetting.LeftStickDeadZone => Share(o.LeftStickDeadZone),
        OptionSetting.RightStickDeadZone => Share(o.RightStickDeadZone),
        OptionSetting.StickOuterEdge => Share(o.StickOuterEdge),
        OptionSetting.StickCurve => o.StickCurve.ToString(),
        OptionSetting.MouseSensitivity => "×" + o.MouseSensitivity.ToString("0.##", CultureInfo.InvariantCulture),
        _ => "",
    };

    // Written when the value changes, not per frame.
    private static string Share(float value) => (value * 100f).ToString("0.#", CultureInfo.InvariantCulture) + "%";
}
