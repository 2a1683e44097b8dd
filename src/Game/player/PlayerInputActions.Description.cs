/// <summary>The built-in description of the player's action set.</summary>
public sealed partial class PlayerInputActions
{
    // Both stick-like actions pass every change through, the return to (0, 0) included: the
    // components keep the last value and never clear it themselves. The arrow keys' composite
    // carries the name "WASD" as the movement keys' one does.
    internal const string Description = """
        {
            "name": "PlayerInputActions",
            "maps": [
                {
                    "name": "PlayerControls", "id": "c48a6067-b2c0-43c3-a94c-dbd2fad3cd6f",
                    "actions": [
                        {"name": "Move", "type": "PassThrough", "id": "2d9e0ed4-7448-488f-bc94-e773ebd5f8ea", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": false},
                        {"name": "FireDirection", "type": "PassThrough", "id": "877650e8-54a7-43a3-97d2-bffc016606b9", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": false},
                        {"name": "Fire", "type": "PassThrough", "id": "f3bbe04a-29d7-43a9-9f23-6a9882ad50b2", "expectedControlType": "Integer", "processors": "", "interactions": "Press(pressPoint=1)", "initialStateCheck": false}
                    ],
                    "bindings": [
                        {"name": "WASD", "id": "b0838acf-dd63-439f-a5ee-14bb6185d69f", "path": "2DVector(mode=2)", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": true, "isPartOfComposite": false},
                        {"name": "up", "id": "d7d3a79a-c34e-4993-b78c-b4a1bdc74bba", "path": "<Keyboard>/w", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": false, "isPartOfComposite": true},
                        {"name": "down", "id": "a7008c0a-79ed-487c-8b6b-9d342973bbd5", "path": "<Keyboard>/s", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": false, "isPartOfComposite": true},
                        {"name": "left", "id": "af2a8c66-47a5-40c3-b2c6-4d1675ca284b", "path": "<Keyboard>/a", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": false, "isPartOfComposite": true},
                        {"name": "right", "id": "a05d4847-737e-41b2-9fff-efaff5e29efd", "path": "<Keyboard>/d", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": false, "isPartOfComposite": true},
                        {"name": "", "id": "2d2c13c5-e22b-470b-94ab-a73c4551f5de", "path": "<Gamepad>/rightStick", "interactions": "", "processors": "StickDeadzone", "groups": "", "action": "FireDirection", "isComposite": false, "isPartOfComposite": false},
                        {"name": "WASD", "id": "4fa91774-487a-4a0d-8d82-5be003b07e75", "path": "2DVector(mode=2)", "interactions": "", "processors": "", "groups": "", "action": "FireDirection", "isComposite": true, "isPartOfComposite": false},
                        {"name": "up", "id": "d85fcb58-8700-473c-8db6-3ab7bae39343", "path": "<Keyboard>/upArrow", "interactions": "", "processors": "", "groups": "", "action": "FireDirection", "isComposite": false, "isPartOfComposite": true},
                        {"name": "down", "id": "1aee513e-4a79-4565-88c2-f2d43667cee6", "path": "<Keyboard>/downArrow", "interactions": "", "processors": "", "groups": "", "action": "FireDirection", "isComposite": false, "isPartOfComposite": true},
                        {"name": "left", "id": "d8a187a1-5fe2-4709-8a6a-dc78ee86c49b", "path": "<Keyboard>/leftArrow", "interactions": "", "processors": "", "groups": "", "action": "FireDirection", "isComposite": false, "isPartOfComposite": true},
                        {"name": "right", "id": "411e579d-3098-411f-833a-70a127f61fb2", "path": "<Keyboard>/rightArrow", "interactions": "", "processors": "", "groups": "", "action": "FireDirection", "isComposite": false, "isPartOfComposite": true},
                        {"name": "", "id": "40c6af39-ee6a-4298-8424-f8a055f9f226", "path": "<Mouse>/rightButton", "interactions": "", "processors": "", "groups": "", "action": "Fire", "isComposite": false, "isPartOfComposite": false},
                        {"name": "", "id": "1c39bc60-8829-49d9-80e1-8f9580403b2a", "path": "<Gamepad>/rightShoulder", "interactions": "", "processors": "", "groups": "", "action": "Fire", "isComposite": false, "isPartOfComposite": false},
                        {"name": "", "id": "a1a1a44f-d6cc-4fe4-b784-8215678c4664", "path": "<Gamepad>/leftStick", "interactions": "", "processors": "StickDeadzone", "groups": "", "action": "Move", "isComposite": false, "isPartOfComposite": false}
                    ]
                }
            ],
            "controlSchemes": []
        }
        """;
}
