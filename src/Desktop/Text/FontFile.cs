namespace Ostrel.Desktop.Text;

/// <summary>
/// Reads OpenType and TrueType files and collections (.ttc): the faces a file holds and each face's
/// table directory, and turns one face of a collection into a standalone font file, which the
/// graphics library can load (it reads no collections).
/// </summary>
internal static class FontFile
{
    private static readonly uint CollectionTag = FontTable.TagOf("ttcf");
    private static readonly uint HeadTag = FontTable.TagOf("head");

    /// <summary>True when the bytes are a font collection.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> data) => data.Length >= 12 && BigEndian.U32(data, 0) == CollectionTag;

    /// <summary>The number of faces in the file (1 for a plain font file).</summary>
    public static int FaceCount(ReadOnlySpan<byte> data) => IsCollection(data) ? BigEndian.Offset32(data, 8) : 1;

    /// <summary>The table directory of face <paramref name="faceIndex"/>.</summary>
    public static FontTable[] Tables(ReadOnlySpan<byte> data, int faceIndex, out uint sfntVersion)
    {
        var face = FaceOffset(data, faceIndex);
        sfntVersion = BigEndian.U32(data, face);
        var count = BigEndian.U16(data, face + 4);
        var tables = new FontTable[count];
        for (var i = 0; i < count; i++)
        {
            var record = face + 12 + (i * 16);
            var table = new FontTable(BigEndian.U32(data, record), BigEndian.U32(data, record + 4), BigEndian.Offset32(data, record + 8), BigEndian.Offset32(data, record + 12));
            _ = BigEndian.Slice(data, table.Offset, table.Length);
            tables[i] = table;
        }

        return tables;
    }

    /// <summary>The bytes of one table of a face, or an empty span when the face has no such table.</summary>
    public static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, int faceIndex, string tag)
    {
        var wanted = FontTable.TagOf(tag);
        foreach (var t in Tables(data, faceIndex, out _))
        {
            if (t.Tag == wanted)
            {
                return data.Slice(t.Offset, t.Length);
            }
        }

        return [];
    }

    /// <summary>
    /// Face <paramref name="faceIndex"/> as a standalone font file: a fresh table directory, the
    /// face's tables copied behind it (each on a four-byte boundary) and the whole-file checksum in
    /// the "head" table made right again. A plain font file comes back as it is.
    /// </summary>
    public static byte[] ExtractFace(ReadOnlySpan<byte> data, int faceIndex)
    {
        if (!IsCollection(data))
        {
            return faceIndex == 0 ? data.ToArray() : throw new ArgumentOutOfRangeException(nameof(faceIndex), faceIndex, "A plain font file has one face.");
        }

        var tables = Tables(data, faceIndex, out var sfntVersion);
        var headerLength = 12 + (16 * tables.Length);
        var total = headerLength;
        foreach (var t in tables)
        {
            total += Padded(t.Length);
        }

        var output = new byte[total];
        WriteU32(output, 0, sfntVersion);
        WriteDirectoryHeader(output, tables.Length);
        var position = headerLength;
        var headOffset = -1;
        for (var i = 0; i < tables.Length; i++)
        {
            var t = tables[i];
            var record = 12 + (i * 16);
            WriteU32(output, record, t.Tag);
            WriteU32(output, record + 4, t.Checksum);
            WriteU32(output, record + 8, (uint)position);
            WriteU32(output, record + 12, (uint)t.Length);
            data.Slice(t.Offset, t.Length).CopyTo(output.AsSpan(position));
            if (t.Tag == HeadTag && t.Length >= 12)
            {
                headOffset = position;
            }

            position += Padded(t.Length);
        }

        if (headOffset >= 0)
        {
            // checkSumAdjustment makes the whole file sum to 0xB1B0AFBA; it is summed as zero.
            WriteU32(output, headOffset + 8, 0);
            WriteU32(output, headOffset + 8, 0xB1B0AFBA - Checksum(output));
        }

        return output;
    }

    /// <summary>The sum of the data as big-endian 32-bit words (the last one padded with zeros).</summary>
    public static uint Checksum(ReadOnlySpan<byte> data)
    {
        uint sum = 0;
        var i = 0;
        for (; i + 4 <= data.Length; i += 4)
        {
            sum += BigEndian.U32(data, i);
        }

        if (i < data.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            data[i..].CopyTo(last);
            sum += BigEndian.U32(last, 0);
        }

        return sum;
    }

    private static int FaceOffset(ReadOnlySpan<byte> data, int faceIndex)
    {
        var count = FaceCount(data);
        if (faceIndex < 0 || faceIndex >= count)
        {
            throw new ArgumentOutOfRangeException(nameof(faceIndex), faceIndex, $"The file holds {count} face(s).");
        }

        return IsCollection(data) ? BigEndian.Offset32(data, 12 + (4 * faceIndex)) : 0;
    }

    private static void WriteDirectoryHeader(byte[] output, int tableCount)
    {
        var entrySelector = 0;
        while ((2 << entrySelector) <= tableCount)
        {
            entrySelector++;
        }

        var searchRange = (1 << entrySelector) * 16;
        WriteU16(output, 4, (ushort)tableCount);
        WriteU16(output, 6, (ushort)searchRange);
        WriteU16(output, 8, (ushort)entrySelector);
        WriteU16(output, 10, (ushort)((tableCount * 16) - searchRange));
    }

    private static int Padded(int length) => (length + 3) & ~3;

    private static void WriteU16(byte[] b, int at, ushort v) => System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), v);

    private static void WriteU32(byte[] b, int at, uint v) => System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), v);
}
