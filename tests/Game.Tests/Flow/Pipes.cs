using System.Diagnostics;

namespace Ostrel.Game.Tests.Flow;

/// <summary>Makes named pipes for the tests of files that are not regular.</summary>
internal static class Pipes
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path])!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
