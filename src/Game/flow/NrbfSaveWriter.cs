using System.Buffers.Binary;
using System.Text;

/// <summary>
/// Writes a save record as one MS-NRBF object with member type information: the serialization
/// header, the library that defines <see cref="PlayerData"/>, the class record with its nine 32-bit
/// integer members, and the message end.
/// </summary>
public static class NrbfSaveWriter
{
    /// <summary>The object id of the record, also the root id of the header.</summary>
    public const int ObjectId = 1;

    /// <summary>The id of the library record.</summary>
    public const int LibraryId = 2;

    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte PrimitiveBinaryType = 0;
    private const byte Int32PrimitiveType = 8;

    /// <summary>The class name the file gives the record.</summary>
    public const string ClassName = nameof(PlayerData);

    /// <summary>
    /// The full name of the library that defines the record, as the file names it: the game's
    /// assembly, whose version is held at 0.0.0.0 so that every release reads every other's saves.
    /// Written out rather than asked of the assembly, which a natively compiled start paid for.
    /// </summary>
    public const string LibraryName = "Ostrel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The bytes of the file for <paramref name="record"/>.</summary>
    public static byte[] ToBytes(PlayerData record)
    {
        using var stream = new MemoryStream(320);
        Write(stream, record);
        return stream.ToArray();
    }

    /// <summary>Writes the file for <paramref name="record"/> to <paramref name="stream"/>.</summary>
    public static void Write(Stream stream, PlayerData record)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(record);
        Span<int> values = stackalloc int[ValueCount];
        record.CopyValues(values);
        Span<byte> tail = stackalloc byte[(ValueCount * sizeof(int)) + 1];
        for (var i = 0; i < ValueCount; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(tail[(i * sizeof(int))..], values[i]);
        }

        tail[^1] = MessageEnd;
        stream.Write(Head);
        stream.Write(tail);
    }

    private static int ValueCount => PlayerData.MemberNames.Count;

    // Everything before the values, the same in every save: the header, the library, the class
    // record with its members' names and types.
    private static readonly byte[] Head = BuildHead();

    private static byte[] BuildHead()
    {
        using var stream = new MemoryStream(320);
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(SerializedStreamHeader);
            writer.Write(ObjectId);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            WriteLengthPrefixed(writer, LibraryName);

            writer.Write(ClassWithMembersAndTypes);
            writer.Write(ObjectId);
            WriteLengthPrefixed(writer, ClassName);
            var names = PlayerData.MemberNames;
            writer.Write(names.Count);
            foreach (var name in names)
            {
                WriteLengthPrefixed(writer, name);
            }

            for (var i = 0; i < names.Count; i++)
            {
                writer.Write(PrimitiveBinaryType);
            }

            for (var i = 0; i < names.Count; i++)
            {
                writer.Write(Int32PrimitiveType);
            }

            writer.Write(LibraryId);
        }

        return stream.ToArray();
    }

    // The length in bytes as a 7-bit variable-length integer, then the UTF-8 bytes.
    private static void WriteLengthPrefixed(BinaryWriter writer, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }
}
