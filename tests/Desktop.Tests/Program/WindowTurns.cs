namespace Ostrel.Desktop.Tests.Program;

/// <summary>
/// The tests that open the game's window take turns: several windows starting at once on one
/// virtual display, next to the other test assemblies' load, made a start fail now and then.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowTurns
{
    public const string Name = "Window";
}
