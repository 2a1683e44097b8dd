namespace Ostrel.Engine;

/// <summary>
/// Files that exist but could not be read this session: they may hold the player's data, so
/// nothing may replace them until they are read again or the player chooses to start over. Kept
/// per world, so a new run tries afresh.
/// </summary>
public sealed class HeldFiles
{
    private readonly HashSet<string> held = new(StringComparer.Ordinal);
    private readonly HashSet<string> announced = new(StringComparer.Ordinal);

    /// <summary>Holds <paramref name="path"/>; true the first time this session, so the caller says so once.</summary>
    public bool Hold(string path)
    {
        held.Add(path);
        return announced.Add(path);
    }

    /// <summary>Lets <paramref name="path"/> be written again.</summary>
    public void Release(string path) => held.Remove(path);

    /// <summary>True while <paramref name="path"/> must not be replaced.</summary>
    public bool IsHeld(string path) => held.Contains(path);
}
