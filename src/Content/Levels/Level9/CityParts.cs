namespace Ostrel.Content;

/// <summary>Babylon's city blocks and the hanging garden's greenery.</summary>
public static class CityParts
{
    /// <summary>Rows of low towers along the city's edges, neon-trimmed, leaving the middle open for the fight.</summary>
    public static void Towers(World world, LevelLook look, float halfSize)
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
                MeshParts.Add(city.Transform, "Tower", MeshKind.Box, body, new Vector3(x, height / 2f, z), new Vector3(2.6f, height, 2.6f));
                MeshParts.Add(city.Transform, "Neon", MeshKind.Box, neon, new Vector3(x, height + 0.05f, z), new Vector3(2.8f, 0.12f, 2.8f));
            }
        }

        // The street grid: thin glowing lines crossing the square.
        var street = Looks.Veil(look.Hue, 0.25f);
        for (var k = -2; k <= 2; k++)
        {
            MeshParts.Add(city.Transform, "StreetX", MeshKind.Box, street, new Vector3(0f, 0.03f, k * 10f), new Vector3(halfSize * 2f, 0.02f, 0.25f));
            MeshParts.Add(city.Transform, "StreetZ", MeshKind.Box, street, new Vector3(k * 10f, 0.03f, 0f), new Vector3(0.25f, 0.02f, halfSize * 2f));
        }
    }

    /// <summary>Green terraces and vines hanging under the garden's hull.</summary>
    public static void Garden(Transform boss, LevelLook look)
    {
        // A leafy yellow-green: a bluer green glows mint on screen, too near the craft's cyan.
        var green = Looks.Glowing(new Color(0.16f, 0.35f, 0.08f), new Color(0.24f, 0.5f, 0.06f));
        var bloom = Looks.Light(look.Hue);
        MeshParts.Add(boss, "Terrace", MeshKind.Cylinder, green, new Vector3(0f, 1.4f, 0f), new Vector3(3.2f, 0.5f, 3.2f));
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6f;
            var at = new Vector3(MathF.Sin(angle) * 1.7f, 0.4f, MathF.Cos(angle) * 1.7f);
            MeshParts.Add(boss, "Vine", MeshKind.Cylinder, green, at, new Vector3(0.18f, 1.8f, 0.18f));
            MeshParts.Add(boss, "Bloom", MeshKind.Sphere, bloom, at - new Vector3(0f, 0.9f, 0f), new Vector3(0.35f));
        }
    }
}
