/// <summary>
/// A small arrow beside a settings row's value: a click steps the option down or up, so the mouse
/// alone can move a value both ways. It is not a button, so keys and pads pass over it.
/// </summary>
public sealed class StepArrow : Behaviour, IPointerClickHandler
{
    /// <summary>The option it steps.</summary>
    public OptionSetting Setting;

    /// <summary>−1 for the arrow down, +1 for the arrow up.</summary>
    public int Direction = 1;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (World.Options.CanStep(Setting, Direction))
        {
            World.Audio.Play(GameSounds.MenuMove);
            World.Options.Step(Setting, Direction);
        }
    }
}
