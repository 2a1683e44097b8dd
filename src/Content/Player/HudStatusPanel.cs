/*
 * Lays out two gauges under one top-left panel and stores the objects that change during play in
 * the control passed in, which HeadUpDisplay attaches to the canvas afterwards. The two gauges
 * shrink differently: the hull bar by its horizontal scale, the shield by its image's fill amount.
 * Object names matter here, because the shield clips find their targets by path.
 */
namespace Ostrel.Content;

/// <summary>The top-left panel: the hull's health bar and the shield gauge.</summary>
public static class HudStatusPanel
{
    /// <summary>Builds the panel and hands its parts to the display's control.</summary>
    public static void Build(Transform canvas, UIGeneralControl control)
    {
        var panel = HudParts.Rect(canvas, "StatusPanel", new Vector2(0f, 1f), new Vector2(36f, -32f), new Vector2(560f, 150f));
        HudParts.Picture(panel, HudPalette.Panel, ImageShape.RoundedRectangle);

        var hullCaption = HudParts.Rect(panel.Transform, "HullCaption", new Vector2(0f, 1f), new Vector2(24f, -10f), new Vector2(200f, 30f));
        HudParts.Term(hullCaption, "Hull", 24f, HudPalette.Caption, TextAlignment.MiddleLeft);
        var healthFrame = HudParts.Rect(panel.Transform, "HealthFrame", new Vector2(0f, 1f), new Vector2(24f, -42f), new Vector2(512f, 30f));
        HudParts.Picture(healthFrame, HudPalette.Trough, ImageShape.RoundedRectangle);
        var healthBar = HudParts.Bar(healthFrame.Transform, "HealthBGImage", HudPalette.Health);
        // The player sits on the bar itself because both health clips animate the Image at the
        // empty path, meaning their own object.
        var healthAnim = healthBar.AddComponent(new AnimationPlayer { Clip = HudClips.HealthBarDamage() });
        healthAnim.Clips.Add(HudClips.HealthBarShieldFlash());
        control.HealthBGImage = healthBar;

        // This parent carries the shield clips' player, so their paths start here:
        // "ShieldFrame/ShieldFill" and "ShieldBroken". Renaming or moving those children leaves
        // the clips without a target.
        var shield = HudParts.Rect(panel.Transform, "ShieldGauge", new Vector2(0f, 1f), new Vector2(24f, -80f), new Vector2(512f, 60f));
        var shieldCaption = HudParts.Rect(shield.Transform, "ShieldCaption", new Vector2(0f, 1f), Vector2.Zero, new Vector2(200f, 26f));
        HudParts.Term(shieldCaption, "Shield", 22f, HudPalette.Caption, TextAlignment.MiddleLeft);
        var broken = HudParts.Rect(shield.Transform, HudClips.ShieldBrokenPath, new Vector2(1f, 1f), Vector2.Zero, new Vector2(300f, 26f));
        HudParts.Term(broken, "ShieldDown", 22f, HudPalette.ShieldBroken, TextAlignment.MiddleRight);
        // Hidden until ShieldDown activates it; ShieldRecover hides it again.
        broken.SetActive(false);
        var shieldFrame = HudParts.Rect(shield.Transform, "ShieldFrame", new Vector2(0f, 0f), Vector2.Zero, new Vector2(512f, 22f));
        HudParts.Picture(shieldFrame, HudPalette.Trough, ImageShape.RoundedRectangle);
        var fill = HudParts.Fill(shieldFrame.Transform, "ShieldFill");
        // Horizontal fill lets the clips drive fillAmount, from 0 to 1 over half a second on
        // recovery.
        control.ShieldFill = fill.AddComponent(new Image { Color = HudPalette.Shield, FillMethod = ImageFillMethod.Horizontal, RaycastTarget = false });
        var shieldAnim = shield.AddComponent(new AnimationPlayer());
        shieldAnim.Clips.Add(HudClips.ShieldDown());
        shieldAnim.Clips.Add(HudClips.ShieldRecover());
        control.ShieldUIAnim = shieldAnim;
    }
}
