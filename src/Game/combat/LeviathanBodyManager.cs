using System.Globalization;

/// <summary>
/// Keeps a serpent's chain linked: every object tagged "PlayerLeviathanBody" is a body part, the
/// first follows the head, each further one the rear point of the part in front of it, and the tail
/// the last part (or the head when there is none). The chain is rebuilt whenever the number of
/// tagged parts changes or one of them is gone.
/// </summary>
public class LeviathanBodyManager : Behaviour
{
    /// <summary>The tag that marks a joined part.</summary>
    public const string BodyTag = "PlayerLeviathanBody";

    /// <summary>What the first part follows.</summary>
    public GameObject? Head;

    /// <summary>The current chain, front to back.</summary>
    public List<GameObject> BodyParts = [];

    /// <summary>The last segment; it follows the last part.</summary>
    public GameObject? Tail;

    /// <summary>Shows the number of parts (optional).</summary>
    public TextLabel? CurrentLength;

    /// <summary>Shows the most parts the serpent may have (optional).</summary>
    public TextLabel? MaxLength;

    /// <summary>The most parts the serpent may have.</summary>
    public int SnakeMaxLength;

    // The tag search fills this list; it keeps its room, so counting every frame allocates nothing.
    private readonly List<GameObject> tagged = [];
    private int shownLength = -1;
    private int shownMax = -1;

    protected override void Start() => RefreshJoints();

    protected override void Update()
    {
        if (CurrentLength.Exists() && MaxLength.Exists())
        {
            ShowLengths();
        }

        if (BodyParts.Count == 0)
        {
            RefreshJoints();
        }

        // The count is read once: only a refresh changes the chain inside this loop, and after a
        // refresh the chain and the tag agree.
        var taggedCount = CountTagged();
        for (var k = 0; k < BodyParts.Count; k++)
        {
            if (taggedCount != BodyParts.Count)
            {
                RefreshJoints();
            }

            if (k < BodyParts.Count && !BodyParts[k].Exists())
            {
                RefreshJoints();
            }
        }
    }

    /// <summary>Rebuilds the chain from the tag and tells every part and the tail what to follow.</summary>
    public void RefreshJoints()
    {
        BodyParts.Clear();
        World.FindAllWithTag(BodyTag, BodyParts);
        GameObject? front = Head;
        for (var k = 0; k < BodyParts.Count; k++)
        {
            var joint = BodyParts[k].GetComponent<FollowingJoints>();
            if (joint is not null)
            {
                joint.FollowingObject = front;
            }

            front = joint?.EndObject;
        }

        if (Tail.Exists() && Tail.GetComponent<FollowingJoints>() is { } tail)
        {
            tail.FollowingObject = BodyParts.Count == 0 ? Head : front;
        }
    }

    /// <summary>The parts joined right now, also those the chain has not linked in yet.</summary>
    public int JoinedCount() => CountTagged();

    private int CountTagged()
    {
        tagged.Clear();
        World.FindAllWithTag(BodyTag, tagged);
        return tagged.Count;
    }

    // The labels are rewritten only when their number changes, so a steady frame makes no text.
    private void ShowLengths()
    {
        if (shownLength != BodyParts.Count)
        {
            shownLength = BodyParts.Count;
            CurrentLength!.Text = shownLength.ToString(CultureInfo.InvariantCulture);
        }

        if (shownMax != SnakeMaxLength)
        {
            shownMax = SnakeMaxLength;
            MaxLength!.Text = shownMax.ToString(CultureInfo.InvariantCulture);
        }
    }
}
