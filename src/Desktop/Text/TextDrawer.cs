/*
 * Draws a text into a box in two passes: lines are first broken and measured, then placed and
 * drawn glyph by glyph. Draw calls Fit, which runs BreakLines at the box's size and again at each
 * smaller size it tries; EndLine records each line in arrays that Fits and Draw then read. Those
 * arrays belong to the instance and hold only the latest text, so two draws must not overlap on
 * one instance. Measuring (Advance) and drawing (DrawLine) walk the characters separately and must
 * step by the same widths, or alignment and wrapping drift from what appears.
 */
using System.Text;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Text;

/// <summary>
/// Lays text out in a box (lines broken at spaces, or between characters in scripts written without
/// them) and draws it glyph by glyph from the font set, allocating nothing.
/// </summary>
internal sealed unsafe class TextDrawer
{
    /// <summary>
    /// Parallel arrays, of which only the first lineCount entries are current. Starts and ends
    /// index UTF-16 units of the text last broken, with the end exclusive.
    /// </summary>
    private int[] lineStarts = new int[32];
    private int[] lineEnds = new int[32];
    private float[] lineWidths = new float[32];
    private int lineCount;

    /// <summary>Draws <paramref name="text"/> in <paramref name="box"/>.</summary>
    public void Draw(FontSet fonts, ReadOnlySpan<char> text, in TextBox box, Rl.Color color)
    {
        if (text.IsEmpty || box.PixelSize <= 0f || color.A == 0)
        {
            return;
        }

        var fitted = Fit(fonts, text, box);
        var lineHeight = fitted.PixelSize * Math.Max(0.1f, fitted.LineSpacing);
        var blockHeight = lineHeight * lineCount;
        var top = box.Vertical switch
        {
            < 0 => box.Y,
            0 => box.Y + ((box.Height - blockHeight) * 0.5f),
            _ => box.Y + box.Height - blockHeight,
        };
        for (var line = 0; line < lineCount; line++)
        {
            var left = box.Horizontal switch
            {
                < 0 => box.X,
                0 => box.X + ((box.Width - lineWidths[line]) * 0.5f),
                _ => box.X + box.Width - lineWidths[line],
            };
            // Whole-pixel positions keep glyph edges from falling between pixels.
            DrawLine(fonts, text[lineStarts[line]..lineEnds[line]], MathF.Round(left), MathF.Round(top + (line * lineHeight)), fitted.PixelSize, color);
        }
    }

    // Text made larger than designed steps back toward its designed size until its lines fit the box.
    private TextBox Fit(FontSet fonts, ReadOnlySpan<char> text, in TextBox box)
    {
        var fitted = box;
        BreakLines(fonts, text, fitted);
        // For example, size 40 with design size 30 tries 40, 36, 32.4 and then 30, as 29.16 is
        // raised to the floor. There the loop stops even if the text still overflows.
        while (fitted.DesignSize > 0f && fitted.PixelSize > fitted.DesignSize && !Fits(fitted))
        {
            fitted = fitted with { PixelSize = MathF.Max(fitted.DesignSize, fitted.PixelSize * 0.9f) };
            BreakLines(fonts, text, fitted);
        }

        return fitted;
    }

    private bool Fits(in TextBox box)
    {
        // The line height must be computed as in Draw. Half a pixel of slack keeps rounding from
        // shrinking text that just fits.
        if (lineCount * box.PixelSize * Math.Max(0.1f, box.LineSpacing) > box.Height + 0.5f)
        {
            return false;
        }

        for (var i = 0; i < lineCount; i++)
        {
            if (lineWidths[i] > box.Width + 0.5f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The width in pixels of one line of text.</summary>
    public static float Measure(FontSet fonts, ReadOnlySpan<char> text, float pixelSize)
    {
        var width = 0f;
        while (!text.IsEmpty)
        {
            width += Advance(fonts, Next(ref text), pixelSize);
        }

        return width;
    }

    private void BreakLines(FontSet fonts, ReadOnlySpan<char> text, in TextBox box)
    {
        lineCount = 0;
        var start = 0;
        var i = 0;
        var width = 0f;
        var breakAt = -1;
        while (i < text.Length)
        {
            var rest = text[i..];
            var cp = Next(ref rest);
            var next = text.Length - rest.Length;
            if (cp == '\n')
            {
                EndLine(fonts, text, start, i, box.PixelSize);
                start = next;
                i = next;
                width = 0f;
                breakAt = -1;
                continue;
            }

            var advance = Advance(fonts, cp, box.PixelSize);
            // Requiring i > start gives each line at least one character, so a box narrower than a
            // glyph cannot loop forever. A space never forces a break; it may hang past the edge,
            // and EndLine trims it.
            if (box.WordWrap && i > start && width + advance > box.Width && cp != ' ')
            {
                // Break after the last space if the line has one, else before this character.
                var end = breakAt > start ? breakAt : i;
                EndLine(fonts, text, start, end, box.PixelSize);
                start = end;
                while (start < text.Length && text[start] == ' ')
                {
                    start++;
                }

                // Scanning resumes at the new line's start, so the word carried over is measured
                // again. With 10-pixel characters in a 50-pixel box, "abc def" overflows at "e";
                // the line ends at 3 and scanning restarts at 4, on "d".
                i = start;
                width = 0f;
                breakAt = -1;
                continue;
            }

            if (cp == ' ')
            {
                breakAt = i;
            }

            width += advance;
            i = next;
        }

        // A final newline adds no empty line after it, while text with no line yet still gets one.
        if (start < text.Length || lineCount == 0)
        {
            EndLine(fonts, text, start, text.Length, box.PixelSize);
        }
    }

    private void EndLine(FontSet fonts, ReadOnlySpan<char> text, int start, int end, float pixelSize)
    {
        // All three arrays grow together, keeping the lines already recorded.
        if (lineCount == lineStarts.Length)
        {
            Array.Resize(ref lineStarts, lineCount * 2);
            Array.Resize(ref lineEnds, lineCount * 2);
            Array.Resize(ref lineWidths, lineCount * 2);
        }

        // Trailing spaces are left out of the width, so they don't shift centred or right-aligned
        // lines.
        var trimmed = end;
        while (trimmed > start && text[trimmed - 1] == ' ')
        {
            trimmed--;
        }

        lineStarts[lineCount] = start;
        lineEnds[lineCount] = trimmed;
        lineWidths[lineCount] = Measure(fonts, text[start..trimmed], pixelSize);
        lineCount++;
    }

    private static void DrawLine(FontSet fonts, ReadOnlySpan<char> text, float x, float y, float pixelSize, Rl.Color color)
    {
        while (!text.IsEmpty)
        {
            var cp = Next(ref text);
            // A character without a glyph leaves a gap of half the size, the same as Advance
            // counts.
            if (!fonts.TryGet(cp, out var glyph))
            {
                x += pixelSize * 0.5f;
                continue;
            }

            ref readonly var font = ref fonts[glyph.Font];
            var scale = pixelSize / font.BaseSize;
            var info = font.Glyphs[glyph.Index];
            var rec = font.Recs[glyph.Index];
            if (rec.Width > 0 && cp != ' ')
            {
                float pad = font.GlyphPadding;
                // The source takes in the padding around the glyph, and the target shifts back by
                // the same scaled amount, so the glyph itself stays in place.
                var source = new Rl.Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
                var target = new Rl.Rectangle(x + ((info.OffsetX - pad) * scale), y + ((info.OffsetY - pad) * scale), source.Width * scale, source.Height * scale);
                Rl.Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, color);
            }

            x += (info.AdvanceX == 0 ? rec.Width : info.AdvanceX) * scale;
        }
    }

    private static float Advance(FontSet fonts, int cp, float pixelSize)
    {
        if (!fonts.TryGet(cp, out var glyph))
        {
            return pixelSize * 0.5f;
        }

        ref readonly var font = ref fonts[glyph.Font];
        var info = font.Glyphs[glyph.Index];
        return (info.AdvanceX == 0 ? font.Recs[glyph.Index].Width : info.AdvanceX) * (pixelSize / font.BaseSize);
    }

    // The next character (a whole surrogate pair as one); a broken pair reads as U+FFFD.
    private static int Next(ref ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out var used);
        // Moves the caller's span on by at least one unit, so loops end even on broken input. The
        // span must not be empty, or this slice throws.
        text = text[Math.Max(1, used)..];
        return rune.Value;
    }
}
