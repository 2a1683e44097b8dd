namespace Ostrel.Content;

/// <summary>Level 6's valley: the cliffs that wall it east and west, its spawners and its slingers.</summary>
public static class Level6Valley
{
    /// <summary>Two ranges of cliffs past the side walls, stepping up and away.</summary>
    public static void Cliffs(World world, LevelLook look, float halfSize)
    {
        var cliffs = new GameObject(world, "Cliffs");
        var rock = Looks.Glowing(look.Silhouette, Looks.Dim(look.Hue, 0.05f));
        var ledge = Looks.Light(Looks.Dim(look.Accent, 0.6f));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 9; i++)
            {
                var z = -48f + (i * 12f);
                var tall = 10f + (((i * 7) + (side * 3) + 11) % 5 * 3f);
                var x = side * (halfSize + 7f + ((i % 3) * 2f));
                MeshParts.Add(cliffs.Transform, "Cliff" + side + i, MeshKind.LowPoly, rock, new Vector3(x, tall * 0.5f, z), new Vector3(10f, tall, 13f));
                MeshParts.Add(cliffs.Transform, "Ledge" + side + i, MeshKind.Box, ledge, new Vector3(x - (side * 5.1f), tall * 0.6f, z), new Vector3(0.15f, 0.15f, 11f));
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
