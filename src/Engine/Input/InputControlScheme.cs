namespace Ostrel.Engine;

/// <summary>A control scheme of an action set description: a name, its binding group and the device paths it needs.</summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<string> DevicePaths);
