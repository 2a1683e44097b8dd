using Game.Data;
using Game.Entities;

/// <summary>
/// The one component per scene that holds the game in progress: the level and boss phase, the
/// settings, the endless-mode score, the weapon records and the scene objects the game flow needs.
/// Other components find it by the tag "GeneralDataManager". It restores the phase from the save
/// at creation, before any other component's creation step, because level scripts read
/// <see cref="CurrentPhase"/> at theirs.
/// </summary>
[ExecutionOrder(-1000)]
public sealed partial class GeneralDataManager : Behaviour
{
    /// <summary>The tag of the manager's object.</summary>
    public const string ManagerTag = GameNames.Manager;

    public ParticleData? ParticleData;
    public ProjectileData? WeaponA;
    public ProjectileData? WeaponB;
    public ProjectileData? EnemyWeaponA;
    public ProjectileData? EnemyWeaponB;
    public ProjectileData? EnemyWeaponC;
    public ProjectileData? EnemyWeaponD;

    // A desktop build is the PC family unless its scene says otherwise.
    public DeviceType DeviceTypeSwitch = DeviceType.PC;
    public Phase CurrentPhase;
    public Level CurrentLevel;
    public Level loadLevel;
    public Phase CompleteConditionPhase;
    public PlayerBehaviour? PB;
    public GameObject? NarratorAnchor;
    public GameObject? Narrator;

    /// <summary>Narrator texts: element 0 opens the scene, elements 1 … 5 belong to phases B … F.</summary>
    public LocalizedString[] text = [];
    private float slowdownLength;
    private bool SMStart;
    public GameObject? FinalBoss;
    public GameObject? Player;
    public PlayerMovement? PM;
    public bool EnableSlowmo;
    private bool pp;

    // The post-processing setting the first frame showed, for the settings' labels built later; null before it.
    private int? shownPostProcessing;
    public int PostProcessing;
    public PlayerData? data;
    public int SavedLevel;
    public int SavedPhase;
    public GameObject? DOF;
    public GameObject? GV;
    public GameObject? PPOnbutton;
    public GameObject? PPOffbutton;
    public GameObject? FPS30button;
    public GameObject? FPS60button;
    public GameObject? TryAgain;
    public GameObject? YouWin;
    public bool IsMainMenu;
    public bool StartWithNoInput;
    public bool NarratorABlockInput;
    public bool NarratorBBlockInput;
    public bool NarratorCBlockInput;
    public bool NarratorDBlockInput;
    public bool NarratorEBlockInput;
    public bool NarratorFBlockInput;
    private bool Skipped;
    private float PlayerSpeed;
    private float RotationSpeed;
    public int BuildType;
    public int LanguageCode;
    public string _Language = "";
    public float targetFrameRate;
    public int TargetFrameRateSetting;
    public int CurrentScore;
    public int HighScoreA;
    public TextLabel? HighScore;
    public TextLabel? Score;
    public int InfinityUnlocked;
    public int MaximumInfinityLevel;
    public AchievementManager? AM;
    public bool IOSCloudSave;
    public bool CasualHardcore;
    private GameObject? enemyCounterObject;
    private EnemyCounterScript? ECS;

    // Made once, so scheduling a slow-motion step every frame allocates nothing.
    private readonly Action slowmoStep;

    /// <summary>The manager of the loaded scenes: the component on the object tagged "GeneralDataManager", or null.</summary>
    public static GeneralDataManager? FindIn(World world) => world.FindWithTag(ManagerTag)?.GetComponent<GeneralDataManager>();

    /// <summary>A manager with slow motion on, as every scene starts unless it says otherwise.</summary>
    public GeneralDataManager()
    {
        EnableSlowmo = true;
        slowmoStep = slowmoActive;
    }
}
