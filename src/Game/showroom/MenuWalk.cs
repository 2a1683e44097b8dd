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

        var target = World.Find(Clicks[next++]);
        if (target?.GetComponent<Button>() is { } button)
        {
            button.Click();
        }
        else
        {
            Log.Info("The menu walk finds no button " + Clicks[next - 1]);
        }
    }
}
