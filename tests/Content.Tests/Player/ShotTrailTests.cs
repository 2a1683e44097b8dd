/*
 * Checks shot trails on a shot built straight from its template and on one in flight. The first
 * test instantiates a shot per weapon and inspects its line without running a frame. The second
 * launches a player's bolt, lets it fly until its trail is full, destroys it and launches again,
 * relying on the pool to hand back the same object so that leftover trail points would show.
 */
using Game.Data;

namespace Ostrel.Content.Tests.Player;

/// <summary>The player's bolts draw a long trail of added light behind them; the enemies' round shots draw none.</summary>
public sealed class ShotTrailTests
{
    private const float Step = 1f / 60f;

    [Theory]
    [InlineData("WeaponA", true)]
    [InlineData("WeaponB", true)]
    [InlineData("EnemyWeaponA", false)]
    [InlineData("EnemyWeaponB", false)]
    [InlineData("EnemyWeaponC", false)]
    [InlineData("EnemyWeaponD", false)]
    public void Only_the_players_shots_draw_a_trail_and_it_is_the_players_light(string weapon, bool trailed)
    {
        var world = new World();
        // No frame runs here, so the line's material and colours are judged as the template sets
        // them.
        var shot = world.Instantiate(ShotTemplates.For(weapon, () => new ProjectileData { Lifetime = 2f, Speed = 30f }));

        var line = shot.GetComponent<LineRenderer>();
        Assert.Equal(trailed, line is not null);
        if (line is not null)
        {
            Assert.True(line.Material.Additive);
            Assert.Equal(ColourSide.Player, SidePalette.Standard.SideOf(line.StartColor));
            Assert.True(line.EndColor.A < 0.05f, "the trail fades out at its end");
        }
    }

    [Fact]
    public void The_trail_grows_to_its_length_behind_the_shot_and_a_reused_shot_starts_without_one()
    {
        var world = new World();
        var records = Records.Create();
        var weapon = records.WeaponA;
        var length = WeaponLooks.WeaponA.Trail;

        var first = ShotLauncher.Launch(world, weapon.Projectile!, Vector3.Zero, VectorMath.LookRotation(Vector3.UnitX), "WeaponA", weapon.Speed, sound: false);
        // Enough frames to fly the trail's whole length, and two more. At a speed of 30, for
        // instance, a frame covers 0.5, so a trail of 3 would take 6 + 2 frames.
        Frames(world, (int)MathF.Ceiling(length / (weapon.Speed * Step)) + 2);
        var line = first.GetComponent<LineRenderer>()!;
        var head = first.Transform.Position;
        Assert.Equal(head, line.GetPosition(0));
        Assert.True(Vector3.Distance(head - (Vector3.UnitX * length), line.GetPosition(1)) < 1e-3f, $"tail at {line.GetPosition(1)}, head at {head}");

        // Back in its pool and fired again far away, the way along +z: no streak back to where it was.
        world.Destroy(first);
        // The frame between destroying and launching comes before the reuse that Assert.Same
        // confirms; with a new object the rest would prove nothing about leftover points.
        Frames(world, 1);
        var again = ShotLauncher.Launch(world, weapon.Projectile!, new Vector3(40f, 0f, 40f), Quaternion.Identity, "WeaponA", weapon.Speed, sound: false);
        Assert.Same(first, again);
        Frames(world, 1);
        // Points from the tail to the head, so it must lie along the new flight, +z, and not the
        // first flight's +x. One frame after launch it may be at most one step long; a nearly zero
        // vector has no usable direction, so that check is passed over.
        var tail = again.Transform.Position - line.GetPosition(1);
        Assert.InRange(tail.Length(), 0f, (weapon.Speed * Step) + 1e-3f);
        Assert.True(tail.Length() < 1e-4f || Vector3.Dot(Vector3.Normalize(tail), Vector3.UnitZ) > 0.99f, $"tail {tail}");
    }

    private static void Frames(World world, int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.RunFrame(Step);
        }
    }
}
