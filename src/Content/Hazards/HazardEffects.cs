namespace Ostrel.Content;

/// <summary>
/// The hazards' effects. A hurting effect carries a small trigger with an enemy weapon's tag for as
/// long as its sparks fly, so whatever it appears on (the craft, its shield) takes that weapon's
/// damage once; it lies on the hazards' effect layer, which lasers pass through.
/// </summary>
public static class HazardEffects
{
    /// <summary>Sparks of <paramref name="color"/> that hurt what they appear on, as weapon <paramref name="tag"/>.</summary>
    public static Template Hurting(string name, string tag, Color color, float radius) => new(name, world =>
    {
        var effect = new GameObject(world, name) { Tag = tag, Layer = HazardLayers.Effects };
        effect.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        EffectTemplates.AddBurst(effect, Sparks(color, 14, 6f));
        return effect;
    })
    { Pooled = true };

    /// <summary>A harmless burst of <paramref name="count"/> sparks of <paramref name="color"/>.</summary>
    public static Template Sparks(string name, Color color, int count, float speed) =>
        EffectTemplates.Burst(name, Sparks(color, count, speed));

    private static EffectLook Sparks(Color color, int count, float speed) => new(
        Color.Lerp(color, Color.White, 0.35f), color.WithAlpha(0f), count, new FloatRange(speed * 0.4f, speed), new FloatRange(0.12f, 0.3f), new FloatRange(0.2f, 0.4f));
}
