/*
 * Holds the table that DeviceBackend.Write walks each frame, asking the library whether each key
 * is down and passing the answer to the engine's keyboard. The table is built once, with runs of
 * consecutive keys filled by arithmetic and the rest paired by name. DeviceBackend never sets an
 * engine key that is missing here.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Input;

/// <summary>The engine's keys and the window library's key codes, one pair per key.</summary>
internal static class KeyMap
{
    /// <summary>Every engine key with the library key that drives it.</summary>
    public static IReadOnlyList<(Key Key, Rl.KeyboardKey Library)> Pairs { get; } = Build();

    private static (Key, Rl.KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, Rl.KeyboardKey)>();
        // Adding to an enum value steps its number, so this relies on both enums numbering A to Z
        // consecutively: i = 25 pairs Z with Z.
        for (var i = 0; i < 26; i++)
        {
            pairs.Add((Key.A + i, Rl.KeyboardKey.A + i));
        }

        // Digit0 must come first in the engine's run, not after Digit9 as on a keyboard's top row;
        // i = 9 pairs Digit9 with Nine.
        for (var i = 0; i < 10; i++)
        {
            pairs.Add((Key.Digit0 + i, Rl.KeyboardKey.Zero + i));
        }

        // Ends at F12 (i = 11); higher function keys are not read.
        for (var i = 0; i < 12; i++)
        {
            pairs.Add((Key.F1 + i, Rl.KeyboardKey.F1 + i));
        }

        // Paired by name, so the order of these values in either enum does not matter.
        pairs.AddRange(
        [
            (Key.Space, Rl.KeyboardKey.Space), (Key.Enter, Rl.KeyboardKey.Enter), (Key.Escape, Rl.KeyboardKey.Escape),
            (Key.Tab, Rl.KeyboardKey.Tab), (Key.Backspace, Rl.KeyboardKey.Backspace), (Key.Delete, Rl.KeyboardKey.Delete),
            (Key.Insert, Rl.KeyboardKey.Insert), (Key.Home, Rl.KeyboardKey.Home), (Key.End, Rl.KeyboardKey.End),
            (Key.PageUp, Rl.KeyboardKey.PageUp), (Key.PageDown, Rl.KeyboardKey.PageDown),
            (Key.UpArrow, Rl.KeyboardKey.Up), (Key.DownArrow, Rl.KeyboardKey.Down), (Key.LeftArrow, Rl.KeyboardKey.Left), (Key.RightArrow, Rl.KeyboardKey.Right),
            (Key.LeftShift, Rl.KeyboardKey.LeftShift), (Key.RightShift, Rl.KeyboardKey.RightShift),
            (Key.LeftCtrl, Rl.KeyboardKey.LeftControl), (Key.RightCtrl, Rl.KeyboardKey.RightControl),
            (Key.LeftAlt, Rl.KeyboardKey.LeftAlt), (Key.RightAlt, Rl.KeyboardKey.RightAlt),
            (Key.Minus, Rl.KeyboardKey.Minus), (Key.Equals, Rl.KeyboardKey.Equal), (Key.Comma, Rl.KeyboardKey.Comma),
            (Key.Period, Rl.KeyboardKey.Period), (Key.Slash, Rl.KeyboardKey.Slash), (Key.Backslash, Rl.KeyboardKey.Backslash),
            (Key.Semicolon, Rl.KeyboardKey.Semicolon), (Key.Quote, Rl.KeyboardKey.Apostrophe), (Key.Backquote, Rl.KeyboardKey.Grave),
            (Key.LeftBracket, Rl.KeyboardKey.LeftBracket), (Key.RightBracket, Rl.KeyboardKey.RightBracket),
        ]);
        return [.. pairs];
    }
}
