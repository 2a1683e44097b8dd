namespace Ostrel.Content;

/// <summary>The serpents' colours: a violet boss with warm guns, gold loose parts that take the craft's cyan once joined.</summary>
public static class SerpentPalette
{
    /// <summary>The boss serpent's scales.</summary>
    public static Color Scales => new(0.2f, 0.14f, 0.3f);

    /// <summary>The boss serpent's glowing ridge and eyes.</summary>
    public static Color Ridge => new(0.85f, 0.3f, 1f);

    /// <summary>The boss serpent's guns (warm: they hurt).</summary>
    public static Color EnemyGun => SidePalette.Standard.EnemyOrange;

    /// <summary>A loose part's shell.</summary>
    public static Color PartShell => new(0.26f, 0.26f, 0.32f);

    /// <summary>The glow of a loose part waiting to be picked up.</summary>
    public static Color PartGlow => new(1f, 0.8f, 0.3f);

    /// <summary>The walker's body and legs.</summary>
    public static Color Walker => new(0.3f, 0.3f, 0.22f);

    /// <summary>The walker's joints and eye.</summary>
    public static Color WalkerGlow => new(0.75f, 1f, 0.35f);

    /// <summary>The boss serpent's fangs and the glow in its open mouth.</summary>
    public static Color Fang => SidePalette.Standard.EnemyYellow;
}
