/*
 * Starts at the main menu in a headless world and follows its buttons, and those of the lose
 * panel, to the scene or the quit request they lead to. MenuWorld loads the menu and runs one
 * frame before a test touches it. Most tests call Click on the button directly, while one sends
 * real mouse input through the interface. A few frames after each scene button let the scene
 * change take effect before the active scene is read.
 */
namespace Ostrel.Content.Tests.Flow;

public sealed class StartMenuTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ostrel-menu-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("PlayButton", "TestLevel")]
    [InlineData("ShowroomButton", "Showroom")]
    public void A_menu_button_opens_its_scene(string button, string scene)
    {
        var world = MenuWorld();
        world.Find(button)!.GetComponent<Button>()!.Click();
        new HeadlessHost(world).Run(2);
        Assert.Equal(scene, world.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        var world = MenuWorld();
        world.Find("QuitButton")!.GetComponent<Button>()!.Click();
        // Read without running a frame: the click itself must raise the request.
        Assert.True(world.QuitRequested);
    }

    [Fact]
    public void A_click_on_the_play_button_is_delivered_from_the_mouse()
    {
        var world = MenuWorld();
        // The screen size is set before the button's centre is converted to screen coordinates,
        // because the mouse position has to match that layout.
        world.Interface.SetScreenSize(1280, 720);
        var rect = world.Find("PlayButton")!.GetComponent<UIRect>()!;
        var centre = rect.LocalPointToScreen(rect.Rect.Center);
        world.Input.Mouse.SetPosition(centre);
        // Moving, pressing and releasing each get a frame of their own, so the interface sees the
        // pointer arrive, the button go down and then come up over the same point.
        world.RunFrame(1f / 60f);
        world.Input.Mouse.SetButton(MouseButton.Left, true);
        world.RunFrame(1f / 60f);
        world.Input.Mouse.SetButton(MouseButton.Left, false);
        new HeadlessHost(world).Run(3);
        Assert.Equal("TestLevel", world.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData("RetryButton", "TestLevel")]
    [InlineData("TryAgainMenuButton", "MainMenu")]
    public void The_lose_panel_retries_the_level_or_returns_to_the_menu(string button, string scene)
    {
        var world = MenuWorld();
        world.Scenes.Load("TestLevel");
        new HeadlessHost(world).Run(2);
        // Find skips inactive objects, so null here means the panel is still hidden before the
        // loss.
        Assert.Null(world.Find("TryAgain"));

        // Removing the craft's root brings about the loss. The frames after it let the panel
        // appear; until then Find could not reach its buttons.
        world.Destroy(world.Find("PlayerRoot"));
        new HeadlessHost(world).Run(2);
        world.Find(button)!.GetComponent<Button>()!.Click();
        new HeadlessHost(world).Run(2);

        Assert.Equal(scene, world.Scenes.ActiveScene.Name);
        Assert.NotNull(world.Find(scene == "MainMenu" ? "PlayButton" : "Player"));
    }

    private World MenuWorld()
    {
        var world = new World();
        world.Device.PersistentDataPath = folder;
        GameContent.Register(world);
        world.Scenes.Load("MainMenu");
        new HeadlessHost(world).Run(1);
        return world;
    }
}
