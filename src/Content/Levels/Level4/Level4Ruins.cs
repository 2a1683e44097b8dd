namespace Ostrel.Content;

/// <summary>
/// Level 4's ruined square: broken columns and fallen blocks along its edges, fires burning on the
/// far ruins, and the colossus's stone body under its ring of cores.
/// </summary>
public static class Level4Ruins
{
    private static readonly Color Fire = new(1f, 0.35f, 0.08f);

    /// <summary>Builds the ruins of a square of <paramref name="halfSize"/>; returns their parent.</summary>
    public static GameObject Build(World world, LevelLook look, float halfSize)
    {
        var ruins = new GameObject(world, "Ruins");
        var stone = Looks.Solid(look.Wall);
        var burning = Looks.Glowing(Fire, Looks.Dim(Fire, 0.9f));
        var random = new WorldRandom(404);
        for (var i = 0; i < 14; i++)
        {
            var side = i % 4;
            var along = random.Range(-halfSize + 4f, halfSize - 4f);
            var inset = halfSize - random.Range(1.5f, 3f);
            var at = side switch
            {
                0 => new Vector3(along, 0f, inset),
                1 => new Vector3(along, 0f, -inset),
                2 => new Vector3(inset, 0f, along),
                _ => new Vector3(-inset, 0f, along),
            };
            var height = random.Range(0.6f, 2.6f);
            var piece = MeshParts.Add(ruins.Transform, "Rubble" + i, MeshKind.LowPoly, stone, at + new Vector3(0f, height * 0.4f, 0f), new Vector3(random.Range(1f, 2.4f), height, random.Range(1f, 2.4f)), new Vector3(random.Range(-15f, 15f), random.Range(0f, 90f), random.Range(-15f, 15f)));
            if (i % 3 == 0)
            {
                MeshParts.Add(piece.Transform, "Flame", MeshKind.Cone, burning, new Vector3(0f, 0.7f, 0f), new Vector3(0.5f, 0.8f, 0.5f));
            }
        }

        // Fires on the burning city beyond the walls.
        for (var i = 0; i < 12; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / 12f;
            var distance = halfSize + 18f + (i % 3 * 9f);
            var at = new Vector3(MathF.Sin(angle) * distance, 1.5f, MathF.Cos(angle) * distance);
            MeshParts.Add(ruins.Transform, "CityFire" + i, MeshKind.Cone, burning, at, new Vector3(3f, 3f + (i % 4), 3f));
        }

        return ruins;
    }

    /// <summary>The colossus's body under its cores: legs to the ground, shoulders and a burning crown.</summary>
    public static void Colossus(GameObject boss, float height, float ring)
    {
        var stone = Looks.Glowing(new Color(0.22f, 0.19f, 0.18f), Looks.Dim(Fire, 0.15f));
        var burning = Looks.Glowing(Fire, Looks.Dim(Fire, 0.9f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(boss.Transform, "Leg", MeshKind.Box, stone, new Vector3(side * ring * 0.35f, -height * 0.5f, 0f), new Vector3(1.6f, height, 1.6f));
            MeshParts.Add(boss.Transform, "Shoulder", MeshKind.LowPoly, stone, new Vector3(side * ring * 0.8f, ring * 0.6f, 0f), new Vector3(2.4f, 1.8f, 2.4f));
        }

        MeshParts.Add(boss.Transform, "Brand", MeshKind.Cone, burning, new Vector3(0f, ring * 1.2f, 0f), new Vector3(1.2f, 2.2f, 1.2f));

        // Its hull in ash and ember instead of the usual armour.
        Recolour(boss.Transform, "Body/Hull", stone);
        Recolour(boss.Transform, "Body/Crown", stone);
        Recolour(boss.Transform, "Body/Ring", Looks.Solid(new Color(0.16f, 0.14f, 0.13f)));
        Recolour(boss.Transform, "Body/Seam", Looks.Light(Fire));
    }

    private static void Recolour(Transform root, string path, Material material)
    {
        if (root.Find(path)?.GameObject.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Material = material;
        }
    }
}
