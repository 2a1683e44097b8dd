namespace Ostrel.Engine;

/// <summary>The player's options and the host's focus.</summary>
public sealed partial class World
{
    /// <summary>Volumes, the window, vertical sync and pausing; kept in "options.json".</summary>
    public OptionsStore Options => field ??= new OptionsStore(this);

    /// <summary>Whether the window has focus, and the pauses that losing it asks for.</summary>
    public HostFocus Host => field ??= new HostFocus(this);
}
