using Game.Data;

namespace Ostrel.Content;

/// <summary>
/// The effect templates: one burst of sparks each, which removes itself once its sparks have died
/// out. Every weapon has a muzzle flash and an explosion; the shared destruction and pickup effects
/// fill the <see cref="ParticleData"/> record. Bursts are pooled: a burst that has died out waits
/// to be thrown again.
/// </summary>
public static class EffectTemplates
{
    /// <summary>A template called <paramref name="name"/> that throws the sparks of <paramref name="look"/> once.</summary>
    public static Template Burst(string name, EffectLook look) => new(name, world =>
    {
        var effect = new GameObject(world, name);
        AddBurst(effect, look);
        return effect;
    })
    { Pooled = true };

    /// <summary>Gives <paramref name="effect"/> the sparks of <paramref name="look"/>, thrown once, and removes it once they have died out.</summary>
    public static ParticleEffect AddBurst(GameObject effect, EffectLook look)
    {
        var particles = effect.AddComponent(new ParticleEffect
        {
            Duration = MathF.Max(0.05f, look.WaveGap * look.Waves),
            StartLifetime = look.Lifetime,
            StartSpeed = look.Speed,
            StartSize = look.Size,
            EndSize = look.Size.Min * 0.2f,
            StartColor = look.Start,
            EndColor = look.End,
            SpreadAngle = look.Spread,
            GravityModifier = look.Gravity,
            EmitterRadius = look.EmitterRadius,
            MaxParticles = look.Count * look.Waves,
        });
        for (var wave = 0; wave < look.Waves; wave++)
        {
            particles.Bursts.Add(new ParticleBurst(wave * look.WaveGap, look.Count));
        }

        effect.AddComponent<AutoDestructParticles>();
        return particles;
    }

    /// <summary>The muzzle flash of a weapon ("WeaponA", "EnemyWeaponC", …).</summary>
    public static Template Muzzle(string weapon) => Burst(weapon + "Muzzle", WeaponLooks.For(weapon).Muzzle);

    /// <summary>The explosion of a weapon's shot.</summary>
    public static Template Explosion(string weapon) => Burst(weapon + "Explosion", WeaponLooks.For(weapon).Explosion);

    /// <summary>The shared destruction and pickup effects.</summary>
    public static ParticleData Shared() => new()
    {
        ShieldDestroyedPrefab = Burst("ShieldDestroyed", new EffectLook(
            SidePalette.Standard.EnemyHot, SidePalette.Standard.EnemyShield.WithAlpha(0f), 40, new FloatRange(4f, 9f), new FloatRange(0.2f, 0.45f), new FloatRange(0.4f, 0.8f))),
        CoreDestroyedPrefab = Burst("CoreDestroyed", new EffectLook(
            new Color(1f, 0.55f, 0.2f), new Color(1f, 0.1f, 0.05f, 0f), 60, new FloatRange(5f, 12f), new FloatRange(0.3f, 0.6f), new FloatRange(0.5f, 1f), Waves: 2)),
        GoodCoreDestroyedPrefab = Burst("GoodCoreDestroyed", new EffectLook(
            new Color(0.6f, 1f, 0.6f), new Color(0.9f, 1f, 0.9f, 0f), 50, new FloatRange(4f, 10f), new FloatRange(0.3f, 0.55f), new FloatRange(0.5f, 1f))),
        EnemyDestroyedPrefab = Burst("EnemyDestroyed", new EffectLook(
            new Color(1f, 0.8f, 0.3f), new Color(0.8f, 0.1f, 0.05f, 0f), 90, new FloatRange(6f, 16f), new FloatRange(0.4f, 0.9f), new FloatRange(0.7f, 1.4f), Waves: 4, WaveGap: 0.15f, EmitterRadius: 1.5f)),
        PlayerDeadPrefab = Burst("PlayerDead", new EffectLook(
            new Color(0.6f, 0.95f, 1f), new Color(1f, 0.3f, 0.1f, 0f), 70, new FloatRange(4f, 13f), new FloatRange(0.3f, 0.7f), new FloatRange(0.6f, 1.3f), Waves: 3, WaveGap: 0.15f, EmitterRadius: 0.6f)),
        HeathPickUp = Burst("HealthPickUpEffect", new EffectLook(
            new Color(0.4f, 1f, 0.55f), new Color(0.8f, 1f, 0.8f, 0f), 30, new FloatRange(2f, 5f), new FloatRange(0.2f, 0.4f), new FloatRange(0.4f, 0.7f), Gravity: -0.3f)),
        WeaponPickUp = Burst("WeaponPickUpEffect", new EffectLook(
            new Color(1f, 0.85f, 0.25f), new Color(1f, 0.4f, 0.9f, 0f), 45, new FloatRange(3f, 7f), new FloatRange(0.2f, 0.45f), new FloatRange(0.5f, 0.9f), Gravity: -0.3f, Waves: 2)),
    };
}
