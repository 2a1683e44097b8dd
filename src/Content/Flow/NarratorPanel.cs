namespace Ostrel.Content;

/// <summary>
/// The narrator's panel of a level: "NarratorAnchor", its own canvas along the bottom edge of the
/// screen, below where the cameras keep the craft, with the clip that brings a text in and out, and
/// "Narrator", the label that shows it.
/// Visible as built; the manager hides it at its first frame and shows it for each text. A click
/// on the panel skips the text.
/// </summary>
public static class NarratorPanel
{
    /// <summary>The name of the panel's root, found by the manager.</summary>
    public const string AnchorName = "NarratorAnchor";

    /// <summary>The name of the label, found by the manager.</summary>
    public const string LabelName = "Narrator";

    /// <summary>The name of the box the clip fades and slides, under the anchor.</summary>
    public const string BoxName = "NarratorBox";

    /// <summary>Where the box rests, in canvas units above the bottom edge.</summary>
    public const float RestHeight = 66f;

    // A text shows with the game slowed to a fifth, and the clip runs in game time: each second
    // of the clip lasts about five on the player's clock.
    private const float FadeIn = 0.1f;
    private const float Hold = 0.85f;
    private const float FadeOut = 0.12f;

    /// <summary>The clip length in game time: about half a second in, four seconds to read and half a second out.</summary>
    public static float ClipLength => FadeIn + Hold + FadeOut;

    /// <summary>Builds the panel; a click on it calls <paramref name="manager"/>'s skip.</summary>
    public static GameObject Build(World world, GeneralDataManager manager)
    {
        var anchor = new GameObject(world, AnchorName);
        anchor.AddComponent(new Canvas { ReferenceResolution = InterfaceParts.ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = 12 });

        var box = HudParts.Rect(anchor.Transform, BoxName, new Vector2(0.5f, 0f), new Vector2(0f, RestHeight), new Vector2(860f, 92f));
        box.AddComponent(new CanvasGroup { Alpha = 1f });
        box.AddComponent(new Image { Color = new Color(0.02f, 0.03f, 0.07f, 0.78f), Shape = ImageShape.RoundedRectangle });
        box.AddComponent(new Button()).Clicked += manager.skipNatrrator;

        var rule = HudParts.Rect(box.Transform, "NarratorRule", new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(820f, 3f));
        HudParts.Picture(rule, new Color(0.55f, 0.8f, 1f, 0.8f));

        var label = HudParts.Rect(box.Transform, LabelName, new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-48f, -16f) });
        label.AddComponent(new TextLabel { Text = "", FontSize = 30f, Alignment = TextAlignment.MiddleCenter, Color = new Color(0.92f, 0.96f, 1f) });

        // Held until dismissed, the panel says which control goes on, for the device in use.
        var hint = HudParts.Rect(box.Transform, "NarratorContinue", new Vector2(1f, 0f), new Vector2(-16f, 6f), new Vector2(320f, 24f));
        hint.GetComponent<UIRect>()!.Pivot = new Vector2(1f, 0f);
        HudParts.Label(hint, "", 18f, new Color(0.55f, 0.8f, 1f), TextAlignment.MiddleRight);
        hint.AddComponent(new HintLabel { Term = ControlTexts.Term("ContinueHint") });
        box.AddComponent(new PaceHint { Hint = hint });

        anchor.AddComponent(new AnimationPlayer { Clip = Clip() });
        return anchor;
    }

    /// <summary>The anchor's default clip: the box fades in as it rises into place, holds, and fades out as it sinks.</summary>
    public static AnimationClip Clip()
    {
        var outStart = FadeIn + Hold;
        return new AnimationClip("NarratorText")
            .AddFloat<CanvasGroup>(BoxName, "alpha", (0f, 0f), (FadeIn, 1f), (outStart, 1f), (ClipLength, 0f))
            .AddFloat<UIRect>(BoxName, "anchoredPosition.y", (0f, RestHeight - 40f), (FadeIn, RestHeight), (outStart, RestHeight), (ClipLength, RestHeight - 20f));
    }
}
