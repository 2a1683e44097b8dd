/// <summary>
/// What the main menu decides as it opens and as the player chooses: Continue shows only when a save
/// exists (it is looked at as the scene is created, before a first start writes one), and New game asks
/// first when the save has got past the first level, since starting again loses that progress. Once
/// the endless mode is unlocked, the menu opens with its unlocked sequence.
/// </summary>
public sealed class MainMenuControl : Behaviour
{
    /// <summary>The scene's manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>The Continue button.</summary>
    public GameObject? ContinueButton;

    /// <summary>The question asked before a new game replaces real progress (hidden as built).</summary>
    public GameObject? NewGameConfirm;

    /// <summary>Continues the saved game.</summary>
    public void Continue() => GDB?.LoadLevelWithLoadingScreen();

    /// <summary>Starts the campaign from the first level, asking first when that loses progress.</summary>
    public void NewGame()
    {
        var saved = SaveSystem.SaveExists(World) ? SaveSystem.Load(World) : null;
        if (saved is not null && saved.SavedLevel != 0 && NewGameConfirm.Exists())
        {
            NewGameConfirm.SetActive(true);
            return;
        }

        GDB?.RestartEverything();
    }

    /// <summary>Plays the endless mode.</summary>
    public void Endless() => GDB?.LoadLevelX(Campaign.Endless.Scene);

    /// <inheritdoc />
    protected override void Awake() => ContinueButton?.SetActive(SaveSystem.SaveExists(World));

    /// <summary>First frame (after the manager's, which read the save): once the endless mode is unlocked, the menu plays its unlocked sequence.</summary>
    protected override void Start()
    {
        if (GDB.Exists() && GDB.InfinityUnlocked != 0)
        {
            GDB.StartRoutine(GDB.InfinityUnlockedMainMenuSequence());
        }
    }
}
