namespace Ostrel.Engine;

/// <summary>One playing copy of an effect: where it is in its clip, how fast it moves, its gains left and right.</summary>
internal struct Voice
{
    public AudioClip? Clip;
    public int Sound;
    public double Position;
    public double Step;
    public float Gain;
    public float Left;
    public float Right;
    public long Serial;

    public readonly bool Active => Clip is not null;

    public void Stop() => Clip = null;

    /// <summary>Moves on by <paramref name="frames"/> output frames; ends the voice past its clip.</summary>
    public void Skip(int frames)
    {
        Position += Step * frames;
        if (Clip is not null && Position >= Clip.Samples.Length)
        {
            Clip = null;
        }
    }
}
