namespace Ostrel.Content;

/// <summary>
/// The tutorial's prompt panel on the head-up display, just above the narrator's panel, with the
/// <see cref="TutorialPrompts"/> that fills it. It takes the place of the display's own move and
/// shoot hints, which would only repeat it.
/// </summary>
public static class TutorialPanel
{
    /// <summary>The panel's object name.</summary>
    public const string Name = "TutorialPrompt";

    /// <summary>Builds the panel on the display of <paramref name="headUp"/> with <paramref name="prompts"/>, in order.</summary>
    public static TutorialPrompts Build(UIGeneralControl headUp, IReadOnlyList<TutorialPrompt> prompts)
    {
        ArgumentNullException.ThrowIfNull(headUp);
        var canvas = headUp.GameObject.Transform;
        var panel = HudParts.Rect(canvas, Name, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(1300f, 70f));
        panel.AddComponent(new CanvasGroup { Alpha = 1f, BlocksRaycasts = false });
        HudParts.Picture(panel, HudPalette.Panel, ImageShape.RoundedRectangle);
        var text = HudParts.Rect(panel.Transform, Name + "Text", new UIRect().Stretch());
        var label = HudParts.Label(text, "", 30f, Color.White);
        panel.AddComponent(new AnimationPlayer { Clip = HudClips.Prompt(Name) });
        panel.SetActive(false);

        headUp.Move = null;
        headUp.Shoot = null;
        return headUp.GameObject.AddComponent(new TutorialPrompts
        {
            Prompts = [.. prompts],
            Panel = panel,
            Label = label,
            Table = TutorialTexts.Table,
            ControlsTable = TutorialTexts.ControlsTable,
        });
    }
}
