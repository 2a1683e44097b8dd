namespace Ostrel.Content;

/// <summary>
/// Level 6's boss: a giant on four long legs that step and bend as the little walker's do, a
/// hunched barrel chest on its hips, a horned skull with a glowing gaze and a jaw, long arms
/// hanging to its fists, and, slung in a harness under its belly at the craft's height, the ring
/// of shielded cores that is its health. Its head stands higher than the camera flies: it towers
/// over the frame. The whole giant hangs under the boss's object, so switching that on brings the
/// giant and breaking its last core fells it.
/// </summary>
public static class GiantBoss
{
    private static readonly Color Hide = new(0.26f, 0.27f, 0.14f);
    private static readonly Color Bone = new(0.52f, 0.42f, 0.26f);
    private static readonly Color Gaze = new(1f, 0.5f, 0.12f);

    /// <summary>The giant's legs: the walker's, set wide and thick.</summary>
    public static WalkerBuild Build(LevelLook look) => new()
    {
        Spread = 2.4f,
        Bulk = 3.2f,
        OwnBody = false,
        Shell = Looks.Glowing(Hide, Looks.Dim(look.Hue, 0.08f)),
        Joint = Looks.Glowing(Bone, Looks.Dim(Gaze, 0.1f)),
        Print = Looks.Light(Looks.Dim(Gaze, 0.4f)),
    };

    /// <summary>The harness round the giant's cores, the body its ring of cores wears.</summary>
    public static BossBody Body(Records records) => new()
    {
        Dress = (body, radius) => Harness(GiantShapes.Of(records), body, radius),
        Debris = Bone,
        MarkerLift = 2.6f,
    };

    /// <summary>Builds the giant at <paramref name="at"/> (on the floor), showing its health on <paramref name="healthFill"/>.</summary>
    public static EnemyBehaviour Build(World world, Records records, Vector3 at, float flightHeight, CombatTuning combat, SerpentTuning legs, LevelLook look, int cores, Image healthFill)
    {
        var boss = BossBodies.Build(world, "Giant", at with { Y = flightHeight }, combat, cores, shielded: true, radius: 3.4f, healthFill: healthFill, shape: Body(records));
        var walker = Walker.Build(world, "GiantWalker", at, legs, Build(look));
        walker.Transform.SetParent(boss.Transform);
        for (var i = 0; i < 4; i++)
        {
            world.Find("GiantWalkerFoot" + i)?.Transform.SetParent(boss.Transform);
        }

        // The cores ride with the body: their ring hangs under the torso at the craft's height.
        var ring = boss.Transform.Find(BossBodies.BodyName);
        ring?.SetParent(walker.Transform);
        if (ring is not null)
        {
            ring.LocalPosition = new Vector3(0f, flightHeight - legs.WalkerHipHeight, 0f);
        }

        Torso(GiantShapes.Of(records), walker.Transform, look, legs.WalkerHipHeight - flightHeight);
        boss.DestroyLocation = walker;
        return boss;
    }

    // Everything above the hips, under the walker's body (at hip height); "drop" is how far below the hips the cores hang.
    private static void Torso(GiantShapes shapes, Transform hips, LevelLook look, float drop)
    {
        var hide = Looks.Glowing(Hide, Looks.Dim(look.Hue, 0.1f));
        var bone = Looks.Glowing(Bone, Looks.Dim(Bone, 0.05f));
        var gaze = Looks.Light(Gaze);
        var library = shapes.Library;

        MeshParts.Add(hips, "Pelvis", library.Armour, hide, new Vector3(0f, 0.2f, 0f), new Vector3(6f, 4f, 4.5f));

        // The chest leans forward over the hips, as a heavy thing leans into its stride.
        var chest = MeshParts.Point(hips, "Chest", new Vector3(0f, 0.6f, 0f), new Vector3(14f, 0f, 0f));
        MeshParts.Add(chest.Transform, "Barrel", shapes.Chest, hide, Vector3.Zero, new Vector3(3.2f, 8.5f, 2.5f));
        MeshParts.Add(chest.Transform, "Breastplate", library.Armour, bone, new Vector3(0f, 4.6f, 2.2f), new Vector3(3.6f, 1.4f, 3.4f), new Vector3(-80f, 0f, 0f));
        for (var i = 0; i < 3; i++)
        {
            MeshParts.Add(chest.Transform, "Rib" + i, library.Armour, bone, new Vector3(0f, 2.2f + (i * 1.1f), 2.45f), new Vector3(4.4f - (i * 0.4f), 0.6f, 0.5f), new Vector3(-75f, 0f, 0f));
        }

        MeshParts.Add(chest.Transform, "Spine", library.Ridge, bone, new Vector3(0f, 4f, -2.3f), new Vector3(1.8f, 1.6f, 1f), new Vector3(0f, 90f, -90f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var shoulder = new Vector3(side * 3.6f, 7f, 0.2f);
            MeshParts.Add(chest.Transform, "Pauldron", library.Armour, bone, shoulder + new Vector3(0f, 0.7f, 0f), new Vector3(3f, 2.6f, 3f), new Vector3(0f, 0f, side * -25f));
            var arm = MeshParts.Point(chest.Transform, "Arm", shoulder, new Vector3(-14f, 0f, side * -8f));
            MeshParts.Add(arm.Transform, "Limb", shapes.Arm, hide, Vector3.Zero, new Vector3(2.4f, 5f, 2.4f));
            MeshParts.Add(arm.Transform, "Fist", shapes.Fist, bone, new Vector3(0.5f, -7.8f, 2.8f), new Vector3(2.2f));
        }

        // The head: a horned skull on a short neck, its gaze and jaw toward the craft.
        var head = MeshParts.Point(chest.Transform, "Head", new Vector3(0f, 8.6f, 1f), new Vector3(-10f, 0f, 0f));
        MeshParts.Add(head.Transform, "Skull", shapes.Skull, hide, Vector3.Zero, new Vector3(2.8f, 3f, 2.8f));
        MeshParts.Add(head.Transform, "Jaw", shapes.Jaw, bone, new Vector3(0f, 0.5f, 0.7f), new Vector3(2.2f, 2f, 2f));
        MeshParts.Add(head.Transform, "EyeLeft", MeshKind.Sphere, gaze, new Vector3(-0.55f, 1.5f, 1.2f), new Vector3(0.5f, 0.35f, 0.3f));
        MeshParts.Add(head.Transform, "EyeRight", MeshKind.Sphere, gaze, new Vector3(0.55f, 1.5f, 1.2f), new Vector3(0.5f, 0.35f, 0.3f));
        MeshParts.Add(head.Transform, "HornLeft", library.Horn, bone, new Vector3(-1f, 2.1f, 0f), new Vector3(2.6f), new Vector3(-30f, -60f, 0f));
        MeshParts.Add(head.Transform, "HornRight", library.Horn, bone, new Vector3(1f, 2.1f, 0f), new Vector3(2.6f), new Vector3(-30f, 60f, 0f));

        // The harness's straps, from the belly down to the ring of cores.
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
        {
            MeshParts.Add(hips, "Strap", MeshKind.Box, hide, new Vector3(x, -drop * 0.5f, 0f), new Vector3(0.35f, drop, 0.35f));
        }
    }

    private static void Harness(GiantShapes shapes, Transform body, float radius)
    {
        BossBlocker.Add(body, radius);
        var leather = Looks.Glowing(Hide, Looks.Dim(Gaze, 0.06f));
        MeshParts.Add(body, "Harness", shapes.Harness, leather, new Vector3(0f, 1.05f, 0f), new Vector3(radius * 1.05f, 1.2f, radius * 1.05f));
        MeshParts.Add(body, "Girth", shapes.Harness, leather, new Vector3(0f, -1.3f, 0f), new Vector3(radius * 0.95f, 1f, radius * 0.95f));
    }
}
