namespace Ostrel.Content;

/// <summary>The scene object that carries a scene's achievement flags.</summary>
public static class AchievementObject
{
    /// <summary>
    /// Builds "AchievementManager". The desktop's game service records achievements on the machine,
    /// so the scenes submit them (<see cref="AchievementManager.IsIos"/> set).
    /// </summary>
    public static AchievementManager Build(World world) =>
        new GameObject(world, "AchievementManager").AddComponent(new AchievementManager { IsIos = true });
}
