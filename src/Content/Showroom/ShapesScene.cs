namespace Ostrel.Content;

/// <summary>
/// A show-room page of the shapes built in code: every shape of the <see cref="ShapeLibrary"/> on a
/// turning stand, in two rows, and behind them a colonnade of one shape many times over (drawn in
/// one instanced call). Look here first when a boss or a place needs a new silhouette.
/// </summary>
public static class ShapesScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Shapes";

    /// <summary>The columns of the colonnade behind the stands.</summary>
    public const int Colonnade = 14;

    private const int PerRow = 5;

    /// <summary>The name of the stand that shows <paramref name="shape"/>.</summary>
    public static string StandName(MeshShape shape) => "Shape " + shape.Name;

    /// <summary>Registers the scene; its shapes are built at its first load and shared by every load of it in this world.</summary>
    public static void Register(World world)
    {
        var shapes = ShapeLibrary.Create();
        world.Scenes.Register(Name, scene => Build(scene.World, shapes));
    }

    private static void Build(World world, ShapeLibrary shapes)
    {
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 8f, -11f);
        camera.Transform.LookAt(new Vector3(0f, 0.6f, 1.6f));
        camera.AddComponent(new Camera { FieldOfView = 50f, Background = new Color(0.04f, 0.05f, 0.09f) });

        var sun = new GameObject(world, "Sun");
        sun.Transform.Rotation = VectorMath.Euler(45f, -35f, 0f);
        sun.AddComponent(new Light { Intensity = 1.1f });

        var ground = new GameObject(world, "Ground");
        ground.Transform.LocalScale = new Vector3(3f, 1f, 3f);
        ground.AddComponent(new MeshRenderer { Mesh = MeshKind.Plane, Material = new Material { Color = new Color(0.2f, 0.22f, 0.26f) } });

        var all = shapes.All;
        for (var i = 0; i < all.Count; i++)
        {
            var (row, place) = (i / PerRow, i % PerRow);
            var stand = new GameObject(world, StandName(all[i]));
            stand.Transform.Position = new Vector3((place - 2f) * 2.9f, 0.15f + Lift(all[i]), row == 0 ? -1.8f : 3f);
            stand.Transform.LocalScale = new Vector3(Fit(all[i]));
            stand.AddComponent(new MeshRenderer { Shape = all[i], Material = new Material { Color = Hue(i), Emission = i % 3 == 2 ? Glow(Hue(i)) : Color.Black } });
            stand.AddComponent(new ShowroomSpin { DegreesPerSecond = 14f + (i * 2f) });
        }

        for (var i = 0; i < Colonnade; i++)
        {
            var column = new GameObject(world, "Colonnade");
            column.Transform.Position = new Vector3((i - ((Colonnade - 1) * 0.5f)) * 1.6f, 0f, 7.5f);
            column.AddComponent(new MeshRenderer { Shape = shapes.Column, Material = new Material { Color = new Color(0.78f, 0.74f, 0.66f) } });
        }

        var controls = new GameObject(world, "Shapes Controls");
        controls.AddComponent<BackToMainMenu>();
    }

    // Every shape about two units across on its stand, standing on the ground.
    private static float Fit(MeshShape shape) => 2f / MathF.Max(shape.Size.X, MathF.Max(shape.Size.Y, shape.Size.Z));

    private static float Lift(MeshShape shape) => -shape.Min.Y * Fit(shape);

    private static Color Glow(Color c) => new(c.R * 0.35f, c.G * 0.35f, c.B * 0.35f);

    private static Color Hue(int i) => (i % 5) switch
    {
        0 => new Color(0.95f, 0.55f, 0.2f),
        1 => new Color(0.85f, 0.25f, 0.35f),
        2 => new Color(0.95f, 0.8f, 0.3f),
        3 => new Color(0.7f, 0.35f, 0.85f),
        _ => new Color(0.6f, 0.62f, 0.68f),
    };
}
