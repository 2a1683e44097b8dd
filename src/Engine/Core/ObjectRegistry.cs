namespace Ostrel.Engine;

/// <summary>
/// Every live object of a world in creation order, with an index by name and one by tag, so finding
/// an object costs the same however many exist. Each object knows its slot in every list it is in,
/// so removal is one store; holes are closed once they outnumber the objects.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<string, SlotList<GameObject>> byTag = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SlotList<GameObject>> byName = new(StringComparer.Ordinal);
    private readonly SlotList<GameObject> all;
    private readonly WorkCounter work;
    private long sequence;

    public ObjectRegistry(WorkCounter work)
    {
        this.work = work;
        all = new SlotList<GameObject>(static o => o.RegistryIndex, static (o, i) => o.RegistryIndex = i, work) { AutoCompact = true };
    }

    public int Count => all.Count;

    /// <summary>Visits every live object (and holes) without allocating.</summary>
    public ReadOnlySpan<GameObject?> Span => all.Span;

    /// <summary>
    /// Makes room for <paramref name="more"/> objects beside those registered now, and for as many
    /// more of each name and tag as given.
    /// </summary>
    public void Reserve(int more, Dictionary<string, int> names, Dictionary<string, int> tags)
    {
        all.Reserve(all.Count + more);
        foreach (var (name, named) in names)
        {
            var list = Bucket(byName, name, tags: false);
            list.Reserve(list.Count + named);
        }

        foreach (var (tag, tagged) in tags)
        {
            var list = Bucket(byTag, tag, tags: true);
            list.Reserve(list.Count + tagged);
        }
    }

    /// <summary>Enters a new (or reused) object as the newest of the world.</summary>
    public void Add(GameObject obj)
    {
        obj.Sequence = sequence++;
        all.Add(obj);
        Enter(Bucket(byTag, obj.Tag, tags: true), obj);
        Enter(Bucket(byName, obj.Name, tags: false), obj);
    }

    public void Remove(GameObject obj)
    {
        all.Remove(obj);
        if (byTag.TryGetValue(obj.Tag, out var tagged))
        {
            tagged.Remove(obj);
        }

        if (byName.TryGetValue(obj.Name, out var named))
        {
            named.Remove(obj);
        }
    }

    public void Retag(GameObject obj, string oldTag, string newTag)
    {
        if (!all.Contains(obj))
        {
            return;
        }

        if (byTag.TryGetValue(oldTag, out var list))
        {
            list.Remove(obj);
        }

        Enter(Bucket(byTag, newTag, tags: true), obj);
    }

    public void Rename(GameObject obj, string oldName, string newName)
    {
        if (!all.Contains(obj))
        {
            return;
        }

        if (byName.TryGetValue(oldName, out var list))
        {
            list.Remove(obj);
        }

        Enter(Bucket(byName, newName, tags: false), obj);
    }

    /// <summary>The live objects tagged <paramref name="tag"/>, active or not, in one look-up.</summary>
    public int CountTagged(string tag) => byTag.TryGetValue(tag, out var list) ? list.Count : 0;

    public GameObject? FindByName(string name) => First(byName, name, activeOnly: true);

    public GameObject? FindByNameIncludingInactive(string name) => First(byName, name, activeOnly: false);

    public GameObject? FindByTag(string tag) => First(byTag, tag, activeOnly: true);

    public void FindAllByTag(string tag, List<GameObject> results)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return;
        }

        foreach (var o in list.Span)
        {
            if (o is { ActiveInHierarchy: true })
            {
                results.Add(o);
            }
        }
    }

    /// <summary>Adds every live object (active or not) to <paramref name="results"/>.</summary>
    public void All(List<GameObject> results)
    {
        foreach (var o in all.Span)
        {
            if (o is not null)
            {
                results.Add(o);
            }
        }
    }

    public void Compact() => all.Compact();

    /// <summary>Drops the index lists left empty (a single scene load; names made up per object pile up otherwise).</summary>
    public void ForgetEmptyKeys()
    {
        foreach (var index in (ReadOnlySpan<Dictionary<string, SlotList<GameObject>>>)[byTag, byName])
        {
            foreach (var (key, list) in index)
            {
                if (list.Count == 0)
                {
                    index.Remove(key);
                }
            }
        }
    }

    private static GameObject? First(Dictionary<string, SlotList<GameObject>> index, string key, bool activeOnly)
    {
        if (!index.TryGetValue(key, out var list))
        {
            return null;
        }

        foreach (var o in list.Span)
        {
            if (o is not null && (!activeOnly || o.ActiveInHierarchy))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>Puts an object into an index list in creation order (almost always at the end).</summary>
    private static void Enter(SlotList<GameObject> list, GameObject obj)
    {
        if (list.Last() is not { } last || last.Sequence < obj.Sequence)
        {
            list.Add(obj);
        }
        else
        {
            list.Insert(obj, static (a, b) => a.Sequence < b.Sequence);
        }
    }

    private SlotList<GameObject> Bucket(Dictionary<string, SlotList<GameObject>> index, string key, bool tags)
    {
        if (!index.TryGetValue(key, out var list))
        {
            // Most names belong to one object (a menu's every button and label has its own), so a
            // bucket starts small: the menu alone makes hundreds of them.
            list = tags
                ? new SlotList<GameObject>(static o => o.TagSlot, static (o, i) => o.TagSlot = i, work, capacity: 2) { AutoCompact = true }
                : new SlotList<GameObject>(static o => o.NameSlot, static (o, i) => o.NameSlot = i, work, capacity: 2) { AutoCompact = true };
            index[key] = list;
        }

        return list;
    }
}
