namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The tutorial's prompts come one at a time in the order a pilot needs them (move, aim, the nose
/// gun, an enemy shield and its core, pickups and the counter, the craft's own shield, pause), each
/// no earlier than its phase, and each names the controls of the device in use.
/// </summary>
public class TutorialPromptTests(ITestOutputHelper output)
{
    [Fact]
    public void The_prompts_come_in_order_each_in_its_phase_while_the_tutorial_is_played()
    {
        using var run = new AutopilotRun(TestLevelScene.Name);
        var shownIn = new List<(string Term, Phase Phase)>();
        TutorialPrompts? prompts = null;
        var seen = 0;
        run.AfterFrame = () =>
        {
            prompts ??= run.World.FindComponent<TutorialPrompts>();
            if (prompts is not null && prompts.Shown > seen && run.Current == TestLevelScene.Name)
            {
                seen = prompts.Shown;
                shownIn.Add((prompts.Prompts[seen - 1].Term, run.Manager!.CurrentPhase));
            }
        };

        Assert.True(run.PlayToNextScene(300f));
        output.WriteLine(string.Join(", ", shownIn));

        Assert.Equal(TutorialTexts.Terms, shownIn.Select(s => s.Term));
        foreach (var (term, phase) in shownIn)
        {
            Assert.True(phase >= TestLevelScene.Tuning.Prompts.Single(p => p.Term == term).FromPhase, $"{term} in phase {phase}");
        }
    }

    public static TheoryData<string, string> Devices => new()
    {
        { "pad", "Fly with the left stick" },
        { "keys", "Aim with the arrow keys: your guns fire while you aim" },
        { "mouse", "Aim with the mouse: your guns fire while you aim" },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_prompt_names_the_control_of_the_device_in_use(string device, string expected)
    {
        using var run = new AutopilotRun(TestLevelScene.Name, keepLog: false);
        var world = run.World;
        var prompts = world.FindComponent<TutorialPrompts>()!;
        var pad = world.Input.AddGamepad("Player pad");
        var term = expected.StartsWith("Fly", StringComparison.Ordinal) ? "MovePrompt" : "AimPrompt";
        var label = prompts.Label!;
        for (var frame = 0; frame < 60 * 40 && label.Text != expected; frame++)
        {
            pad.SetLeftStick(device == "pad" ? Vector2.UnitX * (frame % 60 < 30 ? 1f : -1f) : Vector2.Zero);
            world.Input.Keyboard.SetKey(Key.LeftArrow, device == "keys" && frame % 20 < 10);
            world.Input.Mouse.SetPosition(device == "mouse" ? new Vector2(400f + (frame % 2 * 40f), 300f) : new Vector2(400f, 300f));
            world.RunFrame(1f / 60f);
        }

        output.WriteLine(label.Text);
        Assert.Equal(expected, label.Text);
        Assert.Equal(term, prompts.Prompts[prompts.Showing].Term);
    }
}
