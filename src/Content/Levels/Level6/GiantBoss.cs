namespace Ostrel.Content;

/// <summary>
/// Level 6's boss: a walker grown to a giant, its legs stepping and bending as the small one's do,
/// a great torso on its hips and, slung under its belly at the craft's height, a ring of cores
/// behind shields that is its health. The whole giant hangs under the boss's object, so switching
/// that on brings the giant and breaking its last core fells it.
/// </summary>
public static class GiantBoss
{
    /// <summary>Builds the giant at <paramref name="at"/> (on the floor), showing its health on <paramref name="healthFill"/>.</summary>
    public static EnemyBehaviour Build(World world, Vector3 at, float flightHeight, CombatTuning combat, SerpentTuning legs, LevelLook look, int cores, Image healthFill)
    {
        var boss = BossBodies.Build(world, "Giant", at with { Y = flightHeight }, combat, cores, shielded: true, radius: 3.4f, healthFill: healthFill);
        var walker = Walker.Build(world, "GiantWalker", at, legs);
        walker.Transform.SetParent(boss.Transform);
        for (var i = 0; i < 4; i++)
        {
            world.Find("GiantWalkerFoot" + i)?.Transform.SetParent(boss.Transform);
        }

        // The cores ride with the body: their ring hangs under the torso at the craft's height.
        var ring = boss.Transform.Find("Body");
        ring?.SetParent(walker.Transform);
        if (ring is not null)
        {
            ring.LocalPosition = new Vector3(0f, flightHeight - legs.WalkerHipHeight, 0f);
        }

        var hide = Looks.Glowing(look.Wall, Looks.Dim(look.Hue, 0.12f));
        var bone = Looks.Light(look.Accent);
        MeshParts.Add(walker.Transform, "Torso", MeshKind.LowPoly, hide, new Vector3(0f, 2.6f, 0f), new Vector3(3.8f, 4.4f, 3.2f));
        MeshParts.Add(walker.Transform, "Head", MeshKind.LowPoly, hide, new Vector3(0f, 5.6f, 0.6f), new Vector3(1.8f, 1.6f, 1.8f));
        MeshParts.Add(walker.Transform, "EyeLeft", MeshKind.Sphere, bone, new Vector3(-0.45f, 5.8f, 1.45f), new Vector3(0.35f));
        MeshParts.Add(walker.Transform, "EyeRight", MeshKind.Sphere, bone, new Vector3(0.45f, 5.8f, 1.45f), new Vector3(0.35f));
        MeshParts.Add(walker.Transform, "Ribs", MeshKind.Box, bone, new Vector3(0f, 2.6f, 1.62f), new Vector3(2.4f, 0.12f, 0.1f));
        boss.DestroyLocation = walker;
        return boss;
    }
}
