namespace Ostrel.Content;

/// <summary>
/// Level 4's ruined square: broken columns and fallen blocks along its edges and fires burning on
/// the far ruins.
/// </summary>
public static class Level4Ruins
{
    private static readonly Color Fire = new(1f, 0.35f, 0.08f);

    /// <summary>Builds the ruins of a square of <paramref name="halfSize"/>; returns their parent.</summary>
    public static GameObject Build(World world, Records records, LevelLook look, float halfSize)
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
            if (i % 4 == 1)
            {
                // A column broken off at the height it stood to, the rest lying beside it.
                MeshParts.Add(ruins.Transform, "Column" + i, records.Shapes.Column, stone, at, new Vector3(1.3f, height * 0.7f, 1.3f), new Vector3(0f, random.Range(0f, 45f), random.Range(-6f, 6f)));
                MeshParts.Add(ruins.Transform, "Drum" + i, records.Shapes.Column, stone, at + new Vector3(1.8f, 0.5f, 0.6f), new Vector3(1.2f, 0.6f, 1.2f), new Vector3(0f, random.Range(0f, 180f), 90f));
                continue;
            }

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
}
