namespace Ostrel.Engine;

/// <summary>
/// The keyboard's keys. Binding paths name them in lower camel case ("&lt;Keyboard&gt;/w",
/// "&lt;Keyboard&gt;/upArrow", "&lt;Keyboard&gt;/leftShift"); digits as "&lt;Keyboard&gt;/1".
/// </summary>
public enum Key
{
    /// <summary>No key.</summary>
    None = 0,

    /// <summary>The A key.</summary>
    A = 1,

    /// <summary>The B key.</summary>
    B = 2,

    /// <summary>The C key.</summary>
    C = 3,

    /// <summary>The D key.</summary>
    D = 4,

    /// <summary>The E key.</summary>
    E = 5,

    /// <summary>The F key.</summary>
    F = 6,

    /// <summary>The G key.</summary>
    G = 7,

    /// <summary>The H key.</summary>
    H = 8,

    /// <summary>The I key.</summary>
    I = 9,

    /// <summary>The J key.</summary>
    J = 10,

    /// <summary>The K key.</summary>
    K = 11,

    /// <summary>The L key.</summary>
    L = 12,

    /// <summary>The M key.</summary>
    M = 13,

    /// <summary>The N key.</summary>
    N = 14,

    /// <summary>The O key.</summary>
    O = 15,

    /// <summary>The P key.</summary>
    P = 16,

    /// <summary>The Q key.</summary>
    Q = 17,

    /// <summary>The R key.</summary>
    R = 18,

    /// <summary>The S key.</summary>
    S = 19,

    /// <summary>The T key.</summary>
    T = 20,

    /// <summary>The U key.</summary>
    U = 21,

    /// <summary>The V key.</summary>
    V = 22,

    /// <summary>The W key.</summary>
    W = 23,

    /// <summary>The X key.</summary>
    X = 24,

    /// <summary>The Y key.</summary>
    Y = 25,

    /// <summary>The Z key.</summary>
    Z = 26,

    /// <summary>The Digit0 key.</summary>
    Digit0 = 27,

    /// <summary>The Digit1 key.</summary>
    Digit1 = 28,

    /// <summary>The Digit2 key.</summary>
    Digit2 = 29,

    /// <summary>The Digit3 key.</summary>
    Digit3 = 30,

    /// <summary>The Digit4 key.</summary>
    Digit4 = 31,

    /// <summary>The Digit5 key.</summary>
    Digit5 = 32,

    /// <summary>The Digit6 key.</summary>
    Digit6 = 33,

    /// <summary>The Digit7 key.</summary>
    Digit7 = 34,

    /// <summary>The Digit8 key.</summary>
    Digit8 = 35,

    /// <summary>The Digit9 key.</summary>
    Digit9 = 36,

    /// <summary>The Space key.</summary>
    Space = 37,

    /// <summary>The Enter key.</summary>
    Enter = 38,

    /// <summary>The Escape key.</summary>
    Escape = 39,

    /// <summary>The Tab key.</summary>
    Tab = 40,

    /// <summary>The Backspace key.</summary>
    Backspace = 41,

    /// <summary>The Delete key.</summary>
    Delete = 42,

    /// <summary>The Insert key.</summary>
    Insert = 43,

    /// <summary>The Home key.</summary>
    Home = 44,

    /// <summary>The End key.</summary>
    End = 45,

    /// <summary>The PageUp key.</summary>
    PageUp = 46,

    /// <summary>The PageDown key.</summary>
    PageDown = 47,

    /// <summary>The UpArrow key.</summary>
    UpArrow = 48,

    /// <summary>The DownArrow key.</summary>
    DownArrow = 49,

    /// <summary>The LeftArrow key.</summary>
    LeftArrow = 50,

    /// <summary>The RightArrow key.</summary>
    RightArrow = 51,

    /// <summary>The LeftShift key.</summary>
    LeftShift = 52,

    /// <summary>The RightShift key.</summary>
    RightShift = 53,

    /// <summary>The LeftCtrl key.</summary>
    LeftCtrl = 54,

    /// <summary>The RightCtrl key.</summary>
    RightCtrl = 55,

    /// <summary>The LeftAlt key.</summary>
    LeftAlt = 56,

    /// <summary>The RightAlt key.</summary>
    RightAlt = 57,

    /// <summary>The Minus key.</summary>
    Minus = 58,

    /// <summary>The Equals key.</summary>
    Equals = 59,

    /// <summary>The Comma key.</summary>
    Comma = 60,

    /// <summary>The Period key.</summary>
    Period = 61,

    /// <summary>The Slash key.</summary>
    Slash = 62,

    /// <summary>The Backslash key.</summary>
    Backslash = 63,

    /// <summary>The Semicolon key.</summary>
    Semicolon = 64,

    /// <summary>The Quote key.</summary>
    Quote = 65,

    /// <summary>The Backquote key.</summary>
    Backquote = 66,

    /// <summary>The LeftBracket key.</summary>
    LeftBracket = 67,

    /// <summary>The RightBracket key.</summary>
    RightBracket = 68,

    /// <summary>The F1 key.</summary>
    F1 = 69,

    /// <summary>The F2 key.</summary>
    F2 = 70,

    /// <summary>The F3 key.</summary>
    F3 = 71,

    /// <summary>The F4 key.</summary>
    F4 = 72,

    /// <summary>The F5 key.</summary>
    F5 = 73,

    /// <summary>The F6 key.</summary>
    F6 = 74,

    /// <summary>The F7 key.</summary>
    F7 = 75,

    /// <summary>The F8 key.</summary>
    F8 = 76,

    /// <summary>The F9 key.</summary>
    F9 = 77,

    /// <summary>The F10 key.</summary>
    F10 = 78,

    /// <summary>The F11 key.</summary>
    F11 = 79,

    /// <summary>The F12 key.</summary>
    F12 = 80,
}
