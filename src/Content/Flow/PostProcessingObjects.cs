namespace Ostrel.Content;

/// <summary>The objects whose activity switches post-processing on and off in a scene.</summary>
public static class PostProcessingObjects
{
    /// <summary>Builds "DepthOfField" and "GlobalVolume", active as built; the manager hides them when the player turned post-processing off.</summary>
    public static void Build(World world)
    {
        _ = new GameObject(world, "DepthOfField");
        _ = new GameObject(world, "GlobalVolume");
    }
}
