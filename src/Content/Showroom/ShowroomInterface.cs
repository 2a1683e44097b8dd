/*
 * Builds one canvas with two separate groups: a text panel at the left edge and gauges in the
 * bottom right corner. Build makes the canvas and the panel, adds a row for each entry of
 * ShowroomSentences.All, then hands the canvas to BuildGauges. Nothing here runs after building;
 * each gauge's fill image shares its object with a ShowroomGauge that carries its timing.
 */
using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>The show-room's interface: a panel with a sentence in every language, and gauges.</summary>
internal static class ShowroomInterface
{
    public static void Build(World world)
    {
        var canvasObject = new GameObject(world, "Showroom Canvas");
        canvasObject.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f });

        // The title and rows are 524 wide, which is the panel's 560 less a margin of 18 on each
        // side.
        var panel = Child("Text Panel", canvasObject, new UIRect { AnchoredPosition = new Vector2(16f, 0f), SizeDelta = new Vector2(560f, 650f) }.Anchor(new Vector2(0f, 0.5f)));
        panel.AddComponent(new Image { Color = new Color(0.02f, 0.03f, 0.06f, 0.72f), Shape = ImageShape.RoundedRectangle });

        var title = Child("Title", panel, new UIRect { AnchoredPosition = new Vector2(18f, -10f), SizeDelta = new Vector2(524f, 40f) }.Anchor(new Vector2(0f, 1f)));
        title.AddComponent(new TextLabel { Text = "Ostrel show-room", FontSize = 28f, Alignment = TextAlignment.MiddleLeft, Color = new Color(1f, 0.85f, 0.4f) });

        var sentences = ShowroomSentences.All;
        for (var i = 0; i < sentences.Count; i++)
        {
            // Rows step down by 48 and are 46 high, so 2 stays free between them. With twelve
            // sentences the last offset is -56 - 11 * 48 = -584 and the row ends at 630 of the
            // panel's 650; a thirteenth sentence needs a taller panel or tighter rows.
            var row = Child("Sentence " + sentences[i].Language, panel, new UIRect { AnchoredPosition = new Vector2(18f, -56f - (i * 48f)), SizeDelta = new Vector2(524f, 46f) }.Anchor(new Vector2(0f, 1f)));
            row.AddComponent(new TextLabel { Text = sentences[i].Sentence, FontSize = 18f, Alignment = TextAlignment.MiddleLeft, Color = Color.White });
        }

        BuildGauges(world, canvasObject);
    }

    private static void BuildGauges(World world, GameObject canvasObject)
    {
        // Anchored to the bottom right corner, so a negative x and a positive y move the group
        // inward. Its 300 width holds a margin of 20, the dial's 130, a gap of 20, the bar's 110
        // and a margin of 20.
        var group = Child("Gauges", canvasObject, new UIRect { AnchoredPosition = new Vector2(-24f, 24f), SizeDelta = new Vector2(300f, 170f) }.Anchor(new Vector2(1f, 0f)));
        group.AddComponent(new CanvasGroup { Alpha = 0.9f });
        group.AddComponent(new Image { Color = new Color(0.02f, 0.03f, 0.06f, 0.6f), Shape = ImageShape.RoundedRectangle });

        var dial = Child("Dial", group, new UIRect { AnchoredPosition = new Vector2(20f, 0f), SizeDelta = new Vector2(130f, 130f) }.Anchor(new Vector2(0f, 0.5f)));
        dial.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.15f), Shape = ImageShape.Ring });
        // The fill is a child with no size of its own, only stretched, so resizing the dial is
        // enough. Both images use the ring shape and must keep the same one for the fill to cover
        // the faint track.
        var sweep = Child("Dial Fill", dial, new UIRect().Stretch());
        sweep.AddComponent(new Image { Color = new Color(0.3f, 1f, 0.6f), Shape = ImageShape.Ring, FillMethod = ImageFillMethod.Radial360, FillOrigin = 2 });
        sweep.AddComponent(new ShowroomGauge { Period = 5f });

        var bar = Child("Bar", group, new UIRect { AnchoredPosition = new Vector2(-20f, 0f), SizeDelta = new Vector2(110f, 22f) }.Anchor(new Vector2(1f, 0.5f)));
        bar.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.15f) });
        var barFill = Child("Bar Fill", bar, new UIRect().Stretch());
        barFill.AddComponent(new Image { Color = new Color(1f, 0.45f, 0.2f), FillMethod = ImageFillMethod.Horizontal });
        // The different period and the phase keep this gauge out of step with the dial.
        barFill.AddComponent(new ShowroomGauge { Period = 3f, Phase = 0.25f });
    }
}
