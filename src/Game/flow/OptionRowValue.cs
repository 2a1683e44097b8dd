/// <summary>
/// Shows one option's value in a settings row ("80%", "Borderless", "On"), redrawn only when the
/// options change (the texts are made once, so the check each frame allocates nothing).
/// </summary>
public class OptionRowValue : Behaviour
{
    /// <summary>The option the row shows.</summary>
    public OptionSetting Setting;

    /// <summary>The label the value is written into.</summary>
    public TextLabel? Value;

    private int shownVersion = -1;

    /// <summary>Every frame: the value, when it changed.</summary>
    protected override void Update()
    {
        var options = World.Options;
        if (shownVersion == options.Version || Value is null)
        {
            return;
        }

        shownVersion = options.Version;
        Value.Text = options.Describe(Setting);
    }

    /// <summary>Moves the option one step (the row's arrows) with the menu's sound.</summary>
    public void Step(int direction)
    {
        World.Options.Step(Setting, direction);
        World.Audio.Play(GameSounds.MenuChoose);
    }
}
