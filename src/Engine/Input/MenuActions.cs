namespace Ostrel.Engine;

/// <summary>
/// The menus' own actions, rebindable like any action set: <see cref="Confirm"/> (Enter, the pad's
/// south button), <see cref="Back"/> (Escape, the pad's east button) and <see cref="Pause"/> (Escape,
/// the pad's Start). Each first keyboard and pad binding has its slot ("Confirm/keys", "Back/pad",
/// "Pause/keys", …); the second keyboard bindings (Space to confirm, Backspace to go back) have none
/// and always work, so a player can never rebind themselves out of the menus.
/// </summary>
public sealed class MenuActions
{
    /// <summary>The description of the menus' action set.</summary>
    public const string Description = """
        {
            "name": "MenuActions",
            "maps": [
                {
                    "name": "Menus", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d01",
                    "actions": [
                        {"name": "Confirm", "type": "Button", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d02"},
                        {"name": "Back", "type": "Button", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d03"},
                        {"name": "Pause", "type": "Button", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d04"}
                    ],
                    "bindings": [
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d10", "path": "<Keyboard>/enter", "action": "Confirm"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d11", "path": "<Keyboard>/space", "action": "Confirm"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d12", "path": "<Gamepad>/buttonSouth", "action": "Confirm"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d20", "path": "<Keyboard>/escape", "action": "Back"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d21", "path": "<Keyboard>/backspace", "action": "Back"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d22", "path": "<Gamepad>/buttonEast", "action": "Back"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d30", "path": "<Keyboard>/escape", "action": "Pause"},
                        {"name": "", "id": "5c0d0b1e-8a57-4c51-9a8e-6f3b1f2a7d31", "path": "<Gamepad>/start", "action": "Pause"}
                    ]
                }
            ],
            "controlSchemes": []
        }
        """;

    private readonly InputActionAsset asset;

    internal MenuActions(World world)
    {
        asset = InputActionAsset.FromJson(world, Description);
        Confirm = asset.FindAction("Confirm", throwIfNotFound: true)!;
        Back = asset.FindAction("Back", throwIfNotFound: true)!;
        Pause = asset.FindAction("Pause", throwIfNotFound: true)!;
        asset.Enable();
    }

    /// <summary>Choose the focused button, or dismiss a text.</summary>
    public InputAction Confirm { get; }

    /// <summary>Leave a panel.</summary>
    public InputAction Back { get; }

    /// <summary>Pause the game, or go on from the pause.</summary>
    public InputAction Pause { get; }

    /// <summary>True in the frame one of <paramref name="action"/>'s controls was pressed.</summary>
    public static bool Pressed(InputAction action) => action.WasPerformedThisFrame();
}
