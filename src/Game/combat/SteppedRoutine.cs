using System.Collections;

/// <summary>
/// A routine of several steps, made once by its component and started again and again (a pooled
/// strike's every life, a drain's every shield): each step is a call of the component's own method
/// with the step's number, which returns the wait before the next step or null where the routine
/// ends. A fresh iterator per life would be left behind as garbage each time. Only one run may be
/// under way at once.
/// </summary>
internal sealed class SteppedRoutine(Func<int, Wait?> step) : IEnumerator<Wait>
{
    private Wait wait;
    private int next;

    /// <inheritdoc />
    public Wait Current => wait;

    object IEnumerator.Current => wait;

    /// <summary>Readies a run from the first step.</summary>
    public SteppedRoutine Restart()
    {
        next = 0;
        return this;
    }

    /// <summary>Makes <paramref name="step"/> the step after the one running now.</summary>
    public void JumpTo(int step) => next = step;

    /// <inheritdoc />
    public bool MoveNext()
    {
        if (next < 0)
        {
            return false;
        }

        var at = next++;
        if (step(at) is { } then)
        {
            wait = then;
            return true;
        }

        next = -1;
        return false;
    }

    /// <inheritdoc />
    public void Reset() => next = 0;

    // A run cut short is simply never resumed; the next start readies it afresh.
    /// <inheritdoc />
    public void Dispose()
    {
    }
}
