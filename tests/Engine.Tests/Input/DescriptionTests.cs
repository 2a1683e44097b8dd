/*
 * Checks that JSON text becomes an action set, and that faulty text is refused with a message
 * saying what is wrong. The tests on good input query the maps, actions and bindings of the set
 * held by ActionFixture. The tests on faulty input hand text to CreateActions in a World of their
 * own, since the failure comes while the set is being built. ReplaceFirst makes most of that text
 * by changing one spot in the fixture's description, so these tests rely on its exact wording,
 * spaces included.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>Building a set from its description, looking maps and actions up, and the errors a bad description gives.</summary>
public class DescriptionTests
{
    [Fact]
    public void Maps_actions_and_bindings_come_out_as_described()
    {
        var f = new ActionFixture();
        var map = Assert.Single(f.Actions.ActionMaps);

        Assert.Equal("PlayerControls", map.Name);
        Assert.Equal(["Move", "FireDirection", "Fire"], map.Actions.Select(a => a.Name));
        Assert.Equal(InputActionType.PassThrough, f.Fire.Type);
        Assert.Equal("Integer", f.Fire.ExpectedControlType);
        Assert.Equal(["WASD", "up", "down", "left", "right", ""], f.Move.Bindings.Select(b => b.Name));
        // FindAction takes an id as well as a name, and the id has to lead to the very object the
        // fixture holds.
        Assert.Same(f.Move, f.Actions.FindAction("00000000-0000-0000-0000-000000000002"));
        Assert.Equal(15, f.Actions.Bindings.Count());
        // The result is an index, with the action handed back through the out parameter. The WASD
        // composite sits at 0, so its first part, bound to w, is at 1.
        Assert.Equal(1, f.Actions.FindBinding(new InputBinding { Path = "<Keyboard>/w" }, out var action));
        Assert.Same(f.Move, action);
    }

    [Theory]
    [InlineData("map", "Controls")]
    [InlineData("action", "Jump")]
    [InlineData("action in map", "PlayerControls/Jump")]
    public void A_missing_name_fails_with_an_error_naming_it(string kind, string name)
    {
        var f = new ActionFixture();
        Action lookup = kind switch
        {
            "map" => () => f.Actions.FindActionMap(name, throwIfNotFound: true),
            "action" => () => f.Actions.ActionMaps[0].FindAction(name, throwIfNotFound: true),
            _ => () => f.Actions.FindAction(name, throwIfNotFound: true),
        };

        // Assert.Throws wants this exact type, so a subclass such as ArgumentNullException would
        // fail the test.
        var error = Assert.Throws<ArgumentException>(lookup);
        Assert.Contains($"'{name}'", error.Message, StringComparison.Ordinal);
        // Without throwIfNotFound a miss returns null. This holds for all three rows because none
        // of the names is a map's.
        Assert.Null(f.Actions.FindActionMap(name));
    }

    /// <summary>
    /// A row gives the text to find, what takes its place and a piece of the expected message.
    /// Turning the id ending in 40 into the one ending in 32 makes a duplicate; the last row
    /// targets the whole WASD entry, so that the part after it has no composite to belong to.
    /// </summary>
    [Theory]
    [InlineData("\"StickDeadzone\"", "\"StickDeadZones\"", "no processor 'StickDeadZones'")]
    [InlineData("\"<Gamepad>/rightStick\"", "\"<Gamepad>/rightStik\"", "'<Gamepad>/rightStik' names no control")]
    [InlineData("\"<Gamepad>/rightStick\"", "\"<Joypad>/rightStick\"", "names no known device")]
    [InlineData("\"2DVector(mode=2)\"", "\"3DVector\"", "no composite '3DVector'")]
    [InlineData("\"Press(pressPoint=1)\"", "\"Hold\"", "no interaction 'Hold'")]
    [InlineData("000000000040", "000000000032", "already used")]
    [InlineData("\"action\": \"Fire\" }", "\"action\": \"Shoot\" }", "names the action 'Shoot'")]
    [InlineData("\"name\": \"up\"", "\"name\": \"north\"", "not 'north'")]
    [InlineData("{ \"name\": \"WASD\", \"id\": \"00000000-0000-0000-0000-000000000010\", \"path\": \"2DVector(mode=2)\", \"action\": \"Move\", \"isComposite\": true },", "", "no composite before it")]
    public void A_broken_description_fails_saying_what_is_wrong(string original, string replacement, string expected)
    {
        var world = new World();
        var json = ReplaceFirst(ActionFixture.Description, original, replacement);

        var error = Assert.Throws<FormatException>(() => world.Input.CreateActions(json));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Invalid_json_fails_as_a_bad_description()
    {
        // The text stops inside an open array, and the failure must surface as FormatException,
        // like the other faults in a description.
        var error = Assert.Throws<FormatException>(() => new World().Input.CreateActions("{ \"maps\": [ "));
        Assert.Contains("not valid JSON", error.Message, StringComparison.Ordinal);
    }

    private static string ReplaceFirst(string text, string original, string replacement)
    {
        var at = text.IndexOf(original, StringComparison.Ordinal);
        // IndexOf gives -1 when the text is absent. Checking here names the text that no longer
        // matches, where the slice below would only report a bad range.
        Assert.True(at >= 0, $"'{original}' is not in the description");
        // Later matches stay as they are: changing "a" to "c" in "a-a" gives at = 0 and the result
        // "c-a".
        return string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + original.Length));
    }
}
