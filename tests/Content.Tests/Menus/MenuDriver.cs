namespace Ostrel.Content.Tests.Menus;

/// <summary>
/// A world with the game's scenes and its own save folder, driven as a player would: keys and
/// gamepad buttons held for a frame and let go, and mouse clicks on named buttons.
/// </summary>
internal sealed class MenuDriver : IDisposable
{
    private readonly TestWorld session = new();
    private Gamepad? pad;

    public MenuDriver()
    {
        World.Interface.SetScreenSize(1280f, 720f);
        GameContent.Register(World);
        World.GameService = Service = new LocalGameService(World);
    }

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public LocalGameService Service { get; }

    public string Folder => session.Folder.Path;

    public string Scene => World.Scenes.ActiveScene.Name;

    /// <summary>
    /// Looked up at each read, so after a scene change a test does not hold on to an earlier
    /// manager.
    /// </summary>
    public GeneralDataManager Manager => GeneralDataManager.FindIn(World)!;

    /// <summary>
    /// Null both when no focus group is on top and when the top group has nothing focused.
    /// </summary>
    public string? Focused => World.Interface.TopFocusGroup?.Focused?.GameObject.Name;

    public Gamepad Pad => pad ??= World.Input.AddGamepad("Test pad");

    /// <summary>Writes a save (the nine values in file order) before the game starts.</summary>
    public void Save(int phase, int level, int pp = 1, int lang = 0, int fps = 1, int high = 0, int unlocked = 0, int hardcore = 0)
    {
        session.WriteSave(SavedGame.Record(phase, level, pp, lang, fps, high, unlocked, hardcore: hardcore));
    }

    public int[] Saved() => session.Save().ToValues();

    public MenuDriver Open(string scene)
    {
        World.Scenes.Load(scene);
        Frames(3);
        return this;
    }

    public void Frames(int count) => session.Frames(count);

    /// <summary>Each press is held for a frame and let go for a frame.</summary>
    public void Press(params string[] presses)
    {
        foreach (var press in presses)
        {
            Set(press, true);
            Frames(1);
            // Without the frame spent released, a repeated key would look like one long hold, and
            // "down", "down" would not be two moves.
            Set(press, false);
            Frames(1);
        }
    }

    /// <summary>Holds several presses together for a frame and lets them all go for a frame.</summary>
    public void Hold(params string[] presses)
    {
        foreach (var press in presses)
        {
            Set(press, true);
        }

        Frames(1);
        foreach (var press in presses)
        {
            Set(press, false);
        }

        Frames(1);
    }

    /// <summary>Moves the mouse onto a button, presses and lets go.</summary>
    public void Click(string name)
    {
        var rect = World.Find(name)?.GetComponent<UIRect>() ?? throw new InvalidOperationException("No button " + name + " is shown.");
        // The centre is in the rectangle's own coordinates and has to be converted, as the mouse
        // works in screen coordinates.
        var point = rect.LocalPointToScreen(rect.Rect.Center);
        World.Input.Mouse.SetPosition(point);
        // The pointer rests on the button for a frame before the press, so the interface knows
        // what lies under it.
        Frames(1);
        World.Input.Mouse.SetButton(MouseButton.Left, true);
        Frames(1);
        World.Input.Mouse.SetButton(MouseButton.Left, false);
        Frames(1);
    }

    /// <summary>Presses the arrow or d-pad direction until the named button has the focus.</summary>
    public void FocusOn(string name, string press = "down")
    {
        // Sends nothing if the focus is already there. After 20 presses it gives up, and the
        // assertion then names what has the focus instead.
        for (var i = 0; i < 20 && Focused != name; i++)
        {
            Press(press);
        }

        Assert.Equal(name, Focused);
    }

    /// <summary>
    /// An object that is missing counts as not shown, and so does one whose parent is switched off.
    /// </summary>
    public bool Shown(string name) => World.Find(name) is { ActiveInHierarchy: true };

    public string Text(string name) => World.FindIncludingInactive(name)!.GetComponent<TextLabel>()!.Text;

    public void Dispose() => session.Dispose();

    private void Set(string press, bool down)
    {
        var keyboard = World.Input.Keyboard;
        switch (press)
        {
            case "up": keyboard.SetKey(Key.UpArrow, down); break;
            case "down": keyboard.SetKey(Key.DownArrow, down); break;
            case "left": keyboard.SetKey(Key.LeftArrow, down); break;
            case "right": keyboard.SetKey(Key.RightArrow, down); break;
            case "tab": keyboard.SetKey(Key.Tab, down); break;
            case "enter": keyboard.SetKey(Key.Enter, down); break;
            case "space": keyboard.SetKey(Key.Space, down); break;
            case "escape": keyboard.SetKey(Key.Escape, down); break;
            case "pad-up": Pad.SetButton(GamepadButton.DpadUp, down); break;
            case "pad-down": Pad.SetButton(GamepadButton.DpadDown, down); break;
            case "pad-right": Pad.SetButton(GamepadButton.DpadRight, down); break;
            case "stick-down": Pad.SetLeftStick(down ? new Vector2(0f, -1f) : Vector2.Zero); break;
            case "pad-a": Pad.SetButton(GamepadButton.ButtonSouth, down); break;
            case "pad-b": Pad.SetButton(GamepadButton.ButtonEast, down); break;
            case "pad-start": Pad.SetButton(GamepadButton.Start, down); break;
            // A mistyped name stops the test here; ignored, it would look like a press without
            // effect.
            default: throw new ArgumentException("No such press: " + press);
        }
    }
}
