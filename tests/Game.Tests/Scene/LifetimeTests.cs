/*
 * Checks four components that remove their own object: after a set time, when another object is
 * gone, almost at once, and when particles have died out. The tests use a bare ArenaFixture
 * without Build, attach the component to a plain object and step the clock. They check that the
 * object is still there just before its end as well as gone after it, since a removal that comes
 * too early is as wrong as one that fails to come.
 */
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Scene;

public class LifetimeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_with_a_lifetime_of_2_leaves_its_effect_at_2_s_and_goes_at_2_1_s(bool withParticle)
    {
        using var f = new ArenaFixture();
        var obj = new GameObject(f.World, "Timed");
        obj.Transform.Position = new Vector3(3f, 0f, 1f);
        obj.AddComponent(new SelfDestructByTime { Lifetime = 2f, DestroyWithParticle = withParticle, DestroyParticle = f.Effect("Puff") });
        f.Frames(1);
        // The lifetime counts from the object's first frame, so the check times are offsets from
        // this moment.
        var firstFrame = f.World.Time.Time;

        // Frames come every 1/60 s: each check sits clearly between two of them.

        f.At(firstFrame + 1.98f);
        Assert.Equal(0, f.Spawns("Puff"));
        f.At(firstFrame + 2.005f);
        Assert.Equal(withParticle ? 1 : 0, f.Spawns("Puff"));
        Assert.True(obj.Exists());
        f.At(firstFrame + 2.08f);
        Assert.True(obj.Exists());
        f.At(firstFrame + 2.11f);
        Assert.False(obj.Exists());
        // Counted again after the object has gone, so that its removal is seen to leave no second
        // effect.
        Assert.Equal(withParticle ? 1 : 0, f.Spawns("Puff"));
    }

    [Fact]
    public void An_object_goes_at_the_end_of_the_first_frame_its_target_is_found_gone()
    {
        using var f = new ArenaFixture();
        var target = new GameObject(f.World, "Target");
        var follower = new GameObject(f.World, "Follower");
        follower.AddComponent(new DestroyIfOtherDestroy { Target = target });
        var orphan = new GameObject(f.World, "Orphan");
        // With no target set, the component treats the object as one whose target is gone.
        orphan.AddComponent(new DestroyIfOtherDestroy());
        f.Frames(3);
        Assert.True(follower.Exists());
        Assert.False(orphan.Exists());

        // The target is removed before the next frame starts, so a single frame is enough for the
        // follower to notice and go.
        f.World.DestroyImmediate(target);
        f.Frames(1);
        Assert.False(follower.Exists());
    }

    [Fact]
    public void A_pushback_lives_a_tenth_of_a_second_and_logs_every_frame_until_then()
    {
        using var f = new ArenaFixture();
        var pushback = new GameObject(f.World, "Pushback");
        pushback.AddComponent<DestroyStraightAway>();
        var frames = 0;
        // The cap ends the loop if the object stays. That would happen if each frame's new request
        // restarted the 0.1 s wait.
        while (pushback.Exists() && frames < 60)
        {
            f.Frames(1);
            frames++;
        }

        // Frames at 1/60 s: the first request at the first frame stands, 0.1 s later it is gone.
        Assert.InRange(frames, 6, 8);
        // One line per counted frame means that the frame in which the object goes is logged too.
        Assert.Equal(frames, f.Log.Messages.Count(l => l == "PushbackDestoyed"));
    }

    [Fact]
    public void An_effect_removes_itself_once_its_particles_are_gone()
    {
        using var f = new ArenaFixture();
        var effect = new GameObject(f.World, "Sparks");
        // The burst comes at time zero and its particles live 0.3 s, longer than the 0.2 s of
        // emission, so the object has to outlast Duration.
        var particles = new ParticleEffect { Duration = 0.2f, StartLifetime = 0.3f };
        particles.Bursts.Add(new ParticleBurst(0f, 10));
        effect.AddComponent(particles);
        effect.AddComponent<AutoDestructParticles>();
        var loop = new GameObject(f.World, "Loop");
        // A looping effect keeps emitting and so does not run out of particles; the bare object
        // below has no effect to wait for. Both must stay.
        loop.AddComponent(new ParticleEffect { Looping = true, RateOverTime = 20f });
        loop.AddComponent<AutoDestructParticles>();
        var bare = new GameObject(f.World, "Bare");
        bare.AddComponent<AutoDestructParticles>();

        f.Seconds(0.3f);
        Assert.True(effect.Exists());
        f.Seconds(0.5f);
        Assert.False(effect.Exists());
        Assert.True(loop.Exists());
        Assert.True(bare.Exists());
    }
}
