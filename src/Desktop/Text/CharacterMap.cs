/*
 * Turns a font face's "cmap" table into a compact list of codepoint ranges that can be asked
 * whether a character has a glyph. Reading fetches the table, picks the best Unicode subtable and
 * lets the parser for its format collect inclusive ranges, leaving out characters mapped to glyph
 * 0. Those ranges are then sorted and joined before the private constructor stores them. Lookups
 * and the count work only on that stored array, so the font bytes are not needed afterwards.
 */
namespace Ostrel.Desktop.Text;

/// <summary>
/// Which characters a face can draw, from its "cmap" table (the Unicode subtables of format 4 and 12,
/// which every current font carries).
/// </summary>
internal sealed class CharacterMap
{
    /// <summary>
    /// Both ends are inclusive. The binary search in Contains relies on ascending order without
    /// overlaps, which Merge is there to provide.
    /// </summary>
    private readonly (int First, int Last)[] ranges;

    private CharacterMap((int First, int Last)[] ranges) => this.ranges = ranges;

    /// <summary>An empty map (a face we could not read draws nothing).</summary>
    public static CharacterMap Empty { get; } = new([]);

    /// <summary>The number of characters covered.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var (first, last) in ranges)
            {
                // Inclusive ends need the extra one: 65 to 90 counts 26.
                n += last - first + 1;
            }

            return n;
        }
    }

    /// <summary>Reads the map of face <paramref name="faceIndex"/> of a font file or collection.</summary>
    public static CharacterMap Read(ReadOnlySpan<byte> file, int faceIndex)
    {
        var cmap = FontFile.Table(file, faceIndex, "cmap");
        // An empty table gives the empty map, but a truncated one makes the BigEndian reads throw
        // InvalidDataException.
        return cmap.IsEmpty ? Empty : FromTable(cmap);
    }

    /// <summary>True when the face has a glyph for <paramref name="codepoint"/>.</summary>
    public bool Contains(int codepoint)
    {
        // With no ranges, hi starts at -1 and the loop is skipped. With (32,126) and (160,255),
        // 140 moves lo to 1, then hi to 0, and ends as not found.
        int lo = 0, hi = ranges.Length - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (codepoint < ranges[mid].First)
            {
                hi = mid - 1;
            }
            else if (codepoint > ranges[mid].Last)
            {
                lo = mid + 1;
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    private static CharacterMap FromTable(ReadOnlySpan<byte> cmap)
    {
        var count = BigEndian.U16(cmap, 2);
        int best = -1, bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var record = 4 + (i * 8);
            var platform = BigEndian.U16(cmap, record);
            var encoding = BigEndian.U16(cmap, record + 2);
            var offset = BigEndian.Offset32(cmap, record + 4);
            var format = BigEndian.U16(cmap, offset);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            // Format 12 outranks format 4, and 0 means unusable. The strict comparison below keeps
            // the first of equally ranked subtables.
            var rank = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            if (rank > bestRank)
            {
                best = offset;
                bestRank = rank;
            }
        }

        if (best < 0)
        {
            return Empty;
        }

        var list = new List<(int, int)>();
        if (bestRank == 2)
        {
            // Slicing at the subtable's start makes the parser's offsets relative to it; the slice
            // runs to the end of the whole table.
            ReadFormat12(cmap[best..], list);
        }
        else
        {
            ReadFormat4(cmap[best..], list);
        }

        return new CharacterMap(Merge(list));
    }

    private static void ReadFormat12(ReadOnlySpan<byte> t, List<(int, int)> list)
    {
        var groups = BigEndian.Offset32(t, 12);
        for (var g = 0; g < groups; g++)
        {
            var at = 16 + (g * 12);
            var first = BigEndian.Offset32(t, at);
            var last = BigEndian.Offset32(t, at + 4);
            var glyph = BigEndian.U32(t, at + 8);
            if (last < first)
            {
                continue;
            }

            // A group starting at glyph 0 maps its first character to "no glyph".
            if (glyph == 0)
            {
                first++;
            }

            if (first <= last)
            {
                list.Add((first, last));
            }
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> t, List<(int, int)> list)
    {
        var segments = BigEndian.U16(t, 6) / 2;
        var ends = 14;
        // The extra 2 skips a padding word after the end codes. Three segments put starts at 22,
        // deltas at 28 and range offsets at 34.
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = BigEndian.U16(t, ends + (s * 2));
            int start = BigEndian.U16(t, starts + (s * 2));
            var delta = BigEndian.I16(t, deltas + (s * 2));
            var rangeOffsetAt = rangeOffsets + (s * 2);
            var rangeOffset = BigEndian.U16(t, rangeOffsetAt);
            if (start > end || start == 0xFFFF)
            {
                continue;
            }

            // Glyph 0 splits a segment: 65 to 70 with 68 missing gives (65,67) and (69,70). A
            // value of -1 means no run is open.
            var runStart = -1;
            for (var c = start; c <= end; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The mask wraps the sum to 16 bits, so character 10 with delta -20 gives
                    // glyph 65526.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts from its own position in the table. A glyph index
                    // past the end counts as missing instead of throwing.
                    var glyphAt = rangeOffsetAt + rangeOffset + ((c - start) * 2);
                    glyph = glyphAt + 2 <= t.Length ? BigEndian.U16(t, glyphAt) : 0;
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0 && runStart < 0)
                {
                    runStart = c;
                }
                else if (glyph == 0 && runStart >= 0)
                {
                    list.Add((runStart, c - 1));
                    runStart = -1;
                }
            }

            if (runStart >= 0)
            {
                list.Add((runStart, end));
            }
        }
    }

    private static (int, int)[] Merge(List<(int First, int Last)> list)
    {
        // Tuples sort by first, then last, so each range need only be compared with the latest
        // merged one.
        list.Sort();
        var merged = new List<(int First, int Last)>(list.Count);
        foreach (var r in list)
        {
            // The added one also joins touching ranges: (65,70), (71,80) and (75,78) become
            // (65,80), the maximum keeping the longer end.
            if (merged.Count > 0 && r.First <= merged[^1].Last + 1)
            {
                merged[^1] = (merged[^1].First, Math.Max(merged[^1].Last, r.Last));
            }
            else
            {
                merged.Add(r);
            }
        }

        return [.. merged];
    }
}
