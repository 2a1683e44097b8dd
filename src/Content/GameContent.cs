namespace Ostrel.Content;

/// <summary>Registers every scene of the game with a world.</summary>
public static class GameContent
{
    /// <summary>Registers the game's scenes.</summary>
    public static void Register(World world)
    {
        GameAudio.Register(world);
        OptionTexts.Register(world.Localization);
        FlowScenes.Register(world);
        ShowroomScene.Register(world);
        SoundCheckScene.Register(world);
    }
}
