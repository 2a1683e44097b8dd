namespace Ostrel.Content;

/// <summary>The head-up display's clips: the health bar's flashes, the shield gauge's break and recovery, the level-up and the hints.</summary>
public static class HudClips
{
    /// <summary>The path of the shield gauge's fill from the object that plays the shield clips.</summary>
    public const string ShieldFillPath = "ShieldFrame/ShieldFill";

    /// <summary>The path of the "shield down" label from the same object.</summary>
    public const string ShieldBrokenPath = "ShieldBroken";

    /// <summary>The health bar's default clip, on a hull hit: it flares red.</summary>
    public static AnimationClip HealthBarDamage() => new AnimationClip("HealthBarDamage")
        .AddColor<Image>("", (0f, HudPalette.Damage), (0.3f, HudPalette.Health));

    /// <summary>
    /// The health bar's flash on a shield hit: a glint in a colour of the hull's own, so the hull bar
    /// never looks like the shield gauge.
    /// </summary>
    public static AnimationClip HealthBarShieldFlash() => new AnimationClip("HealthBarShieldFlash_Damage")
        .AddColor<Image>("", (0f, Color.White), (0.08f, HudPalette.HullGlint), (0.3f, HudPalette.Health));

    /// <summary>The shield breaks: the gauge empties and turns red, and "shield down" blinks.</summary>
    public static AnimationClip ShieldDown() => new AnimationClip("ShieldDown")
        .AddFloat<Image>(ShieldFillPath, "fillAmount", (0f, 0f))
        .AddColor<Image>(ShieldFillPath, (0f, HudPalette.ShieldBroken))
        .AddActive(ShieldBrokenPath, (0f, true))
        .AddFloat<TextLabel>(ShieldBrokenPath, "alpha", (0f, 1f), (0.15f, 0.2f), (0.3f, 1f), (0.45f, 0.2f), (0.6f, 1f));

    /// <summary>The shield is back: the gauge refills at once in a flash of white.</summary>
    public static AnimationClip ShieldRecover() => new AnimationClip("ShieldRecover")
        .AddFloat<Image>(ShieldFillPath, "fillAmount", (0f, 0f), (0.5f, 1f))
        .AddColor<Image>(ShieldFillPath, (0f, Color.White), (0.5f, HudPalette.Shield))
        .AddActive(ShieldBrokenPath, (0f, false));

    /// <summary>The weapon level's default clip, on each upgrade: the number jumps and glows.</summary>
    public static AnimationClip WeaponLevelUp(string textPath) => new AnimationClip("WeaponLevelUp")
        .AddScale("", (0f, Vector3.One), (0.08f, new Vector3(1.6f, 1.6f, 1f)), (0.45f, Vector3.One))
        .AddColor<TextLabel>(textPath, (0f, Color.White), (0.5f, HudPalette.Weapon));

    /// <summary>A tutorial prompt's default clip: it fades in and stays until the prompt is done.</summary>
    public static AnimationClip Prompt(string name) => new AnimationClip(name)
        .AddFloat<CanvasGroup>("", "alpha", (0f, 0f), (0.35f, 1f));

    /// <summary>A hint's default clip: it fades in, stays a few seconds and fades out.</summary>
    public static AnimationClip Hint(string name) => new AnimationClip(name)
        .AddFloat<CanvasGroup>("", "alpha", (0f, 0f), (0.4f, 1f), (3.6f, 1f), (4.2f, 0f));
}
