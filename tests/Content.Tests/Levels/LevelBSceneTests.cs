/*
 * Loads Level2 or Level4, runs one frame and checks what the scene has handed to its phase script.
 * Load finds the script of whichever level is running, and Field reads its public fields by name,
 * so one theory can cover two script types. The tests look only at the starting state and never
 * advance a phase. They catch a missing object, clip or next scene without playing the level.
 */
using System.Reflection;
using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>Levels 2 and 4 hand their scripts everything the scripts use: the phase objects, the boss, the clips they play, the next scene.</summary>
public class LevelBSceneTests
{
    private static (World World, Behaviour Script, MemoryLogSink Log) Load(string scene)
    {
        var worldSetup = new TestWorld(seed: 3);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        GameContent.Register(world);
        world.Scenes.Load(scene);
        world.RunFrame(1f / 60f);
        // The first script found wins, and the cast gives both sides of the ?? a common type. If a
        // scene has neither, the null only shows when a test uses the script.
        var script = (Behaviour?)world.FindComponent<PhaseLogic_Level2>() ?? world.FindComponent<PhaseLogic_Level4>();
        return (world, script!, log);
    }

    /// <summary>
    /// Finds public instance fields only, by exact spelling. After a rename, or a change to a
    /// property, GetField returns null and the call throws, so the names in the test rows must
    /// follow the scripts.
    /// </summary>
    private static object? Field(Behaviour script, string name) =>
        script.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(script);

    [Theory]
    [InlineData("Level2", "GOA", null)]
    [InlineData("Level2", "GOB", null)]
    [InlineData("Level2", "GOC", null)]
    [InlineData("Level2", "GOd", null)]
    [InlineData("Level2", "FinalBoss", null)]
    [InlineData("Level2", "MusicA", null)]
    [InlineData("Level2", "MusicB", null)]
    [InlineData("Level2", "Levianthan", "LeviathanRandomiseSkill_Start")]
    [InlineData("Level2", "Levianthan", "LeviathanRandomiseSkill_Phase2")]
    [InlineData("Level2", "Aim", "LeviathanCirclingB")]
    [InlineData("Level2", "BG", "RedOcean")]
    [InlineData("Level4", "GOA", null)]
    [InlineData("Level4", "FinalBoss", null)]
    [InlineData("Level4", "ShockWave", null)]
    public void Every_object_the_script_uses_is_set_and_has_the_clip_it_plays(string scene, string field, string? clip)
    {
        var (world, script, _) = Load(scene);
        // An unset field and one of another type both become null here, and the next line then
        // names the field that failed.
        var obj = Field(script, field) as GameObject;
        Assert.True(obj.Exists(), $"{scene}: {field} is not set");
        // Rows without a clip check only that the object is set, as those objects need no
        // AnimationPlayer.
        if (clip is not null)
        {
            var player = obj!.GetComponent<AnimationPlayer>();
            Assert.NotNull(player);
            Assert.NotNull(player.GetClip(clip));
        }

        Assert.Same(world, obj!.World);
    }

    [Theory]
    [InlineData("Level2", "Level3", 5)]
    [InlineData("Level4", "Level5", 5)]
    public void The_boss_is_its_shielded_cores_and_the_level_leads_on(string scene, string next, int cores)
    {
        var (world, script, log) = Load(scene);
        Assert.Equal(next, Field(script, "NextLevel"));
        var boss = GeneralDataManager.FindIn(world)!.FinalBoss!.GetComponent<EnemyBehaviour>()!;
        Assert.True(boss.Boss);
        Assert.Equal(cores, boss.Cores.Length);
        Assert.All(boss.Cores, c => Assert.True(c!.GetComponent<CoreBehaviour>()!.CoverShield.Exists()));
        Assert.True(boss.FullEnemyHealth > 0f);
        // The boss's health must be exactly the sum of its cores, with no tolerance: five cores of
        // 100 need a boss of 500. The check above keeps 0 = 0 from passing.
        Assert.Equal(boss.FullEnemyHealth, boss.Cores.Sum(c => c!.GetComponent<CoreBehaviour>()!.CoreFullHealth));
        Assert.DoesNotContain(log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }

    [Fact]
    public void Level2_waits_with_its_boss_music_its_guns_and_its_storm_and_has_the_sky_that_flashes()
    {
        var (world, script, _) = Load("Level2");
        Assert.False(((GameObject)Field(script, "MusicB")!).ActiveSelf);
        Assert.True(((GameObject)Field(script, "MusicA")!).ActiveSelf);
        Assert.False(((GameObject)Field(script, "GOC")!).ActiveSelf);
        Assert.NotNull(world.Find("LighteningBGObject")?.GetComponent<AnimationPlayer>()?.GetClip("Level2LighteningFlash"));
        // The gun is expected to be inactive, so the search has to include inactive objects.
        var gun = world.FindIncludingInactive("GunLeft");
        Assert.NotNull(gun?.GetComponent<SerpentPartGun>());
        Assert.False(gun.ActiveSelf);
    }

    [Fact]
    public void Level4_keeps_its_shock_wave_off_until_the_script_calls_it()
    {
        var (_, script, _) = Load("Level4");
        var wave = (GameObject)Field(script, "ShockWave")!;
        Assert.False(wave.ActiveSelf);
        Assert.NotNull(wave.GetComponent<ShockWave>());
        // Only the start of the tag is compared, so the pieces may carry different tags as long as
        // each begins with EnemyWeapon.
        Assert.All(wave.GetComponent<ShockWave>()!.Pieces, p => Assert.StartsWith("EnemyWeapon", p!.Tag, StringComparison.Ordinal));
    }
}
