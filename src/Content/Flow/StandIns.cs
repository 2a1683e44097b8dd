namespace Ostrel.Content;

/// <summary>
/// A plain boss for the flow's level scenes, until the bosses have their own builders: the level
/// is won when the boss is gone.
/// </summary>
public static class StandIns
{
    /// <summary>Builds a boss named "Boss" at the far end of the arena.</summary>
    public static GameObject Boss(World world)
    {
        var boss = new GameObject(world, "Boss");
        boss.Transform.Position = new Vector3(0f, 2f, 14f);
        boss.AddComponent(new MeshRenderer { Mesh = MeshKind.Sphere, Size = new Vector3(6f), Material = new Material { Color = new Color(0.9f, 0.25f, 0.2f) } });
        return boss;
    }
}
