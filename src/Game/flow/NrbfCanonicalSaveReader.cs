using System.Buffers.Binary;
using System.Text;

/// <summary>
/// Reads, without the general decoder, exactly the bytes this build's <see cref="NrbfSaveWriter"/>
/// writes: the header, this build's library, the "PlayerData" class record with its nine 32-bit
/// integer members in file order, and the message end. Any other byte sequence (a save of another
/// build, another member order, anything damaged) is not read here but handed to the general
/// decoder, which decides. Starting the game reads the save before its first frame, and the general
/// decoder costs more to load than everything else the main menu does.
/// </summary>
internal static class NrbfCanonicalSaveReader
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte PrimitiveBinaryType = 0;
    private const byte Int32PrimitiveType = 8;

    /// <summary>The record's values in file order, or false when the bytes are not in the canonical form.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, Span<int> values)
    {
        var reader = new Reader(bytes);
        if (reader.Byte() != SerializedStreamHeader)
        {
            return false;
        }

        var rootId = reader.Int();
        if (reader.Int() != -1 || reader.Int() != 1 || reader.Int() != 0 || reader.Byte() != BinaryLibrary)
        {
            return false;
        }

        var libraryId = reader.Int();
        if (!reader.Text(NrbfSaveWriter.LibraryName) || reader.Byte() != ClassWithMembersAndTypes)
        {
            return false;
        }

        var objectId = reader.Int();
        var names = PlayerData.MemberNames;
        if (objectId <= 0 || rootId != objectId || libraryId <= 0 || libraryId == objectId ||
            !reader.Text(NrbfSaveWriter.ClassName) || reader.Int() != names.Count || names.Count != values.Length)
        {
            return false;
        }

        foreach (var name in names)
        {
            if (!reader.Text(name))
            {
                return false;
            }
        }

        for (var i = 0; i < names.Count; i++)
        {
            if (reader.Byte() != PrimitiveBinaryType)
            {
                return false;
            }
        }

        for (var i = 0; i < names.Count; i++)
        {
            if (reader.Byte() != Int32PrimitiveType)
            {
                return false;
            }
        }

        if (reader.Int() != libraryId)
        {
            return false;
        }

        for (var i = 0; i < values.Length; i++)
        {
            values[i] = reader.Int();
        }

        return reader.Byte() == MessageEnd && reader.AtEnd;
    }

    /// <summary>Reads forward; once past the end it reads -1 and the read can no longer succeed.</summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int at;

        public readonly bool AtEnd => at == bytes.Length;

        public int Byte() => at < bytes.Length ? bytes[at++] : -1;

        public int Int()
        {
            if (bytes.Length - at < 4)
            {
                at = bytes.Length + 1;
                return -1;
            }

            var value = BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
            at += 4;
            return value;
        }

        /// <summary>True when a one-byte length and exactly the UTF-8 bytes of <paramref name="expected"/> come next.</summary>
        public bool Text(string expected)
        {
            var length = Encoding.UTF8.GetByteCount(expected);
            if (length >= 128 || Byte() != length || bytes.Length - at < length)
            {
                return false;
            }

            Span<byte> wanted = stackalloc byte[length];
            Encoding.UTF8.GetBytes(expected, wanted);
            var matches = bytes.Slice(at, length).SequenceEqual(wanted);
            at += length;
            return matches;
        }
    }
}
