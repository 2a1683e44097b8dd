using System.Globalization;

/// <summary>
/// How the craft's sticks answer: each stick binding gets the player's inner dead zone for that
/// stick (left or right, wherever it is bound), the outer edge where it reads full, and the
/// response curve, in place of the dead zone the description names.
/// </summary>
public static class StickResponse
{
    /// <summary><paramref name="binding"/> with the stick settings of <paramref name="options"/>, when it reads a gamepad stick.</summary>
    public static InputBinding Apply(GameOptions options, InputBinding binding)
    {
        var deadZone = binding.Path?.ToUpperInvariant() switch
        {
            "<GAMEPAD>/LEFTSTICK" => options.LeftStickDeadZone,
            "<GAMEPAD>/RIGHTSTICK" => options.RightStickDeadZone,
            _ => -1f,
        };
        if (deadZone < 0f)
        {
            return binding;
        }

        var processors = "StickDeadzone(min=" + Number(deadZone) + ",max=" + Number(options.StickOuterEdge) + ")";
        if (options.StickCurve == StickCurve.Squared)
        {
            processors += ",ResponseCurve(exponent=2)";
        }

        return binding with { Processors = processors };
    }

    private static string Number(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
