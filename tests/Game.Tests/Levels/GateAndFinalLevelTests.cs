/*
 * Drives the gate levels, the level 10 boss fight and the endless mode frame by frame, checking
 * phases, playing clips, the tower's target and the time scale. The gate tests share one builder
 * that returns the script with its animation players and tower, since the assertions need all
 * three. Boss health is set on the core and reaches the script through the enemy, while cubit
 * counts are written directly to the counter. The endless tests need one frame to run before they
 * overwrite the time scale.
 */
namespace Ostrel.Game.Tests.Levels;

/// <summary>The tower levels 3 and 8, the last boss of level 10 and the endless mode's speed ramp.</summary>
public class GateAndFinalLevelTests
{
    /// <summary>
    /// Builds level 3, or level 8 when hard is set. The players and the tower are created inside
    /// the build callback, while the world's build scope is open, and are captured there so they
    /// can be returned with the script.
    /// </summary>
    private static (PhaseLogic_Level3 Script, Dictionary<string, AnimationPlayer> Players, ObjectFollowingMovementScript Tower) Gate(LevelFixture f, bool hard = false)
    {
        var players = new Dictionary<string, AnimationPlayer>();
        ObjectFollowingMovementScript tower = null!;
        var script = f.Build(hard ? Level.Level8 : Level.Level3, g =>
        {
            foreach (var name in new[] { "Laser", "Bar", "Gate" })
            {
                var player = new GameObject(f.World, name).AddComponent(new AnimationPlayer());
                // Every player receives the whole clip list, so a script can play any of these
                // names on any of the three.
                foreach (var clip in new[]
                {
                    "BabelLaserCross_Double", "BabelLaserCross_Stop", "BabelLaserCross_Quadruple", "BabelLaserCross_QuadrupleHard",
                    "BossHealthBarReveal", "BossHealthBarUnveal", "Level3OpenGate", "Level3CloseGate",
                })
                {
                    player.Clips.Add(new AnimationClip(clip) { Length = 1f });
                }

                players[name] = player;
            }

            tower = new GameObject(f.World, "Tower").AddComponent(new ObjectFollowingMovementScript());
            var logic = new PhaseLogic_Level3();
            if (hard)
            {
                // The level 8 script is assignable to the level 3 type, so both share the field
                // setup below.
                logic = new PhaseLogic_Level8();
            }

            logic.GOA = g["GOA"];
            logic.GOE = g["GOE"];
            logic.TowerPositionA = g["GOB"];
            logic.TowerPositionB = g["GOC"];
            logic.TowerPositionC = g["GOd"];
            logic.TowerFarPoint = g["LevelBG"];
            logic.TowerPositionControl = tower;
            logic.ActiveLaser = players["Laser"];
            logic.BossHealthBarControl = players["Bar"];
            logic.Gate = players["Gate"];
            return logic;
        });
        return (script, players, tower);
    }

    [Theory]
    [InlineData(false, "BabelLaserCross_Quadruple")]
    [InlineData(true, "BabelLaserCross_QuadrupleHard")]
    public void A_fall_past_both_thresholds_closes_the_gate_once_and_one_batch_reopens_it_to_the_last_phase(bool hard, string finalClip)
    {
        using var f = new LevelFixture();
        // The save holds phase 3, which is D, yet the first frame must end in A: these levels do
        // not resume midway.
        f.WriteSave(phase: 3, level: 3);
        var (script, players, tower) = Gate(f, hard);
        f.Frames(1);
        Assert.Equal(Phase.A, f.Manager.CurrentPhase);
        Assert.Same(f.Groups["GOB"], tower.FollowingObject);
        // 9999 is the record before the gate closes; closing it replaces this with the current
        // count, 30 in this test.
        Assert.Equal(9999f, script.RecordCubitCountNumber);
        f.Kill("GOA");
        f.Counter!.CubitCount = 30;
        f.Frames(1);

        // One drop to 20 crosses both health thresholds, so A and C are reached in the same frame.
        // B stays unreached because it waits for cubits, not health.
        f.SetBossHealth(20f);
        f.Frames(1);
        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
        Assert.True(script.ReachedA && script.ReachedC && !script.ReachedB);
        Assert.Equal(30f, script.RecordCubitCountNumber);
        Assert.Same(f.Groups["LevelBG"], tower.FollowingObject);
        Assert.True(players["Gate"].IsPlayingClip("Level3CloseGate"));

        // With 30 recorded at the closing, 149 is one short and 150 is enough, 120 above the
        // record. The same frame then reaches B and D, reopens the gate and ends on F.
        f.Counter.CubitCount = 149;
        f.Frames(1);
        Assert.False(script.ReachedB);

        f.Counter.CubitCount = 150;
        f.Frames(1);
        Assert.Equal(Phase.F, f.Manager.CurrentPhase);
        Assert.True(script.ReachedB && script.ReachedD);
        Assert.True(players["Laser"].IsPlayingClip(finalClip));
        Assert.True(players["Gate"].IsPlayingClip("Level3OpenGate"));
        Assert.Same(f.Groups["GOd"], tower.FollowingObject);
    }

    [Fact]
    public void The_last_group_goes_with_the_boss()
    {
        using var f = new LevelFixture();
        Gate(f);
        f.Frames(1);

        f.World.Destroy(f.Boss);
        f.Frames(2);

        Assert.True(f.Gone("GOE"));
    }

    [Fact]
    public void Level_10_falling_below_45_percent_in_one_frame_ends_on_stage_3_with_every_group_up()
    {
        using var f = new LevelFixture();
        AnimationPlayer anim = null!;
        f.Build(Level.Level10, g =>
        {
            // The boss already exists when the callback runs, so the player is attached to it here
            // and handed to the script as BossAnim.
            anim = f.Boss.AddComponent(new AnimationPlayer());
            foreach (var clip in new[] { "666Stage1", "666Stage2", "666Stage3" })
            {
                anim.Clips.Add(new AnimationClip(clip) { Length = 1f });
            }

            return new PhaseLogic_Level10 { GOA = g["GOA"], GOB = g["GOB"], GOC = g["GOC"], GOd = g["GOd"], GOE = g["GOE"], EnemyCounterObject = g["LevelBG"], BossAnim = anim };
        });
        // The first frame lets the script hide the boss; it comes back only after GOA has died.
        f.Frames(1);
        Assert.False(f.Boss.ActiveSelf);
        f.Kill("GOA");
        f.Frames(3);
        Assert.True(f.Boss.ActiveSelf);

        // The enemy sums its cores in its own step; the script sees the drop one frame later at most.
        f.SetBossHealth(44f);
        f.Frames(2);

        Assert.Equal(Phase.F, f.Manager.CurrentPhase);
        Assert.True(anim.IsPlayingClip("666Stage3"));
        Assert.All(new[] { "GOB", "GOC", "GOd", "GOE" }, name => Assert.True(f.Groups[name].ActiveSelf));
    }

    [Fact]
    public void The_endless_ramp_takes_ten_steps_to_2_5000002_and_no_eleventh()
    {
        using var f = new LevelFixture();
        f.Build(Level.Infinity, g => new PhaseLogic_Infinity { GOA = g["GOA"] });
        f.Frames(1);
        // Set after the first frame, so the recorded series starts from a known speed of 1.
        f.World.Time.TimeScale = 1f;

        var seen = new List<float>();
        // 43,200 frames are twelve minutes at 60 frames a second, long enough for an eleventh step
        // to show itself if there were one.
        for (var frame = 0; frame < 60 * 60 * 12; frame++)
        {
            f.Frames(1);
            if (seen.Count == 0 || seen[^1] != f.World.Time.TimeScale)
            {
                seen.Add(f.World.Time.TimeScale);
            }
        }

        // Eleven values are the starting speed plus ten steps, about 0.15 each on average. The
        // last value is compared exactly, so a change in how the steps are rounded fails here too.
        Assert.Equal(11, seen.Count);
        Assert.Equal(2.5000002f, seen[^1]);
    }

    [Fact]
    public void Fast_forward_in_the_endless_mode_is_back_to_3_the_next_frame()
    {
        using var f = new LevelFixture();
        f.Build(Level.Infinity, g => new PhaseLogic_Infinity { GOA = g["GOA"] });
        f.Frames(1);

        // The 5 lasts only until the script's next step, which brings it down to 3, still above
        // the ramp's final speed.
        f.World.Time.TimeScale = 5f;
        f.Frames(1);

        Assert.Equal(3f, f.World.Time.TimeScale);
    }
}
