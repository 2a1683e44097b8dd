namespace Ostrel.Engine;

/// <summary>
/// The common base of the pointer-event interfaces. A component implementing one of them makes its
/// object's rectangle a target for pointer presses, even with no graphic on it.
/// </summary>
public interface IPointerHandler;
