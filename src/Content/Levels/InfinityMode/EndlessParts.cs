namespace Ostrel.Content;

/// <summary>The endless arena's lights: a glowing rim round the floor and beacons at its corners.</summary>
public static class EndlessParts
{
    /// <summary>The rim and the beacons, all in <paramref name="light"/> (one material, so one colour change turns them all).</summary>
    public static void Beacons(World world, Material light, float halfSize)
    {
        var rim = new GameObject(world, "Rim");
        var edge = halfSize - 1f;
        MeshParts.Add(rim.Transform, "RimNorth", MeshKind.Box, light, new Vector3(0f, 0.05f, edge), new Vector3(edge * 2f, 0.1f, 0.3f));
        MeshParts.Add(rim.Transform, "RimSouth", MeshKind.Box, light, new Vector3(0f, 0.05f, -edge), new Vector3(edge * 2f, 0.1f, 0.3f));
        MeshParts.Add(rim.Transform, "RimEast", MeshKind.Box, light, new Vector3(edge, 0.05f, 0f), new Vector3(0.3f, 0.1f, edge * 2f));
        MeshParts.Add(rim.Transform, "RimWest", MeshKind.Box, light, new Vector3(-edge, 0.05f, 0f), new Vector3(0.3f, 0.1f, edge * 2f));
        foreach (var (x, z) in new[] { (-edge, -edge), (edge, -edge), (-edge, edge), (edge, edge) })
        {
            MeshParts.Add(rim.Transform, "Beacon", MeshKind.Cylinder, light, new Vector3(x, 2.5f, z), new Vector3(0.6f, 5f, 0.6f));
        }

        // Rings on the floor, so the turning light reads in the middle of the arena too.
        for (var r = 1; r <= 3; r++)
        {
            var size = r * halfSize * 0.55f;
            MeshParts.Add(rim.Transform, "FloorRing", MeshKind.Cylinder, light, new Vector3(0f, 0.01f - (r * 0.002f), 0f), new Vector3(size, 0.01f, size));
            MeshParts.Add(rim.Transform, "FloorGap", MeshKind.Cylinder, Looks.Solid(new Color(0.06f, 0.06f, 0.08f)), new Vector3(0f, 0.012f - (r * 0.002f), 0f), new Vector3(size - 0.3f, 0.01f, size - 0.3f));
        }
    }
}
