/// <summary>
/// One binding on the controls page: the name of the control bound to <see cref="Slot"/>, drawn
/// again when the bindings, the language or the rebinding in progress change; choosing it starts a
/// rebinding of that slot (see <see cref="BindingCapture"/>).
/// </summary>
public sealed class BindingCell : Behaviour
{
    /// <summary>The slot ("Move/up", "Fire/pad").</summary>
    public string Slot = "";

    /// <summary>The label showing the control's name.</summary>
    public TextLabel? Label;

    /// <summary>The page's rebinding.</summary>
    public BindingCapture? Capture;

    private int shownOptions = -1;
    private string shownLanguage = "";
    private bool shownWaiting;

    /// <summary>Starts waiting for the control to bind here.</summary>
    public void Choose() => Capture?.Begin(this);

    /// <inheritdoc />
    protected override void OnEnable() => shownOptions = -1;

    /// <inheritdoc />
    protected override void Update()
    {
        var waiting = Capture is not null && ReferenceEquals(Capture.Waiting, this);
        var language = World.Localization.CurrentLanguage;
        if (Label is null || Capture is null || (shownOptions == World.Options.Version && shownWaiting == waiting && string.Equals(shownLanguage, language, StringComparison.Ordinal)))
        {
            return;
        }

        shownOptions = World.Options.Version;
        shownWaiting = waiting;
        shownLanguage = language;
        Label.Text = waiting ? "…" : ControlNames.Name(World, ControlSlots.PathOf(World, Slot));
    }
}
