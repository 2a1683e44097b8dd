/*
 * Checks that a drain wears a shield down step by step, reading its health around the times at
 * which hits are due.
 */
using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

public class ShieldDrainTests
{
    [Fact]
    public void A_drain_takes_its_damage_at_the_first_frame_and_every_gap_until_the_shield_breaks()
    {
        using var f = new HazardFixture().Build();
        var shield = new GameObject(f.World, "Shield");
        var health = shield.AddComponent(new ShieldBehaviour { ShieldFullHealth = 3f });
        shield.AddComponent(new DamageShieldByTime { damage = 1f, damageGap = 0.5f });
        f.Frames(1);
        var on = f.Now;
        Assert.Equal(2f, health.CurrentHealth);

        f.At(on + 0.5f - HazardFixture.Frame);
        Assert.Equal(2f, health.CurrentHealth);
        f.At(on + 0.5f + HazardFixture.Frame);
        Assert.Equal(1f, health.CurrentHealth);
        // Health runs 3, 2, 1, 0: the third hit, due 1 s after the first, empties the shield, and
        // the object goes with it.
        f.At(on + 1f + (2f * HazardFixture.Frame));
        Assert.False(shield.Exists());
    }
}
