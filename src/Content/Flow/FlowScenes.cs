namespace Ostrel.Content;

/// <summary>The main menu and the level scenes.</summary>
public static class FlowScenes
{
    /// <summary>Registers the scenes of the game's flow.</summary>
    public static void Register(World world)
    {
    }
}
