namespace Ostrel.Engine;

/// <summary>
/// One pooled copy of a template: its objects (root first, each after its parent) with the name, tag,
/// layer, active flag and local placement the builder gave them, and its components in the order they
/// were added, each with an untouched twin holding the builder's field values.
/// </summary>
internal sealed class PooledTree
{
    public PooledTree(Template template, ObjectSnapshot[] objects, (Behaviour Live, Behaviour Pristine)[] components)
    {
        Template = template;
        Objects = objects;
        Components = components;
        Footprint = PoolFootprint.Of(objects.Length, components);
    }

    /// <summary>What the copy takes in the world's lists when it is alive.</summary>
    public PoolFootprint Footprint { get; }

    public Template Template { get; }

    public ObjectSnapshot[] Objects { get; }

    public (Behaviour Live, Behaviour Pristine)[] Components { get; }

    public GameObject Root => Objects[0].Object;

    /// <summary>True when every object and component the builder made is still there and still in place.</summary>
    public bool IsIntact()
    {
        foreach (var s in Objects)
        {
            var o = s.Object;
            if (o.IsDestroyed || o.Components.Count != s.ComponentCount ||
                (s.Parent >= 0 && !ReferenceEquals(o.Transform.Parent, Objects[s.Parent].Object.Transform)))
            {
                return false;
            }
        }

        foreach (var (live, _) in Components)
        {
            if (live.IsDestroyed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>What an object of the tree looked like when the builder finished.</summary>
    internal readonly record struct ObjectSnapshot(
        GameObject Object,
        int Parent,
        string Name,
        string Tag,
        int Layer,
        bool ActiveSelf,
        Vector3 LocalPosition,
        Quaternion LocalRotation,
        Vector3 LocalScale,
        int ComponentCount);
}
