/*
 * Checks which characters CharacterMap.Read finds in a font's cmap table, in formats 4 and 12.
 * FontFixtures builds each font in memory from the ranges a test names, so the expected coverage
 * is known exactly.
 */
using Ostrel.Desktop.Text;

namespace Ostrel.Desktop.Tests.Text;

public sealed class CharacterMapTests
{
    [Fact]
    public void Format_4_covers_its_segments_but_not_the_gaps_or_the_closing_segment()
    {
        // The third number is added to the code to get the glyph: space, 32 - 29, is glyph 3.
        var font = FontFixtures.Font(("cmap", FontFixtures.CmapFormat4((0x20, 0x7E, -29), (0x400, 0x44F, 100))));
        var map = CharacterMap.Read(font, 0);

        Assert.True(map.Contains(' '));
        Assert.True(map.Contains('~'));
        Assert.True(map.Contains('Ж'));
        // One past the first segment, one before the second, then the closing segment that
        // CmapFormat4 appends.
        Assert.False(map.Contains(0x7F));
        Assert.False(map.Contains(0x3FF));
        Assert.False(map.Contains(0xFFFF));
        Assert.Equal(95 + 80, map.Count);
    }

    [Fact]
    public void Format_4_leaves_out_characters_whose_delta_maps_them_to_no_glyph()
    {
        // Delta -0x41 sends 'A' to glyph 0: "no glyph", while 'B' and 'C' map to glyphs 1 and 2.
        var font = FontFixtures.Font(("cmap", FontFixtures.CmapFormat4((0x41, 0x43, -0x41))));
        var map = CharacterMap.Read(font, 0);

        Assert.False(map.Contains('A'));
        Assert.True(map.Contains('B'));
        Assert.True(map.Contains('C'));
    }

    [Fact]
    public void Format_12_covers_characters_beyond_the_basic_plane()
    {
        // Here the third number is the glyph of the group's first character: 0x1F610 gets 100 + 16
        // = 116.
        var font = FontFixtures.Font(("cmap", FontFixtures.CmapFormat12((0x41, 0x5A, 1), (0x1F600, 0x1F64F, 100))));
        var map = CharacterMap.Read(font, 0);

        Assert.True(map.Contains('Q'));
        Assert.True(map.Contains(0x1F610));
        Assert.False(map.Contains(0x1F650));
        Assert.False(map.Contains('a'));
    }

    [Fact]
    public void A_face_without_a_cmap_covers_nothing()
    {
        // A missing table means an empty map, not an exception.
        var font = FontFixtures.Font(("head", FontFixtures.Head()));

        Assert.Equal(0, CharacterMap.Read(font, 0).Count);
    }
}
