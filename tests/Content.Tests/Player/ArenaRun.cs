using Game.Entities;

namespace Ostrel.Content.Tests.Player;

/// <summary>
/// The development arena (or another scene) loaded in its own headless world with its own data folder. Input is written into
/// the devices as the window would; every effect and pickup that appears is counted by name.
/// </summary>
internal sealed class ArenaRun : IDisposable
{
    private readonly TestWorld session;

    private readonly List<GameObject> scratch = [];
    private readonly HashSet<GameObject> seen = [];

    public ArenaRun(string scene = FlowScenes.ArenaSceneName)
    {
        session = new TestWorld(seed: 7);
        GameContent.Register(World);
        World.Scenes.Load(scene);

        // These runs time the arena itself: without its panel, the opening narrator text does not
        // slow the game three seconds in.
        World.DestroyImmediate(World.Find("NarratorAnchor"));

        // The spawn points place their pickups at the first frame; the pickups start at the next.
        Frames(2);
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    /// <summary>Every object that showed up during the run, counted by name, with where it first stood.</summary>
    public List<(string Name, Vector3 Position)> Appeared { get; } = [];

    public GameObject Craft => World.Find("Player")!;

    public PlayerBehaviour Health => Craft.GetComponent<PlayerBehaviour>()!;

    public UIGeneralControl Hud => World.Find("IngameUICanvas")!.GetComponent<UIGeneralControl>()!;

    public GeneralDataManager Manager => GeneralDataManager.FindIn(World)!;

    public Keyboard Keys => World.Input.Keyboard;

    public int Count(string name) => Appeared.Count(a => a.Name == name);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(1f / 60f);
            Notice();
        }
    }

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="seconds"/> of real time have passed; true when it held.</summary>
    public bool Until(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            if (done())
            {
                return true;
            }

            Frames(1);
        }

        return done();
    }

    public void Hold(Key key, bool down = true) => Keys.SetKey(key, down);

    /// <summary>Places the craft (as a teleport would) and lets one frame pass.</summary>
    public void PlaceCraft(Vector3 position)
    {
        Craft.Transform.Position = position;
        Frames(1);
    }

    public void Dispose() => session.Dispose();

    private void Notice()
    {
        scratch.Clear();
        World.AllObjects(scratch);
        foreach (var obj in scratch)
        {
            if (obj.Transform.Parent is null && seen.Add(obj))
            {
                Appeared.Add((obj.Name, obj.Transform.Position));
            }
        }

        seen.RemoveWhere(o => o.IsDestroyed);
    }
}
