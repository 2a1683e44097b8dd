namespace Ostrel.Engine;

/// <summary>The world's animation players, layered controllers and particle effects.</summary>
public sealed partial class World
{
    /// <summary>The animation players and layered controllers of this world.</summary>
    public AnimationSystem Animation => field ??= new AnimationSystem(this);

    /// <summary>The particle effects of this world.</summary>
    public EffectsSystem Effects => field ??= new EffectsSystem(this);

    partial void AdvanceAnimation()
    {
        var deltaTime = Time.DeltaTime;
        Animation.Advance(deltaTime);
        Effects.Advance(deltaTime);
    }
}
