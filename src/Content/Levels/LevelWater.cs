namespace Ostrel.Content;

/// <summary>
/// Water round an arena: four sheets along the walls that swell and wash over the rim now and then
/// (a harmless sight), solid over the land they cover. Its default clip, played when the boss comes, raises the water for good.
/// </summary>
public static class LevelWater
{
    /// <summary>Builds the water; returns the object whose default clip floods the rim.</summary>
    public static GameObject Build(World world, float halfSize, LevelLook look)
    {
        var water = new GameObject(world, "Water");
        var reach = halfSize + 30f;
        Sheet(water, "WaterNorth", Solid(Surface(look.Hue, look.Accent, 0.6f), look.Land), new Vector3(0f, 0.05f, halfSize + 15f), new Vector2(reach * 2f, 30f));
        Sheet(water, "WaterSouth", Solid(Surface(look.Hue, look.Accent, 0.6f), look.Land), new Vector3(0f, 0.05f, -halfSize - 15f), new Vector2(reach * 2f, 30f));
        Sheet(water, "WaterEast", Solid(Surface(look.Hue, look.Accent, 0.6f), look.Land), new Vector3(halfSize + 15f, 0.05f, 0f), new Vector2(30f, halfSize * 2f));
        Sheet(water, "WaterWest", Solid(Surface(look.Hue, look.Accent, 0.6f), look.Land), new Vector3(-halfSize - 15f, 0.05f, 0f), new Vector2(30f, halfSize * 2f));

        var swell = new AnimationClip("WaterSwell") { Loop = true }
            .AddPosition("", (0f, Vector3.Zero), (2.5f, new Vector3(0f, 1.2f, 0f)), (5f, Vector3.Zero));
        var rise = new AnimationClip("WaterRise")
            .AddPosition("", (0f, Vector3.Zero), (4f, new Vector3(0f, 2.5f, 0f)));
        var player = water.AddComponent(new AnimationPlayer { Clip = rise });
        player.Clips.Add(swell);
        player.Play("WaterSwell");
        Waves(water, halfSize, look);
        return water;
    }

    /// <summary>
    /// Moving water in <paramref name="hue"/>: waves raised on it, crests and foam in
    /// <paramref name="crest"/>, see-through by <paramref name="alpha"/>, lit by the sun.
    /// </summary>
    public static Material Surface(Color hue, Color crest, float alpha) => new()
    {
        Color = Looks.Dim(hue, 0.45f).WithAlpha(alpha),
        Emission = Looks.Dim(hue, 0.06f),
        Surface = SurfacePattern.Water,
        Detail = Looks.Dim(crest, 0.8f),
        PatternScale = 5f,
    };

    /// <summary>
    /// See-through water made solid over what lies under it: its colour laid over that colour, its
    /// glow and crests as much as showed through. The renderer then shades one surface, not two.
    /// </summary>
    public static Material Solid(Material water, Color floor) => new()
    {
        Color = Over(water.Color, floor),
        Emission = Looks.Dim(water.Emission, water.Color.A),
        Surface = water.Surface,
        Detail = Looks.Dim(water.Detail, water.Color.A),
        PatternScale = water.PatternScale,
    };

    /// <summary>A see-through colour laid over a solid one, as one solid colour.</summary>
    public static Color Over(Color top, Color under) => new(
        (top.R * top.A) + (under.R * (1f - top.A)),
        (top.G * top.A) + (under.G * (1f - top.A)),
        (top.B * top.A) + (under.B * (1f - top.A)),
        1f);

    // A sheet of water of the given width (x) and depth (z) on the plane, cut fine for its waves.
    private static void Sheet(GameObject water, string name, Material material, Vector3 at, Vector2 size) =>
        MeshParts.Add(water.Transform, name, MeshKind.Plane, material, at, new Vector3(size.X / 10f, 1f, size.Y / 10f));

    // A crest on each side that runs in, climbs the wall, spills over the rim and fades on the deck,
    // each side in its own time so the rim is washed now here, now there.
    private static void Waves(GameObject water, float halfSize, LevelLook look)
    {
        const float Period = 12f;
        var foam = look.Accent;
        for (var side = 0; side < 4; side++)
        {
            var yaw = side * 90f;
            var holder = MeshParts.Point(water.Transform, "Waves" + side, Vector3.Zero, new Vector3(0f, yaw, 0f));
            MeshParts.Add(holder.Transform, "Crest", MeshKind.Capsule, Looks.Veil(foam, 0f), new Vector3(0f, 0f, halfSize + 14f), new Vector3(1.2f, halfSize * 0.9f, 1.2f), new Vector3(0f, 0f, 90f));
            var start = 0.5f + (side * 2.3f);
            var clip = new AnimationClip("RimWash" + side) { Loop = true, Length = Period };
            clip.AddPosition(
                "Crest",
                (0f, new Vector3(0f, 0.2f, halfSize + 14f)),
                (start, new Vector3(0f, 0.2f, halfSize + 14f)),
                (start + 2.2f, new Vector3(0f, 4.2f, halfSize + 0.8f)),
                (start + 3f, new Vector3(0f, 1.2f, halfSize - 2.5f)),
                (start + 3.8f, new Vector3(0f, 0.1f, halfSize - 4f)),
                (Period, new Vector3(0f, 0.1f, halfSize - 4f)));
            clip.AddColor<MeshRenderer>(
                "Crest",
                (0f, foam.WithAlpha(0f)),
                (start, foam.WithAlpha(0f)),
                (start + 1f, foam.WithAlpha(0.35f)),
                (start + 2.6f, foam.WithAlpha(0.45f)),
                (start + 3.8f, foam.WithAlpha(0f)),
                (Period, foam.WithAlpha(0f)));
            holder.AddComponent(new AnimationPlayer { Clip = clip, PlayAutomatically = true });
        }
    }
}
