/// <summary>
/// Which fight plays behind the main menu: the tutorial's yard until the save says the endless mode
/// is unlocked, the endless arena from then on. Both are built with the menu; at the first frame,
/// once the manager has read the save, one is shown with its camera flight and the other hidden.
/// </summary>
public sealed class MenuBackdropChoice : Behaviour
{
    /// <summary>The scene's manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <summary>What is shown until the endless mode is unlocked.</summary>
    public GameObject? Locked;

    /// <summary>The camera's flight over <see cref="Locked"/>.</summary>
    public Behaviour? LockedFlight;

    /// <summary>The sky over <see cref="Locked"/>.</summary>
    public Color LockedSky = Color.Black;

    /// <summary>What is shown once the endless mode is unlocked.</summary>
    public GameObject? Unlocked;

    /// <summary>The camera's flight over <see cref="Unlocked"/>.</summary>
    public Behaviour? UnlockedFlight;

    /// <summary>The sky over <see cref="Unlocked"/> (its own parts may turn it after).</summary>
    public Color UnlockedSky = Color.Black;

    /// <summary>True when the endless mode's backdrop was chosen.</summary>
    public bool ShowsUnlocked { get; private set; }

    /// <summary>First frame (after the manager's, which read the save): one backdrop, its flight and its sky.</summary>
    protected override void Start()
    {
        if (!GDB.Exists())
        {
            GDB = GeneralDataManager.FindIn(World);
        }

        ShowsUnlocked = GDB.Exists() && GDB.InfinityUnlocked != 0;
        Locked?.SetActive(!ShowsUnlocked);
        Unlocked?.SetActive(ShowsUnlocked);
        if (LockedFlight.Exists())
        {
            LockedFlight.Enabled = !ShowsUnlocked;
        }

        if (UnlockedFlight.Exists())
        {
            UnlockedFlight.Enabled = ShowsUnlocked;
        }

        if (Camera.Main(World) is { } camera)
        {
            camera.Background = ShowsUnlocked ? UnlockedSky : LockedSky;
        }
    }
}
