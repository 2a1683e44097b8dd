/// <summary>
/// The names of the game's sounds, as the content registers them with the world's audio library.
/// Components play them with <c>this.PlaySound(GameSounds.CoreBreak)</c> (at the component's place)
/// or <c>World.Audio.Play(name)</c> (heard alike everywhere).
/// </summary>
public static class GameSounds
{
    /// <summary>A shot of the craft's main gun ("WeaponA").</summary>
    public const string ShotA = "ShotA";

    /// <summary>A homing missile leaving the craft ("WeaponB").</summary>
    public const string HomingLaunch = "HomingLaunch";

    /// <summary>A shot of the enemies' first weapon ("EnemyWeaponA").</summary>
    public const string EnemyShotA = "EnemyShotA";

    /// <summary>A shot of the enemies' heavy weapon ("EnemyWeaponB").</summary>
    public const string EnemyShotB = "EnemyShotB";

    /// <summary>A shot of the enemies' fast weapon ("EnemyWeaponC").</summary>
    public const string EnemyShotC = "EnemyShotC";

    /// <summary>An enemy homing missile ("EnemyWeaponD").</summary>
    public const string EnemyShotD = "EnemyShotD";

    /// <summary>A shot bursting: small blasts.</summary>
    public const string ExplosionSmall = "ExplosionSmall";

    /// <summary>A missile or an enemy blowing up.</summary>
    public const string ExplosionBig = "ExplosionBig";

    /// <summary>A core breaking.</summary>
    public const string CoreBreak = "CoreBreak";

    /// <summary>A shield bursting into shards.</summary>
    public const string ShieldBreak = "ShieldBreak";

    /// <summary>The craft's hull taking a hit.</summary>
    public const string HullHit = "HullHit";

    /// <summary>The craft's shield taking a hit.</summary>
    public const string ShieldHit = "ShieldHit";

    /// <summary>A health pickup collected.</summary>
    public const string Pickup = "Pickup";

    /// <summary>A weapon upgrade collected.</summary>
    public const string Upgrade = "Upgrade";

    /// <summary>A lightning strike.</summary>
    public const string Lightning = "Lightning";

    /// <summary>A laser beam's hum (one second; play it again while the beam lasts).</summary>
    public const string LaserHum = "LaserHum";

    /// <summary>A spawner releasing its enemies.</summary>
    public const string Spawner = "Spawner";

    /// <summary>The narrator's text appearing.</summary>
    public const string NarratorText = "NarratorText";

    /// <summary>The menu's selection moving.</summary>
    public const string MenuMove = "MenuMove";

    /// <summary>A menu choice made.</summary>
    public const string MenuChoose = "MenuChoose";

    /// <summary>An achievement's banner comes up.</summary>
    public const string Achievement = "Achievement";

    /// <summary>The hull is low: a warning pulse.</summary>
    public const string LowHull = "LowHull";

    /// <summary>The music of the main menu.</summary>
    public const string MenuMusic = "MusicMainMenu";

    /// <summary>The endless mode's music.</summary>
    public const string InfinityMusic = "MusicInfinityMode";

    /// <summary>The sound of a shot of the weapon whose shots carry <paramref name="tag"/>; null for other tags.</summary>
    public static string? ShotFor(string tag) => tag switch
    {
        "WeaponA" => ShotA,
        "WeaponB" => HomingLaunch,
        "EnemyWeaponA" => EnemyShotA,
        "EnemyWeaponB" => EnemyShotB,
        "EnemyWeaponC" => EnemyShotC,
        "EnemyWeaponD" => EnemyShotD,
        _ => null,
    };

    /// <summary>A blast's sound by its size: the big one for blasts wider than two units.</summary>
    public static string ExplosionFor(Vector3 blastSize) => MathF.Max(blastSize.X, MathF.Max(blastSize.Y, blastSize.Z)) > 2f ? ExplosionBig : ExplosionSmall;

    /// <summary>The music track of a scene ("MusicLevel2"); every level scene has one.</summary>
    public static string LevelMusic(string sceneName) => "Music" + sceneName;

    /// <summary>The boss variant of a scene's music ("MusicLevel2Boss"), switched on at the later phase.</summary>
    public static string BossMusic(string sceneName) => "Music" + sceneName + "Boss";
}
