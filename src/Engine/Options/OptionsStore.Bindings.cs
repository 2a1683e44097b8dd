namespace Ostrel.Engine;

/// <summary>Bindings read from the file that cannot be used are dropped, said in one line.</summary>
public sealed partial class OptionsStore
{
    private GameOptions WithoutBadBindings(GameOptions read, string path)
    {
        List<string>? bad = null;
        var kept = new List<KeyValuePair<string, string>>();
        foreach (var entry in read.Bindings.All)
        {
            if (Fits(entry.Key, entry.Value))
            {
                kept.Add(entry);
            }
            else
            {
                (bad ??= []).Add(entry.Key + " = \"" + entry.Value + "\"");
            }
        }

        if (bad is null)
        {
            return read;
        }

        world.Log.Info("The options file " + path + " has bindings that cannot be used (" + string.Join(", ", bad) + "); those actions keep their default bindings.");
        return read with { Bindings = BindingChoices.From(kept) };
    }

    // A slot is "Action/part", "Action/keys" or "Action/pad", and its path a control of the right kind of device.
    private static bool Fits(string slot, string path)
    {
        var slash = slot.IndexOf('/', StringComparison.Ordinal);
        if (slash <= 0 || slash == slot.Length - 1)
        {
            return false;
        }

        ControlRef control;
        try
        {
            control = ControlPaths.Parse(path, slot);
        }
        catch (FormatException)
        {
            return false;
        }

        var wantsPad = slot.EndsWith("/" + BindingSlots.Pad, StringComparison.Ordinal);
        return (control.Layout == "Gamepad") == wantsPad;
    }
}
