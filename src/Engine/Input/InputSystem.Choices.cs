namespace Ostrel.Engine;

/// <summary>Bindings a player chose that do not fit, said once each.</summary>
public sealed partial class InputSystem
{
    private HashSet<string>? reportedChoices;

    internal void ReportBadChoice(string slot, string path, string why)
    {
        reportedChoices ??= new HashSet<string>(StringComparer.Ordinal);
        if (reportedChoices.Add(slot + "=" + path))
        {
            world.Log.Info("The binding \"" + path + "\" chosen for " + slot + " is not used (" + why + "); " + slot + " keeps its default.");
        }
    }
}
