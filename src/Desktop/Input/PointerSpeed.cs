namespace Ostrel.Desktop.Input;

/// <summary>
/// The mouse sensitivity: the game's pointer moves by the mouse's movement times the player's
/// sensitivity, kept inside the window; the system's cursor is then put where the game's pointer
/// is, so the two never part. At 1 the pointer is the system's cursor, untouched.
/// </summary>
internal sealed class PointerSpeed
{
    private Vector2 pointer;
    private Vector2 lastSeen;
    private bool started;

    /// <summary>
    /// The pointer for the cursor now at <paramref name="cursor"/>; <paramref name="warp"/> is true
    /// when the system's cursor must be moved to it.
    /// </summary>
    public Vector2 Next(Vector2 cursor, float sensitivity, Vector2 window, out bool warp)
    {
        if (!started || MathF.Abs(sensitivity - 1f) < 1e-3f)
        {
            started = true;
            pointer = lastSeen = cursor;
            warp = false;
            return cursor;
        }

        var moved = cursor - lastSeen;
        pointer = Vector2.Clamp(pointer + (moved * sensitivity), Vector2.Zero, Vector2.Max(Vector2.Zero, window - Vector2.One));
        lastSeen = new Vector2(MathF.Round(pointer.X), MathF.Round(pointer.Y));
        warp = pointer != cursor;
        return pointer;
    }
}
