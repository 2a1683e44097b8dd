/*
 * Checks that keys and pad buttons translate to binding paths and back. The first test ties the
 * name lists to the enum values, the second takes each control to its path and parses it again,
 * and the third feeds in names that must be refused.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>Binding paths name every key and pad button, in any case, and nothing else.</summary>
public class BindingNameTests
{
    [Fact]
    public void The_name_lists_are_the_enums_names_in_the_order_of_their_values()
    {
        Assert.Equal(Enum.GetNames<Key>(), BindingNames.Keys);
        Assert.Equal(Enum.GetNames<GamepadButton>(), BindingNames.PadButtons);
        // The values must run 0, 1, 2 and on without gaps or aliases, so that a name's index in
        // the list equals its enum value.
        Assert.Equal(Enumerable.Range(0, BindingNames.Keys.Length), Enum.GetValues<Key>().Select(k => (int)k));
        Assert.Equal(Enumerable.Range(0, BindingNames.PadButtons.Length), Enum.GetValues<GamepadButton>().Select(b => (int)b));
    }

    [Fact]
    public void Every_key_and_pad_button_is_found_again_from_its_path_in_any_case()
    {
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None))
        {
            var path = ControlPaths.PathOf(key);
            Assert.Equal(new ControlRef(ControlKind.Key, (int)key), ControlPaths.Parse(path, "test"));
            // Upper-casing changes the device part too, so that part is put back:
            // <Keyboard>/upArrow is tried as <Keyboard>/UPARROW, and only the key's name varies in
            // case.
            Assert.Equal(new ControlRef(ControlKind.Key, (int)key), ControlPaths.Parse(path.ToUpperInvariant().Replace("<KEYBOARD>", "<Keyboard>", StringComparison.Ordinal), "test"));
        }

        foreach (var button in Enum.GetValues<GamepadButton>())
        {
            Assert.Equal(new ControlRef(ControlKind.PadButton, (int)button), ControlPaths.Parse(ControlPaths.PathOf(button), "test"));
        }
    }

    /// <summary>
    /// Enum.TryParse, told to ignore case, would accept names like these: the defined None, signed
    /// numbers, comma lists and a leading space. The path parser must refuse them.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/none")]
    [InlineData("<Keyboard>/-1")]
    [InlineData("<Keyboard>/a, b")]
    [InlineData("<Keyboard>/ enter")]
    [InlineData("<Gamepad>/+3")]
    [InlineData("<Gamepad>/buttonSouth,buttonEast")]
    public void A_name_that_is_no_key_or_button_names_no_control(string path)
    {
        var error = Assert.Throws<FormatException>(() => ControlPaths.Parse(path, "test"));
        Assert.Contains("names no control", error.Message, StringComparison.Ordinal);
    }
}
