namespace Ostrel.Engine;

/// <summary>
/// Keyboard and gamepad focus: the enabled <see cref="FocusGroup"/>s form a stack in the order they
/// were enabled, and only the top one takes navigation, choosing and going back. A panel opened over
/// another (a dialog over a menu) therefore takes the keys from it, and gives them back when it closes.
/// </summary>
public sealed partial class InterfaceSystem
{
    private readonly List<FocusGroup> focusGroups = [];

    /// <summary>The focus group that takes the keys and buttons now, or null when none is enabled.</summary>
    public FocusGroup? TopFocusGroup => focusGroups.Count == 0 ? null : focusGroups[^1];

    /// <summary>
    /// The frame in which <see cref="TopFocusGroup"/> last changed. A group ignores the keys of that
    /// frame, so the press that opened a panel (or closed one) is not taken again by the panel below
    /// or above it.
    /// </summary>
    public int FocusChangedFrame { get; private set; } = -1;

    internal void PushFocusGroup(FocusGroup group)
    {
        focusGroups.Remove(group);
        focusGroups.Add(group);
        FocusChangedFrame = world.Time.FrameCount;
    }

    internal void RemoveFocusGroup(FocusGroup group)
    {
        var index = focusGroups.IndexOf(group);
        if (index < 0)
        {
            return;
        }

        focusGroups.RemoveAt(index);
        if (index == focusGroups.Count)
        {
            FocusChangedFrame = world.Time.FrameCount;
        }
    }
}
