/*
 * Holds a screenshot's pixels in a managed array and measures them for the picture tests. Load
 * decodes the file, copies the colours and frees the library's memory, so a Picture needs no
 * disposal. Mean and Count read through the clamping indexer, while BrightnessSpread walks the
 * array directly.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>A screenshot's pixels, read with the graphics library's image loader (no window needed).</summary>
internal sealed unsafe class Picture
{
    private readonly Rl.Color[] pixels;

    private Picture(int width, int height, Rl.Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Picture Load(string path)
    {
        // Keeps the library's information lines about each loaded image out of the test output.
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        var image = Rl.Raylib.LoadImage(path);
        try
        {
            // A failed load gives an image of width 0. The check sits inside the try so that the
            // image is unloaded either way.
            Assert.True(image.Width > 0, $"{path} could not be read");
            var colors = Rl.Raylib.LoadImageColors(image);
            // The copy must be made before the next line frees the library's buffer.
            var copy = new Span<Rl.Color>(colors, image.Width * image.Height).ToArray();
            Rl.Raylib.UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, copy);
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Pixels are stored row by row. A point outside reads the nearest edge pixel: in a picture
    /// 1280 wide, x = 1300 gives column 1279.
    /// </summary>
    public Rl.Color this[int x, int y] => pixels[(Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)];

    /// <summary>The mean colour (0–255 per channel) of the square of side 2·radius+1 around a point.</summary>
    public Vector3 MeanAround(int x, int y, int radius) => Mean(x - radius, y - radius, (2 * radius) + 1, (2 * radius) + 1);

    /// <summary>
    /// Width and height must be positive, since an empty rectangle gives NaN. Where the rectangle
    /// passes the border, edge pixels are repeated and weigh in again.
    /// </summary>
    public Vector3 Mean(int left, int top, int width, int height)
    {
        var sum = Vector3.Zero;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var c = this[x, y];
                sum += new Vector3(c.R, c.G, c.B);
            }
        }

        return sum / (width * height);
    }

    /// <summary>How many pixels of the rectangle pass <paramref name="test"/>.</summary>
    public int Count(int left, int top, int width, int height, Func<Rl.Color, bool> test)
    {
        // Edge pixels can count more than once here too, when the rectangle passes the border.
        var n = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                if (test(this[x, y]))
                {
                    n++;
                }
            }
        }

        return n;
    }

    /// <summary>The standard deviation of brightness over the whole picture (0 for a blank one).</summary>
    public double BrightnessSpread()
    {
        double sum = 0, squares = 0;
        foreach (var c in pixels)
        {
            var v = (c.R + c.G + c.B) / 3.0;
            sum += v;
            squares += v * v;
        }

        // Variance is the mean of the squares less the square of the mean, so one pass is enough:
        // for values 0 and 100, 5000 − 2500 = 2500, a spread of 50.
        var mean = sum / pixels.Length;
        // Rounding can take the difference just below zero for an even picture, and Sqrt would
        // then return NaN.
        return Math.Sqrt(Math.Max(0, (squares / pixels.Length) - (mean * mean)));
    }
}
