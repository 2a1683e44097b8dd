namespace Ostrel.Content;

/// <summary>
/// Babylon's boss: a garden hanging in the air, a great rock floating over the streets with three
/// stepped terraces on it, dark cypresses and pink blossoms on the terraces and vines falling from
/// their edges, its cores set round the lowest terrace. It turns slowly, as if on a breeze.
/// </summary>
public static class Level9Garden
{
    private static readonly Color Stone = new(0.2f, 0.14f, 0.22f);
    private static readonly Color Leaf = new(0.16f, 0.35f, 0.08f);
    private static readonly Color LeafGlow = new(0.24f, 0.5f, 0.06f);

    /// <summary>The garden's body; <paramref name="blossom"/> is the level's neon pink.</summary>
    public static BossBody Body(Records records, Color blossom) => new()
    {
        Dress = (body, radius) => Dress(GardenShapes.Of(records), body, radius, blossom),
        Spin = 8f,
        Debris = Leaf,
        MarkerLift = 3f,
    };

    private static void Dress(GardenShapes shapes, Transform body, float radius, Color blossom)
    {
        BossBlocker.Add(body, radius);
        var stone = Looks.Glowing(Stone, Looks.Dim(blossom, 0.04f));
        var leaf = Looks.Glowing(Leaf, Looks.Dim(LeafGlow, 0.25f));
        var bloom = Looks.Light(blossom);

        MeshParts.Add(body, "Rock", shapes.Rock, stone, new Vector3(0f, -0.8f, 0f), new Vector3(radius * 1.35f, radius * 1.1f, radius * 1.35f));
        for (var tier = 0; tier < 3; tier++)
        {
            var width = radius * (1.5f - (tier * 0.42f));
            var y = -0.8f + (tier * 0.9f);
            MeshParts.Add(body, "Terrace" + tier, shapes.Terrace, tier == 0 ? stone : leaf, new Vector3(0f, y, 0f), new Vector3(width, 0.9f, width));

            // Vines from every side of the terrace, blossoms at their tips on the lowest one.
            var count = 8 - (tier * 2);
            for (var i = 0; i < count; i++)
            {
                var angle = (i + (tier * 0.5f)) * MathF.Tau / count;
                var edge = width * 0.72f;
                var at = new Vector3(MathF.Sin(angle) * edge, y + 0.9f, MathF.Cos(angle) * edge);
                var yaw = angle * VectorMath.Rad2Deg;
                MeshParts.Add(body, "Vine", shapes.Vine, leaf, at, new Vector3(0.5f, 2.4f + tier, 0.5f), new Vector3(0f, yaw, 0f));
                if (tier > 0)
                {
                    MeshParts.Add(body, "Cypress", shapes.Cypress, leaf, (at * 0.7f) with { Y = y + 0.9f }, new Vector3(1.1f, 2.6f, 1.1f));
                }
                else
                {
                    MeshParts.Add(body, "Blossom", MeshKind.Sphere, bloom, at - new Vector3(0f, 2.6f, 0f), new Vector3(0.35f));
                }
            }
        }

        MeshParts.Add(body, "Crown", shapes.Library.Tower, stone, new Vector3(0f, 1.9f, 0f), new Vector3(0.9f, 1.1f, 0.9f));
        MeshParts.Add(body, "Beacon", MeshKind.Sphere, bloom, new Vector3(0f, 6.4f, 0f), new Vector3(0.5f));
    }
}
