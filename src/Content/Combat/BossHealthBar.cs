namespace Ostrel.Content;

/// <summary>
/// A boss's health bar: a red gauge across the top of the screen, just below the pause button
/// (which has the top edge's middle), one row per boss.
/// </summary>
public static class BossHealthBar
{
    /// <summary>How far the first row's middle stands below the top edge, in the display's reference pixels.</summary>
    private const float FirstRow = 150f;

    /// <summary>How far apart the rows stand.</summary>
    private const float RowStep = 44f;

    /// <summary>Builds the bar of the boss called <paramref name="boss"/> in row <paramref name="row"/>; returns its gauge.</summary>
    public static Image Build(World world, string boss, int row = 0)
    {
        var canvas = new GameObject(world, boss + "HealthBar");
        canvas.AddComponent(new Canvas { ReferenceResolution = HeadUpDisplay.ReferenceResolution, MatchWidthOrHeight = 0.5f, SortOrder = 9 });
        var frame = HudParts.Rect(canvas.Transform, "Frame", new Vector2(0.5f, 1f), new Vector2(0f, -FirstRow - (row * RowStep)), new Vector2(640f, 30f));
        HudParts.Picture(frame, HudPalette.Panel, ImageShape.RoundedRectangle);
        var trough = HudParts.Rect(frame.Transform, "Trough", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-10f, -10f) });
        HudParts.Picture(trough, HudPalette.Trough, ImageShape.RoundedRectangle);
        var fill = HudParts.Fill(trough.Transform, "HealthFill");
        return fill.AddComponent(new Image { Color = CombatPalette.BossHealth, FillMethod = ImageFillMethod.Horizontal, FillAmount = 1f, RaycastTarget = false });
    }
}
