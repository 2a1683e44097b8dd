using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// A plain craft and boss for the flow's level scenes, until the craft and the bosses have their
/// own builders: the manager finds the craft by name, and the level is won when the boss is gone.
/// </summary>
public static class StandIns
{
    /// <summary>Builds the craft named "Player", tagged "Player", with its movement and health components.</summary>
    public static GameObject Craft(World world)
    {
        var craft = new GameObject(world, "Player") { Tag = "Player" };
        craft.AddComponent(new MeshRenderer { Mesh = MeshKind.Cone, Material = new Material { Color = new Color(0.3f, 0.8f, 1f) } });
        craft.AddComponent(new PlayerMovement { playerSpeed = 10f, rotationSpeed = 0.2f });
        craft.AddComponent(new PlayerBehaviour { CurrentHealth = 100f });
        return craft;
    }

    /// <summary>Builds a boss named "Boss" at the far end of the arena.</summary>
    public static GameObject Boss(World world)
    {
        var boss = new GameObject(world, "Boss");
        boss.Transform.Position = new Vector3(0f, 2f, 14f);
        boss.AddComponent(new MeshRenderer { Mesh = MeshKind.Sphere, Size = new Vector3(6f), Material = new Material { Color = new Color(0.9f, 0.25f, 0.2f) } });
        return boss;
    }
}
