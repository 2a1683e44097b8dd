/// <summary>
/// Which fight plays behind the main menu: the tutorial's yard until the save says the endless mode
/// is unlocked, the endless arena from then on. At the first frame, once the manager has read the
/// save, the chosen one's camera flight and sky are set; the backdrop itself is built the frame after,
/// so the menu is up at once, and its pools are filled one step a frame after that. Only the chosen
/// backdrop is built.
/// </summary>
public sealed class MenuBackdropChoice : Behaviour
{
    /// <summary>The scene's manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <summary>Builds what is shown until the endless mode is unlocked; returns the object it hangs under.</summary>
    public Func<GameObject>? BuildLocked;

    /// <summary>What is shown until the endless mode is unlocked, once built.</summary>
    public GameObject? Locked;

    /// <summary>The camera's flight over <see cref="Locked"/>.</summary>
    public Behaviour? LockedFlight;

    /// <summary>The sky over <see cref="Locked"/>.</summary>
    public Color LockedSky = Color.Black;

    /// <summary>The steps that fill the pools of the locked backdrop's fight, one a frame after it is built.</summary>
    public Action[] LockedPools = [];

    /// <summary>Builds what is shown once the endless mode is unlocked; returns the object it hangs under.</summary>
    public Func<GameObject>? BuildUnlocked;

    /// <summary>What is shown once the endless mode is unlocked, once built.</summary>
    public GameObject? Unlocked;

    /// <summary>The camera's flight over <see cref="Unlocked"/>.</summary>
    public Behaviour? UnlockedFlight;

    /// <summary>The sky over <see cref="Unlocked"/> (its own parts may turn it after).</summary>
    public Color UnlockedSky = Color.Black;

    /// <summary>The steps that fill the pools of the unlocked backdrop's fight, one a frame after it is built.</summary>
    public Action[] UnlockedPools = [];

    private bool firstFrameSeen;
    private bool built;
    private int poolsFilled;

    /// <summary>True when the endless mode's backdrop was chosen.</summary>
    public bool ShowsUnlocked { get; private set; }

    /// <summary>True once the chosen backdrop is built and its pools are full.</summary>
    public bool Ready { get; private set; }

    /// <summary>First frame (after the manager's, which read the save): the chosen backdrop's flight and sky.</summary>
    protected override void Start()
    {
        if (!GDB.Exists())
        {
            GDB = GeneralDataManager.FindIn(World);
        }

        ShowsUnlocked = GDB.Exists() && GDB.InfinityUnlocked != 0;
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

    /// <summary>The frame after the first builds the backdrop; each frame after fills one of its pools.</summary>
    protected override void Update()
    {
        if (!firstFrameSeen)
        {
            firstFrameSeen = true;
            return;
        }

        var pools = ShowsUnlocked ? UnlockedPools : LockedPools;
        if (!built)
        {
            built = true;
            if (ShowsUnlocked)
            {
                Unlocked = BuildUnlocked?.Invoke();
            }
            else
            {
                Locked = BuildLocked?.Invoke();
            }
        }
        else if (poolsFilled < pools.Length)
        {
            pools[poolsFilled++]();
        }

        if (poolsFilled == pools.Length)
        {
            Ready = true;
            Enabled = false;
        }
    }
}
