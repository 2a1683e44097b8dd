/// <summary>
/// The manager's changes to the game's time scale: slow motion once the craft or the boss is gone,
/// a short slow-motion pulse, pause, resume and fast forward. They multiply the scale, so they
/// compound with the narrator's slow-down and the weapon upgrades' pulse.
/// </summary>
public sealed partial class GeneralDataManager
{
    // Pauses not yet resumed; the effects stay held while any is open.
    private int openPauses;

    /// <summary>True while a pause is open: the craft takes no steering or firing from the player meanwhile.</summary>
    public bool IsPaused => openPauses > 0;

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

    /// <summary>A short slow-motion pulse: a fiftieth of the speed for 0.3 seconds of game time.</summary>
    public IEnumerator<Wait> SlowmoActiveCoroutine()
    {
        Time.TimeScale *= 0.02f;
        yield return Wait.Seconds(0.3f);
        Time.TimeScale *= 50f;
    }

    /// <summary>
    /// Slows the game to a twentieth. Pauses compound: two calls need two <see cref="UnPause"/>
    /// calls. The pause panel never pauses twice, so the player's one resume always ends it.
    /// </summary>
    public void Pause()
    {
        Time.TimeScale *= 0.05f;
        openPauses++;

        // A pause holds the effects; the music plays on.
        World.Audio.Paused = true;
    }

    /// <summary>Undoes one <see cref="Pause"/>: twenty times the speed, also without a pause.</summary>
    public void UnPause()
    {
        Time.TimeScale *= 20f;
        openPauses = Math.Max(0, openPauses - 1);
        World.Audio.Paused = openPauses > 0;
    }

    /// <summary>Runs the game at five times its speed; this also ends a pause.</summary>
    public void FastForward()
    {
        openPauses = 0;
        World.Audio.Paused = false;
        Time.TimeScale = 5f;
    }
}
