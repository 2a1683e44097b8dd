namespace Ostrel.Engine;

/// <summary>The world's input devices and action sets.</summary>
public sealed partial class World
{
    private InputSystem? inputSystem;

    /// <summary>The devices, the legacy queries and the action sets.</summary>
    public InputSystem Input => inputSystem ??= new InputSystem(this);

    partial void ReadInput()
    {
        if (inputSystem is not null)
        {
            inputSystem.ReadInput(interfaceSystem);
        }
        else if (interfaceSystem is not null)
        {
            // Pointer events need the devices even when nothing asked for them yet.
            Input.ReadInput(interfaceSystem);
        }
    }

    partial void EndFrame() => inputSystem?.DisposeOrphanedSets();
}
