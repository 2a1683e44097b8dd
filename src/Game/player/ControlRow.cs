/// <summary>
/// One row of the controls page: what it does (a term of the "Controls" table) and the slots of
/// its keyboard-and-mouse and gamepad bindings (null where the row has none in that column).
/// </summary>
public sealed record ControlRow(string Term, string? KeysSlot, string? PadSlot);
