/*
 * Holds the child's endless saving loop, and the records, write and comparison that the parent
 * uses too, so both sides agree on what a valid save is.
 */
namespace Ostrel.Bench;

/// <summary>The saving process of the save-crash trials: saves two records by turns until it is killed.</summary>
internal static class SaveCrashChild
{
    public const string Flag = "--child";

    public const string Ready = "saving";

    /// <summary>
    /// The two records differ in all but the eighth value, so a save mixing values of both matches
    /// neither.
    /// </summary>
    public static readonly PlayerData First = PlayerData.FromValues([1, 3, 1, 4, 0, 1111, 0, 3, 0]);

    public static readonly PlayerData Second = PlayerData.FromValues([5, 9, 0, 7, 1, 2222, 1, 3, 1]);

    public static int Run(string folder)
    {
        var world = new World();
        world.Log.AddSink(TextWriterLogSink.Console());
        world.Device.PersistentDataPath = folder;
        // One save has succeeded before the ready line, so the parent never starts its delay
        // during start-up.
        Write(world, Second);
        Console.Out.WriteLine(Ready);
        // The parent is blocked reading this line, so it must not stay in a buffer.
        Console.Out.Flush();
        for (var i = 0; ; i++)
        {
            Write(world, i % 2 == 0 ? First : Second);
        }
    }

    public static void Write(World world, PlayerData record)
    {
        // A failed save ends the process instead of letting the trials go on without writes.
        if (!SaveSystem.Write(world, record))
        {
            throw new IOException("the save could not be written");
        }
    }

    public static bool Same(PlayerData a, PlayerData b) => a.ToValues().AsSpan().SequenceEqual(b.ToValues());
}
