/*
 * Pins the bytes of a save and what the reader does with files that differ from them. SaveBytes
 * builds the record sequence by hand, so the writer can be compared with it and the reader can be
 * given near-saves with a wrong class, member or type. The other tests start from the writer's own
 * bytes and pass them to NrbfSaveReader whole, cut short or with one byte changed. Refusal means a
 * false result, no record and a reason, not an exception.
 */
using System.Text;

namespace Ostrel.Game.Tests.Flow;

public class NrbfSaveFormatTests
{
    private static readonly PlayerData Sample = FlowFixture.Record(phase: 2, level: 7, pp: 1, lang: 11, fps: 0, high: 123456, unlocked: 1, maxInfinity: 3, hardcore: 1);

    [Fact]
    public void The_file_is_the_record_sequence_of_the_save_format()
    {
        var expected = SaveBytes(Sample.ToValues(), "Ostrel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        Assert.Equal(expected, NrbfSaveWriter.ToBytes(Sample));
    }

    [Fact]
    public void Random_records_survive_a_write_and_a_read()
    {
        // The fixed seed gives the same 2000 records on each run.
        var random = new Random(20240611);
        int[] edges = [0, 1, -1, 999, int.MaxValue, int.MinValue];
        for (var i = 0; i < 2000; i++)
        {
            var values = new int[9];
            for (var k = 0; k < values.Length; k++)
            {
                // About one value in four is an edge case. int.MaxValue can only come from that
                // list, because the upper bound of Next is exclusive.
                values[k] = random.Next(4) == 0 ? edges[random.Next(edges.Length)] : random.Next(int.MinValue, int.MaxValue);
            }

            Assert.True(NrbfSaveReader.TryRead(NrbfSaveWriter.ToBytes(PlayerData.FromValues(values)), out var read, out var reason), reason);
            Assert.Equal(values, read!.ToValues());
        }
    }

    [Fact]
    public void Saves_of_other_builds_load_whatever_library_they_name()
    {
        // This library name has 70 characters against the writer's 66, so all that follows it
        // moves by four bytes; a reader with fixed offsets would fail here.
        var bytes = SaveBytes(Sample.ToValues(), "Assembly-CSharp, Version=1.2.3.4, Culture=neutral, PublicKeyToken=null");
        Assert.True(NrbfSaveReader.TryRead(bytes, out var read, out _));
        Assert.Equal(Sample.ToValues(), read!.ToValues());
    }

    /// <summary>
    /// The two array rows hold a complete header and then a false size, low byte first: 255, 255,
    /// 255, 127 is 2147483647 elements, and 64, 66, 15, 0 is a rank of 1000000. A reader that
    /// allocated by such a size before comparing it with the bytes left could exhaust memory.
    /// </summary>
    public static TheoryData<string, byte[]> Refused => new()
    {
        { "empty", [] },
        { "not a payload", Encoding.UTF8.GetBytes("{\"SavedLevel\":3}") },
        { "other class", SaveBytes(Sample.ToValues(), "Ostrel.Game", className: "EnemyData") },
        { "namespaced class", SaveBytes(Sample.ToValues(), "Ostrel.Game", className: "Cheat.PlayerData") },
        { "eight members", SaveBytes(Sample.ToValues()[..8], "Ostrel.Game", memberCount: 8) },
        { "64-bit member", SaveBytes(Sample.ToValues(), "Ostrel.Game", firstMemberType: 9) },
        { "renamed member", SaveBytes(Sample.ToValues(), "Ostrel.Game", firstMemberName: "SavedPhasX") },
        { "too large", [.. NrbfSaveWriter.ToBytes(Sample), .. new byte[5000]] },
        // Hostile files that announce far more data than they hold.
        { "huge primitive array", [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 15, 1, 0, 0, 0, 255, 255, 255, 127, 8] },
        { "array of huge rank", [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 7, 1, 0, 0, 0, 0, 64, 66, 15, 0] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Anything_but_a_save_record_is_refused(string what, byte[] bytes)
    {
        // The row's name is the failure message, since the byte array alone would not tell which
        // case broke.
        Assert.False(NrbfSaveReader.TryRead(bytes, out var read, out var reason), what);
        Assert.Null(read);
        Assert.NotEmpty(reason);
    }

    [Fact]
    public void Every_truncation_is_refused()
    {
        var bytes = NrbfSaveWriter.ToBytes(Sample);
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.False(NrbfSaveReader.TryRead(bytes[..length], out _, out _), $"a file cut to {length} bytes");
        }
    }

    [Fact]
    public void Every_single_byte_change_is_read_or_refused_and_only_a_changed_value_reads_differently()
    {
        var bytes = NrbfSaveWriter.ToBytes(Sample);
        // The nine values are the 36 bytes before the single closing byte. In this save of 305
        // bytes they start at 305 - 1 - 36 = 268 and end at 303.
        var valuesStart = bytes.Length - 1 - (9 * 4);
        var original = Sample.ToValues();
        for (var position = 0; position < bytes.Length; position++)
        {
            for (var value = 0; value < 256; value++)
            {
                if (value == bytes[position])
                {
                    continue;
                }

                var changed = (byte[])bytes.Clone();
                changed[position] = (byte)value;
                // A change inside the values may read as other numbers, so there the call only has
                // to return without throwing. Anywhere else an accepted file must still give the
                // original values, as one with a changed library name does.
                if (NrbfSaveReader.TryRead(changed, out var read, out _) && (position < valuesStart || position == bytes.Length - 1))
                {
                    Assert.Equal(original, read!.ToValues());
                }
            }
        }
    }

    // The save format written out field by field, independently of the writer.
    private static byte[] SaveBytes(int[] values, string library, string className = "PlayerData", int memberCount = 9,
        byte firstMemberType = 8, string firstMemberName = "SavedPhase")
    {
        // Only the first memberCount names are written, so the eight-member case drops
        // CasualHardcore; values must hold at least that many numbers.
        string[] names = [firstMemberName, "SavedLevel", "PostProcessing", "LanguageCode", "TargetFrameRateSetting", "HighScoreA", "InfinityUnlocked", "MaximumInfinityLevel", "CasualHardcore"];
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((byte)0);
        w.Write(1);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        w.Write((byte)12);
        w.Write(2);
        // BinaryWriter puts the byte count of the text in front of it, so no terminator follows.
        w.Write(library);
        w.Write((byte)5);
        w.Write(1);
        w.Write(className);
        w.Write(memberCount);
        foreach (var name in names[..memberCount])
        {
            w.Write(name);
        }

        for (var i = 0; i < memberCount; i++)
        {
            w.Write((byte)0);
        }

        for (var i = 0; i < memberCount; i++)
        {
            w.Write(i == 0 ? firstMemberType : (byte)8);
        }

        // Repeats the id given to the library record above, which ties the class to it.
        w.Write(2);
        for (var i = 0; i < memberCount; i++)
        {
            // The type byte and the width of the value must agree: type 9 takes eight bytes, so
            // the 64-bit case is well formed and is refused for its type alone.
            if (i == 0 && firstMemberType == 9)
            {
                w.Write((long)values[i]);
            }
            else
            {
                w.Write(values[i]);
            }
        }

        w.Write((byte)11);
        return stream.ToArray();
    }
}
