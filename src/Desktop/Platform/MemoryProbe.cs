/*
 * Takes the memory size from the garbage collector's figures, falls back to the MemTotal line of
 * /proc/meminfo when that is not positive, and reports 0 when neither gives a size.
 */
using System.Globalization;

namespace Ostrel.Desktop.Platform;

/// <summary>The machine's memory size.</summary>
internal static class MemoryProbe
{
    private const long BytesPerMegabyte = 1024L * 1024L;

    /// <summary>The memory the program may use, in MB (a container's limit where there is one).</summary>
    public static int TotalMegabytes()
    {
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        if (bytes <= 0)
        {
            bytes = FromProcMeminfo();
        }

        // The division comes before the cast, so the cap at int.MaxValue applies to megabytes, not
        // bytes.
        return bytes <= 0 ? 0 : (int)Math.Min(int.MaxValue, bytes / BytesPerMegabyte);
    }

    private static long FromProcMeminfo()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                // "MemTotal:       16314368 kB"
                if (line.StartsWith("MemTotal:", StringComparison.Ordinal))
                {
                    var digits = line["MemTotal:".Length..].Trim().Split(' ')[0];
                    // Turns kB into bytes: 16314368 gives 16705912832, which TotalMegabytes
                    // reports as 15932; unparsable digits give 0.
                    return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var kb) ? kb * 1024L : 0L;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return 0L;
    }
}
