namespace Ostrel.Engine;

/// <summary>The keyboard: a backend writes key states with <see cref="SetKey"/>; queries read the frame's latched state.</summary>
public sealed class Keyboard : InputDevice
{
    /// <summary>
    /// How many keys there are: one for each name binding paths know, the keys being numbered from 0
    /// without gaps (a test holds the names to the enum). Asking the enum for its values instead cost a
    /// natively compiled start a tenth of a millisecond.
    /// </summary>
    internal static readonly int KeyCount = BindingNames.Keys.Length;

    private readonly bool[] written = new bool[KeyCount];
    private readonly bool[] current = new bool[KeyCount];
    private readonly bool[] previous = new bool[KeyCount];

    internal Keyboard()
        : base("Keyboard")
    {
    }

    /// <inheritdoc />
    public override string Layout => "Keyboard";

    /// <summary>Writes whether a key is down; the frame that starts next sees it.</summary>
    public void SetKey(Key key, bool down) => written[Index(key)] = down;

    /// <summary>Writes every key up (the window lost focus).</summary>
    public void ReleaseAll() => Array.Clear(written);

    /// <summary>True while the key is held in this frame.</summary>
    public bool IsPressed(Key key) => current[Index(key)];

    /// <summary>True in the frame the key went down.</summary>
    public bool WasPressedThisFrame(Key key) => current[Index(key)] && !previous[Index(key)];

    /// <summary>True in the frame the key went up.</summary>
    public bool WasReleasedThisFrame(Key key) => !current[Index(key)] && previous[Index(key)];

    /// <summary>True while any key is held.</summary>
    public bool AnyKeyPressed => Array.IndexOf(current, true) >= 0;

    /// <summary>The first key pressed this frame, as a path ("&lt;Keyboard&gt;/space"); null when none was.</summary>
    public string? FirstPressedThisFrame()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            if (current[i] && !previous[i])
            {
                return ControlPaths.PathOf((Key)i);
            }
        }

        return null;
    }

    internal bool PressedAnyThisFrame()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            if (current[i] && !previous[i])
            {
                return true;
            }
        }

        return false;
    }

    internal override void Latch()
    {
        Array.Copy(current, previous, KeyCount);
        Array.Copy(written, current, KeyCount);
    }

    internal override Vector2 Read(in ControlRef control) => control.Kind switch
    {
        ControlKind.Key => new Vector2(current[control.Index] ? 1f : 0f, 0f),
        ControlKind.AnyKey => new Vector2(AnyKeyPressed ? 1f : 0f, 0f),
        _ => Vector2.Zero,
    };

    private static int Index(Key key)
    {
        var index = (int)key;
        return index >= 0 && index < KeyCount ? index : throw new ArgumentOutOfRangeException(nameof(key), key, "No such key.");
    }
}
