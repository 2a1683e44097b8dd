namespace Ostrel.Engine;

/// <summary>
/// The root of a screen-space user interface. Rectangles (<see cref="UIRect"/>) on the objects
/// below it are laid out in canvas units; the canvas maps units to screen pixels so that the
/// <see cref="ReferenceResolution"/> fills the screen the host reports
/// (<see cref="InterfaceSystem.ScreenSize"/>). Canvas space has y up and its origin at the screen
/// centre; screen space has its origin at the top-left corner and y down.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The screen size the interface was designed for, in canvas units.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 scales by the width ratio, 1 by the height ratio, in between blends them logarithmically.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>How units map to pixels.</summary>
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>Pixels per unit under <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    /// <summary>Canvases draw in ascending order (higher on top); equal orders draw in the order they were enabled.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit at the current screen size.</summary>
    public float ScaleFactor
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
            {
                return ConstantScaleFactor > 0f ? ConstantScaleFactor : 1f;
            }

            var screen = World.Interface.ScreenSize;
            if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screen.X <= 0f || screen.Y <= 0f)
            {
                return 1f;
            }

            var logWidth = MathF.Log2(screen.X / ReferenceResolution.X);
            var logHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
            var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
        }
    }

    /// <summary>The canvas rectangle in canvas units (centred on the origin).</summary>
    public Rect2D Rect
    {
        get
        {
            var size = World.Interface.ScreenSize / ScaleFactor;
            return new Rect2D(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    /// <summary>Maps canvas units (y up, origin at the centre) to screen pixels (y down, origin top-left).</summary>
    public Matrix3x2 CanvasToScreen
    {
        get
        {
            var scale = ScaleFactor;
            var screen = World.Interface.ScreenSize;
            return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(screen.X * 0.5f, screen.Y * 0.5f);
        }
    }

    /// <summary>
    /// True for a canvas with no canvas above it. A canvas inside another one lays out as a plain
    /// rectangle of its parent and draws with it.
    /// </summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is not null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal int EnableSequence { get; set; }

    /// <inheritdoc />
    protected internal override void OnEnable() => World.Interface.AddCanvas(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Interface.RemoveCanvas(this);

    /// <inheritdoc />
    protected internal override void OnDestroy() => World.Interface.RemoveCanvas(this);
}
