namespace Ostrel.Engine;

/// <summary>Alpha fades: the colour's alpha moves to a target over a duration, in real or game time.</summary>
public abstract partial class Graphic
{
    private float fadeFrom;
    private float fadeTo;
    private float fadeDuration;
    private float fadeElapsed;
    private bool fadeIgnoresTimeScale;

    /// <summary>True while a fade runs.</summary>
    public bool IsFading { get; private set; }

    /// <summary>
    /// Moves the colour's alpha from its current value to <paramref name="alpha"/> over
    /// <paramref name="duration"/> seconds, advanced once per frame after the routines; with
    /// <paramref name="ignoreTimeScale"/> in real time, so it runs at normal speed during slow
    /// motion. A new fade replaces a running one. On an inactive object, or with no duration, the
    /// alpha is set at once.
    /// </summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        if (duration <= 0f || !IsActiveAndEnabled)
        {
            StopFade();
            Alpha = alpha;
            return;
        }

        fadeFrom = Alpha;
        fadeTo = alpha;
        fadeDuration = duration;
        fadeElapsed = 0f;
        fadeIgnoresTimeScale = ignoreTimeScale;
        if (!IsFading)
        {
            IsFading = true;
            World.Interface.AddFade(this);
        }
    }

    /// <summary>Stops a running fade where it is.</summary>
    public void StopFade()
    {
        if (IsFading)
        {
            IsFading = false;
            World.Interface.RemoveFade(this);
        }
    }

    /// <summary>Advances the fade by this frame's time; false once it has ended.</summary>
    internal bool AdvanceFade(GameTime time)
    {
        if (!IsFading)
        {
            return false;
        }

        if (IsDestroyed || !IsActiveAndEnabled)
        {
            // The fade belongs to a visible graphic; one that went away jumps to its end.
            Alpha = fadeTo;
            IsFading = false;
            return false;
        }

        fadeElapsed += fadeIgnoresTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;

        // Frame times summed in floats fall a hair short; a fade of twelve sixtieths ends in twelve frames.
        var t = fadeElapsed >= fadeDuration - 1e-5f ? 1f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        Alpha = fadeFrom + ((fadeTo - fadeFrom) * t);
        if (t >= 1f)
        {
            IsFading = false;
            return false;
        }

        return true;
    }
}
