namespace Ostrel.Engine;

/// <summary>
/// Whether the player is still with the game: the host reports the window's focus and an unplugged
/// gamepad; when the options ask for it, either raises <see cref="PauseWanted"/> and leaves a request
/// the game's pause logic takes with <see cref="ConsumePauseRequest"/>.
/// </summary>
public sealed class HostFocus
{
    private readonly World world;

    internal HostFocus(World world) => this.world = world;

    /// <summary>True while the window has the keyboard focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True when a pause was asked for and not yet taken.</summary>
    public bool PauseRequested { get; private set; }

    /// <summary>Raised when the focus is lost or the gamepad in use is unplugged (and the options want a pause).</summary>
    public event Action? PauseWanted;

    /// <summary>The host tells the window's focus each frame; losing it asks for a pause.</summary>
    public void ReportFocus(bool focused)
    {
        var lost = HasFocus && !focused;
        HasFocus = focused;
        if (lost)
        {
            RequestPause();
        }
    }

    /// <summary>The host tells that the gamepad the player was using went away.</summary>
    public void ReportGamepadUnplugged() => RequestPause();

    /// <summary>True once after a pause was asked for; the caller then shows the pause panel.</summary>
    public bool ConsumePauseRequest()
    {
        var requested = PauseRequested;
        PauseRequested = false;
        return requested;
    }

    private void RequestPause()
    {
        if (!world.Options.Current.PauseOnFocusLoss)
        {
            return;
        }

        PauseRequested = true;
        PauseWanted?.Invoke();
    }
}
