using System.Buffers.Binary;

namespace Ostrel.Desktop.Text;

/// <summary>Bounds-checked big-endian reads from a font file; a read past the end is a malformed file.</summary>
internal static class BigEndian
{
    public static ushort U16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(Slice(data, offset, 2));

    public static short I16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadInt16BigEndian(Slice(data, offset, 2));

    public static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(Slice(data, offset, 4));

    /// <summary>A 32-bit offset or length that must fit an int.</summary>
    public static int Offset32(ReadOnlySpan<byte> data, int offset)
    {
        var value = U32(data, offset);
        return value > int.MaxValue ? throw new InvalidDataException("A font offset is out of range.") : (int)value;
    }

    public static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, int offset, int length)
    {
        if (offset < 0 || length < 0 || offset > data.Length - length)
        {
            throw new InvalidDataException("The font file ends early or points outside itself.");
        }

        return data.Slice(offset, length);
    }
}
