using System.Text;

/// <summary>
/// The tutorial's prompts, one at a time and in order, each once its phase has come and the one
/// before it is done: it shows on the prompt panel until its goal is met (and it has been up long
/// enough to read) or its longest time is up. A prompt names the controls of the device the player
/// is using, and changes its words when the player picks up another device.
/// </summary>
public sealed class TutorialPrompts : Behaviour
{
    private const float Gap = 0.8f;
    private const float FirstAfter = 0.5f;
    private const float MovedEnough = 3f;
    private const float AimedEnough = 1.5f;

    /// <summary>The prompts in the order they come.</summary>
    public List<TutorialPrompt> Prompts = [];

    /// <summary>The panel shown while a prompt is up.</summary>
    public GameObject? Panel;

    /// <summary>The panel's text.</summary>
    public TextLabel? Label;

    /// <summary>The table of the prompts' texts.</summary>
    public string Table = "Tutorial";

    /// <summary>The table of the controls' names ("Move.Keys", "Aim.Pad" …).</summary>
    public string ControlsTable = "Controls";

    private GeneralDataManager? manager;
    private GameObject? craft;
    private ControlDeviceWatch? devices;
    private Vector3 craftStart;
    private float aimedFor;
    private float shownSince;
    private float readyAt;
    private string language = "";
    private int optionsVersion;

    /// <summary>The prompt up now, by its index; -1 while none is.</summary>
    public int Showing { get; private set; } = -1;

    /// <summary>How many prompts have been shown so far (they come in order).</summary>
    public int Shown { get; private set; }

    /// <summary>First frame: the manager, the craft, the panel hidden.</summary>
    protected override void Start()
    {
        manager = GeneralDataManager.FindIn(World);
        craft = Find(GameNames.Player);
        devices = new ControlDeviceWatch(World);
        readyAt = Time.Time + FirstAfter;
        Panel?.SetActive(false);
    }

    /// <summary>Per frame: the goal of the prompt up, or the next prompt.</summary>
    protected override void Update()
    {
        var changed = devices?.Update() ?? false;
        if (Showing >= 0)
        {
            var prompt = Prompts[Showing];
            var up = Time.Time - shownSince;
            if (up >= prompt.AtMost || (up >= prompt.AtLeast && GoalMet(prompt.Goal)))
            {
                Hide();
            }
            else if (changed || language != World.Localization.CurrentLanguage || optionsVersion != World.Options.Version)
            {
                Write(prompt);
            }

            return;
        }

        if (Shown < Prompts.Count && Time.Time >= readyAt && manager.Exists() && manager.CurrentPhase >= Prompts[Shown].FromPhase)
        {
            Show(Shown);
        }
    }

    private void Show(int index)
    {
        Showing = index;
        Shown = index + 1;
        shownSince = Time.Time;
        aimedFor = 0f;
        craftStart = craft.Exists() ? craft.Transform.Position : Vector3.Zero;
        Write(Prompts[index]);
        Panel?.SetActive(true);
        Panel?.GetComponent<AnimationPlayer>()?.Play();
        Log.Info("Tutorial prompt " + Prompts[index].Term);
    }

    private void Hide()
    {
        Showing = -1;
        readyAt = Time.Time + FirstAfter;
        Panel?.SetActive(false);
    }

    private bool GoalMet(TutorialGoal goal)
    {
        switch (goal)
        {
            case TutorialGoal.Moved:
                return craft.Exists() && Vector3.Distance(craft.Transform.Position, craftStart) > MovedEnough;
            case TutorialGoal.Aimed:
                if (World.CountTagged("WeaponA") > 0)
                {
                    aimedFor += Time.DeltaTime;
                }

                return aimedFor >= AimedEnough;
            case TutorialGoal.NoseGun:
                return World.CountTagged("WeaponB") > 0;
            default:
                return false;
        }
    }

    // The prompt's words with the controls of the device in use; built only when it changes.
    private void Write(TutorialPrompt prompt)
    {
        language = World.Localization.CurrentLanguage;
        optionsVersion = World.Options.Version;
        if (Label is null)
        {
            return;
        }

        var text = new StringBuilder(Text(Table, TermForFireMode(prompt.Term)));
        var current = devices?.Current ?? ControlDevice.Mouse;
        var device = current.ToString();
        foreach (var control in (ReadOnlySpan<string>)["Move", "Aim", "Nose", "Pause"])
        {
            // A control the player rebound is named as bound; otherwise in the prompt's own words.
            text.Replace("{" + control.ToLowerInvariant() + "}", ControlHints.Rebound(World, control, current) ?? Text(ControlsTable, control + "." + device));
        }

        Label.Text = text.ToString();
    }

    // A prompt about shooting says how the guns fire in the player's fire mode, where it has words for it
    // ("AimPrompt.Hold", "AimPrompt.Toggle").
    private string TermForFireMode(string term)
    {
        var mode = World.Options.Current.FireMode;
        if (mode == FireMode.AimToFire)
        {
            return term;
        }

        var variant = term + "." + mode;
        return World.Localization.TryGetText(Table + "/" + variant, out _) ? variant : term;
    }

    private string Text(string table, string term) =>
        World.Localization.TryGetText(table + "/" + term, out var text) ? text : term;
}
