namespace Ostrel.Engine;

/// <summary>When a "Press" interaction performs ("Press(behavior=n)").</summary>
public enum PressBehavior
{
    /// <summary>Started and performed at the press, cancelled at the release.</summary>
    PressOnly = 0,

    /// <summary>Started at the press, performed at the release.</summary>
    ReleaseOnly = 1,

    /// <summary>Started and performed at the press, performed again at the release.</summary>
    PressAndRelease = 2,
}
