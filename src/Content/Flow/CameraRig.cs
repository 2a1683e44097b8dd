namespace Ostrel.Content;

/// <summary>The main camera looking down on the arena, with the scene's light.</summary>
public static class CameraRig
{
    /// <summary>Builds the camera object tagged "MainCamera".</summary>
    public static GameObject Build(World world)
    {
        var obj = new GameObject(world, "MainCamera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(0f, 28f, -18f);
        obj.Transform.LookAt(Vector3.Zero);
        obj.AddComponent(new Camera { FieldOfView = 50f });
        obj.AddComponent(new Light { Intensity = 1.1f });
        return obj;
    }
}
