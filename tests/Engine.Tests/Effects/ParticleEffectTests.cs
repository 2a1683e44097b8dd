/*
 * Checks the life of a ParticleEffect, from emission by burst or rate, through motion and fading,
 * to the death of the last particle and the optional removal of its object. Each test attaches a
 * configured effect to an object in a fresh world, runs a set number of frames and reads the
 * particle count, the flags or the particle buffers. Frame counts and frame lengths are chosen so
 * that the expected numbers can be worked out by hand.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Effects;

public class ParticleEffectTests
{
    /// <summary>
    /// The burst comes at time 0 and its particles live 1 s, so with frames of 0.1 s they are there
    /// after frame 9 and gone after frame 10.
    /// </summary>
    [Theory]
    [InlineData(1, true, 10)]
    [InlineData(5, true, 10)]
    [InlineData(9, true, 10)]
    [InlineData(10, false, 0)]
    [InlineData(20, false, 0)]
    public void A_burst_is_alive_until_its_last_particle_dies(int frames, bool alive, int particles)
    {
        var (world, _) = Fixture.NewWorld();
        var effect = new GameObject(world, "CoreDestroyed").AddComponent(new ParticleEffect
        {
            Duration = 0.5f,
            StartLifetime = 1f,
            Bursts = { new ParticleBurst(0f, 10) },
        });

        world.Frames(frames, 0.1f);

        Assert.Equal(alive, effect.IsAlive);
        Assert.Equal(particles, effect.ParticleCount);
        // Emission ends with the 0.5 s cycle, at frame 5, while the particles live on; IsEmitting
        // and IsAlive therefore differ from frame 5 to frame 9.
        Assert.Equal(frames < 5, effect.IsEmitting);
    }

    /// <summary>
    /// The looping row runs 40 frames, or 4 s, well past both cycle and lifetime: an effect that
    /// keeps emitting must not remove its object.
    /// </summary>
    [Theory]
    [InlineData(false, 9, true)]
    [InlineData(false, 10, true)] // the last particle died in this frame: removed in the next
    [InlineData(false, 11, false)]
    [InlineData(true, 40, true)]
    public void An_effect_told_to_clean_up_removes_its_object_the_frame_after_it_finished(bool looping, int frames, bool exists)
    {
        var (world, log) = Fixture.NewWorld();
        var obj = new GameObject(world, "Blast");
        obj.AddComponent(new ParticleEffect
        {
            Duration = 0.5f,
            Looping = looping,
            StartLifetime = 1f,
            Bursts = { new ParticleBurst(0f, 10) },
            DestroyWhenDone = true,
        });

        world.Frames(frames, 0.1f);

        Assert.Equal(exists, obj.Exists());
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// At 20 particles a second, one cycle of 1 s gives 20 and three looped cycles give 60. The
    /// lifetime of 100 s outlasts the run, so the live count equals the number emitted.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 20)]
    [InlineData(3f, true, 60)]
    public void A_rate_emits_over_the_cycle_and_a_looping_effect_keeps_emitting(float seconds, bool looping, int expectedEmitted)
    {
        var (world, _) = Fixture.NewWorld();
        var effect = new GameObject(world, "Muzzle").AddComponent(new ParticleEffect
        {
            Duration = 1f,
            Looping = looping,
            RateOverTime = 20f,
            StartLifetime = 100f,
        });

        // 0.125 is exact in binary, so eight frames add up to 1 s without drift and the count can
        // be compared exactly.
        world.Frames((int)(seconds * 8), 0.125f);

        Assert.Equal(expectedEmitted, effect.ParticleCount);
        Assert.Equal(looping, effect.IsEmitting);
    }

    [Fact]
    public void Particles_fly_in_the_cone_fall_with_gravity_and_change_size_and_colour()
    {
        var (world, _) = Fixture.NewWorld();
        var go = new GameObject(world, "Sparks");
        go.Transform.Position = new Vector3(1f, 2f, 3f);
        var effect = go.AddComponent(new ParticleEffect
        {
            Bursts = { new ParticleBurst(0f, 50) },
            StartLifetime = 2f,
            StartSpeed = 10f,
            SpreadAngle = 10f,
            StartSize = 1f,
            EndSize = 0f,
            StartColor = Color.White,
            EndColor = Color.Red,
            GravityModifier = 1f,
        });

        world.Frames(60, 1f / 60f);

        // One second in, halfway through life: about 10 units along +z (within the 10° cone), 4.9 down.
        Assert.Equal(50, effect.ParticleCount);
        foreach (var p in effect.Positions)
        {
            // At the cone's edge the forward part is 10 * cos 10° = 9.85 and the sideways part 10
            // * sin 10° = 1.74, which sets these bounds.
            Assert.InRange(p.Z - 3f, 9.8f, 10.01f);
            Assert.InRange(p.X - 1f, -1.75f, 1.75f);
        }

        // A single particle may also rise or sink by up to 1.74 from its direction, so the fall is
        // judged on the mean of all 50.
        var meanDrop = effect.Positions.ToArray().Average(p => p.Y - 2f);
        Assert.InRange(meanDrop, -5.2f, -4.5f);

        // At half of the 2 s lifetime the size is midway from 1 to 0, and green midway from
        // white's 1 to red's 0.
        Assert.All(effect.Sizes.ToArray(), s => Assert.Equal(0.5f, s, 3));
        Assert.All(effect.Colors.ToArray(), c => Assert.Equal(0.5f, c.G, 3));
    }

    [Fact]
    public void The_buffer_holds_at_most_its_capacity_and_stop_can_clear()
    {
        var (world, _) = Fixture.NewWorld();
        var effect = new GameObject(world, "Big").AddComponent(new ParticleEffect
        {
            MaxParticles = 5,
            Bursts = { new ParticleBurst(0f, 12) },
            StartLifetime = 10f,
        });

        world.Frames(2);
        // Of the 12 particles asked for, the 7 beyond the capacity are dropped.
        Assert.Equal(5, effect.ParticleCount);
        Assert.Equal(5, effect.Positions.Length);

        effect.Stop(clear: true);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void An_effect_without_play_on_awake_waits_and_a_replay_restarts_the_cycle()
    {
        var (world, _) = Fixture.NewWorld();
        var effect = new GameObject(world, "Pickup").AddComponent(new ParticleEffect
        {
            PlayOnAwake = false,
            Bursts = { new ParticleBurst(0f, 3) },
            StartLifetime = 10f,
        });

        world.Frames(3);
        Assert.False(effect.IsAlive);
        effect.Play();
        world.Frames(70);
        effect.Play();
        world.Frames(1);

        // The first 3 particles outlive the wait, so 6 shows that a replay fires the burst again
        // and leaves living particles alone.
        Assert.Equal(6, effect.ParticleCount);
    }
}
