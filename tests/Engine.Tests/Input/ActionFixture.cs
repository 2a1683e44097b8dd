/*
 * Builds a world whose input actions are described in JSON and records what those actions report,
 * so that input tests can set devices, run frames and check the outcome. The constructor attaches
 * the log, creates the action set, subscribes to its events and enables it last. A test then sets
 * a device's state, calls Frame so that the world reads it, and looks at Events, Performed or an
 * action's current value.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>A world with an action set shaped like the player's and a journal of its events.</summary>
internal sealed class ActionFixture
{
    // Ids are unique per set; counting them keeps the description short.
    public const string Description = """
        {
          "name": "TestActions",
          "maps": [ { "name": "PlayerControls", "id": "00000000-0000-0000-0000-000000000001",
            "actions": [
              { "name": "Move", "type": "PassThrough", "id": "00000000-0000-0000-0000-000000000002", "expectedControlType": "Vector2" },
              { "name": "FireDirection", "type": "PassThrough", "id": "00000000-0000-0000-0000-000000000003", "expectedControlType": "Vector2" },
              { "name": "Fire", "type": "PassThrough", "id": "00000000-0000-0000-0000-000000000004", "expectedControlType": "Integer", "interactions": "Press(pressPoint=1)" }
            ],
            "bindings": [
              { "name": "WASD", "id": "00000000-0000-0000-0000-000000000010", "path": "2DVector(mode=2)", "action": "Move", "isComposite": true },
              { "name": "up", "id": "00000000-0000-0000-0000-000000000011", "path": "<Keyboard>/w", "action": "Move", "isPartOfComposite": true },
              { "name": "down", "id": "00000000-0000-0000-0000-000000000012", "path": "<Keyboard>/s", "action": "Move", "isPartOfComposite": true },
              { "name": "left", "id": "00000000-0000-0000-0000-000000000013", "path": "<Keyboard>/a", "action": "Move", "isPartOfComposite": true },
              { "name": "right", "id": "00000000-0000-0000-0000-000000000014", "path": "<Keyboard>/d", "action": "Move", "isPartOfComposite": true },
              { "name": "", "id": "00000000-0000-0000-0000-000000000020", "path": "<Gamepad>/rightStick", "processors": "StickDeadzone", "action": "FireDirection" },
              { "name": "WASD", "id": "00000000-0000-0000-0000-000000000021", "path": "2DVector(mode=2)", "action": "FireDirection", "isComposite": true },
              { "name": "up", "id": "00000000-0000-0000-0000-000000000022", "path": "<Keyboard>/upArrow", "action": "FireDirection", "isPartOfComposite": true },
              { "name": "down", "id": "00000000-0000-0000-0000-000000000023", "path": "<Keyboard>/downArrow", "action": "FireDirection", "isPartOfComposite": true },
              { "name": "left", "id": "00000000-0000-0000-0000-000000000024", "path": "<Keyboard>/leftArrow", "action": "FireDirection", "isPartOfComposite": true },
              { "name": "right", "id": "00000000-0000-0000-0000-000000000025", "path": "<Keyboard>/rightArrow", "action": "FireDirection", "isPartOfComposite": true },
              { "name": "", "id": "00000000-0000-0000-0000-000000000030", "path": "<Mouse>/rightButton", "action": "Fire" },
              { "name": "", "id": "00000000-0000-0000-0000-000000000031", "path": "<Gamepad>/rightShoulder", "action": "Fire" },
              { "name": "", "id": "00000000-0000-0000-0000-000000000032", "path": "<Gamepad>/rightTrigger", "action": "Fire" },
              { "name": "", "id": "00000000-0000-0000-0000-000000000040", "path": "<Gamepad>/leftStick", "processors": "StickDeadzone", "action": "Move" }
            ] } ],
          "controlSchemes": []
        }
        """;

    public ActionFixture()
        : this(new World())
    {
    }

    /// <summary>
    /// Takes a world that may already carry options, as the rebinding tests need: bindings chosen
    /// before this point are in force when the action set is created.
    /// </summary>
    public ActionFixture(World world)
    {
        World = world;
        // Log and Events come from property initialisers, which run before this body, so both
        // exist here. The sink goes in before the set is created, so lines logged during that step
        // are caught too.
        World.Log.AddSink(Log);
        Actions = World.Input.CreateActions(Description);
        Move = Actions.FindAction("PlayerControls/Move", throwIfNotFound: true)!;
        // Move is looked up as map/action, the other two by bare name. A missing action throws
        // here, which is why the results can be taken as not null.
        FireDirection = Actions.FindAction("FireDirection", throwIfNotFound: true)!;
        Fire = Actions.FindAction("Fire", throwIfNotFound: true)!;
        foreach (var action in Actions)
        {
            var name = action.Name;
            // The handlers read each value as a Vector2, Fire's included, so one tuple type holds
            // the events of all actions. Phase and value are read during the callback and kept as
            // they were then.
            action.Started += c => Events.Add((name, c.Phase, c.ReadValue<Vector2>()));
            action.Performed += c => Events.Add((name, c.Phase, c.ReadValue<Vector2>()));
            action.Canceled += c => Events.Add((name, c.Phase, c.ReadValue<Vector2>()));
        }

        Actions.Enable();
    }

    public World World { get; }

    public MemoryLogSink Log { get; } = new();

    public InputActionAsset Actions { get; }

    public InputAction Move { get; }

    public InputAction FireDirection { get; }

    public InputAction Fire { get; }

    /// <summary>
    /// Grows for as long as the fixture lives. A test that checks a second stretch of input clears
    /// it first, or the earlier events would be counted again.
    /// </summary>
    public List<(string Action, InputActionPhase Phase, Vector2 Value)> Events { get; } = [];

    public Keyboard Keyboard => World.Input.Keyboard;

    /// <summary>The values reported for one action, in order.</summary>
    public List<Vector2> Performed(string action) =>
        [.. Events.Where(e => e.Action == action && e.Phase == InputActionPhase.Performed).Select(e => e.Value)];

    public void Frame() => World.RunFrame(1f / 60f);

    /// <summary>
    /// Sets the whole keyboard, not just the listed keys: Keys(Key.W) after Keys(Key.A) leaves only
    /// W down, and Keys() releases everything. Key.None is skipped because it is no real key.
    /// </summary>
    public void Keys(params Key[] down)
    {
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None))
        {
            Keyboard.SetKey(key, down.Contains(key));
        }
    }
}
