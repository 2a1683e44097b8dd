/*
 * Builds the bytes of test fonts: Head and the two cmap builders make single tables, and Font and
 * Collection put tables into a file. Collection first gives every directory and table its offset,
 * then allocates the file and writes it, because directories come before the data they point to.
 * Numbers are big-endian, as the font format wants, and fields that are not written stay zero.
 */
using System.Buffers.Binary;

namespace Ostrel.Desktop.Tests.Text;

/// <summary>Builds small font files in memory: a table directory over given tables, alone or in a collection.</summary>
internal static class FontFixtures
{
    /// <summary>A font file (one face) holding the given tables, in tag order.</summary>
    public static byte[] Font(params (string Tag, byte[] Data)[] tables) => Collection([tables], asCollection: false);

    /// <summary>
    /// A collection ("ttcf") of faces; tables with equal bytes are stored once and shared, as real
    /// collections do. A single face with no collection header when one face is given and
    /// <paramref name="asCollection"/> is false.
    /// </summary>
    public static byte[] Collection((string Tag, byte[] Data)[][] faces, bool asCollection = true)
    {
        var single = faces.Length == 1 && !asCollection;
        // The collection header is 12 bytes and one 4-byte offset per face, so two faces give 20.
        var headerLength = single ? 0 : 12 + (4 * faces.Length);
        var directories = new int[faces.Length];
        var at = headerLength;
        for (var f = 0; f < faces.Length; f++)
        {
            directories[f] = at;
            // With two faces of four tables each, the directories start at 20 and 96 and the data
            // at 172.
            at += 12 + (16 * faces[f].Length);
        }

        var shared = new Dictionary<string, int>();
        var blobs = new List<byte[]>();
        var blobOffsets = new List<int>();
        foreach (var face in faces)
        {
            foreach (var (_, data) in face)
            {
                // Arrays compare by reference as dictionary keys, so the bytes are turned into
                // text to find equal tables.
                var key = Convert.ToHexString(data);
                if (!shared.ContainsKey(key))
                {
                    shared[key] = at;
                    blobs.Add(data);
                    blobOffsets.Add(at);
                    // Rounds up to a multiple of four: 5 becomes 8, 54 becomes 56, 44 stays. The
                    // gap remains zero, and the record keeps the real length.
                    at += (data.Length + 3) & ~3;
                }
            }
        }

        var file = new byte[at];
        if (!single)
        {
            "ttcf"u8.CopyTo(file);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), (uint)faces.Length);
            for (var f = 0; f < faces.Length; f++)
            {
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + (4 * f)), (uint)directories[f]);
            }
        }

        for (var f = 0; f < faces.Length; f++)
        {
            var d = directories[f];
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(d), 0x00010000);
            // The search range, entry selector and range shift that follow the count stay zero
            // here.
            BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(d + 4), (ushort)faces[f].Length);
            for (var t = 0; t < faces[f].Length; t++)
            {
                var (tag, data) = faces[f][t];
                // A record is four 4-byte fields: tag, checksum, offset, length. Nothing sorts the
                // records, so the caller gives them in tag order, and a tag needs four ASCII
                // characters to fill its field.
                var record = d + 12 + (16 * t);
                System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(file, record);
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 4), Ostrel.Desktop.Text.FontFile.Checksum(data));
                // The offset counts from the start of the file, not of the directory, which lets
                // several faces point to one stored table.
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 8), (uint)shared[Convert.ToHexString(data)]);
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 12), (uint)data.Length);
            }
        }

        for (var b = 0; b < blobs.Count; b++)
        {
            blobs[b].CopyTo(file, blobOffsets[b]);
        }

        return file;
    }

    /// <summary>A "head" table (54 bytes) whose checksum adjustment holds garbage, as a copied face's does.</summary>
    public static byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
        // Byte 8 is the checksum adjustment; the value at byte 12 is the magic number the format
        // requires.
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(8), 0xDEADBEEF);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        return head;
    }

    /// <summary>A "cmap" table with one Windows Unicode subtable of format 4 over the given segments.</summary>
    public static byte[] CmapFormat4(params (ushort Start, ushort End, short Delta)[] segments)
    {
        // Format 4 must end with a segment at 0xFFFF. Its delta of 1 wraps the sum to 0, so that
        // character has no glyph.
        var all = segments.Append(((ushort)0xFFFF, (ushort)0xFFFF, (short)1)).ToArray();
        var n = all.Length;
        // 14 bytes of header, 2 of padding and 8 per segment: one given segment and the closing
        // one make 32 bytes.
        var sub = new byte[16 + (8 * n)];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 4);
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(2), (ushort)sub.Length);
        // The format stores the segment count doubled.
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(6), (ushort)(n * 2));
        for (var i = 0; i < n; i++)
        {
            // The values lie in parallel arrays, with the padding after the end codes. For two
            // segments the ends start at 14, starts at 20, deltas at 24 and range offsets at 28;
            // those stay zero, so the glyph is simply code plus delta.
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(14 + (2 * i)), all[i].Item2);
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(16 + (2 * n) + (2 * i)), all[i].Item1);
            BinaryPrimitives.WriteInt16BigEndian(sub.AsSpan(16 + (4 * n) + (2 * i)), all[i].Item3);
        }

        return CmapWith(3, 1, sub);
    }

    /// <summary>A "cmap" table with one Windows full-Unicode subtable of format 12 over the given groups.</summary>
    public static byte[] CmapFormat12(params (uint First, uint Last, uint Glyph)[] groups)
    {
        var sub = new byte[16 + (12 * groups.Length)];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 12);
        // Format 12 has a 32-bit length at byte 4, where format 4 has a 16-bit one at byte 2.
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(4), (uint)sub.Length);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(12), (uint)groups.Length);
        for (var g = 0; g < groups.Length; g++)
        {
            // Each group is 12 bytes after a 16-byte header, so the second group starts at 28.
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(16 + (12 * g)), groups[g].First);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(20 + (12 * g)), groups[g].Last);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(24 + (12 * g)), groups[g].Glyph);
        }

        // Encoding 10 stands for full Unicode; the 1 used for format 4 covers the basic plane
        // only.
        return CmapWith(3, 10, sub);
    }

    private static byte[] CmapWith(ushort platform, ushort encoding, byte[] subtable)
    {
        // A 4-byte header and one 8-byte record come first, so the subtable starts at 12, the
        // offset written into that record.
        var cmap = new byte[12 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), platform);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), encoding);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        return cmap;
    }
}
