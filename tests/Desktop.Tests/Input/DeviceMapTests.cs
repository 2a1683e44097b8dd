/*
 * Checks the two tables that tie the engine's keys and gamepad buttons to Raylib's. The expected
 * lists come from the enums themselves, so a new enum member without a table row fails here.
 */
using Ostrel.Desktop.Input;

namespace Ostrel.Desktop.Tests.Input;

public sealed class DeviceMapTests
{
    [Fact]
    public void Every_engine_key_is_driven_by_exactly_one_window_key()
    {
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToList();
        var mapped = KeyMap.Pairs.Select(p => p.Key).ToList();

        // Sorted and compared as whole sequences: a missing key, a key listed twice or a row for
        // Key.None fails.
        Assert.Equal(keys.Order(), mapped.Order());
        // Two engine keys sharing one library key would leave fewer distinct library keys than
        // rows.
        Assert.Equal(KeyMap.Pairs.Count, KeyMap.Pairs.Select(p => p.Library).Distinct().Count());
    }

    [Theory]
    [InlineData(Key.A, Raylib_cs.KeyboardKey.A)]
    [InlineData(Key.W, Raylib_cs.KeyboardKey.W)]
    [InlineData(Key.Digit0, Raylib_cs.KeyboardKey.Zero)]
    [InlineData(Key.Digit9, Raylib_cs.KeyboardKey.Nine)]
    [InlineData(Key.F12, Raylib_cs.KeyboardKey.F12)]
    [InlineData(Key.UpArrow, Raylib_cs.KeyboardKey.Up)]
    [InlineData(Key.Quote, Raylib_cs.KeyboardKey.Apostrophe)]
    public void Keys_meet_their_namesakes(Key key, Raylib_cs.KeyboardKey library) =>
        Assert.Contains((key, library), KeyMap.Pairs);

    [Fact]
    public void Every_gamepad_button_is_driven_and_the_face_buttons_sit_where_they_are_on_the_pad()
    {
        // No member is filtered out here, so each button needs its one row.
        Assert.Equal(Enum.GetValues<GamepadButton>().Order(), GamepadMap.Buttons.Select(b => b.Button).Order());
        Assert.Contains((GamepadButton.ButtonSouth, Raylib_cs.GamepadButton.RightFaceDown), GamepadMap.Buttons);
        Assert.Contains((GamepadButton.ButtonNorth, Raylib_cs.GamepadButton.RightFaceUp), GamepadMap.Buttons);
        Assert.Contains((GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft), GamepadMap.Buttons);
    }
}
