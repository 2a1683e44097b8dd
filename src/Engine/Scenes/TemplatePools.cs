namespace Ostrel.Engine;

/// <summary>
/// The parked copies of a world's pooled templates. Destroying a pooled copy runs every destruction
/// step and parks the tree out of the world; building the template again takes a parked tree, puts back
/// what the builder made (names, tags, layers, active flags, local placements, component fields) and
/// runs the creation and first-frame steps again, as for a fresh copy.
/// </summary>
internal sealed class TemplatePools(World world)
{
    private readonly Dictionary<Template, Stack<PooledTree>> parked = new(ReferenceEqualityComparer.Instance);
    private readonly FieldCopier copier = new(world.ComponentFacts);
    private readonly List<PooledTree.ObjectSnapshot> objects = [];
    private readonly List<(Behaviour Live, Behaviour Pristine)> components = [];

    /// <summary>What every parked copy together would take in the world's lists, were they all alive.</summary>
    public PoolFootprint Parked { get; private set; }

    /// <summary>Adds up how many parked objects carry each name and each tag (as their builder gave them).</summary>
    public void CountParked(Dictionary<string, int> names, Dictionary<string, int> tags)
    {
        foreach (var stack in parked.Values)
        {
            if (stack.TryPeek(out var tree))
            {
                foreach (var s in tree.Objects)
                {
                    names[s.Name] = names.GetValueOrDefault(s.Name) + stack.Count;
                    tags[s.Tag] = tags.GetValueOrDefault(s.Tag) + stack.Count;
                }
            }
        }
    }

    /// <summary>The parked copies of <paramref name="template"/>.</summary>
    public int ParkedCount(Template template) => parked.TryGetValue(template, out var stack) ? stack.Count : 0;

    /// <summary>Remembers what a freshly built copy looks like, before its creation steps run.</summary>
    public void Capture(Template template, GameObject root)
    {
        objects.Clear();
        components.Clear();
        Walk(root, -1);
        components.Sort(static (a, b) => a.Live.State.Sequence.CompareTo(b.Live.State.Sequence));
        var tree = new PooledTree(template, [.. objects], [.. components]);
        foreach (var s in tree.Objects)
        {
            s.Object.PoolTree = tree;
        }

        objects.Clear();
        components.Clear();
    }

    /// <summary>Lets every component of a copy built ahead of need make what its first use would make.</summary>
    public void Prewarm(GameObject root)
    {
        if (root.PoolTree is not { } tree)
        {
            return;
        }

        foreach (var (live, _) in tree.Components)
        {
            live.OnPrewarm();
        }
    }

    /// <summary>A parked copy of <paramref name="template"/> made fresh again, or null when none is parked.</summary>
    public GameObject? TryRevive(Template template)
    {
        if (!parked.TryGetValue(template, out var stack) || !stack.TryPop(out var tree))
        {
            return null;
        }

        Parked -= tree.Footprint;

        var scene = world.Scenes.TargetScene;
        var snapshots = tree.Objects;
        for (var i = 0; i < snapshots.Length; i++)
        {
            var s = snapshots[i];
            var parentActive = s.Parent < 0 || snapshots[s.Parent].Object.ActiveInHierarchy;
            s.Object.ReviveFromPool(s, scene, parentActive);
        }

        foreach (var (live, pristine) in tree.Components)
        {
            copier.Copy(pristine, live);
            live.ResetForReuse(pristine.Enabled);
        }

        foreach (var (live, _) in tree.Components)
        {
            world.Runner.OnAdded(live);
        }

        return tree.Root;
    }

    /// <summary>
    /// Destroys a pooled copy into its pool; false when the copy lost a part the builder made (it is
    /// then destroyed for good by the caller).
    /// </summary>
    public bool TryPark(PooledTree tree)
    {
        if (!tree.IsIntact())
        {
            Forget(tree);
            return false;
        }

        var root = tree.Root;
        root.ParkNow();
        root.Transform.DetachForPool();
        if (IsParkedWhole(tree) && Stack(tree.Template) is { } stack && stack.Count < tree.Template.PoolCapacity)
        {
            stack.Push(tree);
            Parked += tree.Footprint;
        }
        else
        {
            Forget(tree);
        }

        return true;
    }

    /// <summary>Drops every parked copy (a single scene load starts clean).</summary>
    public void Clear()
    {
        foreach (var stack in parked.Values)
        {
            foreach (var tree in stack)
            {
                Forget(tree);
            }

            stack.Clear();
        }

        parked.Clear(); // the next scene builds its own templates
        Parked = default;
    }

    private static bool IsParkedWhole(PooledTree tree)
    {
        foreach (var s in tree.Objects)
        {
            if (!s.Object.Parked || s.Object.Components.Count != s.ComponentCount ||
                (s.Parent >= 0 && !ReferenceEquals(s.Object.Transform.Parent, tree.Objects[s.Parent].Object.Transform)))
            {
                return false;
            }
        }

        return true;
    }

    private static void Forget(PooledTree tree)
    {
        foreach (var s in tree.Objects)
        {
            s.Object.PoolTree = null;
        }
    }

    private Stack<PooledTree> Stack(Template template)
    {
        if (!parked.TryGetValue(template, out var stack))
        {
            stack = new Stack<PooledTree>();
            parked[template] = stack;
        }

        return stack;
    }

    private void Walk(GameObject obj, int parent)
    {
        var t = obj.Transform;
        var index = objects.Count;
        objects.Add(new PooledTree.ObjectSnapshot(
            obj, parent, obj.Name, obj.Tag, obj.Layer, obj.ActiveSelf, t.LocalPosition, t.LocalRotation, t.LocalScale, obj.Components.Count));
        foreach (var c in obj.Components)
        {
            components.Add((c, c.CloneForPool()));
            copier.Prepare(c.GetType());
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            Walk(t.GetChild(i).GameObject, index);
        }
    }
}
