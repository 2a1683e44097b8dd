/// <summary>
/// Keeps a long list of settings rows readable: only as many rows as fit the list's height are
/// shown, and the window of shown rows follows the focus (the next row stays in view, so moving
/// down always finds it), the mouse wheel scrolls it. The rows grow with the player's text size, so
/// fewer of them show at larger text. The column's layout closes up round the hidden rows.
/// </summary>
public sealed class RowWindow : Behaviour
{
    /// <summary>The rows, in order.</summary>
    public GameObject[] Rows = [];

    /// <summary>The panel's focus group.</summary>
    public FocusGroup? Focus;

    /// <summary>The height the rows share.</summary>
    public float Height;

    /// <summary>A row's height at 100 % text.</summary>
    public float RowHeight = 68f;

    /// <summary>The space between rows.</summary>
    public float Spacing = 6f;

    /// <summary>Shown while rows lie above the window.</summary>
    public GameObject? MoreAbove;

    /// <summary>Shown while rows lie below the window.</summary>
    public GameObject? MoreBelow;

    private int first;
    private int shownVersion = -1;
    private Button? shownFocus;

    /// <summary>How many rows show at once now.</summary>
    public int VisibleCount => Math.Clamp((int)((Height + Spacing) / ((RowHeight * World.Options.Current.TextScale) + Spacing)), 1, Math.Max(1, Rows.Length));

    /// <summary>The index of the first row shown.</summary>
    public int First => first;

    /// <summary>Shows the rows from <paramref name="index"/> on (kept within the list).</summary>
    public void ScrollTo(int index)
    {
        first = Math.Clamp(index, 0, Math.Max(0, Rows.Length - VisibleCount));
        Apply();
    }

    /// <summary>Scrolls the row holding <paramref name="descendant"/> into view; false when it is in none of the rows.</summary>
    public bool Reveal(GameObject descendant)
    {
        var row = RowOf(descendant.Transform);
        if (row < 0)
        {
            return false;
        }

        if (row < first || row >= first + VisibleCount)
        {
            ScrollTo(row - (VisibleCount / 2));
        }

        return true;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        first = 0;
        shownFocus = null;
        shownVersion = -1;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var focused = Focus?.Focused;
        var scroll = World.Input.Mouse.Scroll.Y;
        if (scroll != 0f)
        {
            ScrollTo(first - Math.Sign(scroll));
        }

        if (shownVersion == World.Options.Version && ReferenceEquals(focused, shownFocus))
        {
            return;
        }

        shownVersion = World.Options.Version;
        shownFocus = focused;
        var row = RowOf(focused);
        var visible = VisibleCount;
        if (row >= 0)
        {
            // The focused row keeps a neighbour in view on each side where there is one.
            var margin = visible >= 3 ? 1 : 0;
            if (row - margin < first)
            {
                first = row - margin;
            }
            else if (row + margin >= first + visible)
            {
                first = row + margin - visible + 1;
            }
        }

        ScrollTo(first);
    }

    private void Apply()
    {
        var height = RowHeight * World.Options.Current.TextScale;
        var visible = VisibleCount;
        for (var i = 0; i < Rows.Length; i++)
        {
            var shown = i >= first && i < first + visible;
            if (Rows[i].ActiveSelf != shown)
            {
                Rows[i].SetActive(shown);
            }

            if (Rows[i].GetComponent<UIRect>() is { } rect && rect.SizeDelta.Y != height)
            {
                rect.SizeDelta = rect.SizeDelta with { Y = height };
            }
        }

        Show(MoreAbove, first > 0);
        Show(MoreBelow, first + visible < Rows.Length);
    }

    private static void Show(GameObject? mark, bool shown)
    {
        if (mark.Exists() && mark.ActiveSelf != shown)
        {
            mark.SetActive(shown);
        }
    }

    private int RowOf(Button? button) => RowOf(button?.Transform);

    private int RowOf(Transform? transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var index = Array.IndexOf(Rows, t.GameObject);
            if (index >= 0)
            {
                return index;
            }
        }

        return -1;
    }
}
