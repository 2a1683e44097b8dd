namespace Ostrel.Engine;

/// <summary>A touch screen: up to <see cref="MaxTouches"/> fingers, each down or up at a screen position.</summary>
public sealed class Touchscreen : InputDevice
{
    /// <summary>The number of fingers followed.</summary>
    public const int MaxTouches = 10;

    private readonly bool[] writtenDown = new bool[MaxTouches];
    private readonly Vector2[] writtenPositions = new Vector2[MaxTouches];
    private readonly bool[] down = new bool[MaxTouches];
    private readonly Vector2[] positions = new Vector2[MaxTouches];

    internal Touchscreen()
        : base("Touchscreen")
    {
    }

    /// <inheritdoc />
    public override string Layout => "Touchscreen";

    /// <summary>Writes finger <paramref name="finger"/> (0 … 9): whether it touches, and where (pixels from the top-left).</summary>
    public void SetTouch(int finger, Vector2 position, bool touching)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(finger);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(finger, MaxTouches);
        writtenDown[finger] = touching;
        writtenPositions[finger] = position;
    }

    /// <summary>True while the finger touches in this frame.</summary>
    public bool IsTouching(int finger) => down[finger];

    /// <summary>The finger's position in this frame.</summary>
    public Vector2 GetPosition(int finger) => positions[finger];

    internal override void Latch()
    {
        Array.Copy(writtenDown, down, MaxTouches);
        Array.Copy(writtenPositions, positions, MaxTouches);
    }

    internal override Vector2 Read(in ControlRef control) => Vector2.Zero;
}
