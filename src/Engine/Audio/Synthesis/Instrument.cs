namespace Ostrel.Engine;

/// <summary>
/// A playable instrument: tones whose frequencies are ratios to the note played (1 is the note,
/// 2 an octave up) unless a tone has a fixed pitch; a tone with no duration lasts as long as the note.
/// </summary>
/// <param name="Name">A name for reading scores.</param>
/// <param name="Layers">The tones sounding for every note.</param>
public sealed record Instrument(string Name, IReadOnlyList<Tone> Layers);
