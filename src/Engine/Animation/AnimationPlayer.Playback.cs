namespace Ostrel.Engine;

/// <summary>Advancing the playing clip: its time, its pose and its events.</summary>
public sealed partial class AnimationPlayer
{
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = [];
    private float clipTime;
    private double startStamp;
    private bool startPending;
    private int playCount;

    void IAnimationDriven.Advance(float deltaTime)
    {
        if (!IsPlaying || CurrentClip is not { } clip)
        {
            return;
        }

        var speed = MathF.Max(0f, Speed);
        var from = clipTime;
        var includeFrom = startPending;
        clipTime = startPending ? (float)(Time.TimeExact - startStamp) * speed : clipTime + (deltaTime * speed);
        startPending = false;
        var length = clip.Length;
        var binding = BindingFor(clip);
        var play = playCount;
        if (clip.Loop && length > 0f && clipTime >= length)
        {
            // Finish this cycle's events, then start the next cycle from its beginning.
            FireEvents(clip, from, length, includeFrom, play);
            while (clipTime >= length && play == playCount)
            {
                clipTime -= length;
                FireEvents(clip, 0f, MathF.Min(clipTime, length), includeFrom: true, play);
            }

            if (play == playCount)
            {
                binding.Sample(clipTime);
            }

            return;
        }

        var ended = clipTime >= length;
        if (ended)
        {
            clipTime = length;
        }

        binding.Sample(clipTime);
        FireEvents(clip, from, clipTime, includeFrom, play);
        if (ended && play == playCount)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Calls the events in (<paramref name="from"/>, <paramref name="to"/>], or [from, to] at a start.</summary>
    private void FireEvents(AnimationClip clip, float from, float to, bool includeFrom, int play)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var after = includeFrom ? e.Time >= from : e.Time > from;
            if (!after || e.Time > to)
            {
                continue;
            }

            try
            {
                e.Callback(GameObject);
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                BehaviourRunner.Report(Log, this, $"event at {e.Time} of \"{clip.Name}\"", ex);
            }

            // An event that played another clip, stopped this one or removed the object ends the pass.
            if (play != playCount || !IsPlaying || IsDestroyed)
            {
                return;
            }
        }
    }

    /// <inheritdoc />
    protected internal override void OnPrewarm() => BindAll();

    // Binds every clip to the tree now, as its first play would (a clip first played mid-fight then
    // finds its binding made).
    private void BindAll()
    {
        if (Clip is { } clip)
        {
            BindingFor(clip);
        }

        foreach (var c in Clips)
        {
            BindingFor(c);
        }
    }

    private ClipBinding BindingFor(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(clip, GameObject);
            bindings[clip] = binding;
        }

        return binding;
    }
}
