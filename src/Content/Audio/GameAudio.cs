namespace Ostrel.Content;

/// <summary>
/// Registers the game's sounds with a world's audio library: every effect, and for every scene its
/// music and the music's boss variant. Nothing is rendered here: each clip is made the first time
/// it is needed (a scene's music sources make theirs while the scene is built).
/// </summary>
public static class GameAudio
{
    /// <summary>The sample rate the music is rendered at (the mixer resamples it); half the cost of full rate.</summary>
    public const int MusicSampleRate = 22050;

    /// <summary>Registers every sound.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var library = world.Audio.Library;
        // Shots and blasts come many at a time: each copy a little higher or lower, so they do not drone.
        Effect(library, GameSounds.ShotA, EffectRecipes.ShotA, 0.3f, 3, 0.05f);
        Effect(library, GameSounds.HomingLaunch, EffectRecipes.HomingLaunch, 0.45f, 3, 0.06f);
        Effect(library, GameSounds.EnemyShotA, EffectRecipes.EnemyShotA, 0.5f, 4, 0.05f);
        Effect(library, GameSounds.EnemyShotB, EffectRecipes.EnemyShotB, 0.6f, 3, 0.04f);
        Effect(library, GameSounds.EnemyShotC, EffectRecipes.EnemyShotC, 0.45f, 4, 0.05f);
        Effect(library, GameSounds.EnemyShotD, EffectRecipes.EnemyShotD, 0.55f, 3, 0.04f);
        Effect(library, GameSounds.ExplosionSmall, EffectRecipes.ExplosionSmall, 0.3f, 4, 0.1f);
        Effect(library, GameSounds.ExplosionBig, EffectRecipes.ExplosionBig, 0.55f, 3, 0.08f);
        Effect(library, GameSounds.CoreBreak, EffectRecipes.CoreBreak, 1f, 3);
        Effect(library, GameSounds.ShieldBreak, EffectRecipes.ShieldBreak, 0.9f, 2);
        Effect(library, GameSounds.HullHit, EffectRecipes.HullHit, 0.8f, 2);
        Effect(library, GameSounds.ShieldHit, EffectRecipes.ShieldHit, 0.7f, 2);
        Effect(library, GameSounds.Pickup, EffectRecipes.Pickup, 0.7f, 2);
        Effect(library, GameSounds.Upgrade, EffectRecipes.Upgrade, 0.8f, 1);
        Effect(library, GameSounds.Lightning, EffectRecipes.Lightning, 0.9f, 2);
        Effect(library, GameSounds.LaserHum, EffectRecipes.LaserHum, 0.5f, 3);
        Effect(library, GameSounds.Spawner, EffectRecipes.Spawner, 0.6f, 2);
        Effect(library, GameSounds.NarratorText, EffectRecipes.NarratorText, 0.7f, 1);
        Effect(library, GameSounds.MenuMove, EffectRecipes.MenuMove, 0.6f, 2);
        Effect(library, GameSounds.MenuChoose, EffectRecipes.MenuChoose, 0.7f, 1);
        Effect(library, GameSounds.Achievement, EffectRecipes.Achievement, 0.8f, 1);
        Effect(library, GameSounds.LowHull, EffectRecipes.LowHull, 0.6f, 1);

        foreach (var theme in MusicThemes.All)
        {
            Music(library, theme, GameSounds.LevelMusic(theme.Scene), boss: false);
            Music(library, theme, GameSounds.BossMusic(theme.Scene), boss: true);
        }
    }

    // The recipe itself is made with its clip: registering an effect builds nothing.
    private static void Effect(AudioLibrary library, string name, Func<SoundRecipe> recipe, float volume, int copies, float pitchVariation = 0f) =>
        library.Register(name, SoundKind.Effect, () => recipe().Render(), volume, copies, pitchVariation);

    private static void Music(AudioLibrary library, MusicTheme theme, string name, bool boss) =>
        library.Register(name, SoundKind.Music, () => ThemeComposer.Compose(theme, name, boss).Render(MusicSampleRate), 0.7f, 1);
}
