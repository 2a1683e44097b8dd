using System.Collections;

/// <summary>
/// A routine of one wait and one step, made once by its component and started again and again: a
/// component that starts the same short routine all fight long would otherwise leave a spent
/// iterator behind each time. Only one run may be under way at once.
/// </summary>
internal sealed class WaitThenStep(Action step) : IEnumerator<Wait>
{
    private Wait wait;
    private int state;

    /// <inheritdoc />
    public Wait Current => wait;

    object IEnumerator.Current => wait;

    /// <summary>Readies a run that waits <paramref name="first"/> and then takes the step.</summary>
    public WaitThenStep Arm(Wait first)
    {
        wait = first;
        state = 0;
        return this;
    }

    /// <inheritdoc />
    public bool MoveNext()
    {
        switch (state)
        {
            case 0:
                state = 1;
                return true;
            case 1:
                state = 2;
                step();
                return false;
            default:
                return false;
        }
    }

    /// <inheritdoc />
    public void Reset() => state = 0;

    // A run cut short is simply never resumed; the next start arms it afresh.
    /// <inheritdoc />
    public void Dispose()
    {
    }
}
