/// <summary>
/// A settings row's control for one option: left and right step the value down and up while the
/// row has the focus, and choosing it (Enter, A, a click) steps it up, coming round to the lowest
/// value after the highest.
/// </summary>
public sealed class OptionStepper : Behaviour, IFocusMoveHandler
{
    /// <summary>The option the row changes.</summary>
    public OptionSetting Setting;

    /// <summary>One step up, or back round to the start from the top.</summary>
    public void Choose()
    {
        var options = World.Options;
        var before = options.Current;
        options.Step(Setting, 1);
        if (options.Current != before)
        {
            return;
        }

        // At the top already: a volume goes back to silence, in its own steps.
        for (var i = 0; i < 20; i++)
        {
            var last = options.Current;
            options.Step(Setting, -1);
            if (options.Current == last)
            {
                break;
            }
        }
    }

    /// <inheritdoc />
    public bool OnFocusMove(Vector2 direction)
    {
        if (MathF.Abs(direction.X) <= MathF.Abs(direction.Y))
        {
            return false;
        }

        World.Options.Step(Setting, direction.X > 0f ? 1 : -1);
        return true;
    }
}
