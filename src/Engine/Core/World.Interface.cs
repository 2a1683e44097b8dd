namespace Ostrel.Engine;

/// <summary>The world's user interface.</summary>
public sealed partial class World
{
    private InterfaceSystem? interfaceSystem;

    /// <summary>The canvases, the screen size, the draw list, fades and pointer events.</summary>
    public InterfaceSystem Interface => interfaceSystem ??= new InterfaceSystem(this);

    partial void AdvanceInterface() => interfaceSystem?.Advance();
}
