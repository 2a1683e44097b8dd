/// <summary>
/// The player's fire mode for the main guns: aiming fires (as the game was made), or the fire
/// button (the nose gun's: right mouse button, the pad's right shoulder) is held, or pressed once
/// to start and once to stop, for players who cannot hold a stick over long. Held or toggled, the
/// guns fire where the craft faces, and aiming only turns it.
/// </summary>
public partial class PlayerMovement
{
    private bool fireToggledOn;

    /// <summary>True while the main guns are switched on in the toggle mode.</summary>
    public bool FireToggledOn => fireToggledOn;

    private bool MainGunsWanted => World.Options.Current.FireMode switch
    {
        FireMode.Hold => inputAction?.PlayerControls.Fire.IsPressed() ?? false,
        FireMode.Toggle => fireToggledOn,
        _ => lookPosition != Vector2.Zero,
    };

    private void OnFireButton() => fireToggledOn = !fireToggledOn;
}
