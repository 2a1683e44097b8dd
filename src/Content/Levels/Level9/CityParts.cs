namespace Ostrel.Content;

/// <summary>Babylon's streets and skyline: towers along the square's edges, the street grid, and the city going on past the walls.</summary>
public static class CityParts
{
    /// <summary>
    /// Rows of low towers along the city's edges, neon-trimmed, leaving the middle open for the
    /// fight; the street grid across the square; and past the walls the city itself, blocks and
    /// spires in a grid of streets, taller the further they stand.
    /// </summary>
    public static void Towers(World world, GardenShapes shapes, LevelLook look, float halfSize)
    {
        var city = new GameObject(world, "City");
        var body = Looks.Glowing(look.Wall, Looks.Dim(look.Accent, 0.1f));
        var neon = Looks.Light(look.Hue);
        var edge = halfSize - 3.5f;
        for (var i = 0; i < 7; i++)
        {
            var along = -edge + (i * edge * 2f / 6f);
            var height = 2.5f + (((i * 37) % 5) * 0.7f);
            foreach (var (x, z) in new[] { (-edge, along), (edge, along), (along, edge) })
            {
                MeshParts.Add(city.Transform, "Tower", shapes.Library.Tower, body, new Vector3(x, 0f, z), new Vector3(2.6f, height / 4f * 1.6f, 2.6f));
                MeshParts.Add(city.Transform, "Neon", MeshKind.Box, neon, new Vector3(x, 0.3f, z), new Vector3(2.8f, 0.12f, 2.8f));
            }
        }

        // The street grid: thin glowing lines crossing the square.
        var street = Looks.Veil(look.Hue, 0.25f);
        for (var k = -2; k <= 2; k++)
        {
            MeshParts.Add(city.Transform, "StreetX", MeshKind.Box, street, new Vector3(0f, 0.03f, k * 10f), new Vector3(halfSize * 2f, 0.02f, 0.25f));
            MeshParts.Add(city.Transform, "StreetZ", MeshKind.Box, street, new Vector3(k * 10f, 0.03f, 0f), new Vector3(0.25f, 0.02f, halfSize * 2f));
        }

        Skyline(city.Transform, shapes, look, halfSize);
    }

    // Blocks and spires on a grid of streets past the walls, every few a lit window band in the accent.
    private static void Skyline(Transform city, GardenShapes shapes, LevelLook look, float halfSize)
    {
        var dark = Looks.Glowing(look.Silhouette, Looks.Dim(look.Accent, 0.05f));
        var windows = Looks.Trim(Looks.Dim(look.Accent, 0.6f));
        const float Step = 12f;
        var reach = halfSize + 36f;
        for (var x = -reach; x <= reach; x += Step)
        {
            for (var z = -reach; z <= reach; z += Step)
            {
                var beyond = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - halfSize;
                if (beyond < 6f)
                {
                    continue;
                }

                var hash = (int)((x * 7f) + (z * 13f)) & 7;
                var height = 6f + (beyond * 0.35f) + (hash * 2f);
                var at = new Vector3(x, 0f, z);
                if (hash % 3 == 0)
                {
                    MeshParts.Add(city, "Spire", shapes.Library.Tower, dark, at, new Vector3(5f, height / 4f, 5f));
                }
                else
                {
                    MeshParts.Add(city, "Block", shapes.Block, dark, at + new Vector3(0f, height * 0.5f, 0f), new Vector3(7.5f, height, 7.5f));
                    if (hash % 2 == 0)
                    {
                        MeshParts.Add(city, "Windows", MeshKind.Box, windows, at + new Vector3(0f, height * 0.7f, 0f), new Vector3(7.6f, 0.3f, 7.6f));
                    }
                }
            }
        }
    }
}
