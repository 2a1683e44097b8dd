/// <summary>
/// A short banner on the head-up display when the game service says an achievement was just
/// earned: "achievement unlocked" and its name, with a chime, for a few seconds of real time (so a
/// slow-motion ending does not hold it). Several in a row come one after another.
/// </summary>
public sealed class AchievementBanner : Behaviour
{
    /// <summary>Seconds of real time a banner stays.</summary>
    public const float ShownSeconds = 3.5f;

    /// <summary>The banner, hidden between achievements.</summary>
    public GameObject? Panel;

    /// <summary>The achievement's name on the banner.</summary>
    public TextLabel? Name;

    /// <summary>The term of each achievement's name, by its id (an id without one shows as it is).</summary>
    public Dictionary<string, string> Names = [];

    private readonly Queue<string> waiting = new();
    private float shownUntil = float.NegativeInfinity;

    /// <summary>The achievements shown so far, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>Creation: listens before any scene component submits at its first frame.</summary>
    protected override void Awake()
    {
        World.GameService.AchievementEarned += Earned;
        Panel?.SetActive(false);
    }

    /// <summary>The scene ends: no more banners from it.</summary>
    protected override void OnDestroy() => World.GameService.AchievementEarned -= Earned;

    /// <summary>Per frame: the banner's time, then the next one.</summary>
    protected override void Update()
    {
        var now = Time.UnscaledTime;
        if (now < shownUntil)
        {
            return;
        }

        if (waiting.Count == 0)
        {
            if (Panel.Exists() && Panel.ActiveSelf)
            {
                Panel.SetActive(false);
            }

            return;
        }

        var id = waiting.Dequeue();
        Shown.Add(id);
        shownUntil = now + ShownSeconds;
        if (Name is not null)
        {
            Name.Text = Names.TryGetValue(id, out var term) && World.Localization.TryGetText(term, out var text) ? text : id;
        }

        Panel?.SetActive(true);
        Panel?.GetComponent<AnimationPlayer>()?.Play();
        World.Audio.Play(GameSounds.Achievement);
    }

    private void Earned(string id) => waiting.Enqueue(id);
}
