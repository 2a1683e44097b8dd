namespace Ostrel.Content;

/// <summary>
/// A scene that shows every kind of thing the renderer draws, all at once, to look at it and measure
/// it: each mesh shape, a crowd of moving objects drawn instanced, lines, particles, a panel with a
/// gauge and one sentence in each of the game's languages, and the post-processing objects.
/// </summary>
public static class ShowroomScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Showroom";

    /// <summary>The number of moving objects in the crowd.</summary>
    public const int CrowdSize = 1000;

    /// <summary>The shapes on show, in a row from left to right, with the colour each wears.</summary>
    public static IReadOnlyList<(MeshKind Kind, Color Color)> Showcase { get; } =
    [
        (MeshKind.Box, new Color(0.9f, 0.15f, 0.1f)),
        (MeshKind.Sphere, new Color(0.1f, 0.8f, 0.2f)),
        (MeshKind.Cylinder, new Color(0.15f, 0.35f, 0.95f)),
        (MeshKind.Cone, new Color(0.95f, 0.8f, 0.1f)),
        (MeshKind.Capsule, new Color(0.85f, 0.2f, 0.85f)),
        (MeshKind.LowPoly, new Color(0.1f, 0.85f, 0.85f)),
    ];

    /// <summary>The name of the show-case object of a shape.</summary>
    public static string ShowcaseName(MeshKind kind) => "Showcase " + kind;

    /// <summary>Registers the show-room scene.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, _ => Build(world));

    private static void Build(World world)
    {
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        // The camera stands to the left, so the scene shows to the right of the text panel.
        camera.Transform.Position = new Vector3(-6f, 7f, -15f);
        camera.Transform.LookAt(new Vector3(-6f, 1f, 3f));
        camera.AddComponent(new Camera { FieldOfView = 55f, Background = new Color(0.04f, 0.05f, 0.09f) });

        var sun = new GameObject(world, "Sun");
        sun.Transform.Rotation = VectorMath.Euler(50f, -30f, 0f);
        sun.AddComponent(new Light { Intensity = 1.1f });

        var ground = new GameObject(world, "Ground");
        ground.Transform.LocalScale = new Vector3(4f, 1f, 4f);
        ground.AddComponent(new MeshRenderer { Mesh = MeshKind.Plane, Material = new Material { Color = new Color(0.22f, 0.24f, 0.28f) } });

        BuildShowcase(world);
        BuildCrowd(world);
        ShowroomEffects.Build(world);
        ShowroomInterface.Build(world);
        _ = new GameObject(world, "GlobalVolume");
        _ = new GameObject(world, "DepthOfField");
        var controls = new GameObject(world, "Showroom Controls");
        controls.AddComponent<ShowroomPostToggle>();
        controls.AddComponent<BackToMainMenu>();
    }

    private static void BuildShowcase(World world)
    {
        for (var i = 0; i < Showcase.Count; i++)
        {
            var (kind, color) = Showcase[i];
            var shape = new GameObject(world, ShowcaseName(kind));
            shape.Transform.Position = new Vector3(-5f + (i * 2f), kind == MeshKind.Capsule ? 1.2f : 0.9f, 0f);
            shape.Transform.LocalScale = new Vector3(1.3f);
            shape.AddComponent(new MeshRenderer { Mesh = kind, Material = new Material { Color = color } });
            shape.AddComponent(new ShowroomSpin { DegreesPerSecond = 20f + (i * 5f) });
        }
    }

    private static void BuildCrowd(World world)
    {
        MeshKind[] kinds = [MeshKind.Box, MeshKind.LowPoly, MeshKind.Cone];
        var centre = new Vector3(0f, 2.5f, 9f);
        for (var i = 0; i < CrowdSize; i++)
        {
            var ring = i % 10;
            var hue = (i * 0.61803f) % 1f;
            var glows = i % 7 == 0;
            var color = FromHue(hue);
            var member = new GameObject(world, "Crowd");
            member.Transform.LocalScale = new Vector3(0.28f);
            member.AddComponent(new MeshRenderer
            {
                Mesh = kinds[i % kinds.Length],
                Material = new Material { Color = color, Emission = glows ? new Color(color.R * 1.5f, color.G * 1.5f, color.B * 1.5f) : Color.Black },
            });
            member.AddComponent(new ShowroomOrbit
            {
                Centre = centre + new Vector3(0f, (ring - 4.5f) * 0.35f, 0f),
                Radius = 3.5f + (ring * 0.55f),
                StartAngle = i * 360f / CrowdSize * 10f,
                DegreesPerSecond = 12f + (ring * 2.5f) * (ring % 2 == 0 ? 1f : -1f),
                Bob = 0.3f,
            });
        }
    }

    private static Color FromHue(float hue)
    {
        var h = hue * 6f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return new Color(0.15f + (0.8f * r), 0.15f + (0.8f * g), 0.15f + (0.8f * b));
    }
}
