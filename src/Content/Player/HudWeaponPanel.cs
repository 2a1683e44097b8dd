/*
 * Builds a caption, a level number and a hidden highest-level marker, then two cool-down rows
 * below them. The number and marker go to the display's control, while the cool-down fills go to a
 * script on their own container. Animation and gauges both rely on pivots: the number scales about
 * its centre, the fills from their left edge.
 */
namespace Ostrel.Content;

/// <summary>The top-right panel: the weapon level with its highest-level marker, and the two cool-down gauges.</summary>
public static class HudWeaponPanel
{
    /// <summary>Builds the panel and hands its parts to the display's control.</summary>
    public static void Build(Transform canvas, UIGeneralControl control)
    {
        var panel = HudParts.Rect(canvas, "WeaponPanel", new Vector2(1f, 1f), new Vector2(-36f, -32f), new Vector2(330f, 150f));
        HudParts.Picture(panel, HudPalette.Panel, ImageShape.RoundedRectangle);

        var caption = HudParts.Rect(panel.Transform, "WeaponCaption", new Vector2(0f, 1f), new Vector2(20f, -10f), new Vector2(180f, 30f));
        HudParts.Term(caption, "Weapon", 24f, HudPalette.Caption, TextAlignment.MiddleLeft);

        // Pivot in the middle: the level-up jump swells the number about its centre.
        var level = HudParts.Rect(panel.Transform, "WeaponLevel", new UIRect
        {
            AnchorMin = new Vector2(0f, 1f),
            AnchorMax = new Vector2(0f, 1f),
            AnchoredPosition = new Vector2(235f, -42f),
            SizeDelta = new Vector2(70f, 70f),
        });
        // The text is a child so that the clip can scale the parent and colour the label
        // separately; its name must match the path given to WeaponLevelUp below.
        var text = HudParts.Rect(level.Transform, "WeaponLevelText", new UIRect().Stretch());
        HudParts.Label(text, "1", 58f, HudPalette.Weapon);
        level.AddComponent(new AnimationPlayer { Clip = HudClips.WeaponLevelUp("WeaponLevelText") });
        control.WeaponLevel = level;
        control.WeaponLevelText = text;

        var max = HudParts.Rect(panel.Transform, "LevelMax", new Vector2(1f, 1f), new Vector2(-14f, -26f), new Vector2(64f, 30f));
        HudParts.Picture(max, HudPalette.Weapon, ImageShape.RoundedRectangle);
        var maxText = HudParts.Rect(max.Transform, "LevelMaxText", new UIRect().Stretch());
        HudParts.Term(maxText, "Max", 20f, new Color(0.1f, 0.08f, 0.02f));
        max.SetActive(false);
        control.LevelMax = max;

        BuildCoolDowns(panel.Transform);
    }

    private static void BuildCoolDowns(Transform panel)
    {
        // Centred on the panel's bottom edge and raised by 16; the 290 width leaves 20 free on
        // each side of the 330 panel.
        var gauges = HudParts.Rect(panel, "WeaponCoolDown", new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(290f, 52f));
        var script = gauges.AddComponent(new WeaponCoolDownUIScript());
        script.FillA = Gauge(gauges.Transform, "A", new Vector2(0f, 1f), HudPalette.CoolDownA);
        script.FillB = Gauge(gauges.Transform, "B", new Vector2(0f, 0f), HudPalette.CoolDownB);
    }

    /// <summary>
    /// The anchor is also the pivot, so (0, 1) hangs row A from the container's top and (0, 0)
    /// stands row B on its bottom. Two 22-high letters in a height of 52 leave a gap of 8.
    /// </summary>
    private static GameObject Gauge(Transform gauges, string weapon, Vector2 anchor, Color color)
    {
        var letter = HudParts.Rect(gauges, "CoolDown" + weapon + "Letter", anchor, Vector2.Zero, new Vector2(30f, 22f));
        HudParts.Label(letter, weapon, 20f, color);
        // Starts 36 across, past the 30-wide letter, and ends at 36 + 254 = 290, the container's
        // full width.
        var trough = HudParts.Rect(gauges, "CoolDown" + weapon, anchor, new Vector2(36f, 0f), new Vector2(254f, 18f));
        HudParts.Picture(trough, HudPalette.Trough, ImageShape.RoundedRectangle);
        var fill = HudParts.Bar(trough.Transform, "Fill" + weapon, color);
        // Starts empty. The bar's pivot is at its left edge, so a horizontal scale of 0.5 would
        // show the left 127 of 254.
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        return fill;
    }
}
