namespace Ostrel.Engine;

/// <summary>
/// Every live object of a world in creation order, and an index by tag, for the find operations.
/// Destroyed objects leave holes that are closed at the end of the frame.
/// </summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private GameObject?[] all = new GameObject?[256];
    private int count;
    private int holes;

    public int Count => count - holes;

    public void Add(GameObject obj)
    {
        if (count == all.Length)
        {
            Compact();
            if (count == all.Length)
            {
                Array.Resize(ref all, all.Length * 2);
            }
        }

        obj.RegistryIndex = count;
        all[count++] = obj;
        TagList(obj.Tag).Add(obj);
    }

    public void Remove(GameObject obj)
    {
        var i = obj.RegistryIndex;
        if (i >= 0 && i < count && ReferenceEquals(all[i], obj))
        {
            all[i] = null;
            holes++;
        }

        obj.RegistryIndex = -1;
        if (byTag.TryGetValue(obj.Tag, out var list))
        {
            list.Remove(obj);
        }
    }

    public void Retag(GameObject obj, string oldTag, string newTag)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (byTag.TryGetValue(oldTag, out var list))
        {
            list.Remove(obj);
        }

        TagList(newTag).Add(obj);
    }

    public GameObject? FindByName(string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (all[i] is { } o && o.ActiveInHierarchy && o.Name == name)
            {
                return o;
            }
        }

        return null;
    }

    public GameObject? FindByNameIncludingInactive(string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (all[i] is { } o && o.Name == name)
            {
                return o;
            }
        }

        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return null;
        }

        foreach (var o in list)
        {
            if (o.ActiveInHierarchy)
            {
                return o;
            }
        }

        return null;
    }

    public void FindAllByTag(string tag, List<GameObject> results)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return;
        }

        foreach (var o in list)
        {
            if (o.ActiveInHierarchy)
            {
                results.Add(o);
            }
        }
    }

    /// <summary>Adds every live object (active or not) to <paramref name="results"/>.</summary>
    public void All(List<GameObject> results)
    {
        for (var i = 0; i < count; i++)
        {
            if (all[i] is { } o)
            {
                results.Add(o);
            }
        }
    }

    /// <summary>Visits every live object without allocating.</summary>
    public ReadOnlySpan<GameObject?> Span => all.AsSpan(0, count);

    public void Compact()
    {
        if (holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < count; read++)
        {
            if (all[read] is not { } o)
            {
                continue;
            }

            o.RegistryIndex = write;
            all[write++] = o;
        }

        Array.Clear(all, write, count - write);
        count = write;
        holes = 0;
    }

    private List<GameObject> TagList(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            list = [];
            byTag[tag] = list;
        }

        return list;
    }
}
