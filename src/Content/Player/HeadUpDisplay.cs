namespace Ostrel.Content;

/// <summary>
/// The in-game head-up display "IngameUICanvas": the flash masks, the health bar and shield gauge,
/// the weapon level and cool-down gauges, the tutorial hints, the on-screen sticks of touch screens
/// and the touch blocker, all handed to its <see cref="UIGeneralControl"/>.
/// </summary>
public static class HeadUpDisplay
{
    /// <summary>The name the craft finds the display by.</summary>
    public const string Name = GameNames.HeadUpDisplay;

    /// <summary>The screen size the display is laid out for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>Builds the display.</summary>
    public static UIGeneralControl Build(World world)
    {
        var canvas = new GameObject(world, Name);
        canvas.AddComponent(new Canvas { ReferenceResolution = ReferenceResolution, MatchWidthOrHeight = 0.5f, SortOrder = 10 });
        var control = new UIGeneralControl();
        var root = canvas.Transform;

        // Children draw in order: masks at the back, the blocker on top.
        HudOverlays.BuildMasks(root, control);
        HudStatusPanel.Build(root, control);
        HudWeaponPanel.Build(root, control);
        var sticks = TouchSticks.Build(root);
        HudOverlays.BuildHints(root, control);
        AchievementBannerPanel.Build(root);
        HullFeedbackParts.Build(root);
        HitStopParts.Build(root);
        HudOverlays.BuildBlocker(root, control);

        canvas.AddComponent(control);
        canvas.AddComponent(new TouchControlsSwitch { TouchControls = sticks });
        return control;
    }
}
