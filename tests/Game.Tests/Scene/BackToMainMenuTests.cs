/*
 * Checks that one press, from the keyboard or a gamepad, loads the menu scene a single time. The
 * scene callbacks stand in for content: loading Dev creates the object with BackToMainMenu, and
 * loading MainMenu counts up.
 */
namespace Ostrel.Game.Tests.Scene;

/// <summary>Development scenes go back to the main menu on Escape, B or Start.</summary>
public class BackToMainMenuTests
{
    public static TheoryData<string> Presses => new() { "Escape", "ButtonEast", "Start" };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_back_press_loads_the_main_menu_once(string press)
    {
        var world = new World();
        var menus = 0;
        world.Scenes.Register("MainMenu", _ => menus++);
        world.Scenes.Register("Dev", _ => new GameObject(world, "Controls").AddComponent<BackToMainMenu>());
        world.Scenes.Load("Dev");
        world.RunFrame(1f / 60f);
        var pad = world.Input.AddGamepad();

        if (press == "Escape")
        {
            world.Input.Keyboard.SetKey(Key.Escape, true);
        }
        else
        {
            // The case text must match a GamepadButton member by name, since it is parsed into
            // one; Escape is a key and takes the other branch.
            pad.SetButton(Enum.Parse<GamepadButton>(press), true);
        }

        world.RunFrame(1f / 60f);
        // The press is still held in this second frame, so a repeated load would raise the count
        // to two.
        world.RunFrame(1f / 60f);

        Assert.Equal(1, menus);
    }
}
