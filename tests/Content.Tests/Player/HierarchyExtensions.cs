namespace Ostrel.Content.Tests.Player;

internal static class HierarchyExtensions
{
    /// <summary>The components of type <typeparamref name="T"/> on the object and below it, inactive ones included.</summary>
    public static List<T> GetComponentsInChildrenOf<T>(this GameObject obj)
        where T : Behaviour
    {
        var found = new List<T>();
        obj.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }
}
