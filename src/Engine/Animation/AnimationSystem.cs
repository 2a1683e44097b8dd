namespace Ostrel.Engine;

/// <summary>
/// The world's animation players and layered controllers, advanced each frame in game time after
/// routines and before late steps: players first, then layered controllers (which blend on top).
/// </summary>
public sealed class AnimationSystem
{
    private readonly DrivenList players = new();
    private readonly DrivenList layered = new();

    internal AnimationSystem(World world) => World = world;

    /// <summary>The world the animations run in.</summary>
    public World World { get; }

    /// <summary>The number of enabled players and controllers.</summary>
    public int ActiveCount => players.Count + layered.Count;

    /// <summary>Makes room for <paramref name="more"/> players beside those playing now.</summary>
    internal void Reserve(int more) => players.Reserve(more);

    internal void Add(AnimationPlayer player) => players.Add(player);

    internal void Remove(AnimationPlayer player) => players.Remove(player);

    internal void Add(AnimatorLayers controller) => layered.Add(controller);

    internal void Remove(AnimatorLayers controller) => layered.Remove(controller);

    /// <summary>Advances every player, then every layered controller, by <paramref name="deltaTime"/> seconds.</summary>
    internal void Advance(float deltaTime)
    {
        players.Advance(deltaTime, World.Log);
        layered.Advance(deltaTime, World.Log);
    }

    /// <summary>Registered components, advanced from a snapshot so events may add or remove any of them.</summary>
    private sealed class DrivenList
    {
        private readonly List<IAnimationDriven> items = [];
        private IAnimationDriven[] snapshot = new IAnimationDriven[16];

        public int Count => items.Count;

        public void Reserve(int more)
        {
            items.EnsureCapacity(items.Count + more);
            if (snapshot.Length < items.Count + more)
            {
                Array.Resize(ref snapshot, items.Count + more);
            }
        }

        public void Add(IAnimationDriven item)
        {
            if (item.AnimationSlot >= 0)
            {
                return;
            }

            item.AnimationSlot = items.Count;
            items.Add(item);
        }

        public void Remove(IAnimationDriven item)
        {
            var slot = item.AnimationSlot;
            if (slot < 0)
            {
                return;
            }

            var last = items[^1];
            items[slot] = last;
            last.AnimationSlot = slot;
            items.RemoveAt(items.Count - 1);
            item.AnimationSlot = -1;
        }

        public void Advance(float deltaTime, Log log)
        {
            var n = items.Count;
            if (snapshot.Length < n)
            {
                snapshot = new IAnimationDriven[Math.Max(n, snapshot.Length * 2)];
            }

            items.CopyTo(snapshot);
            for (var i = 0; i < n; i++)
            {
                var item = snapshot[i];
                snapshot[i] = null!;
                if (item.AnimationSlot < 0)
                {
                    continue;
                }

                try
                {
                    item.Advance(deltaTime);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    BehaviourRunner.Report(log, (Behaviour)item, "Animate", e);
                }
            }
        }
    }
}
