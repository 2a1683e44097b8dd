using System.Reflection;

namespace Ostrel.Bench;

/// <summary>One benchmark the bench program can run by name.</summary>
internal interface IBenchCommand
{
    /// <summary>The name on the command line.</summary>
    string Name { get; }

    /// <summary>Runs the benchmark with the remaining arguments; returns the exit code.</summary>
    int Run(string[] args);
}

internal static class Program
{
    public static int Main(string[] args)
    {
        var commands = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchCommand).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
            .Select(t => (IBenchCommand)Activator.CreateInstance(t)!)
            .OrderBy(c => c.Name, StringComparer.Ordinal)
            .ToList();
        var chosen = args.Length > 0 ? commands.Find(c => c.Name == args[0]) : null;
        if (chosen is null)
        {
            Console.Error.WriteLine($"usage: Ostrel.Bench <{string.Join('|', commands.Select(c => c.Name))}> [args]");
            return 2;
        }

        return chosen.Run(args[1..]);
    }
}
