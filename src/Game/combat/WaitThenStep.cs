using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A routine of one wait and one step, made once by its component and started again and again: a
/// component that starts the same short routine all fight long would otherwise leave a spent
/// iterator behind each time. Only one run may be under way at once.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its routine holds nothing to release: disposing it does nothing.")]
internal sealed class WaitThenStep
{
    private readonly SteppedRoutine routine;
    private Wait wait;

    /// <summary>A routine that takes <paramref name="step"/> once its wait is over.</summary>
    public WaitThenStep(Action step) => routine = new SteppedRoutine(n =>
    {
        if (n == 0)
        {
            return wait;
        }

        step();
        return null;
    });

    /// <summary>Readies a run that waits <paramref name="first"/> and then takes the step.</summary>
    public IEnumerator<Wait> Arm(Wait first)
    {
        wait = first;
        return routine.Restart();
    }
}
