namespace Ostrel.Engine;

/// <summary>What became of the requests to play one sound, whether or not anything could be heard.</summary>
public sealed class SoundCounts
{
    /// <summary>Every request to play the sound.</summary>
    public int Requested { get; internal set; }

    /// <summary>Requests that started a voice of their own.</summary>
    public int Started { get; internal set; }

    /// <summary>Requests that restarted the oldest copy because the sound already had its most copies playing.</summary>
    public int Capped { get; internal set; }

    /// <summary>Requests folded into a copy started in the same instant (it only got louder, up to full).</summary>
    public int Merged { get; internal set; }

    /// <summary>Requests dropped: the game was paused, or the effects were silent.</summary>
    public int Dropped { get; internal set; }
}
