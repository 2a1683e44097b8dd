namespace Ostrel.Content;

/// <summary>A scene that shows every kind of thing the renderer draws, to look at it and measure it.</summary>
public static class ShowroomScene
{
    /// <summary>Registers the show-room scene.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register("Showroom", _ => { });
    }
}
