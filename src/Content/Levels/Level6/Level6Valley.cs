namespace Ostrel.Content;

/// <summary>Level 6's valley: the cliffs that wall it east and west, its spawners and its slingers, and the dusk the giant brings.</summary>
public static class Level6Valley
{
    /// <summary>The clip of the valley's background that plays as the giant strides in.</summary>
    public const string DuskClip = "GiantDusk";

    /// <summary>Seconds the dust takes to rise and the sky to darken.</summary>
    public const float DuskSeconds = 5f;

    /// <summary>How thick the risen dust is (its veils' alpha): the rim shows through it.</summary>
    public const float DustAlpha = 0.22f;

    /// <summary>
    /// The valley's background (the script's <c>LevelBG</c>): hidden until the giant comes, then its
    /// clip raises a bone-pale dust along the valley's rim and darkens the sky past the cliffs.
    /// </summary>
    public static GameObject Dusk(World world, LevelLook look, float halfSize)
    {
        var dusk = new GameObject(world, "ValleyDusk");
        var dust = new GameObject(world, "Dust", dusk.Transform);
        var haze = Looks.Veil(look.Accent, 0f);
        var reach = (halfSize * 2f) + 20f;
        MeshParts.Add(dust.Transform, "DustNorth", MeshKind.Box, haze, new Vector3(0f, 1f, halfSize + 4f), new Vector3(reach, 2f, 8f));
        MeshParts.Add(dust.Transform, "DustSouth", MeshKind.Box, haze, new Vector3(0f, 1f, -halfSize - 4f), new Vector3(reach, 2f, 8f));
        MeshParts.Add(dust.Transform, "DustEast", MeshKind.Box, haze, new Vector3(halfSize + 4f, 1f, 0f), new Vector3(8f, 2f, halfSize * 2f));
        MeshParts.Add(dust.Transform, "DustWest", MeshKind.Box, haze, new Vector3(-halfSize - 4f, 1f, 0f), new Vector3(8f, 2f, halfSize * 2f));
        dust.SetActive(false);

        // The gloom: tall dark veils far past the cliffs, where the camera sees the sky.
        var gloom = new GameObject(world, "Gloom", dusk.Transform);
        var shade = Looks.Veil(Looks.Dim(look.Sky, 0.3f), 0f);
        var far = halfSize + 40f;
        MeshParts.Add(gloom.Transform, "GloomNorth", MeshKind.Box, shade, new Vector3(0f, 20f, far), new Vector3(far * 2.5f, 40f, 1f));
        MeshParts.Add(gloom.Transform, "GloomSouth", MeshKind.Box, shade, new Vector3(0f, 20f, -far), new Vector3(far * 2.5f, 40f, 1f));
        MeshParts.Add(gloom.Transform, "GloomEast", MeshKind.Box, shade, new Vector3(far, 20f, 0f), new Vector3(1f, 40f, far * 2.5f));
        MeshParts.Add(gloom.Transform, "GloomWest", MeshKind.Box, shade, new Vector3(-far, 20f, 0f), new Vector3(1f, 40f, far * 2.5f));
        gloom.SetActive(false);

        var clip = new AnimationClip(DuskClip)
            .AddActive("Dust", (0f, true))
            .AddActive("Gloom", (0f, true))
            .AddPosition("Dust", (0f, Vector3.Zero), (DuskSeconds, new Vector3(0f, 2.5f, 0f)))
            .AddScale("Dust", (0f, new Vector3(1f, 0.3f, 1f)), (DuskSeconds, new Vector3(1f, 2.5f, 1f)));
        string[] sides = ["North", "South", "East", "West"];
        foreach (var side in sides)
        {
            clip.AddColor<MeshRenderer>("Dust/Dust" + side, (0f, look.Accent.WithAlpha(0f)), (DuskSeconds, look.Accent.WithAlpha(DustAlpha)));
            clip.AddColor<MeshRenderer>("Gloom/Gloom" + side, (0f, shade.Color), (DuskSeconds, shade.Color.WithAlpha(0.6f)));
        }

        dusk.AddComponent(new AnimationPlayer { Clip = clip });
        return dusk;
    }

    /// <summary>
    /// Two ranges of cliffs past the side walls, stepping up and away: jagged crests on sheer rock,
    /// a pale ledge along each face, and a far range behind, higher, so the valley reads past the rim.
    /// </summary>
    public static void Cliffs(World world, ShapeLibrary shapes, LevelLook look, float halfSize)
    {
        var cliffs = new GameObject(world, "Cliffs");
        var rock = Looks.Glowing(look.Silhouette, Looks.Dim(look.Hue, 0.05f));
        var far = Looks.Glowing(Looks.Dim(look.Silhouette, 0.7f), Looks.Dim(look.Hue, 0.03f));
        var ledge = Looks.Light(Looks.Dim(look.Accent, 0.6f));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 9; i++)
            {
                var z = -48f + (i * 12f);
                var tall = 10f + (((i * 7) + (side * 3) + 11) % 5 * 3f);
                var x = side * (halfSize + 7f + ((i % 3) * 2f));
                var flip = (i % 2 == 0) ? 90f : -90f;
                MeshParts.Add(cliffs.Transform, "Cliff" + side + i, shapes.Ridge, rock, new Vector3(x, 0f, z), new Vector3(3.6f, tall / 1.3f, 16f), new Vector3(0f, flip, 0f));
                MeshParts.Add(cliffs.Transform, "Ledge" + side + i, MeshKind.Box, ledge, new Vector3(x - (side * 4.9f), tall * 0.3f, z), new Vector3(0.15f, 0.15f, 11f));
                var back = side * (halfSize + 26f + ((i % 2) * 5f));
                MeshParts.Add(cliffs.Transform, "Range" + side + i, shapes.Ridge, far, new Vector3(back, 0f, z + 5f), new Vector3(4.5f, (tall + 12f) / 1.3f, 20f), new Vector3(0f, -flip, 0f));
            }
        }
    }

    /// <summary>The heavy B guns at the cliffs' feet, under <paramref name="group"/>.</summary>
    public static void Slingers(World world, GameObject group, HazardTuning tuning, Vector3[] feet)
    {
        foreach (var foot in feet)
        {
            var facing = VectorMath.LookRotation(new Vector3(-foot.X, 0f, -foot.Z));
            GunTurrets.TypeB(world, foot, facing, tuning).Transform.SetParent(group.Transform);
        }
    }
}
