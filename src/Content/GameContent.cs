namespace Ostrel.Content;

/// <summary>Registers every scene of the game with a world.</summary>
public static class GameContent
{
    /// <summary>Registers the game's scenes.</summary>
    public static void Register(World world)
    {
        // What the build wrote about the game's components: the world learns each one's steps and
        // copier from it instead of looking the assembly up (which costs a natively compiled start).
        world.AddComponentFacts(new Ostrel.Generated.ComponentFacts_Ostrel_Game());

        // The game's languages, known in the order of the save's language index.
        foreach (var language in GameIdentity.Languages)
        {
            world.Localization.AddLanguage(language);
        }

        GameAudio.Register(world);
        OptionTexts.Register(world.Localization);
        ControlTexts.Register(world.Localization);
        CrashTexts.Register(world.Localization);
        TutorialTexts.Register(world.Localization);
        EndlessTexts.Register(world.Localization);
        AchievementBannerPanel.Register(world.Localization);
        FlowScenes.Register(world);
        LevelScenes.Register(world);
        ShowroomScene.Register(world);
        ShapesScene.Register(world);
        BestiaryScene.Register(world);
        BattleScene.Register(world);
        SoundCheckScene.Register(world);
    }
}
