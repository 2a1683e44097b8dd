namespace Ostrel.Content;

/// <summary>
/// The display's hull feedback: four warm marks that light at the screen's edge on the side a hit
/// came from, and a red ring round the screen that pulses while the hull is low.
/// </summary>
public static class HullFeedbackParts
{
    /// <summary>Marks in use at once.</summary>
    public const int Marks = 4;

    /// <summary>Builds the parts on the display's canvas and their <see cref="HullFeedback"/>.</summary>
    public static HullFeedback Build(Transform canvas)
    {
        var pulse = HudParts.Fill(canvas, "LowHullPulse");
        var ring = HudParts.Picture(pulse, HudPalette.Damage.WithAlpha(0f), ImageShape.Ring);
        ring.RaycastTarget = false;

        var marks = new List<GameObject>();
        for (var i = 0; i < Marks; i++)
        {
            var mark = HudParts.Rect(canvas, "HitMark" + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 16f));
            HudParts.Picture(mark, HudPalette.Damage, ImageShape.RoundedRectangle).RaycastTarget = false;
            mark.SetActive(false);
            marks.Add(mark);
        }

        return canvas.GameObject.AddComponent(new HullFeedback { Marks = marks, LowPulse = ring });
    }
}
