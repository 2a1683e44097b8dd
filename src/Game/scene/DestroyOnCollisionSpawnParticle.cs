using Game.Data;

/// <summary>
/// A pickup item: when an object with the collecting tag (normally the craft) runs into it, it
/// shows its pickup effect and disappears. What it gives is decided by the craft from the item's
/// own tag; the item only removes itself.
/// </summary>
public class DestroyOnCollisionSpawnParticle : Behaviour
{
    /// <summary>The tag of the objects that collect the item.</summary>
    public string tag = "";

    /// <summary>The effect shown when the item is collected.</summary>
    public Template? DestroyParticle;

    /// <summary>The manager's shared effects, copied at the first frame.</summary>
    public ParticleData? ParticleData;

    /// <summary>The manager's object, found by the tag "GeneralDataManager".</summary>
    public GameObject? GeneralDataManager;

    /// <summary>The general data manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>What the item gives; a weapon pickup shows the shared weapon-pickup effect when there is one.</summary>
    public ItemType itemType;

    /// <summary>First frame: the shared effects; the item's effect when it has none of its own.</summary>
    protected override void Start()
    {
        GeneralDataManager = FindWithTag(global::GeneralDataManager.ManagerTag);
        GDB = GeneralDataManager?.GetComponent<GeneralDataManager>();
        ParticleData = GDB?.ParticleData;
        // The shared weapon effect replaces an authored one; with no shared one (no manager) the
        // authored effect stays instead of vanishing.
        if (itemType == ItemType.WeaponPickUp && ParticleData?.WeaponPickUp is { } shared)
        {
            DestroyParticle = shared;
        }

        DestroyParticle ??= ParticleData?.HeathPickUp;
    }

    /// <summary>Solid collision: only the collecting tag takes the item.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag != tag)
        {
            return;
        }

        if (DestroyParticle is not null)
        {
            Instantiate(DestroyParticle, Transform.Position, Quaternion.Identity);
        }

        this.PlaySound(itemType == ItemType.WeaponPickUp ? GameSounds.Upgrade : GameSounds.Pickup);
        Destroy(GameObject, 0.02f);
    }
}
