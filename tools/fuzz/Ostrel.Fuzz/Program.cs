using SharpFuzz;

namespace Ostrel.Fuzz;

/// <summary>
/// The fuzzing targets, run under AFL++ by tools/fuzz/fuzz.sh: <c>Ostrel.Fuzz TARGET</c> reads
/// inputs from AFL++; <c>Ostrel.Fuzz TARGET FILE…</c> runs the target once on each file (to replay a
/// crash or check the seeds). A target fails by throwing.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Action<byte[]>> Targets = new(StringComparer.Ordinal)
    {
        ["save"] = SaveTarget.Run,
        ["gameservice"] = GameServiceTarget.Run,
        ["cli"] = CommandLineTarget.Run,
    };

    public static int Main(string[] args)
    {
        if (args is ["seeds", var folder])
        {
            return Seeds.Write(folder);
        }

        if (args.Length == 0 || !Targets.TryGetValue(args[0], out var target))
        {
            Console.Error.WriteLine($"usage: Ostrel.Fuzz <{string.Join('|', Targets.Keys)}> [FILE…]");
            return 2;
        }

        if (args.Length > 1)
        {
            foreach (var file in args[1..])
            {
                target(File.ReadAllBytes(file));
            }

            Console.WriteLine($"{args.Length - 1} inputs ran");
            return 0;
        }

        Fuzzer.Run(stream =>
        {
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            target(copy.ToArray());
        });
        return 0;
    }
}
