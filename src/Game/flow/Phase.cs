/// <summary>The boss phases of a level, in the order a level moves through them.</summary>
public enum Phase
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
    F = 5,
}

/// <summary>The phases' names, as the log writes them.</summary>
public static class PhaseNames
{
    private static readonly string[] Names = ["A", "B", "C", "D", "E", "F"];

    /// <summary>
    /// The phase's letter ("A" to "F"), as its enum name; a value outside them as its number.
    /// Natively compiled, asking the enum for its name costs a search of the type's metadata.
    /// </summary>
    public static string Name(this Phase phase) =>
        (uint)phase < (uint)Names.Length ? Names[(int)phase] : ((int)phase).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
