using System.Diagnostics.CodeAnalysis;
using Game.Data;
using Game.Entities;

/// <summary>
/// The craft's steering and its two main weapons: it drifts forward at <see cref="ConstantSpeed"/>,
/// moves over the ground plane by the move stick, turns toward the aim stick (or the mouse) and,
/// while the player aims, fires weapon A at once and weapon B a moment later, each on its own
/// cool-down. Pickups raise the weapon level, which adds muzzle points and shortens the cool-downs.
/// The general data manager writes 0 into both speeds to hold the craft still.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public partial class PlayerMovement : Behaviour
{
    private PlayerInputActions? inputAction;
    private Vector2 movementInput;
    private Vector2 lookPosition;

    /// <summary>Movement speed in world units per second at full deflection.</summary>
    public float playerSpeed;

    /// <summary>Turn blend factor per frame (0 … 1).</summary>
    public float rotationSpeed;

    public Camera? mainCamera;
    public Rigidbody? playerRigidbody;
    private bool boolFireHold;
    private bool boolClick;
#pragma warning disable CS0414 // a release is remembered as the mouse aiming has always done; nothing reads it
    private bool boolRelease;
#pragma warning restore CS0414
    private Transform? Oldposition;

    // The scene's manager, asked whether the game is paused.
    private GeneralDataManager? pauseHolder;
    private ProjectileData? BulletDataA;
    private ProjectileData? BulletDataB;
    private Template? projectileA;
    private Template? projectileB;
    private float timeStampA;
    private float timeStampB;

    /// <summary>Current seconds between two volleys of weapon A (the record's cool-down × the level factor).</summary>
    public float coolDownPeriodInSecondsA;

    /// <summary>Current seconds between two volleys of weapon B.</summary>
    public float coolDownPeriodInSecondsB;

    private GameObject[] WeaponA = [];
    private GameObject[] WeaponB = [];

    /// <summary>Aim with the mouse (set at creation when the manager's build type is 1).</summary>
    public bool UseMouseToAim;

    /// <summary>Forward cruising speed in world units per second.</summary>
    public float ConstantSpeed;

    public GameObject[] WeaponALv2 = [];
    public GameObject[] WeaponBLv2 = [];
    public GameObject[] WeaponLv2Other = [];
    public GameObject[] WeaponALv3 = [];
    public GameObject[] WeaponBLv3 = [];
    public GameObject[] WeaponLv3Other = [];
    public GameObject[] WeaponALv4 = [];
    public GameObject[] WeaponBLv4 = [];
    public GameObject[] WeaponLv4Other = [];
    public GameObject[] WeaponALv5 = [];
    public GameObject[] WeaponBLv5 = [];
    public GameObject[] WeaponLv5Other = [];
    public GameObject[] WeaponALv6 = [];
    public GameObject[] WeaponBLv6 = [];
    public GameObject[] WeaponLv6Other = [];

    /// <summary>The craft's health component; read for the weapon level. Taken from the craft when left empty.</summary>
    public PlayerBehaviour? PB;

    private TextLabel? WeaponLevelLabel;
    private AnimationPlayer? WeaponLevelAnim;
    private bool reachedWeapon2;
    private bool reachedWeapon3;
    private bool reachedWeapon4;
    private bool reachedWeapon5;
    private bool reachedWeapon6;

    // Made once, so that weapon B's delayed volley allocates no delegate per shot.
    private readonly Action shootIt;

    // Reused by every volley to gather the muzzle points.
    private readonly List<GameObject> foundMuzzles = [];

    public PlayerMovement() => shootIt = ShootIt;

    /// <summary>The kinds of device that steer the craft.</summary>
    public enum InputDevice
    {
        Keyboard = 0,
        Gamepad = 1,
    }
}
