/// <summary>
/// Left and right on a settings row change its value (<see cref="Step"/>, given −1 or +1) and never
/// move the focus off the row; a row with nothing to change simply keeps the focus.
/// </summary>
public sealed class RowKeys : Behaviour, IFocusMoveHandler
{
    /// <summary>Changes the row's value one step left (−1) or right (+1); null for rows without a value.</summary>
    public Action<int>? Step;

    /// <inheritdoc />
    public bool OnFocusMove(Vector2 direction)
    {
        if (MathF.Abs(direction.X) <= MathF.Abs(direction.Y))
        {
            return false;
        }

        Step?.Invoke(direction.X > 0f ? 1 : -1);
        return true;
    }
}
