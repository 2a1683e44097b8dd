/// <summary>
/// Narrator texts, holding the craft still, and slow motion. The phase routines, the text panel
/// itself (label, clip, slow-down while a text shows), skipping, pause and fast forward come with
/// the narrator panel.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>
    /// Shows narrator text <paramref name="n"/> after <paramref name="m"/> seconds. Until the panel has
    /// its label and clip, a scene's texts are not shown, and the routine neither slows the game
    /// nor holds the craft.
    /// </summary>
    public IEnumerator<Wait> NarratorTextSequence(int n, int m, bool mybool)
    {
        Skipped = false;
        if (!NarratorAnchor.Exists())
        {
            yield break;
        }
    }

    /// <summary>Holds the craft still for <paramref name="n"/> seconds of game time.</summary>
    public IEnumerator<Wait> BlockInput(float n)
    {
        FreezeCraft();
        yield return Wait.Seconds(n);
        ReleaseCraft();
    }

    /// <summary>Holds the craft still until something releases it (the end of the opening text).</summary>
    public IEnumerator<Wait> StartWithNoMovement()
    {
        FreezeCraft();
        yield break;
    }

    /// <summary>
    /// One step of slow motion once the craft or the boss is gone: the game drops to 2 % speed the
    /// first time, then climbs back by 1/<c>slowdownLength</c> a step and holds at full speed.
    /// </summary>
    public void slowmoActive()
    {
        if (!SMStart && EnableSlowmo)
        {
            Time.TimeScale = 0.02f;
            SMStart = true;
        }

        Time.TimeScale += 1f / slowdownLength;
        Time.TimeScale = Math.Clamp(Time.TimeScale, 0f, 1f);
    }

    private void FreezeCraft()
    {
        if (PM.Exists())
        {
            PM.playerSpeed = 0f;
            PM.rotationSpeed = 0f;
        }
    }

    private void ReleaseCraft()
    {
        if (PM.Exists())
        {
            PM.playerSpeed = PlayerSpeed;
            PM.rotationSpeed = RotationSpeed;
        }
    }
}
