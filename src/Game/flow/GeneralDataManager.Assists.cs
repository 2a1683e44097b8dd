/// <summary>
/// The game speed the player chose for the gentler difficulty: it runs beneath the time scale the
/// game itself sets (narrator, slow motion, pause), and hardcore, the main menu and scenes without
/// a manager always run at full speed.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>The share of full speed the game runs at now.</summary>
    public float GameSpeed => CasualHardcore || IsMainMenu ? 1f : World.Options.Current.GameSpeed;

    /// <summary>Leaving the scene leaves the clock at full speed for whatever comes next.</summary>
    protected override void OnDestroy() => Time.SpeedFactor = 1f;

    private void ApplyGameSpeed() => Time.SpeedFactor = GameSpeed;
}
