namespace Ostrel.Game.Tests.CameraFollow;

/// <summary>
/// The camera rig's lean keeps the fight in frame: toward a boss on the field that is far from the
/// craft (never past its most), back toward the middle near the rim, and not at all when the boss
/// is near or hidden and the craft in the open.
/// </summary>
public class CameraLeanTests
{
    public static TheoryData<Vector3, Vector3?, Vector3> Cases => new()
    {
        // craft, boss (null: none on the field), the lean it settles at
        { new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, -4f), Vector3.Zero },
        { new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, 18f), new Vector3(0f, 0f, 7f) },
        { new Vector3(0f, 0f, -4f), new Vector3(0f, 0f, 14f), new Vector3(0f, 0f, 3.5f) },
        { new Vector3(25f, 0f, 0f), null, new Vector3(-2.5f, 0f, 0f) },
        { new Vector3(0f, 0f, 0f), null, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_view_leans_toward_a_far_boss_and_in_from_the_rim(Vector3 craft, Vector3? bossAt, Vector3 settled)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        CameraLean lean;
        using (world.BeginBuild())
        {
            new GameObject(world, GameNames.Player).Transform.Position = craft;
            var boss = new GameObject(world, "Boss");
            boss.Transform.Position = bossAt ?? Vector3.Zero;
            boss.SetActive(bossAt is not null);
            new GameObject(world, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag }.AddComponent(new GeneralDataManager { FinalBoss = boss, IsMainMenu = true, EnableSlowmo = false });
            lean = new GameObject(world, "Lean").AddComponent(new CameraLean { ArenaHalfSize = 30f, RimBand = 10f, RimLean = 5f, MostLean = 7f });
        }

        host.Run(600);

        Assert.True(Vector3.Distance(settled, lean.Lean) < 0.05f, $"lean {lean.Lean}, wanted {settled}");
        Assert.Equal(lean.Lean, lean.Transform.LocalPosition);
    }
}
