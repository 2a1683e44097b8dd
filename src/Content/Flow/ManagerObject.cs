namespace Ostrel.Content;

/// <summary>The object that carries a scene's general data manager, with the game's records.</summary>
public static class ManagerObject
{
    /// <summary>Builds the manager's object for a scene; <paramref name="configure"/> sets the scene's values.</summary>
    public static GeneralDataManager Build(World world, Records records, Action<GeneralDataManager> configure)
    {
        var obj = new GameObject(world, "GeneralDataManager") { Tag = GeneralDataManager.ManagerTag };
        var manager = new GeneralDataManager
        {
            ParticleData = records.ParticleData,
            WeaponA = records.WeaponA,
            WeaponB = records.WeaponB,
            EnemyWeaponA = records.EnemyWeaponA,
            EnemyWeaponB = records.EnemyWeaponB,
            EnemyWeaponC = records.EnemyWeaponC,
            EnemyWeaponD = records.EnemyWeaponD,
            DeviceTypeSwitch = DeviceType.PC,

            // The desktop build aims with the mouse; its first start keeps post-processing on at 60 fps.
            BuildType = 1,
            PostProcessing = 1,
            TargetFrameRateSetting = 1,
        };
        configure(manager);
        obj.AddComponent(manager);
        obj.AddComponent(new PhaseResume());
        return manager;
    }
}
