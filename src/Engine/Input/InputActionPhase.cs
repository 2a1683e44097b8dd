namespace Ostrel.Engine;

/// <summary>Where an action is in its cycle.</summary>
public enum InputActionPhase
{
    /// <summary>The action is disabled.</summary>
    Disabled = 0,

    /// <summary>Enabled, waiting for input.</summary>
    Waiting = 1,

    /// <summary>Input began (a press or a deflection) but has not completed the action yet.</summary>
    Started = 2,

    /// <summary>The action was performed.</summary>
    Performed = 3,

    /// <summary>The action was cancelled (reported with its event, then it waits again).</summary>
    Canceled = 4,
}
