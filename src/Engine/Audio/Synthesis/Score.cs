namespace Ostrel.Engine;

/// <summary>
/// A music loop: tracks of notes on a grid of steps at a tempo. Rendered once into a clip whose end
/// joins its start without a seam (the tails of the last notes ring on at the beginning).
/// </summary>
/// <param name="Name">The track's name in the audio library.</param>
/// <param name="Tempo">Beats per minute.</param>
/// <param name="StepsPerBeat">Grid steps in a beat (4: sixteenth notes).</param>
/// <param name="Steps">The loop's length in steps.</param>
/// <param name="Tracks">The parts.</param>
public sealed record Score(string Name, float Tempo, int StepsPerBeat, int Steps, IReadOnlyList<Track> Tracks)
{
    /// <summary>The loudest sample after rendering.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>Seconds a step lasts.</summary>
    public float StepSeconds => 60f / (Tempo * StepsPerBeat);

    /// <summary>The loop's length in seconds.</summary>
    public float Seconds => Steps * StepSeconds;

    /// <summary>Renders the loop at <paramref name="sampleRate"/>.</summary>
    public AudioClip Render(int sampleRate = AudioSystem.SampleRate) => Sequencer.Render(this, sampleRate);
}
