/*
 * Turns the options in force into the short texts of a settings row, by table lookup for volumes
 * and window mode and by fixed words for switches, leaving settings not listed here to
 * DescribeAccess.
 */
namespace Ostrel.Engine;

/// <summary>What a settings row shows for each option; made once, so redrawing allocates nothing.</summary>
public sealed partial class OptionsStore
{
    /// <summary>
    /// Entry i reads i * 10 percent, so the index is the volume in tenths.
    /// </summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 11).Select(i => (i * 10).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%")];
    /// <summary>
    /// Indexed by the number behind WindowMode, so the order must follow that enum.
    /// </summary>
    private static readonly string[] ModeNames = ["Windowed", "Borderless", "Full screen"];

    /// <summary>The value of <paramref name="setting"/> as a row shows it ("80%", "Borderless", "On").</summary>
    public string Describe(OptionSetting setting)
    {
        var o = Current;
        return setting switch
        {
            OptionSetting.MasterVolume => Percent(o.MasterVolume),
            OptionSetting.MusicVolume => Percent(o.MusicVolume),
            OptionSetting.EffectsVolume => Percent(o.EffectsVolume),
            OptionSetting.WindowMode => ModeNames[(int)o.WindowMode],
            OptionSetting.VerticalSync => o.VerticalSync ? "On" : "Off",
            OptionSetting.ResumeFromLastPhase => o.ResumeFromLastPhase ? "On" : "Off",
            OptionSetting.GraphicsQuality => o.GraphicsQuality == GraphicsQuality.High ? "High" : "Low",
            OptionSetting.PauseOnFocusLoss => o.PauseOnFocusLoss ? "On" : "Off",
            _ => DescribeAccess(o, setting),
        };
    }

    /// <summary>
    /// Rounding comes before the cast, which alone would cut 0.79 down to 7 (70%) instead of 8
    /// (80%); the clamp keeps the index inside the eleven entries.
    /// </summary>
    private static string Percent(float volume) => Percentages[Math.Clamp((int)MathF.Round(volume * 10f), 0, 10)];
}
