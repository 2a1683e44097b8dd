namespace Ostrel.Content;

/// <summary>The lose and win panels of a level: visible as built, hidden by the manager at its first frame.</summary>
public static class EndPanels
{
    /// <summary>Builds "TryAgain" and "YouWin".</summary>
    public static void Build(World world)
    {
        _ = new GameObject(world, "TryAgain");
        _ = new GameObject(world, "YouWin");
    }
}
