namespace Ostrel.Desktop;

/// <summary>The Ostrel executable.</summary>
public static class Program
{
    /// <summary>Runs the game; see <see cref="CommandLine"/> for the options.</summary>
    public static int Main(string[] args)
    {
        Platform.WindowsConsole.AttachToParent();
        return CommandLine.Run(args);
    }
}
