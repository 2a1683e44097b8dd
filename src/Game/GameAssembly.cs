namespace Ostrel.Game;

/// <summary>Marks the game's assembly (the save record's type lives here).</summary>
public static class GameAssembly
{
    /// <summary>The full name of this assembly, as the save file records it.</summary>
    public static string FullName => typeof(GameAssembly).Assembly.FullName!;
}
