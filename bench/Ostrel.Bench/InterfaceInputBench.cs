/*
 * Measures action sets and a head-up display apart and then together, each in a world of its own.
 * Build puts a Driver in all of them; its Update writes keys, pad and finger, the enabled action
 * sets answer by calling its Store, and the finger also serves the on-screen stick when there is a
 * display. DrawWalker collects the draw items in LateUpdate, after the frame's updates. All set-up
 * happens before FrameMeter starts, so its cost stays out of the figures.
 */
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// The cost of a frame's input and interface: eight action sets shaped like the player's reading keys
/// and a pad that change every frame, a head-up display of a few hundred graphics walked for drawing
/// every frame, and a finger dragging an on-screen stick.
/// </summary>
internal sealed class InterfaceInputBench : IBenchCommand
{
    /// <summary>
    /// Move and Fire each have two sources, keys or mouse and pad, so several bindings compete for
    /// one action. Driver feeds W, D, the left stick and the right shoulder. It does not write the
    /// right stick, which FireDirection reads; that control is the one named by the on-screen stick
    /// in BuildHud.
    /// </summary>
    private const string Actions = """
        { "name": "BenchActions", "maps": [ { "name": "PlayerControls", "id": "10000000-0000-0000-0000-000000000001",
          "actions": [
            { "name": "Move", "type": "PassThrough", "id": "10000000-0000-0000-0000-000000000002" },
            { "name": "FireDirection", "type": "PassThrough", "id": "10000000-0000-0000-0000-000000000003" },
            { "name": "Fire", "type": "PassThrough", "id": "10000000-0000-0000-0000-000000000004", "interactions": "Press(pressPoint=1)" } ],
          "bindings": [
            { "name": "WASD", "id": "10000000-0000-0000-0000-000000000010", "path": "2DVector(mode=2)", "action": "Move", "isComposite": true },
            { "name": "up", "id": "10000000-0000-0000-0000-000000000011", "path": "<Keyboard>/w", "action": "Move", "isPartOfComposite": true },
            { "name": "down", "id": "10000000-0000-0000-0000-000000000012", "path": "<Keyboard>/s", "action": "Move", "isPartOfComposite": true },
            { "name": "left", "id": "10000000-0000-0000-0000-000000000013", "path": "<Keyboard>/a", "action": "Move", "isPartOfComposite": true },
            { "name": "right", "id": "10000000-0000-0000-0000-000000000014", "path": "<Keyboard>/d", "action": "Move", "isPartOfComposite": true },
            { "name": "", "id": "10000000-0000-0000-0000-000000000020", "path": "<Gamepad>/rightStick", "processors": "StickDeadzone", "action": "FireDirection" },
            { "name": "", "id": "10000000-0000-0000-0000-000000000030", "path": "<Mouse>/rightButton", "action": "Fire" },
            { "name": "", "id": "10000000-0000-0000-0000-000000000031", "path": "<Gamepad>/rightShoulder", "action": "Fire" },
            { "name": "", "id": "10000000-0000-0000-0000-000000000040", "path": "<Gamepad>/leftStick", "processors": "StickDeadzone", "action": "Move" } ] } ] }
        """;

    public string Name => "interface-input";

    public int Run(string[] args)
    {
        // The driver's own writes are part of all three figures, so the first two do not add up
        // exactly to the third.
        Report("actions-8-sets", Build(sets: 8, graphics: 0));
        Report("hud-400-graphics", Build(sets: 0, graphics: 400));
        Report("both", Build(sets: 8, graphics: 400));
        return 0;
    }

    private static void Report(string name, World world)
    {
        var (us, bytes) = FrameMeter.Measure(world);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"interface-input {name}: {us:F1} us/frame, {bytes} B/frame"));
    }

    private static World Build(int sets, int graphics)
    {
        var world = new World();
        // Driver.Update puts its finger at (640, 360), the centre of this size; change the two
        // together.
        world.Interface.SetScreenSize(1280f, 720f);
        // The pad is handed over at creation because Driver.Update uses it without a null check.
        var driver = new GameObject(world, "Driver").AddComponent(new Driver { Pad = world.Input.AddGamepad() });
        for (var i = 0; i < sets; i++)
        {
            var set = world.Input.CreateActions(Actions);
            foreach (var action in set)
            {
                // Subscribing creates delegates, but here in the set-up, not in the measured
                // frames.
                action.Performed += driver.Store;
                action.Started += driver.Store;
            }

            set.Enable();
        }

        // Without graphics there is no canvas, stick or walker, so the actions case does no
        // drawing walk.
        if (graphics > 0)
        {
            BuildHud(world, graphics);
        }

        return world;
    }

    private static void BuildHud(World world, int graphics)
    {
        var canvas = new GameObject(world, "Hud");
        canvas.AddComponent(new Canvas());
        for (var i = 0; i < graphics; i++)
        {
            // Each graphic sits in a stretched group of its own with its own alpha, so 400
            // graphics mean 400 groups and 400 items to walk.
            var group = new GameObject(world, "Group", canvas.Transform);
            group.AddComponent(new UIRect()).Stretch();
            group.AddComponent(new CanvasGroup { Alpha = 0.9f });
            var item = new GameObject(world, "Item", group.Transform);
            var rect = item.AddComponent(new UIRect());
            // Forty items to a row, 20 units apart: item 85 is in column 5 of row 2, at (100, 40).
            // The division by 40 must stay a whole-number one to give the row.
            rect.AnchoredPosition = new Vector2(i % 40 * 20f, i / 40 * 20f);
            // Even items are half-filled images and odd ones labels, so 400 graphics give 200 of
            // each.
            if (i % 2 == 0)
            {
                item.AddComponent(new Image { FillMethod = ImageFillMethod.Horizontal, FillAmount = 0.5f });
            }
            else
            {
                item.AddComponent(new TextLabel { Text = "1234" });
            }
        }

        var knob = new GameObject(world, "Knob", canvas.Transform);
        knob.AddComponent(new UIRect()).SizeDelta = new Vector2(200f, 200f);
        // The driver's finger travels up to 87 along x, a little past this range of 80, so the
        // drag also reaches the stick's limit.
        knob.AddComponent(new OnScreenStick { ControlPath = "<Gamepad>/rightStick", MovementRange = 80f });
        new GameObject(world, "Walker").AddComponent<DrawWalker>();
    }

    /// <summary>Writes new key, stick and finger states every frame, as a busy player would.</summary>
    private sealed class Driver : Behaviour
    {
        public Gamepad Pad = null!;
        public Vector2 Last;

        /// <summary>
        /// Reads the value inside the callback so that the read is part of the measured cost; each
        /// call overwrites the last value.
        /// </summary>
        public void Store(InputAction.CallbackContext context) => Last = context.ReadValue<Vector2>();

        protected internal override void Update()
        {
            // All input derives from the frame number, so each run feeds the same sequence. W
            // flips every 2 frames, D every 3 and the shoulder button every 5, while the left
            // stick turns 0.1 radian a frame on a circle of radius 1.
            var frame = Time.FrameCount;
            var input = World.Input;
            input.Keyboard.SetKey(Key.W, frame % 4 < 2);
            input.Keyboard.SetKey(Key.D, frame % 6 < 3);
            Pad.SetLeftStick(new Vector2(MathF.Sin(frame * 0.1f), MathF.Cos(frame * 0.1f)));
            Pad.SetButton(GamepadButton.RightShoulder, frame % 10 < 5);
            var centre = new Vector2(640f, 360f);
            // The finger moves 3 units a frame and jumps back to the centre every 30 frames. It is
            // down for 50 frames of each 60 and up for 10, so presses and releases are measured as
            // well as drags: at frame 49 it is 57 from the centre, and at frame 50 it lifts.
            input.Touchscreen.SetTouch(0, centre + new Vector2(frame % 30 * 3f, 0f), frame % 60 < 50);
        }
    }

    /// <summary>Walks the interface for drawing, as the renderer does each frame.</summary>
    private sealed class DrawWalker : Behaviour
    {
        public int Count;

        protected internal override void LateUpdate() => Count = World.Interface.CollectDrawItems().Length;
    }
}
