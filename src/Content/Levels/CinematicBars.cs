namespace Ostrel.Content;

/// <summary>
/// A level's cinematic bars: black bands over the top and bottom of the screen while the opening
/// shot plays. Hidden as built; their clip "FadeInAfter20sec" shows them at once, holds them for
/// the shot and fades them away, so the fight comes into full view.
/// </summary>
public static class CinematicBars
{
    /// <summary>The clip the level script plays.</summary>
    public const string ClipName = "FadeInAfter20sec";

    private const float BandHeight = 96f;

    /// <summary>Builds the bars, held for <paramref name="holdSeconds"/> of game time.</summary>
    public static GameObject Build(World world, float holdSeconds)
    {
        var canvas = new GameObject(world, "UICinematic");
        canvas.AddComponent(new Canvas { ReferenceResolution = InterfaceParts.ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = 4 });
        var bands = HudParts.Fill(canvas.Transform, "Bands");
        bands.AddComponent(new CanvasGroup { Alpha = 0f });
        var top = HudParts.Rect(bands.Transform, "Top", new UIRect { AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, SizeDelta = new Vector2(0f, BandHeight), Pivot = new Vector2(0.5f, 1f) });
        HudParts.Picture(top, Color.Black);
        var bottom = HudParts.Rect(bands.Transform, "Bottom", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1f, 0f), SizeDelta = new Vector2(0f, BandHeight), Pivot = new Vector2(0.5f, 0f) });
        HudParts.Picture(bottom, Color.Black);
        canvas.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip(ClipName)
                .AddFloat<CanvasGroup>("Bands", "alpha", (0f, 1f), (holdSeconds, 1f), (holdSeconds + 1.5f, 0f)),
        });
        return canvas;
    }
}
