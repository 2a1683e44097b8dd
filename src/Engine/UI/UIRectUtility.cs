namespace Ostrel.Engine;

/// <summary>Screen-point helpers for interface rectangles.</summary>
public static class UIRectUtility
{
    /// <summary>
    /// Converts a screen point (pixels from the top-left corner) into <paramref name="rect"/>'s local
    /// space (origin at its pivot, y up). The camera is accepted for screen-space canvases and not
    /// needed. False when the rectangle is gone or not under a canvas.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(UIRect? rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        _ = camera;
        if (!rect.Exists())
        {
            localPoint = Vector2.Zero;
            return false;
        }

        return rect.TryScreenPointToLocalPoint(screenPoint, out localPoint);
    }

    /// <summary>True when the screen point lies inside <paramref name="rect"/>.</summary>
    public static bool RectangleContainsScreenPoint(UIRect? rect, Vector2 screenPoint, Camera? camera)
    {
        _ = camera;
        return rect.Exists() && rect.ContainsScreenPoint(screenPoint);
    }
}
