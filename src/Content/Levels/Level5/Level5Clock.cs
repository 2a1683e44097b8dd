using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The clock face of "The Cycle": a round wall of silver blocks inside the square yard, twelve
/// hour marks and a dial on the floor, the hour cores of phase A, the laser hands that start to
/// turn once those are gone, and the turrets at the flanks.
/// </summary>
public static class Level5Clock
{
    /// <summary>The round wall and the face.</summary>
    public static void Face(World world, LevelLook look, Level5Tuning tuning, float wallHeight)
    {
        const int Blocks = 40;
        var length = (MathF.Tau * tuning.RimRadius / Blocks) + 0.8f;
        for (var i = 0; i < Blocks; i++)
        {
            var yaw = i * 360f / Blocks;
            var at = Around(yaw, tuning.RimRadius + 0.7f, 0f);
            var block = LevelArena.Wall(world, look, "RimBlock", at, new Vector3(length, wallHeight, 1.4f));
            block.Transform.Rotation = VectorMath.Euler(0f, yaw, 0f);
        }

        var face = new GameObject(world, "ClockFace");
        // Inlaid silver, lit and barely glowing: bright white slivers on the floor read as the craft's shots.
        var mark = Looks.Trim(Looks.Dim(look.Accent, 0.45f));
        for (var hour = 0; hour < 12; hour++)
        {
            var yaw = hour * 30f;
            var size = hour % 3 == 0 ? new Vector3(0.5f, 0.04f, 3.2f) : new Vector3(0.25f, 0.04f, 1.8f);
            MeshParts.Add(face.Transform, "Hour" + hour, MeshKind.Box, mark, Around(yaw, tuning.RimRadius - 3.2f, 0.03f), size, new Vector3(0f, yaw, 0f));
        }

        // The dial is the laser hands' base: it glows in the beams' red, not in the level's teal.
        MeshParts.Add(face.Transform, "Dial", MeshKind.Cylinder, Looks.Glowing(look.Wall, Looks.Dim(HazardPalette.Laser, 0.12f)), new Vector3(0f, 0.02f, 0f), new Vector3(7f, 0.04f, 7f));
        MeshParts.Add(face.Transform, "DialRing", MeshKind.Cylinder, Looks.Trim(Looks.Dim(HazardPalette.Laser, 0.6f)), new Vector3(0f, 0.01f, 0f), new Vector3(7.6f, 0.03f, 7.6f));
    }

    /// <summary>Phase A: three hour cores on obelisks, at twelve, four and eight o'clock.</summary>
    public static void HourCores(World world, GameObject group, LevelLook look, Level5Tuning tuning, float height)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0f, 120f, 240f])
        {
            var post = new GameObject(world, "HourCore", group.Transform);
            post.Transform.Position = Around(yaw, tuning.HourRadius, height);
            MeshParts.Add(post.Transform, "Obelisk", MeshKind.Box, Looks.Glowing(look.Wall, Looks.Dim(look.Hue, 0.15f)), new Vector3(0f, -height * 0.5f - 0.5f, 0f), new Vector3(0.9f, height - 1f, 0.9f), new Vector3(0f, 45f, 0f));
            MeshParts.Add(post.Transform, "Halo", MeshKind.Cylinder, Looks.Light(SidePalette.Standard.ForHostile(look.Hue, CombatPalette.EvilCore)), new Vector3(0f, -0.9f, 0f), new Vector3(2f, 0.05f, 2f));
            var core = CombatCores.Core(world, post.Transform, "Core", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, tuning.HourCoreHealth, 0.9f);
            CombatCores.Marker(world, post.Transform, "Marker", new Vector3(0f, 2.4f, 0f), core.GameObject);
            post.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IgnoreEnemyCount = true });
        }
    }

    /// <summary>The clock's hands: two lasers at the centre, one slow and one quicker, turning opposite ways.</summary>
    public static void Hands(World world, GameObject group, Level5Tuning tuning)
    {
        var hour = LaserEmitters.Laser(world, new Vector3(0f, 0f, 0.6f), Quaternion.Identity, tuning.HourHand);
        hour.Name = "HourHand";
        hour.Transform.SetParent(group.Transform);
        var minute = LaserEmitters.Laser(world, new Vector3(0f, 0f, -0.6f), VectorMath.Euler(0f, 180f, 0f), tuning.MinuteHand);
        minute.Name = "MinuteHand";
        minute.Transform.SetParent(group.Transform);
    }

    /// <summary>Two turrets of type A at two and ten o'clock, near the rim.</summary>
    public static void Turrets(World world, GameObject group, Level5Tuning tuning)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[60f, 300f])
        {
            var turret = GunTurrets.TypeA(world, Around(yaw, tuning.RimRadius - 6f, 0f), VectorMath.Euler(0f, yaw + 180f, 0f), tuning.Turrets);
            turret.Transform.SetParent(group.Transform);
        }
    }

    /// <summary>The point at <paramref name="yaw"/> degrees round from twelve o'clock (+z), <paramref name="radius"/> out, at <paramref name="height"/>.</summary>
    public static Vector3 Around(float yaw, float radius, float height)
    {
        var r = yaw * VectorMath.Deg2Rad;
        return new Vector3(MathF.Sin(r) * radius, height, MathF.Cos(r) * radius);
    }
}
