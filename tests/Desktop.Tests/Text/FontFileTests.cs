/*
 * Checks how FontFile reads plain fonts and collections and how it turns one face into a font file
 * of its own. Most tests use a two-face collection built in memory, whole, cut short or with a
 * damaged offset. The last one reads an installed collection and is skipped where that is missing.
 */
using Ostrel.Desktop.Text;

namespace Ostrel.Desktop.Tests.Text;

public sealed class FontFileTests
{
    /// <summary>
    /// Seven bytes, and five in the shared table, are not multiples of four, so padding is needed
    /// but must not show in the table's length.
    /// </summary>
    private static readonly byte[] Glyphs = [1, 2, 3, 4, 5, 6, 7];
    private static readonly byte[] SharedName = [9, 9, 9, 9, 9];

    /// <summary>
    /// Each call builds a new array, so a test can overwrite its bytes without touching another's.
    /// The faces differ in cmap and glyf and share head and name.
    /// </summary>
    private static byte[] TwoFaceCollection() => FontFixtures.Collection(
    [
        [("cmap", FontFixtures.CmapFormat4((0x41, 0x5A, 1))), ("glyf", [0xAA, 0xBB]), ("head", FontFixtures.Head()), ("name", SharedName)],
        [("cmap", FontFixtures.CmapFormat4((0x4E00, 0x4E10, 10))), ("glyf", Glyphs), ("head", FontFixtures.Head()), ("name", SharedName)],
    ]);

    [Fact]
    public void A_face_of_a_collection_becomes_a_standalone_font_with_its_own_tables()
    {
        var collection = TwoFaceCollection();
        Assert.True(FontFile.IsCollection(collection));
        Assert.Equal(2, FontFile.FaceCount(collection));

        var face = FontFile.ExtractFace(collection, 1);

        Assert.False(FontFile.IsCollection(face));
        Assert.Equal(1, FontFile.FaceCount(face));
        // Face 0 has other glyf bytes, so a mix-up of faces would show here.
        Assert.Equal(Glyphs, FontFile.Table(face, 0, "glyf").ToArray());
        Assert.Equal(SharedName, FontFile.Table(face, 0, "name").ToArray());
        Assert.Equal(FontFile.Table(collection, 1, "cmap").ToArray(), FontFile.Table(face, 0, "cmap").ToArray());
        Assert.True(CharacterMap.Read(face, 0).Contains(0x4E08));
        Assert.False(CharacterMap.Read(face, 0).Contains('A'));
    }

    [Fact]
    public void The_standalone_font_has_a_valid_directory_aligned_tables_and_a_whole_file_checksum()
    {
        // The fixture's head table has 0xDEADBEEF as its adjustment, so the whole-file sum below
        // is right only if extraction works that field out anew.
        var face = FontFile.ExtractFace(TwoFaceCollection(), 0);
        var tables = FontFile.Tables(face, 0, out var version);

        Assert.Equal(0x00010000u, version);
        Assert.Equal(4, tables.Length);
        Assert.Equal(64, BigEndian.U16(face, 6));  // search range: 4 tables → 4 × 16
        Assert.Equal(2, BigEndian.U16(face, 8));   // entry selector: log2(4)
        Assert.Equal(0, BigEndian.U16(face, 10));  // range shift
        Assert.All(tables, t => Assert.Equal(0, t.Offset % 4));
        // The header takes 12 bytes and each record 16, so with four tables no data may start
        // before byte 76.
        Assert.All(tables, t => Assert.True(t.Offset >= 12 + (16 * tables.Length)));

        // The head table's adjustment makes the whole file sum to the fixed number.
        Assert.Equal(0xB1B0AFBAu, FontFile.Checksum(face));
    }

    [Fact]
    public void A_plain_font_comes_back_unchanged_and_has_only_face_zero()
    {
        var font = FontFixtures.Font(("cmap", FontFixtures.CmapFormat4((0x20, 0x7E, 0))), ("head", FontFixtures.Head()));

        Assert.Equal(font, FontFile.ExtractFace(font, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => FontFile.ExtractFace(font, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => FontFile.ExtractFace(TwoFaceCollection(), 2));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(200)]
    public void A_cut_off_collection_is_reported_as_malformed_not_read_past_its_end(int keep)
    {
        // The cuts fall in different parts: 16 in the list of face offsets, 24 in the first
        // directory's header, 60 and 90 in its records, 200 in the first cmap table, which spans
        // 172 to 216.
        var cut = TwoFaceCollection()[..keep];

        Assert.Throws<InvalidDataException>(() => FontFile.ExtractFace(cut, 0));
    }

    [Fact]
    public void A_table_pointing_outside_the_file_is_malformed()
    {
        var collection = TwoFaceCollection();
        // The first face's offset is at byte 12. From its directory, 12 skips the header and 8
        // more reaches the offset field of the first record.
        var directory = BigEndian.Offset32(collection, 12);
        // The value stays positive as a signed int, so it has to be compared with the file's
        // length to be caught.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(directory + 12 + 8), 0x7FFF0000);

        Assert.Throws<InvalidDataException>(() => FontFile.ExtractFace(collection, 0));
    }

    [Fact]
    public void The_installed_chinese_collection_gives_a_face_that_covers_every_east_asian_script()
    {
        const string path = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";
        Assert.SkipUnless(File.Exists(path), "fonts-wqy-microhei is not installed");

        var face = FontFile.ExtractFace(File.ReadAllBytes(path), 0);
        var map = CharacterMap.Read(face, 0);

        Assert.Equal(0xB1B0AFBAu, FontFile.Checksum(face));
        // Each of these characters fits in one UTF-16 unit, so every char is a whole code point.
        foreach (var c in "中國あア한Жş")
        {
            Assert.True(map.Contains(c), $"U+{(int)c:X4} is missing");
        }
    }
}
