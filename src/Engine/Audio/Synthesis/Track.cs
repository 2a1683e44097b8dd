namespace Ostrel.Engine;

/// <summary>One instrument's part of a score.</summary>
/// <param name="Instrument">What plays the notes.</param>
/// <param name="Notes">The notes.</param>
/// <param name="Volume">The part's loudness in the mix.</param>
public sealed record Track(Instrument Instrument, IReadOnlyList<Note> Notes, float Volume = 1f);
