namespace Ostrel.Engine;

/// <summary>
/// How a mesh looks: a colour, an emission (glow) colour and named vector properties that effects
/// animate (a laser's "InputDistanceTiling", say). Each renderer owns its own instance.
/// </summary>
public sealed class Material
{
    // Made when the first one is set: most materials never have one.
    private Dictionary<string, Vector4>? vectors;

    /// <summary>The base colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The emitted colour, added on top of the lit colour; black emits nothing.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>True when the material ignores the light (flat colour).</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// True when what it draws adds its light onto what lies behind instead of covering it, so it
    /// stays bright over a crowd of other glows (a shot's trail). Lines honour it.
    /// </summary>
    public bool Additive { get; set; }

    /// <summary>The surface the renderer works out over the colour (veins, cracks, waves, a mirror).</summary>
    public SurfacePattern Surface { get; set; }

    /// <summary>The surface's second colour: veins, cracks, crests.</summary>
    public Color Detail { get; set; } = Color.White;

    /// <summary>How large one cell of the surface's pattern is, in world units.</summary>
    public float PatternScale { get; set; } = 6f;

    /// <summary>Sets a named vector property.</summary>
    public void SetVector(string name, Vector4 value) => (vectors ??= new(StringComparer.Ordinal))[name] = value;

    /// <summary>A named vector property, or zero when never set.</summary>
    public Vector4 GetVector(string name) => vectors is not null && vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    /// <summary>True when the named vector property was set.</summary>
    public bool HasVector(string name) => vectors is not null && vectors.ContainsKey(name);

    /// <summary>A copy with the same values (a renderer's own instance of a shared look).</summary>
    public Material Clone()
    {
        var copy = new Material { Color = Color, Emission = Emission, Unlit = Unlit, Additive = Additive, Surface = Surface, Detail = Detail, PatternScale = PatternScale };
        if (vectors is not null)
        {
            copy.vectors = new(vectors, StringComparer.Ordinal);
        }

        return copy;
    }
}
