using System.Collections;

namespace Ostrel.Engine;

/// <summary>
/// The bindings of an action or a map, in described order. The engine's own growing array: a list
/// of binding structs from the base library would need its code compiled while the first set is built.
/// </summary>
internal sealed class BindingList : IReadOnlyList<InputBinding>
{
    private InputBinding[] items = new InputBinding[4];

    public int Count { get; private set; }

    public InputBinding this[int index] => (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Clear() => Count = 0;

    public void Add(InputBinding binding)
    {
        if (Count == items.Length)
        {
            var grown = new InputBinding[items.Length * 2];
            Array.Copy(items, grown, Count);
            items = grown;
        }

        items[Count++] = binding;
    }

    public IEnumerator<InputBinding> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return items[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
