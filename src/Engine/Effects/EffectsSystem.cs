namespace Ostrel.Engine;

/// <summary>
/// The world's running particle effects: simulated each frame in game time, after routines and
/// before late steps. Effects draw from their own random stream so that how an effect looks never
/// changes the game's own random sequence.
/// </summary>
public sealed class EffectsSystem
{
    private readonly List<ParticleEffect> effects = [];

    internal EffectsSystem(World world)
    {
        World = world;
        Random = new WorldRandom(unchecked(world.Seed ^ 0x5EED_F00D));
    }

    /// <summary>The world the effects run in.</summary>
    public World World { get; }

    /// <summary>The random stream of particle emission.</summary>
    public WorldRandom Random { get; }

    /// <summary>The number of effects being simulated (enabled, on active objects).</summary>
    public int ActiveCount => effects.Count;

    /// <summary>The particles alive in every simulated effect, counted now (one visit per effect).</summary>
    public int CountLiveParticles()
    {
        var total = 0;
        foreach (var effect in effects)
        {
            total += effect.ParticleCount;
        }

        return total;
    }

    /// <summary>Makes room for <paramref name="more"/> effects beside those running now.</summary>
    internal void Reserve(int more) => effects.EnsureCapacity(effects.Count + more);

    internal void Add(ParticleEffect effect)
    {
        if (effect.SystemSlot < 0)
        {
            effect.SystemSlot = effects.Count;
            effects.Add(effect);
        }
    }

    internal void Remove(ParticleEffect effect)
    {
        var slot = effect.SystemSlot;
        if (slot < 0)
        {
            return;
        }

        var last = effects[^1];
        effects[slot] = last;
        last.SystemSlot = slot;
        effects.RemoveAt(effects.Count - 1);
        effect.SystemSlot = -1;
    }

    /// <summary>Simulates every running effect by <paramref name="deltaTime"/> seconds of game time.</summary>
    internal void Advance(float deltaTime)
    {
        if (effects.Count == 0)
        {
            return;
        }

        var gravity = World.Physics.Gravity;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            try
            {
                // Found done after its last frame: removed now, at the frame's end.
                if (effect.DestroyWhenDone && !effect.IsAlive)
                {
                    effect.DestroyWhenDone = false;
                    World.Destroy(effect.GameObject);
                    continue;
                }

                effect.Simulate(deltaTime, gravity);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                BehaviourRunner.Report(World.Log, effect, nameof(ParticleEffect.Simulate), e);
            }
        }
    }
}
