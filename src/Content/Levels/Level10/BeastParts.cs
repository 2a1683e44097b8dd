namespace Ostrel.Content;

/// <summary>The beast's three stages and the scorched plain it stands on.</summary>
public static class BeastParts
{
    /// <summary>The stage clips the level script plays on the beast.</summary>
    public static readonly string[] StageClips = ["666Stage1", "666Stage2", "666Stage3"];

    /// <summary>
    /// Horns that grow with each stage, and the animation player with the clips "666Stage1" (the
    /// beast rises), "666Stage2" (a second crown of horns, a wider body) and "666Stage3" (the
    /// last crown, at full size).
    /// </summary>
    public static AnimationPlayer Stages(GameObject boss, LevelLook look)
    {
        var body = boss.Transform.Find("Body")!;
        var horn = Looks.Glowing(new Color(0.08f, 0.02f, 0.02f), Looks.Dim(look.Hue, 0.6f));
        for (var stage = 1; stage <= 3; stage++)
        {
            var crown = MeshParts.Point(body, "Horns" + stage, Vector3.Zero);
            var count = 3 + (stage * 2);
            for (var i = 0; i < count; i++)
            {
                var angle = (i + (stage * 0.5f)) * MathF.Tau / count;
                var at = new Vector3(MathF.Sin(angle) * (1.2f + (stage * 0.8f)), 1.6f + (stage * 0.3f), MathF.Cos(angle) * (1.2f + (stage * 0.8f)));
                MeshParts.Add(crown.Transform, "Horn", MeshKind.Cone, horn, at, new Vector3(0.45f, 1.6f + (stage * 0.5f), 0.45f));
            }

            crown.SetActive(stage == 1);
        }

        var player = boss.AddComponent(new AnimationPlayer());
        player.Clips.Add(new AnimationClip(StageClips[0])
            .AddScale("Body", (0f, new Vector3(0.6f)), (1.2f, Vector3.One))
            .AddActive("Body/Horns1", (0f, true)));
        player.Clips.Add(new AnimationClip(StageClips[1])
            .AddScale("Body", (0f, Vector3.One), (0.4f, new Vector3(1.2f)), (1f, new Vector3(1.1f)))
            .AddActive("Body/Horns2", (0f, true)));
        player.Clips.Add(new AnimationClip(StageClips[2])
            .AddScale("Body", (0f, new Vector3(1.1f)), (0.4f, new Vector3(1.35f)), (1f, new Vector3(1.25f)))
            .AddActive("Body/Horns3", (0f, true)));
        return player;
    }

    /// <summary>Burnt patches and glowing cracks across the plain.</summary>
    public static void Scorches(World world, float halfSize)
    {
        var plain = new GameObject(world, "Scorches");
        var burnt = Looks.Solid(new Color(0.03f, 0.015f, 0.015f));
        var ember = Looks.Light(new Color(1f, 0.3f, 0.1f));
        for (var i = 0; i < 14; i++)
        {
            var x = (((i * 53) % 100) / 100f * 2f - 1f) * (halfSize - 5f);
            var z = (((i * 29) % 100) / 100f * 2f - 1f) * (halfSize - 5f);
            var size = 2f + ((i * 7) % 4);
            MeshParts.Add(plain.Transform, "Scorch", MeshKind.Cylinder, burnt, new Vector3(x, 0.02f, z), new Vector3(size, 0.02f, size));
            MeshParts.Add(plain.Transform, "Crack", MeshKind.Box, ember, new Vector3(x, 0.04f, z), new Vector3(size * 0.8f, 0.02f, 0.08f), new Vector3(0f, i * 37f, 0f));
        }
    }
}
