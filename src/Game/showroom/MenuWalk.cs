/// <summary>
/// A development aid for looking at menus: presses the buttons named in <see cref="Clicks"/>, one
/// every <see cref="Every"/> frames, as a player's choices would, so a run with a screenshot shows
/// a page deep in the menus (and a rebinding waiting for its press).
/// </summary>
public sealed class MenuWalk : Behaviour
{
    /// <summary>The names of the buttons to press, in order.</summary>
    public string[] Clicks = [];

    /// <summary>Frames between two presses.</summary>
    public int Every = 10;

    private int frame;
    private int next;

    /// <inheritdoc />
    protected override void Update()
    {
        if (next >= Clicks.Length || ++frame % Every != 0)
        {
            return;
        }

        var target = World.FindIncludingInactive(Clicks[next]);
        if (target is not null && !target.ActiveInHierarchy && Scrolled(target))
        {
            return; // scrolled into view; pressed at the next turn
        }

        next++;
        if (target?.GetComponent<Button>() is { } button)
        {
            button.Click();
        }
        else
        {
            Log.Info("The menu walk finds no button " + Clicks[next - 1]);
        }
    }

    // A button in a row scrolled out of a settings list is brought into view first.
    private static bool Scrolled(GameObject target)
    {
        for (var t = target.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RowWindow>() is { } window)
            {
                return window.Reveal(target);
            }
        }

        return false;
    }
}
