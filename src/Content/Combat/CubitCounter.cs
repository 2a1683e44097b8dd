namespace Ostrel.Content;

/// <summary>
/// The scene's cubit counter, the object "CubitCounter" tagged "ECS": a panel on the right, under
/// the weapon panel, with the count over the target, the gauge toward the target, the score and the best score.
/// </summary>
public static class CubitCounter
{
    /// <summary>The counter's name.</summary>
    public const string Name = GameNames.Counter;

    /// <summary>Builds the counter with the target and the enemy cap of <paramref name="tuning"/>.</summary>
    public static EnemyCounterScript Build(World world, CombatTuning tuning)
    {
        var counter = new GameObject(world, Name) { Tag = GameNames.CounterTag };
        counter.AddComponent(new Canvas { ReferenceResolution = HeadUpDisplay.ReferenceResolution, MatchWidthOrHeight = 0.5f, SortOrder = 9 });
        var panel = HudParts.Rect(counter.Transform, "CubitPanel", new Vector2(1f, 1f), new Vector2(-36f, -230f), new Vector2(360f, 150f));
        HudParts.Picture(panel, HudPalette.Panel, ImageShape.RoundedRectangle);

        var icon = HudParts.Rect(panel.Transform, "CubitIcon", new Vector2(0f, 1f), new Vector2(22f, -18f), new Vector2(34f, 34f));
        HudParts.Picture(icon, CombatPalette.Cubits, ImageShape.RoundedRectangle);
        var count = Number(panel, "CubitCount", new Vector2(70f, -12f), new Vector2(120f, 46f), 40f, TextAlignment.MiddleRight);
        var slash = Number(panel, "CubitSlash", new Vector2(190f, -12f), new Vector2(30f, 46f), 34f, TextAlignment.MiddleCenter);
        slash.Text = "/";
        var target = Number(panel, "CubitTarget", new Vector2(220f, -12f), new Vector2(120f, 46f), 34f, TextAlignment.MiddleLeft);

        var trough = HudParts.Rect(panel.Transform, "CubitTrough", new Vector2(0f, 1f), new Vector2(22f, -66f), new Vector2(316f, 18f));
        HudParts.Picture(trough, HudPalette.Trough, ImageShape.RoundedRectangle);
        var slider = HudParts.Fill(trough.Transform, "CubitSlider").AddComponent(new Image { Color = CombatPalette.Cubits, FillMethod = ImageFillMethod.Horizontal, RaycastTarget = false });

        var score = Number(panel, "Score", new Vector2(22f, -94f), new Vector2(150f, 40f), 30f, TextAlignment.MiddleLeft);
        var high = Number(panel, "HighScore", new Vector2(188f, -94f), new Vector2(150f, 40f), 30f, TextAlignment.MiddleRight);
        high.Color = HudPalette.Weapon;

        // The second count and target labels are the same numbers shown twice on the endless mode's
        // panels; here one of each shows.
        return counter.AddComponent(new EnemyCounterScript
        {
            NextTargetMaxCount = tuning.CubitTarget,
            MaxEnemy = tuning.MaxEnemy,
            CurrentCubitCountA = count,
            CurrentCubitCountB = count,
            NextTargetCountA = target,
            NextTargetCountB = target,
            Score = score,
            HighScore = high,
            Slider = slider,
        });
    }

    private static TextLabel Number(GameObject panel, string name, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment)
    {
        var rect = HudParts.Rect(panel.Transform, name, new Vector2(0f, 1f), position, size);
        return HudParts.Label(rect, "0", fontSize, Color.White, alignment);
    }
}
