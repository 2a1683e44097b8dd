/// <summary>
/// A settings row's control for one option: left and right step the value down and up while the
/// row has the focus, and choosing it (Enter, A, a click) steps it up; an amount stops at its top,
/// a choice of names comes round to the first.
/// </summary>
public sealed class OptionStepper : Behaviour, IFocusMoveHandler
{
    /// <summary>The option the row changes.</summary>
    public OptionSetting Setting;

    /// <summary>
    /// One step up; an amount already at its top stays there (choosing a volume at 100 % must not
    /// mute the game), while a choice of names goes round to the first.
    /// </summary>
    public void Choose()
    {
        if (World.Options.CanStep(Setting, 1))
        {
            World.Options.Step(Setting, 1);
        }
    }

    /// <inheritdoc />
    public bool OnFocusMove(Vector2 direction)
    {
        if (MathF.Abs(direction.X) <= MathF.Abs(direction.Y))
        {
            return false;
        }

        var step = direction.X > 0f ? 1 : -1;
        if (World.Options.CanStep(Setting, step))
        {
            World.Options.Step(Setting, step);
        }

        return true;
    }
}
