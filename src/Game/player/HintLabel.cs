/// <summary>
/// A label showing a hint in the current language with its placeholders filled for the device the
/// player used last (see <see cref="ControlHints"/>), drawn again when the device, the bindings or
/// the language change (the fire mode among the options); the check each frame allocates nothing.
/// </summary>
public sealed class HintLabel : Behaviour
{
    /// <summary>The hint's text.</summary>
    public LocalizedString Term;

    /// <summary>The hint's text while the guns fire as the fire button is held, when it reads otherwise then.</summary>
    public LocalizedString HoldFireTerm;

    /// <summary>The hint's text while the fire button starts and stops the guns, when it reads otherwise then.</summary>
    public LocalizedString ToggleFireTerm;

    /// <summary>The label it is written into (this object's own when unset).</summary>
    public TextLabel? Label;

    private int shownDevice = -1;
    private int shownOptions = -1;
    private string shownLanguage = "";

    /// <summary>Writes the hint now, whatever was shown.</summary>
    public void Refresh()
    {
        Label ??= GetComponent<TextLabel>();
        if (Label is null || Term.Key.Length == 0)
        {
            return;
        }

        var input = World.Input;
        shownDevice = input.LastUsedVersion;
        shownOptions = World.Options.Version;
        shownLanguage = World.Localization.CurrentLanguage;
        Label.Text = ControlHints.Fill(World, World.Localization.GetText(TermForFireMode().Key), input.LastUsed);
    }

    // A hint about shooting says how the guns fire in the player's fire mode.
    private LocalizedString TermForFireMode() => World.Options.Current.FireMode switch
    {
        FireMode.Hold when !string.IsNullOrEmpty(HoldFireTerm.Key) => HoldFireTerm,
        FireMode.Toggle when !string.IsNullOrEmpty(ToggleFireTerm.Key) => ToggleFireTerm,
        _ => Term,
    };

    /// <inheritdoc />
    protected override void OnEnable() => Refresh();

    /// <inheritdoc />
    protected override void Update()
    {
        if (shownDevice != World.Input.LastUsedVersion || shownOptions != World.Options.Version ||
            !string.Equals(shownLanguage, World.Localization.CurrentLanguage, StringComparison.Ordinal))
        {
            Refresh();
        }
    }
}
