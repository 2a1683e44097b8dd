namespace Ostrel.Engine;

/// <summary>A scene's root objects as a read-only list (the scene closes holes before handing it out).</summary>
internal sealed class RootView(SlotList<GameObject> roots) : IReadOnlyList<GameObject>
{
    public int Count => roots.Span.Length;

    public GameObject this[int index] => roots.Span[index] ?? throw new InvalidOperationException("The scene's roots changed while being read.");

    public IEnumerator<GameObject> GetEnumerator()
    {
        for (var i = 0; i < roots.Span.Length; i++)
        {
            if (roots.Span[i] is { } root)
            {
                yield return root;
            }
        }
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
