using Ostrel.Desktop.Text;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>The interface over the scene: every canvas's images and labels, back to front.</summary>
internal sealed class CanvasPass : IDisposable
{
    private readonly TextFonts fonts;
    private readonly TextDrawer text = new();

    public CanvasPass(World world)
    {
        var faces = new FaceData(world.Log);
        fonts = new TextFonts(world, TextFonts.CatalogFor(faces), faces);
    }

    /// <summary>Graphics drawn by the last <see cref="Draw"/>.</summary>
    public int GraphicCount { get; private set; }

    public void Draw(World world, int width, int height)
    {
        world.Interface.SetScreenSize(width, height);
        var items = world.Interface.CollectDrawItems();
        GraphicCount = items.Length;
        if (items.IsEmpty)
        {
            return;
        }

        // Characters first, so a label with new ones is drawn from fonts that have them.
        foreach (ref readonly var item in items)
        {
            if (item.Label is { } label)
            {
                fonts.Want(label.Chars);
            }
        }

        fonts.Refresh();

        // The player's text size makes every label larger; each shrinks back only as far as it must to fit.
        var textScale = world.Options.Current.TextScale;
        Rl.Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var item in items)
        {
            var color = ColorConvert.ToBytes(item.Color);
            if (item.Image is { } image)
            {
                UiShapes.Draw(item, image, color);
            }
            else if (item.Label is { } label)
            {
                var bounds = item.Bounds;
                var alignment = (int)label.Alignment;
                var designed = label.FontSize * item.ScaleY;
                var box = new TextBox(bounds.X, bounds.Y, bounds.Width, bounds.Height, designed * textScale,
                    (alignment % 3) - 1, (alignment / 3) - 1, label.WordWrap, label.LineSpacing, textScale > 1f ? designed : 0f);
                text.Draw(fonts.Fonts, label.Chars, box, color);
            }
        }

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => fonts.Dispose();
}
