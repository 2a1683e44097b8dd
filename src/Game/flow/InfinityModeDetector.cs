/// <summary>
/// Hides what belongs to the endless mode before it is unlocked, and what does not belong in it:
/// with <see cref="UI"/> a menu object shows only once the endless mode is unlocked; with
/// <see cref="BossMusic"/> a level's boss music is removed in the endless-mode scene.
/// </summary>
public sealed class InfinityModeDetector : Behaviour
{
    /// <summary>The scene's manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <summary>A menu object that leads to the endless mode.</summary>
    public bool UI;

    /// <summary>Boss music that does not play in the endless mode.</summary>
    public bool BossMusic;

    /// <inheritdoc />
    protected override void Start()
    {
        if (UI)
        {
            if (!GDB.Exists())
            {
                GDB = GeneralDataManager.FindIn(World);
            }

            if (GDB.Exists())
            {
                GameObject.SetActive(GDB.InfinityUnlocked != 0);
            }
        }

        if (BossMusic)
        {
            GDB = GeneralDataManager.FindIn(World);
            if (GDB.Exists() && GDB.CurrentLevel == Level.Infinity)
            {
                Destroy(GameObject);
            }
        }
    }
}
