/// <summary>
/// A component that builds copies of templates during the fight (a spawner's cubits, a laser's end
/// effect, a shield that grows back): it says which, and about how many of each it may have alive at
/// once, so the level fills their pools while it loads instead of building them in the fight.
/// </summary>
public interface IFightBuilds
{
    /// <summary>Adds each template this component builds, with the copies it may keep alive at once.</summary>
    void ListBuilds(List<(Template Template, int Count)> builds);
}
