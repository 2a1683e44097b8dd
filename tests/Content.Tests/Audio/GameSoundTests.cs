/*
 * Checks the game's sounds from two sides: the clips a library returns by name, and the music that
 * plays once a scene has run. The clip tests use SoundWorld, a bare World with only the audio
 * registered, because they need no scene. The scene tests register the whole game content first,
 * load a scene by name and run two frames before they ask what is playing. Effects is the list of
 * names that the clip tests and the level test share.
 */
namespace Ostrel.Content.Tests.Audio;

public class GameSoundTests
{
    /// <summary>
    /// The library must hold at least these names and may hold others, so a new effect gets the
    /// length and loudness checks only once it is added here.
    /// </summary>
    private static readonly string[] Effects =
    [
        GameSounds.ShotA, GameSounds.HomingLaunch, GameSounds.EnemyShotA, GameSounds.EnemyShotB, GameSounds.EnemyShotC,
        GameSounds.EnemyShotD, GameSounds.ExplosionSmall, GameSounds.ExplosionBig, GameSounds.CoreBreak, GameSounds.ShieldBreak,
        GameSounds.HullHit, GameSounds.ShieldHit, GameSounds.Pickup, GameSounds.Upgrade, GameSounds.Lightning, GameSounds.LaserHum,
        GameSounds.Spawner, GameSounds.NarratorText, GameSounds.MenuMove, GameSounds.MenuChoose,
    ];

    private static World SoundWorld()
    {
        var world = new World();
        GameAudio.Register(world);
        return world;
    }

    [Fact]
    public void Every_effect_the_game_names_is_made_short_audible_and_within_full_scale()
    {
        var library = SoundWorld().Audio.Library;
        foreach (var name in Effects)
        {
            var clip = library.GetClip(name);
            Assert.NotNull(clip);
            Assert.InRange(clip.Length, 0.03f, 2.5f);
            // The peak is taken over absolute values, so a swing down to -0.9 counts as 0.9.
            var peak = clip.Samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.3f, 1f);
            // Max ranks NaN below every number, so a single NaN sample would slip past the peak
            // check; this one catches it.
            Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s), name));
        }
    }

    [Fact]
    public void Registering_makes_no_sound_and_every_effect_is_made_under_the_name_it_is_played_by()
    {
        var library = SoundWorld().Audio.Library;
        // Read before any GetClip call, so the zero speaks of registering alone.
        Assert.Equal(0, library.RenderedCount);
        var effects = library.Names.Where(n => !n.StartsWith("Music", StringComparison.Ordinal)).ToList();
        Assert.Superset(Effects.ToHashSet(), effects.ToHashSet());
        Assert.All(effects, name => Assert.Equal(name, library.GetClip(name)!.Name));
    }

    [Fact]
    public void Every_scene_has_its_music_and_its_boss_variant_and_they_loop_without_a_click()
    {
        var library = SoundWorld().Audio.Library;
        // Three named scenes and Level1 to Level10 make 13 scenes, each with two clips to check.
        foreach (var scene in new[] { "MainMenu", "TestLevel", "InfinityMode" }.Concat(Enumerable.Range(1, 10).Select(i => "Level" + i)))
        {
            foreach (var name in new[] { GameSounds.LevelMusic(scene), GameSounds.BossMusic(scene) })
            {
                var clip = library.GetClip(name);
                Assert.NotNull(clip);
                Assert.InRange(clip.Length, 8f, 40f);
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 0.81f);

                // The step from the last sample to the first is no bigger than the music's own steps.
                var s = clip.Samples;
                // For samples 0, 0.2, 0.5, 0.25 the steps are 0.2, 0.3 and 0.25, so the largest is
                // 0.3; the wrap from 0.25 back to 0 is smaller and passes.
                var largestStep = Enumerable.Range(1, s.Length - 1).Max(i => MathF.Abs(s[i] - s[i - 1]));
                Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, name);
            }
        }
    }

    [Theory]
    [InlineData("TestLevel")]
    [InlineData("InfinityMode")]
    public void A_level_plays_its_theme_and_switches_to_the_boss_variant_when_music_a_goes_and_music_b_comes(string scene)
    {
        using var session = new TestWorld();
        var world = session.World;
        GameContent.Register(world);
        world.Scenes.Load(scene);
        Assert.All(Effects, e => Assert.True(world.Audio.Library.IsPrepared(e), e)); // the effects made as it loads
        // Has to stand before the first frame runs, since the theme is playing after it.
        Assert.False(world.Audio.Library.IsPrepared(GameSounds.LevelMusic(scene))); // its music, unheard, not
        new HeadlessHost(world).Run(2);
        Assert.Equal(GameSounds.LevelMusic(scene), world.Audio.Music.Playing);

        world.Destroy(world.Find("MusicA"));
        // MusicB is looked up with inactive objects included because it is switched on only here;
        // the two frames that follow let the scene react before the music is read.
        world.FindIncludingInactive("MusicB")!.SetActive(true);
        new HeadlessHost(world).Run(2);
        Assert.Equal(GameSounds.BossMusic(scene), world.Audio.Music.Playing);
    }

    [Fact]
    public void The_main_menu_plays_the_menu_theme()
    {
        using var session = new TestWorld();
        var world = session.World;
        GameContent.Register(world);
        world.Scenes.Load("MainMenu");
        new HeadlessHost(world).Run(2);
        Assert.Equal(GameSounds.MenuMusic, world.Audio.Music.Playing);
    }
}
