namespace Ostrel.Engine;

/// <summary>
/// A rectangle of the user interface, on an object below a <see cref="Canvas"/>. Its anchors pick
/// two points of the parent rectangle (0,0 its bottom-left, 1,1 its top-right); its size is the
/// distance between the anchors plus <see cref="SizeDelta"/>; its <see cref="Pivot"/> sits at
/// <see cref="AnchoredPosition"/> from the pivot-weighted point between the anchors. Scale and
/// rotation (about z, counter-clockwise on screen) come from the object's transform, so a health
/// bar's horizontal scale or an arrow's rotation is set there. Local space has y up and its
/// origin at the pivot.
/// </summary>
public sealed partial class UIRect : Behaviour, IAnimatable
{
    /// <summary>The lower-left anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The upper-right anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the rectangle is placed and rotated by, as a fraction of its own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The size beyond the distance between the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The pivot's offset from the anchor reference point, in parent units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Shorthand for the plain size of a rectangle whose anchors coincide.</summary>
    public Vector2 Size
    {
        get => SizeDelta;
        set => SizeDelta = value;
    }

    /// <summary>The rectangle in its own local space (origin at the pivot, y up); empty when not under a canvas.</summary>
    public Rect2D Rect => TryGetLayout(out _, out var rect) ? rect : default;

    /// <summary>Maps local points to screen pixels (top-left origin, y down); identity when not under a canvas.</summary>
    public Matrix3x2 LocalToScreen => TryGetLayout(out var matrix, out _) ? matrix : Matrix3x2.Identity;

    /// <summary>The canvas this rectangle lays out in, or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } canvas)
                {
                    return canvas;
                }
            }

            return GameObject.GetComponent<Canvas>();
        }
    }

    /// <summary>Sets both anchors and the pivot to one point (a fixed-size rectangle placed relative to it).</summary>
    public UIRect Anchor(Vector2 anchorAndPivot)
    {
        AnchorMin = anchorAndPivot;
        AnchorMax = anchorAndPivot;
        Pivot = anchorAndPivot;
        return this;
    }

    /// <summary>Stretches the rectangle over its whole parent (anchors 0,0 and 1,1, no size beyond them, centred).</summary>
    public UIRect Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        Pivot = new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>
    /// Converts a screen point (pixels from the top-left corner) into this rectangle's local space
    /// (origin at the pivot, y up). False when the rectangle is not under a canvas or is collapsed.
    /// </summary>
    public bool TryScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint)
    {
        if (TryGetLayout(out var matrix, out _) && Matrix3x2.Invert(matrix, out var inverse))
        {
            localPoint = Vector2.Transform(screenPoint, inverse);
            return true;
        }

        localPoint = Vector2.Zero;
        return false;
    }

    /// <summary>True when the screen point (pixels from the top-left corner) lies inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenPointToLocalPoint(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>The screen position (pixels from the top-left corner) of a local point.</summary>
    public Vector2 LocalPointToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>
    /// Lays the rectangle out inside <paramref name="parentRect"/> (the parent's local rectangle):
    /// returns its own local rectangle and the matrix from its local space to the parent's.
    /// </summary>
    internal Rect2D Layout(Rect2D parentRect, out Matrix3x2 localToParent)
    {
        var anchorLow = parentRect.PointAt(AnchorMin);
        var anchorHigh = parentRect.PointAt(AnchorMax);
        var span = anchorHigh - anchorLow;
        var size = span + SizeDelta;
        var pivotInParent = anchorLow + (span * Pivot) + AnchoredPosition;

        var transform = Transform;
        var scale = transform.LocalScale;
        var rotation = transform.LocalRotation;
        localToParent = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!rotation.IsIdentity)
        {
            localToParent *= Matrix3x2.CreateRotation(RotationAboutZ(rotation));
        }

        localToParent *= Matrix3x2.CreateTranslation(pivotInParent);
        return new Rect2D(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    private static float RotationAboutZ(Quaternion rotation)
    {
        // The angle by which the rotation turns the x axis within the screen plane.
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(x.Y, x.X);
    }

    private bool TryGetLayout(out Matrix3x2 localToScreen, out Rect2D rect)
    {
        if (GameObject.GetComponent<Canvas>() is { IsRoot: true } own)
        {
            rect = own.Rect;
            localToScreen = own.CanvasToScreen;
            return true;
        }

        var parent = Transform.Parent;
        while (parent is not null)
        {
            var parentObject = parent.GameObject;
            var parentCanvas = parentObject.GetComponent<Canvas>();
            if (parentCanvas is { IsRoot: true })
            {
                rect = Layout(parentCanvas.Rect, out var toCanvas);
                localToScreen = toCanvas * parentCanvas.CanvasToScreen;
                return true;
            }

            if (parentObject.GetComponent<UIRect>() is { } parentRect)
            {
                if (!parentRect.TryGetLayout(out var parentToScreen, out var parentLocal))
                {
                    break;
                }

                rect = Layout(parentLocal, out var toParent);
                localToScreen = toParent * parentToScreen;
                return true;
            }

            parent = parent.Parent;
        }

        localToScreen = Matrix3x2.Identity;
        rect = default;
        return false;
    }
}
