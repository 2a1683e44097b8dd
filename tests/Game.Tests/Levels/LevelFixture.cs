using Game.Entities;
using Ostrel.Game.Tests.Flow;

namespace Ostrel.Game.Tests.Levels;

/// <summary>A manager, a craft and a boss (from the flow fixture) with a level script, its phase groups and the cubit counter.</summary>
internal sealed class LevelFixture : IDisposable
{
    private readonly FlowFixture flow = new();

    public World World => flow.World;

    public GeneralDataManager Manager => flow.Manager;

    public GameObject Boss => flow.Boss;

    public PlayerBehaviour Health => flow.Health;

    public EnemyBehaviour BossHealth { get; private set; } = null!;

    public EnemyCounterScript? Counter { get; private set; }

    public CoreBehaviour Core { get; private set; } = null!;

    /// <summary>Sets the boss's health through its core (the enemy sums it in its next step).</summary>
    public void SetBossHealth(float health) => Core.CurrentHealth = health;

    public Dictionary<string, GameObject> Groups { get; } = [];

    public IEnumerable<string> Lines => flow.Lines;

    public int Count(string line) => flow.Count(line);

    public void WriteSave(int phase, int level) => flow.WriteSave(FlowFixture.Record(phase, level));

    /// <summary>
    /// Builds the scene. <paramref name="groups"/> names the phase groups to create (each
    /// starts inactive unless it is "GOA"); the script is made by <paramref name="script"/> with them.
    /// </summary>
    public T Build<T>(Level level, Func<Dictionary<string, GameObject>, T> script, bool counter = true, string[]? groups = null, float bossHealth = 100f)
        where T : Behaviour
    {
        flow.Build(m =>
        {
            m.CurrentLevel = level;
            m.CurrentPhase = Phase.A;
            m.EnableSlowmo = false;
        });
        T made;
        using (World.BeginBuild())
        {
            // The boss's health is the health of its one core.
            var core = new GameObject(World, "BossCore", Boss.Transform);
            Core = core.AddComponent(new CoreBehaviour { CoreFullHealth = bossHealth });
            BossHealth = Boss.AddComponent(new EnemyBehaviour { Cores = [core] });
            if (counter)
            {
                Counter = new GameObject(World, PhaseLogic.CubitCounterName) { Tag = "ECS" }.AddComponent(new EnemyCounterScript { NextTargetMaxCount = 9999 });
            }

            foreach (var name in groups ?? ["GOA", "GOB", "GOC", "GOd", "GOE"])
            {
                var group = new GameObject(World, name);
                group.SetActive(name == "GOA");
                Groups[name] = group;
            }

            foreach (var name in new[] { "LevelBG", "BossHealthBar", "Crack", "Cinematic", "UICinematic", "PlayerRoot" })
            {
                Groups[name] = new GameObject(World, name);
                Groups[name].SetActive(name is not "BossHealthBar");
            }

            made = new GameObject(World, "PhaseLogic").AddComponent(script(Groups));
        }

        return made;
    }

    public GameObject? Group(string name) => Groups.TryGetValue(name, out var g) ? g : null;

    public bool Gone(string name) => !Groups[name].Exists();

    public void Frames(int count) => flow.Frames(count);

    public void Kill(string name) => World.Destroy(Groups[name]);

    public void Dispose() => flow.Dispose();
}
