/// <summary>
/// Turns a scene's light slowly round the colour wheel: the given materials glow in the hue of
/// the moment and the main camera's sky follows in a dark shade of it. One turn takes
/// <see cref="Period"/> seconds of game time.
/// </summary>
public sealed class HueCycle : Behaviour
{
    private Camera? sky;
    private float hue;

    /// <summary>Materials that glow in the turning hue.</summary>
    public Material[] Materials = [];

    /// <summary>Seconds of game time for one turn of the wheel.</summary>
    public float Period = 90f;

    /// <summary>How strongly the materials glow, 0 … 1.</summary>
    public float Glow = 0.8f;

    /// <summary>How bright the sky is against the materials, 0 … 1.</summary>
    public float SkyShare = 0.12f;

    /// <summary>The hue at the start, 0 … 1 round the wheel.</summary>
    public float StartHue;

    protected override void Start()
    {
        sky = Camera.Main(World);
        hue = StartHue;
    }

    protected override void Update()
    {
        hue += Time.DeltaTime / MathF.Max(Period, 1e-3f);
        hue -= MathF.Floor(hue);
        var colour = Wheel(hue);
        var glow = new Color(colour.R * Glow, colour.G * Glow, colour.B * Glow);
        foreach (var material in Materials)
        {
            material.Color = colour;
            material.Emission = glow;
        }

        if (sky.Exists())
        {
            sky.Background = new Color(colour.R * SkyShare, colour.G * SkyShare, colour.B * SkyShare);
        }
    }

    /// <summary>The fully saturated colour at <paramref name="turn"/> (0 … 1) round the wheel.</summary>
    public static Color Wheel(float turn)
    {
        var h = (turn - MathF.Floor(turn)) * 6f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        return (int)h switch
        {
            0 => new Color(1f, x, 0f),
            1 => new Color(x, 1f, 0f),
            2 => new Color(0f, 1f, x),
            3 => new Color(0f, x, 1f),
            4 => new Color(x, 0f, 1f),
            _ => new Color(1f, 0f, x),
        };
    }
}
