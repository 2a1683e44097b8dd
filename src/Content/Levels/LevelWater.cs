namespace Ostrel.Content;

/// <summary>
/// Water round an arena: four sheets along the walls that swell and wash over the rim now and then
/// (a harmless sight). Its default clip, played when the boss comes, raises the water for good.
/// </summary>
public static class LevelWater
{
    /// <summary>Builds the water; returns the object whose default clip floods the rim.</summary>
    public static GameObject Build(World world, float halfSize, LevelLook look)
    {
        var water = new GameObject(world, "Water");
        var sheet = Looks.Veil(look.Hue, 0.35f);
        var reach = halfSize + 30f;
        Sheet(water, "WaterNorth", sheet, new Vector3(0f, 0.05f, halfSize + 15f), new Vector3(reach * 2f, 0.1f, 30f));
        Sheet(water, "WaterSouth", sheet, new Vector3(0f, 0.05f, -halfSize - 15f), new Vector3(reach * 2f, 0.1f, 30f));
        Sheet(water, "WaterEast", sheet, new Vector3(halfSize + 15f, 0.05f, 0f), new Vector3(30f, 0.1f, halfSize * 2f));
        Sheet(water, "WaterWest", sheet, new Vector3(-halfSize - 15f, 0.05f, 0f), new Vector3(30f, 0.1f, halfSize * 2f));

        var swell = new AnimationClip("WaterSwell") { Loop = true }
            .AddPosition("", (0f, Vector3.Zero), (2.5f, new Vector3(0f, 1.2f, 0f)), (5f, Vector3.Zero));
        var rise = new AnimationClip("WaterRise")
            .AddPosition("", (0f, Vector3.Zero), (4f, new Vector3(0f, 2.5f, 0f)));
        var player = water.AddComponent(new AnimationPlayer { Clip = rise });
        player.Clips.Add(swell);
        player.Play("WaterSwell");
        return water;
    }

    private static void Sheet(GameObject water, string name, Material material, Vector3 at, Vector3 size) =>
        MeshParts.Add(water.Transform, name, MeshKind.Box, material, at, size);
}
