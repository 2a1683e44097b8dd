using System.CommandLine;
using System.Text;
using Ostrel.Desktop;
using Ostrel.Desktop.Launch;

namespace Ostrel.Fuzz;

/// <summary>
/// The command-line parser: the input is the argument list, one argument a line. Parsing never
/// throws; whatever reaches the game is in range.
/// </summary>
public static class CommandLineTarget
{
    public static void Run(byte[] input)
    {
        var text = Encoding.UTF8.GetString(input);
        var args = text.Split('\n', 64);
        var command = CommandLine.BuildCommand(Check);
        var result = CommandLine.Parse(command, args);
        result.Invoke(new InvocationConfiguration
        {
            Output = TextWriter.Null,
            Error = TextWriter.Null,
            EnableDefaultExceptionHandler = false,
        });
    }

    private static int Check(DesktopOptions o)
    {
        if (o.Frames is <= 0 || o.Fps is <= 0)
        {
            throw new FuzzFailure("a frame count or rate that is not positive reached the game");
        }

        if (o.Size.Width is < 64 or > 16384 || o.Size.Height is < 64 or > 16384)
        {
            throw new FuzzFailure("a window size out of range reached the game");
        }

        return 0;
    }
}
