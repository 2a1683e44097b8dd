namespace Ostrel.Content;

/// <summary>
/// One row of the settings panel: its label on the left and the control that <see cref="BuildControl"/>
/// places on the right half of the row (it returns the control's button, which takes the focus).
/// </summary>
/// With <paramref name="PlacesItself"/> the control keeps the place its builder gave it (a row with two columns).
public sealed record SettingsRow(string Name, LocalizedString Label, Func<SettingsContext, GameObject, Button> BuildControl, bool PlacesItself = false);

/// <summary>What a settings row's control is built with: the world, the scene's manager, the settings panel and its draw order.</summary>
public sealed record SettingsContext(World World, GeneralDataManager Manager, GameObject Panel, int SortOrder);
