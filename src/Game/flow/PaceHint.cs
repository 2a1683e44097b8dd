/// <summary>
/// Shows <see cref="Hint"/> (the narrator panel's "press this to go on") only while the player's
/// reading pace holds texts until they are dismissed; the check each frame allocates nothing.
/// </summary>
public sealed class PaceHint : Behaviour
{
    /// <summary>The hint shown or hidden.</summary>
    public GameObject? Hint;

    private int shownVersion = -1;

    /// <inheritdoc />
    protected override void OnEnable() => shownVersion = -1;

    /// <inheritdoc />
    protected override void Update()
    {
        var options = World.Options;
        if (shownVersion == options.Version || !Hint.Exists())
        {
            return;
        }

        shownVersion = options.Version;
        Hint.SetActive(options.Current.ReadingPace == ReadingPace.UntilDismissed);
    }
}
