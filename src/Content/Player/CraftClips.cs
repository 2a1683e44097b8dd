namespace Ostrel.Content;

/// <summary>The craft's own clips: the hit flash of the hull and the flash of the shield bubble.</summary>
public static class CraftClips
{
    /// <summary>The craft's default clip, played on every hit: the body jolts and the hull glows red.</summary>
    public static AnimationClip PlayerHit() => new AnimationClip("PlayerHit")
        .AddScale(CraftBody.GroupName, (0f, Vector3.One), (0.06f, new Vector3(1.12f, 0.85f, 1.12f)), (0.2f, Vector3.One))
        .AddColor<MeshRenderer>(
            CraftBody.HullPath,
            "emission",
            (0f, CraftPalette.Hit),
            (0.25f, new Color(0.02f, 0.05f, 0.08f)));

    /// <summary>The root's clip: the whole craft back on the ground plane without a delay.</summary>
    public static AnimationClip LerpDownToGroundNoDelay() => new AnimationClip("LerpDownToGroundNoDelay")
        .AddPosition("", (0f, Vector3.Zero), (0.02f, Vector3.Zero));

    /// <summary>The bubble's flash on a shield hit: it swells and lights up for a moment.</summary>
    public static AnimationClip ForceFieldFlash(Vector3 restScale) => new AnimationClip(ForceFieldBubble.FlashClip)
        .AddScale("Skin", (0f, restScale * 1.12f), (0.25f, restScale))
        .AddFloat<MeshRenderer>("Skin", "alpha", (0f, 0.55f), (0.25f, 0.14f))
        .AddColor<MeshRenderer>("Skin", "emission", (0f, new Color(0.7f, 1f, 1f)), (0.25f, Color.Lerp(Color.Black, CraftPalette.Shield, 0.35f)));
}
