/// <summary>
/// A loose serpent part lying in the level. Touched by the craft or by a part already joined, it
/// joins the serpent of "PlayerLeviathan" (while the serpent is shorter than its longest): its
/// weapons switch on, it takes the body tag and its waiting effect goes. The chain manager links
/// it in at its next frame.
/// </summary>
public class ConnectToLeviathan : Behaviour
{
    /// <summary>The name of the serpent loose parts join.</summary>
    public const string LeviathanName = "PlayerLeviathan";

    /// <summary>The serpent (found by name at the first frame).</summary>
    public GameObject? Leviathan;

    /// <summary>The most parts the serpent may have (the manager's, when there is one).</summary>
    public int MaxLength;

    /// <summary>The serpent's chain manager.</summary>
    public LeviathanBodyManager? LBM;

    /// <summary>Objects switched on when the part joins (its guns).</summary>
    public GameObject?[] Weapons = [];

    /// <summary>The effect shown while the part lies loose; removed when it joins.</summary>
    public GameObject? SpawnedParticle;

    protected override void Start()
    {
        Leviathan = Find(LeviathanName);
        if (Leviathan.Exists())
        {
            LBM = Leviathan.GetComponent<LeviathanBodyManager>();
        }

        if (LBM.Exists())
        {
            MaxLength = LBM.SnakeMaxLength;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag is not (GameNames.Player or LeviathanBodyManager.BodyTag))
        {
            return;
        }

        // The chain is relinked only at the manager's next frame; parts that joined since then
        // count too, so two touches in one frame cannot take the serpent past its longest.
        if (LBM.Exists() && LBM.BodyParts.Count < MaxLength && LBM.JoinedCount() < MaxLength)
        {
            SwitchOnWeaponsAndConnect();
        }
    }

    /// <summary>Joins the serpent: weapons on, the body tag, the waiting effect gone.</summary>
    public void SwitchOnWeaponsAndConnect()
    {
        foreach (var weapon in Weapons)
        {
            if (weapon.Exists())
            {
                weapon.SetActive(true);
            }
        }

        GameObject.Tag = LeviathanBodyManager.BodyTag;
        if (SpawnedParticle.Exists())
        {
            Destroy(SpawnedParticle);
        }
    }
}
