using Game.Data;

namespace Ostrel.Bench.Battle;

/// <summary>
/// The battle's stand-in for an enemy (or, tagged "Player", for the craft's side): a solid box that
/// shots explode on, with a <see cref="StandInGun"/> in front of it. Real enemies replace it through
/// <see cref="BattleSetup.BuildEnemy"/>.
/// </summary>
internal static class StandInEnemy
{
    public static GameObject Build(World world, Vector3 position, Vector3 facing, string tag, ProjectileData weapon, string shotTag)
    {
        var body = new GameObject(world, tag == "Player" ? "StandInCraft" : "StandInEnemy") { Tag = tag };
        body.Transform.SetPositionAndRotation(position, VectorMath.LookRotation(facing));
        body.AddComponent(new BoxCollider { Size = new Vector3(1.5f, 1.5f, 1.5f) });
        var muzzle = new GameObject(world, "Muzzle", body.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0f, 1.6f);
        muzzle.AddComponent(new StandInGun { Weapon = weapon, ShotTag = shotTag });
        return body;
    }
}
