namespace Ostrel.Content;

/// <summary>
/// The music objects of a scene: "MusicA" playing the scene's theme from the start, and "MusicB"
/// (switched off) with its boss variant, for the level script to switch at its later phase.
/// </summary>
public static class SceneMusic
{
    /// <summary>Builds one music object named <paramref name="name"/> playing <paramref name="track"/>.</summary>
    public static GameObject Source(World world, string name, string track, bool active = true, float fadeSeconds = 1.5f)
    {
        ArgumentNullException.ThrowIfNull(world);
        var obj = new GameObject(world, name);
        obj.SetActive(active);
        obj.AddComponent(new AudioSource { Clip = track, FadeSeconds = fadeSeconds });

        // Made while the scene is built, so switching it on later costs the frame nothing.
        world.Audio.Preload(track);
        return obj;
    }

    /// <summary>Builds "MusicA" (the scene's theme, playing) and "MusicB" (its boss variant, switched off).</summary>
    public static (GameObject MusicA, GameObject MusicB) Build(World world, string sceneName) =>
        (Source(world, "MusicA", GameSounds.LevelMusic(sceneName)), Source(world, "MusicB", GameSounds.BossMusic(sceneName), active: false));
}
