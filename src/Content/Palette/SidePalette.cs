namespace Ostrel.Content;

/// <summary>
/// The rule that keeps a fight readable: the player's side is cool and long (cyan and white
/// bolts with trails), the enemies' side warm and round (orange, red, magenta and yellow balls,
/// beams and veils). Every template takes the colours of its side from here, so nothing hostile
/// ever borrows the player's colours. A variant (for colour-blind players, say) is the same record
/// with its colours remapped; <see cref="SideOf"/> then judges colours against the variant.
/// </summary>
public sealed record SidePalette
{
    /// <summary>The standard palette.</summary>
    public static SidePalette Standard { get; } = new();

    /// <summary>
    /// The palette as drawn for <paramref name="vision"/>: the renderer lays the colour-blind
    /// mapping over every colour of the world, so this variant is the standard one remapped.
    /// </summary>
    public static SidePalette For(ColourVision vision) => vision == ColourVision.Standard ? Standard : Standard.Remap(c => ColourVisionFilter.Apply(vision, c));

    /// <summary>The player's main gun, the craft's lights: cyan.</summary>
    public Color PlayerShot { get; init; } = new(0.35f, 0.95f, 1f);

    /// <summary>The white-hot heart of the player's shots and flashes.</summary>
    public Color PlayerHot { get; init; } = new(0.88f, 1f, 1f);

    /// <summary>The player's missiles: a colder azure, still the player's side.</summary>
    public Color PlayerMissile { get; init; } = new(0.45f, 0.72f, 1f);

    /// <summary>The craft's shield bubble.</summary>
    public Color PlayerShield { get; init; } = new(0.35f, 0.8f, 1f);

    /// <summary>The common enemy glow: orange.</summary>
    public Color EnemyOrange { get; init; } = new(1f, 0.55f, 0.15f);

    /// <summary>Heavy enemy shots and lasers: red.</summary>
    public Color EnemyRed { get; init; } = new(1f, 0.2f, 0.15f);

    /// <summary>Homing missiles, magnets, portals' hearts: magenta.</summary>
    public Color EnemyMagenta { get; init; } = new(1f, 0.25f, 0.7f);

    /// <summary>Quick bursts, electric arcs and lightning: yellow.</summary>
    public Color EnemyYellow { get; init; } = new(1f, 0.9f, 0.2f);

    /// <summary>The hottest enemy light (a hit's flash, a bolt's heart): a warm cream, never white.</summary>
    public Color EnemyHot { get; init; } = new(1f, 0.86f, 0.6f);

    /// <summary>The veil of an enemy's shield: rose, unlike the craft's cyan bubble.</summary>
    public Color EnemyShield { get; init; } = new(1f, 0.38f, 0.55f);

    /// <summary>The player's side's colours.</summary>
    public IReadOnlyList<Color> PlayerColours => [PlayerShot, PlayerHot, PlayerMissile, PlayerShield];

    /// <summary>The enemies' side's colours.</summary>
    public IReadOnlyList<Color> EnemyColours => [EnemyOrange, EnemyRed, EnemyMagenta, EnemyYellow, EnemyHot, EnemyShield];

    /// <summary>The same palette with every colour passed through <paramref name="map"/>.</summary>
    public SidePalette Remap(Func<Color, Color> map) => new()
    {
        PlayerShot = map(PlayerShot),
        PlayerHot = map(PlayerHot),
        PlayerMissile = map(PlayerMissile),
        PlayerShield = map(PlayerShield),
        EnemyOrange = map(EnemyOrange),
        EnemyRed = map(EnemyRed),
        EnemyMagenta = map(EnemyMagenta),
        EnemyYellow = map(EnemyYellow),
        EnemyHot = map(EnemyHot),
        EnemyShield = map(EnemyShield),
    };

    /// <summary>
    /// <paramref name="wanted"/> (a level's own hue, say) for a hostile thing, unless it reads as the
    /// player's: then <paramref name="instead"/>.
    /// </summary>
    public Color ForHostile(Color wanted, Color instead) => SideOf(wanted) == ColourSide.Player ? instead : wanted;

    /// <summary>
    /// Which side <paramref name="color"/> reads as. Brightness is set aside (a dimmed cyan is still
    /// cyan): the colour is scaled so its strongest component is 1 and compared with each side's
    /// colours scaled alike. It is the player's when it lies near one of the player's colours and
    /// nearer to them than to any enemy colour; colours near neither side (greens, greys, the
    /// levels' own hues) belong to no side.
    /// </summary>
    public ColourSide SideOf(Color color)
    {
        var player = Nearest(color, PlayerColours);
        var enemy = Nearest(color, EnemyColours);
        if (player < NearEnough && player < enemy)
        {
            return ColourSide.Player;
        }

        return enemy < NearEnough ? ColourSide.Enemy : ColourSide.Neither;
    }

    // How far apart two colours of full strength may lie and still read as the same colour.
    private const float NearEnough = 0.33f;

    private static float Nearest(Color color, IReadOnlyList<Color> side)
    {
        var best = float.MaxValue;
        var c = Full(color);
        foreach (var s in side)
        {
            best = MathF.Min(best, Vector3.Distance(c, Full(s)));
        }

        return best;
    }

    private static Vector3 Full(Color color)
    {
        var v = new Vector3(color.R, color.G, color.B);
        var strongest = MathF.Max(v.X, MathF.Max(v.Y, v.Z));
        return strongest <= 0f ? Vector3.Zero : v / strongest;
    }
}
