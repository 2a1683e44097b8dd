/*
 * Builds two action sets from the same text in the same world and checks that enabling one leaves
 * the other alone. Both would read the same keyboard, so the only difference between them is which
 * one is enabled.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>Sets built from one description in one world share its parsing, never their state.</summary>
public class SharedDescriptionTests
{
    private const string Description = """
        { "name": "Shared", "maps": [ { "name": "Map", "id": "00000000-0000-0000-0000-000000000001",
          "actions": [ { "name": "Fire", "type": "Button", "id": "00000000-0000-0000-0000-000000000002" } ],
          "bindings": [ { "name": "", "id": "00000000-0000-0000-0000-000000000003", "path": "<Keyboard>/space", "action": "Fire" } ] } ],
          "controlSchemes": [] }
        """;

    [Fact]
    public void Two_sets_of_one_description_are_enabled_and_pressed_each_on_its_own()
    {
        var world = new World();
        var first = InputActionAsset.FromJson(world, Description);
        var second = InputActionAsset.FromJson(world, Description);
        // Separate action objects are needed for each set to have its own enabled and pressed
        // state.
        Assert.NotSame(first.FindAction("Fire"), second.FindAction("Fire"));

        first.Enable();
        world.Input.Keyboard.SetKey(Key.Space, true);
        world.RunFrame(1f / 60f);

        Assert.True(first.Enabled);
        Assert.False(second.Enabled);
        Assert.True(first.FindAction("Fire")!.IsPressed());
        // The key is down in the world both sets belong to, but a set that is not enabled does not
        // react to it.
        Assert.False(second.FindAction("Fire")!.IsPressed());
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson(world, "{ not json"));
    }
}
