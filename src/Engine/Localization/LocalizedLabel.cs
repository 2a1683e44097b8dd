namespace Ostrel.Engine;

/// <summary>Keeps the label on its object showing a term's text in the current language, also after the language changes.</summary>
public sealed class LocalizedLabel : Behaviour
{
    /// <summary>The term shown.</summary>
    public LocalizedString Term { get; set; }

    /// <summary>Shows the term's text now.</summary>
    public void Refresh()
    {
        if (GetComponent<TextLabel>() is { } label && Term.Key.Length > 0)
        {
            label.Text = World.Localization.GetText(Term.Key);
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World.Localization.Listen(this);
        Refresh();
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Localization.StopListening(this);

    internal int ListenerSlot { get; set; } = -1;
}
