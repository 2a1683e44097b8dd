/// <summary>
/// Shows its object only in one difficulty: with <see cref="isHardcore"/> in hardcore mode, without
/// it in casual mode. It looks once, at the end of its first frame, after the manager has loaded the
/// difficulty; a later switch shows only after a scene load (the menus swap the objects themselves).
/// </summary>
public sealed class CasualHardcoreButtonOnOff : Behaviour
{
    /// <summary>The scene's manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>True: this object belongs to hardcore mode; false: to casual mode.</summary>
    public bool isHardcore;

    /// <summary>Waits for the end of the frame, then shows the object in hardcore mode only.</summary>
    public IEnumerator<Wait> Hardcore()
    {
        yield return Wait.EndOfFrame;
        if (GDB.Exists())
        {
            GameObject.SetActive(GDB.CasualHardcore);
        }
    }

    /// <summary>Waits for the end of the frame, then shows the object in casual mode only.</summary>
    public IEnumerator<Wait> Casual()
    {
        yield return Wait.EndOfFrame;
        if (GDB.Exists())
        {
            GameObject.SetActive(!GDB.CasualHardcore);
        }
    }

    /// <inheritdoc />
    protected override void Start() => StartRoutine(isHardcore ? Hardcore() : Casual());
}
