using Game.Entities;

/// <summary>
/// What the display tells about the craft's hull beyond its bar: a mark at the screen's edge on the
/// side a hit came from (fading in real time), and, while the hull is low, a red pulse round the
/// screen's rim with a low double beep now and then. It only reads the craft.
/// </summary>
public sealed class HullFeedback : Behaviour
{
    /// <summary>The marks at the edge, used in turn; each is a child rect of the display with an image.</summary>
    public List<GameObject> Marks = [];

    /// <summary>How far from the screen's centre the marks sit, across and up (canvas units).</summary>
    public Vector2 MarkReach = new(860f, 440f);

    /// <summary>Real seconds a mark takes to fade.</summary>
    public float MarkSeconds = 0.8f;

    /// <summary>The pulse round the rim while the hull is low.</summary>
    public Image? LowPulse;

    /// <summary>The share of the hull below which it counts as low.</summary>
    public float LowShare = 0.3f;

    /// <summary>Real seconds between beeps while the hull is low.</summary>
    public float BeepEvery = 1.6f;

    private readonly List<float> markShown = [];
    private PlayerBehaviour? craft;
    private int hitsSeen;
    private int nextMark;
    private float nextBeep;

    /// <summary>True while the hull counts as low.</summary>
    public bool Low { get; private set; }

    /// <summary>First frame: the craft; every mark hidden.</summary>
    protected override void Start()
    {
        craft = Find(GameNames.Player)?.GetComponent<PlayerBehaviour>();
        foreach (var mark in Marks)
        {
            mark.SetActive(false);
            markShown.Add(float.NegativeInfinity);
        }

        if (LowPulse is not null)
        {
            LowPulse.Alpha = 0f;
        }
    }

    /// <summary>Per frame: new hits, the marks' fading and the low-hull pulse.</summary>
    protected override void Update()
    {
        var now = Time.UnscaledTime;
        if (craft.Exists() && craft.HitsTaken != hitsSeen)
        {
            hitsSeen = craft.HitsTaken;
            Mark(craft.Transform.Position, craft.LastHitFrom, now);
        }

        for (var i = 0; i < Marks.Count; i++)
        {
            var age = now - markShown[i];
            var mark = Marks[i];
            if (!mark.ActiveSelf)
            {
                continue;
            }

            if (age >= MarkSeconds)
            {
                mark.SetActive(false);
            }
            else if (mark.GetComponent<Image>() is { } image)
            {
                image.Alpha = 1f - (age / MarkSeconds);
            }
        }

        Pulse(now);
    }

    // The screen looks down the arena with +z up the screen, so the ground direction is the screen's.
    private void Mark(Vector3 craftAt, Vector3 from, float now)
    {
        if (Marks.Count == 0)
        {
            return;
        }

        var to = new Vector2(from.X - craftAt.X, from.Z - craftAt.Z);
        if (to.LengthSquared() < 1e-4f)
        {
            return;
        }

        var angle = MathF.Atan2(to.X, to.Y);
        var (sin, cos) = MathF.SinCos(angle);
        var mark = Marks[nextMark];
        markShown[nextMark] = now;
        nextMark = (nextMark + 1) % Marks.Count;
        if (mark.GetComponent<UIRect>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(sin * MarkReach.X, cos * MarkReach.Y);
        }

        mark.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle);
        mark.SetActive(true);
    }

    private void Pulse(float now)
    {
        var share = craft.Exists() && craft.PlayerFullHealth > 0f ? craft.CurrentHealth / craft.PlayerFullHealth : 1f;
        Low = craft.Exists() && share < LowShare;
        if (LowPulse is not null)
        {
            LowPulse.Alpha = Low ? 0.35f + (0.35f * MathF.Sin(now * MathF.Tau * 1.2f)) : 0f;
        }

        if (Low && now >= nextBeep)
        {
            nextBeep = now + BeepEvery;
            World.Audio.Play(GameSounds.LowHull);
        }
    }
}
