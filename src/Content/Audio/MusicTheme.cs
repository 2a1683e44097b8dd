namespace Ostrel.Content;

/// <summary>
/// A level's music in a few lines: tempo, four chords (one a bar), the instruments and the rhythms of
/// each part (16 steps a bar: x a hit, o a soft hit, . a rest). <see cref="ThemeComposer"/> turns it
/// into an eight-bar loop, the second half with the lead; the boss variant is faster and heavier.
/// </summary>
internal sealed record MusicTheme(string Scene, float Tempo, string[] Chords)
{
    public Instrument Pad { get; init; } = Instruments.Pad;

    public float PadVolume { get; init; } = 0.5f;

    public Instrument Bass { get; init; } = Instruments.Bass;

    public string BassRhythm { get; init; } = "x.......x.......";

    public Instrument? Arpeggio { get; init; }

    public string ArpeggioRhythm { get; init; } = "x.x.x.x.x.x.x.x.";

    /// <summary>Which chord notes the arpeggio walks through, in turn (0 the lowest).</summary>
    public int[] ArpeggioOrder { get; init; } = [0, 1, 2, 3];

    public Instrument Lead { get; init; } = Instruments.Lead;

    public string LeadRhythm { get; init; } = "x...x...x.x.x...";

    /// <summary>The lead's chord notes, in turn, an octave above the chord.</summary>
    public int[] LeadOrder { get; init; } = [2, 1, 0, 1, 3];

    public Instrument KickDrum { get; init; } = Instruments.Kick;

    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    public string Hat { get; init; } = "";

    /// <summary>Drums only in the loop's second half (a build).</summary>
    public bool DrumsBuild { get; init; }
}
