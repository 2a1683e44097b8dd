namespace Ostrel.Engine;

/// <summary>
/// The "Press" interaction: a control is pressed when its actuation (the length of its value)
/// reaches <see cref="PressPoint"/> and released when it falls to <see cref="ReleasePoint"/> (three
/// quarters of the press point). "Press(pressPoint=1)" thus starts only at full press.
/// </summary>
internal readonly record struct PressInteraction(float PressPoint, float ReleasePoint, PressBehavior Behavior)
{
    /// <summary>The press point of buttons and of a "Press" without one.</summary>
    public const float DefaultPressPoint = 0.5f;

    public static PressInteraction Default => new(DefaultPressPoint, DefaultPressPoint * 0.75f, PressBehavior.PressOnly);

    public static PressInteraction From(NamedParameters p, string context)
    {
        if (!string.Equals(p.Name, "Press", StringComparison.OrdinalIgnoreCase))
        {
            throw new FormatException($"{context}: there is no interaction '{p.Name}' (only 'Press').");
        }

        p.Expect(context, "pressPoint", "behavior");
        var point = p.Get("pressPoint", 0f);
        point = point > 0f ? point : DefaultPressPoint;
        var behavior = (int)p.Get("behavior", 0f);
        if (behavior is < 0 or > 2)
        {
            throw new FormatException($"{context}: 'Press' behavior must be 0, 1 or 2, not {behavior}.");
        }

        return new PressInteraction(point, point * 0.75f, (PressBehavior)behavior);
    }
}
