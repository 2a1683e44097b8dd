/// <summary>
/// Narrator texts and holding the craft still. A text slows the game to a fifth while it is on
/// screen and gives that slow-down back when it ends or is skipped, also when a newer text has
/// replaced it, so overlapping texts leave the game at the speed it had before the first of them.
/// </summary>
public sealed partial class GeneralDataManager
{
    // The slow pace plays the panel's clip at this speed; held until dismissed, the clip stops this far in (where the text is fully shown).
    private const float SlowPaceSpeed = 0.5f;
    private const float HeldClipShare = 0.5f;

    private const string ReplacedLine = "nope, new one kicked in so I'm not gonna stop the new one";

    // Texts whose slow-down a skip has already given back, by the number each text was given.
    private readonly List<int> skippedNarratorTexts = [];
    private int narratorTextsStarted;

    // The number of the text on the panel's label; 0 while none waits for its end.
    private int narratorOnLabel;

    // The text on the label: its index in the scene's texts, the words shown and their language,
    // so a language switch while it shows puts the same text on screen in the new language.
    private int narratorIndexOnLabel;
    private string? narratorWordsOnLabel;
    private string? narratorLanguageOnLabel;

    /// <summary>
    /// Shows narrator text <paramref name="n"/> after <paramref name="m"/> seconds with the game
    /// slowed to a fifth; with <paramref name="mybool"/> the craft is held still from the start
    /// until the text's clip has ended. The end of every text releases the craft. The player's reading
    /// pace keeps the text as long as its clip, twice as long, or until the player dismisses it.
    /// </summary>
    public IEnumerator<Wait> NarratorTextSequence(int n, int m, bool mybool)
    {
        Skipped = false;
        if (!NarratorAnchor.Exists())
        {
            yield break;
        }

        // A scene without this text shows nothing for it, rather than an empty panel.
        if (n < 0 || n >= text.Length)
        {
            Log.Error("Narrator text " + Invariant(n) + " is not in this scene's texts");
            yield break;
        }

        var number = ++narratorTextsStarted;
        if (mybool)
        {
            FreezeCraft();
        }

        yield return Wait.Seconds(m);
        Time.TimeScale *= 0.2f;
        if (!NarratorAnchor.Exists())
        {
            PanelGone(number);
            yield break;
        }

        NarratorAnchor.SetActive(false);
        yield return Wait.EndOfFrame;
        if (!NarratorAnchor.Exists())
        {
            PanelGone(number);
            yield break;
        }

        NarratorAnchor.SetActive(true);
        var label = Narrator.Exists() ? Narrator.GetComponent<TextLabel>() : null;
        var shown = text[n].Resolve(World.Localization);
        if (label is not null)
        {
            label.Text = shown;
        }

        World.Audio.Play(GameSounds.NarratorText);

        // Skipped speaks of the text on screen, and this one has not been skipped yet.
        narratorOnLabel = number;
        narratorIndexOnLabel = n;
        narratorWordsOnLabel = shown;
        narratorLanguageOnLabel = World.Localization.CurrentLanguage;
        Skipped = false;
        var pace = World.Options.Current.ReadingPace;
        var length = PlayPanelClip(pace);
        if (pace != ReadingPace.UntilDismissed)
        {
            yield return Wait.Seconds(length);
        }
        else
        {
            // The clip stops while the text is fully shown and waits for the player (or a newer text).
            yield return Wait.Seconds(length * HeldClipShare);
            HoldPanelClip(0f);
            while (!Skipped && narratorOnLabel == number && NarratorAnchor.Exists() && NarratorAnchor.ActiveSelf)
            {
                yield return Wait.NextFrame;
            }

            if (narratorOnLabel == number)
            {
                HoldPanelClip(1f);
            }
        }

        ReleaseCraft();

        // The text is compared with what this routine put on the label (in the language shown
        // now, when the player switched while it was on screen), so a language switch does not
        // count as a newer text.
        if (narratorOnLabel == number && narratorWordsOnLabel is { } words)
        {
            shown = words;
        }

        var stillShown = label is null ? narratorOnLabel == number : label.Text == shown;
        EndNarratorText(number, replaced: !stillShown);
    }

    /// <summary>
    /// Hides the narrator text on screen and gives its slow-down back; its routine then ends
    /// without giving it back again. With no text on screen it does nothing, so the key that
    /// skips can be pressed at any time without speeding the game up.
    /// </summary>
    public void skipNatrrator()
    {
        if (Skipped || narratorOnLabel == 0 || !NarratorAnchor.Exists() || !NarratorAnchor.ActiveSelf)
        {
            return;
        }

        Skipped = true;
        skippedNarratorTexts.Add(narratorOnLabel);
        NarratorAnchor.SetActive(false);
        Time.TimeScale *= 5f;
    }

    // Every frame: a text on screen follows a language switch.
    private void KeepNarratorTextInLanguage()
    {
        var language = World.Localization.CurrentLanguage;
        if (narratorOnLabel == 0 || ReferenceEquals(language, narratorLanguageOnLabel) || language == narratorLanguageOnLabel)
        {
            return;
        }

        narratorLanguageOnLabel = language;
        var label = Narrator.Exists() ? Narrator.GetComponent<TextLabel>() : null;
        if (label is null || label.Text != narratorWordsOnLabel)
        {
            return;
        }

        narratorWordsOnLabel = text[narratorIndexOnLabel].Resolve(World.Localization);
        label.Text = narratorWordsOnLabel;
    }

    /// <summary>Holds the craft still for <paramref name="n"/> seconds of game time; without a craft it only waits.</summary>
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

    // Plays the panel's clip from its start (a newer text gets its whole fade-in and hold) and
    // returns how long it lasts: at half speed, twice as long, for the slow reading pace.
    private float PlayPanelClip(ReadingPace pace)
    {
        var animation = NarratorAnchor!.GetComponent<AnimationPlayer>();
        if (animation?.Clip is not { } clip)
        {
            return 0f;
        }

        animation.Speed = pace == ReadingPace.Slow ? SlowPaceSpeed : 1f;
        animation.Restart(clip);
        return clip.Length / animation.Speed;
    }

    private void HoldPanelClip(float speed)
    {
        if (NarratorAnchor.Exists() && NarratorAnchor.GetComponent<AnimationPlayer>() is { } animation)
        {
            animation.Speed = speed;
        }
    }

    private void EndNarratorText(int number, bool replaced)
    {
        if (replaced)
        {
            Log.Info(ReplacedLine);
        }
        else
        {
            if (NarratorAnchor.Exists())
            {
                NarratorAnchor.SetActive(false);
            }

            narratorOnLabel = 0;
        }

        GiveBackSlowDown(number);
    }

    // A panel removed while its text waited: the text cannot show, so it only undoes what it did.
    private void PanelGone(int number)
    {
        ReleaseCraft();
        GiveBackSlowDown(number);
    }

    private void GiveBackSlowDown(int number)
    {
        if (!skippedNarratorTexts.Remove(number))
        {
            Time.TimeScale *= 5f;
        }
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
