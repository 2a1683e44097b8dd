namespace Ostrel.Engine;

/// <summary>
/// Repeats an effect at its object's position for as long as the object is active (a laser's hum,
/// an engine's drone): each copy starts as the one before it is about to end, so they overlap a
/// little and the sound does not break. Game time paces it, so a pause or slow motion slows it too.
/// </summary>
public sealed class SoundLoop : Behaviour
{
    /// <summary>The effect repeated.</summary>
    public string Sound { get; set; } = "";

    /// <summary>The copies' loudness.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Seconds the copies overlap.</summary>
    public float Overlap { get; set; } = 0.1f;

    private float nextStart;

    /// <inheritdoc />
    protected internal override void OnEnable() => nextStart = 0f;

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Time.Time < nextStart || World.Audio.Library.Find(Sound) is not { } entry)
        {
            return;
        }

        World.Audio.Play(Sound, Transform.Position, Volume);
        nextStart = Time.Time + MathF.Max(0.05f, entry.GetClip().Length - Overlap);
    }
}
