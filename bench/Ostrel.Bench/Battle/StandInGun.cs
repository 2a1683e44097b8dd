using Game.Data;

namespace Ostrel.Bench.Battle;

/// <summary>A gun the battle's director pulls: one shot through the game's launcher toward a point.</summary>
internal sealed class StandInGun : Behaviour
{
    public ProjectileData? Weapon;
    public string ShotTag = "";

    public void FireAt(Vector3 target)
    {
        var weapon = Weapon!;
        var from = Transform.Position;
        var rotation = VectorMath.LookRotation(target - from);
        ShotLauncher.Launch(World, weapon.Projectile!, from, rotation, ShotTag, weapon.Speed);
    }
}
