namespace Ostrel.Engine;

/// <summary>
/// One graphic to draw, as the renderer needs it: the graphic itself (an <see cref="Engine.Image"/>
/// or a <see cref="TextLabel"/>), where its rectangle lies on screen (pixels from the top-left,
/// y down) and its colour with group alpha applied. Items come in draw order, back to front.
/// </summary>
public readonly struct UIDrawItem
{
    internal UIDrawItem(Graphic graphic, Matrix3x2 localToScreen, Rect2D localRect, Color color)
    {
        Graphic = graphic;
        LocalToScreen = localToScreen;
        LocalRect = localRect;
        Color = color;
    }

    /// <summary>The graphic.</summary>
    public Graphic Graphic { get; }

    /// <summary>The graphic as an image, or null when it is a label.</summary>
    public Image? Image => Graphic as Image;

    /// <summary>The graphic as a text label, or null when it is an image.</summary>
    public TextLabel? Label => Graphic as TextLabel;

    /// <summary>The colour to draw with: the graphic's colour, its alpha times every group alpha above it.</summary>
    public Color Color { get; }

    /// <summary>The rectangle in its own local space (origin at the pivot, y up).</summary>
    public Rect2D LocalRect { get; }

    /// <summary>Maps local points to screen pixels.</summary>
    public Matrix3x2 LocalToScreen { get; }

    /// <summary>The rectangle's centre on screen, in pixels.</summary>
    public Vector2 Center => Vector2.Transform(LocalRect.Center, LocalToScreen);

    /// <summary>The rectangle's width and height on screen, in pixels (before rotation).</summary>
    public Vector2 Size => new(LocalRect.Width * ScaleX, LocalRect.Height * ScaleY);

    /// <summary>Screen pixels per local unit along the rectangle's width.</summary>
    public float ScaleX => new Vector2(LocalToScreen.M11, LocalToScreen.M12).Length();

    /// <summary>Screen pixels per local unit along the rectangle's height (a label's font size times this is its pixel size).</summary>
    public float ScaleY => new Vector2(LocalToScreen.M21, LocalToScreen.M22).Length();

    /// <summary>The rotation on screen in degrees, clockwise as seen (the convention of y-down drawing APIs).</summary>
    public float ScreenRotation => MathF.Atan2(LocalToScreen.M12, LocalToScreen.M11) * (180f / MathF.PI);

    /// <summary>The axis-aligned screen rectangle around the four corners (the rectangle itself when unrotated).</summary>
    public Rect2D Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return new Rect2D(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>The screen position of a point given as a fraction of the rectangle (0,0 bottom-left, 1,1 top-right).</summary>
    public Vector2 ScreenPointAt(Vector2 normalized) => Vector2.Transform(LocalRect.PointAt(normalized), LocalToScreen);

    /// <summary>Writes the four screen corners: bottom-left, top-left, top-right, bottom-right of the rectangle.</summary>
    public void GetCorners(Span<Vector2> corners)
    {
        corners[0] = ScreenPointAt(new Vector2(0f, 0f));
        corners[1] = ScreenPointAt(new Vector2(0f, 1f));
        corners[2] = ScreenPointAt(new Vector2(1f, 1f));
        corners[3] = ScreenPointAt(new Vector2(1f, 0f));
    }
}
