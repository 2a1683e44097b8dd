/*
 * Checks the ram's cycle of stalking, winding up, charging and resting by stepping frames and
 * reading its state and position. Both tests get their ram from one helper with fixed speeds and
 * distances, and differ in where it starts and whether the target moves. The frame counts follow
 * from those numbers, so changing one in the helper shifts the waits.
 */
using static ChargeMovement;

namespace Ostrel.Game.Tests.Combat;

public class ChargeMovementTests
{
    private static ChargeMovement Ram(SerpentWorld s, GameObject target, Vector3 at, out GameObject tell)
    {
        var ram = s.Point("Ram", at);
        ram.Transform.Rotation = VectorMath.LookRotation(target.Transform.Position - at);
        tell = s.Point("Tell", at);
        tell.Transform.SetParent(ram.Transform);
        return ram.AddComponent(new ChargeMovement
        {
            Target = target,
            Speed = 6f,
            StalkDistance = 10f,
            TellSeconds = 0.5f,
            ChargeSpeed = 30f,
            ChargeDistance = 15f,
            RestSeconds = 0.5f,
            Tell = tell,
        });
    }

    [Fact]
    public void It_stalks_to_its_distance_then_stands_still_with_its_tell_showing_before_it_charges()
    {
        using var s = new SerpentWorld();
        var target = s.Point("Target", Vector3.Zero);
        var ram = Ram(s, target, new Vector3(0f, 0f, 30f), out var tell);
        s.Frames(1);
        Assert.Equal(RamState.Stalking, ram.State);
        Assert.False(tell.ActiveSelf);

        // 20 units to close at 6 a second: it winds up a little after 3.3 s, at its distance.
        s.Frames(210);
        Assert.Equal(RamState.WindingUp, ram.State);
        Assert.True(tell.ActiveSelf);
        var stood = ram.Transform.Position;
        Assert.InRange(stood.Z, 9.5f, 10f);
        s.Frames(20);
        Assert.Equal(stood, ram.Transform.Position);

        // At sixty frames a second the approach takes about 200 frames, so some 10 of wind-up had
        // passed at the first check; 20 more make about 30, and these 12 go past the 0.5 s tell.
        s.Frames(12);
        Assert.Equal(RamState.Charging, ram.State);
        Assert.False(tell.ActiveSelf);
    }

    [Fact]
    public void A_charge_keeps_its_heading_when_the_target_slips_aside_and_runs_its_distance_then_rests_and_winds_up_again()
    {
        using var s = new SerpentWorld();
        var target = s.Point("Target", Vector3.Zero);
        // Starting exactly at the stalk distance of 10 skips the approach, so the first frame
        // already winds up.
        var ram = Ram(s, target, new Vector3(0f, 0f, 10f), out _);
        s.Frames(1);
        Assert.Equal(RamState.WindingUp, ram.State);
        var from = ram.Transform.Position;
        s.Frames(31);
        Assert.Equal(RamState.Charging, ram.State);

        // The pilot dodges sideways: the ram rushes on straight down its locked line.
        target.Transform.Position = new Vector3(8f, 0f, 0f);
        s.Frames(20);
        var moved = ram.Transform.Position - from;
        Assert.Equal(0f, moved.X, 3);
        Assert.True(moved.Z < -9f, "it charged along its heading");

        s.Frames(12);
        Assert.Equal(RamState.Resting, ram.State);
        // At sixty frames a second a charge moves 0.5 a frame, so it may end up to one step past
        // 15.
        Assert.InRange((ram.Transform.Position - from).Length(), 15f, 15.6f);
        var rested = ram.Transform.Position;
        s.Frames(20);
        Assert.Equal(rested, ram.Transform.Position);
        // Rested, it stalks again, and the craft being near it winds up for the next charge at once.
        s.Frames(12);
        // The ram rests near z = -5 and the target stands at x = 8, about 9.4 apart and so inside
        // the stalk distance of 10.
        Assert.Equal(RamState.WindingUp, ram.State);
    }
}
