/// <summary>
/// The cubit counter of the endless mode. For now it holds only what the general data manager reads
/// every frame; its labels, target count and display refresh come with the cores and enemies.
/// </summary>
public class EnemyCounterScript : Behaviour
{
    /// <summary>Cubits collected in the current run.</summary>
    public int CubitCount;

    /// <summary>Counted enemies on screen now; spawners start nothing while it is at <see cref="MaxEnemy"/>.</summary>
    public int EnemyOnScreenCount;

    /// <summary>The most counted enemies the spawners fill the screen with.</summary>
    public int MaxEnemy;

    /// <summary>Refreshes the counter's display; there is no display to refresh until the counter's labels exist.</summary>
    public void UpdateSlider()
    {
    }
}
