namespace Ostrel.Desktop.Rendering;

/// <summary>
/// What lights and shades the floors in one frame: the things that cast a blob of shadow from the sun
/// (the craft, enemies, bosses, tall parts) and the glowing things that light the floor near them
/// (shots, cores, blasts). Collected while the meshes are gathered, then boiled down to the few the
/// surface program takes: the largest casters nearest the middle of the view, and the lights pooled
/// by the patch of floor they stand over, so a crowd of shots lights as one instead of flickering.
/// </summary>
internal sealed class SceneLights
{
    /// <summary>Casters the surface program takes.</summary>
    public const int MaxCasters = 16;

    /// <summary>Point lights the surface program takes.</summary>
    public const int MaxLights = 8;

    // Larger things (walls, floors, trims along the arena) cast no blob: their shadow is not round.
    private const float LargestCaster = 5f;
    private const float SmallestCaster = 0.2f;
    private const float Patch = 7f;
    private const int Cells = 64;

    // Room for a battle at its fullest; past it more casters and glows are left out (the few chosen
    // from thousands hardly change), so collecting never allocates.
    private const int Room = 4096;

    private readonly Vector4[] casters = new Vector4[Room];
    private readonly Vector4[] glows = new Vector4[Room];
    private readonly Vector3[] glowColors = new Vector3[Room];
    private readonly Vector4[] cellPlaces = new Vector4[Cells];
    private readonly Vector3[] cellColors = new Vector3[Cells];
    private readonly long[] cellKeys = new long[Cells];

    public int CasterCount { get; private set; }

    public int GlowCount { get; private set; }

    /// <summary>The chosen casters: centre and radius, in the library's space.</summary>
    public Vector4[] Casters { get; } = new Vector4[MaxCasters];

    /// <summary>The chosen lights: place and reach, in the library's space.</summary>
    public Vector4[] Lights { get; } = new Vector4[MaxLights];

    /// <summary>The chosen lights' colours (strength folded in), alpha unused.</summary>
    public Vector4[] LightColors { get; } = new Vector4[MaxLights];

    public int ChosenCasters { get; private set; }

    public int ChosenLights { get; private set; }

    public void Clear()
    {
        CasterCount = 0;
        GlowCount = 0;
    }

    /// <summary>Notes a solid mesh at a world centre with a radius; only blob-sized ones are kept.</summary>
    public void AddCaster(Vector3 centre, float radius)
    {
        if (radius < SmallestCaster || radius > LargestCaster || centre.Y < radius * 0.3f || CasterCount == Room)
        {
            return;
        }

        casters[CasterCount++] = new Vector4(Handedness.ToRender(centre), radius);
    }

    /// <summary>Notes a glowing mesh at a world centre, with its glow's colour and its radius.</summary>
    public void AddGlow(Vector3 centre, Color glow, float radius)
    {
        var strength = Math.Max(glow.R, Math.Max(glow.G, glow.B));
        if (strength < 0.3f || radius > LargestCaster || GlowCount == Room)
        {
            return;
        }

        glows[GlowCount] = new Vector4(Handedness.ToRender(centre), radius);
        glowColors[GlowCount] = new Vector3(glow.R, glow.G, glow.B) * Math.Min(1f, radius * 2f);
        GlowCount++;
    }

    /// <summary>Takes in what <paramref name="other"/> collected.</summary>
    public void Absorb(SceneLights other)
    {
        var castersTaken = Math.Min(other.CasterCount, Room - CasterCount);
        Array.Copy(other.casters, 0, casters, CasterCount, castersTaken);
        CasterCount += castersTaken;
        var glowsTaken = Math.Min(other.GlowCount, Room - GlowCount);
        Array.Copy(other.glows, 0, glows, GlowCount, glowsTaken);
        Array.Copy(other.glowColors, 0, glowColors, GlowCount, glowsTaken);
        GlowCount += glowsTaken;
    }

    /// <summary>Chooses the casters and lights for a view centred on <paramref name="focus"/> (library space).</summary>
    public void Choose(Vector3 focus)
    {
        ChooseCasters(focus);
        ChooseLights();
    }

    private void ChooseCasters(Vector3 focus)
    {
        // The best few by size over distance, kept in order by insertion (a handful, no sorting of all).
        Span<float> scores = stackalloc float[MaxCasters];
        ChosenCasters = 0;
        for (var i = 0; i < CasterCount; i++)
        {
            var c = casters[i];
            var score = c.W / (1f + (Vector2.Distance(new Vector2(c.X, c.Z), new Vector2(focus.X, focus.Z)) * 0.08f));
            if (ChosenCasters == MaxCasters && score <= scores[MaxCasters - 1])
            {
                continue;
            }

            var at = Math.Min(ChosenCasters, MaxCasters - 1);
            while (at > 0 && scores[at - 1] < score)
            {
                scores[at] = scores[at - 1];
                Casters[at] = Casters[at - 1];
                at--;
            }

            scores[at] = score;
            Casters[at] = c;
            ChosenCasters = Math.Min(ChosenCasters + 1, MaxCasters);
        }
    }

    private void ChooseLights()
    {
        Array.Fill(cellKeys, long.MinValue);
        for (var i = 0; i < GlowCount; i++)
        {
            var g = glows[i];
            long key = ((long)MathF.Floor(g.X / Patch) << 32) ^ (uint)(int)MathF.Floor(g.Z / Patch);
            var slot = (int)(unchecked((ulong)key * 0x9E3779B97F4A7C15UL) >> 58);
            for (var probe = 0; probe < Cells; probe++, slot = (slot + 1) & (Cells - 1))
            {
                if (cellKeys[slot] == long.MinValue)
                {
                    cellKeys[slot] = key;
                    cellPlaces[slot] = Vector4.Zero;
                    cellColors[slot] = Vector3.Zero;
                }
                else if (cellKeys[slot] != key)
                {
                    continue;
                }

                var weight = glowColors[i].X + glowColors[i].Y + glowColors[i].Z;
                cellPlaces[slot] += new Vector4(g.X * weight, g.Y * weight, g.Z * weight, weight);
                cellColors[slot] += glowColors[i];
                break;
            }
        }

        ChosenLights = 0;
        Span<float> strengths = stackalloc float[MaxLights];
        for (var slot = 0; slot < Cells; slot++)
        {
            if (cellKeys[slot] == long.MinValue || cellPlaces[slot].W <= 0f)
            {
                continue;
            }

            var color = cellColors[slot];
            var strength = color.X + color.Y + color.Z;
            if (ChosenLights == MaxLights && strength <= strengths[MaxLights - 1])
            {
                continue;
            }

            var place = cellPlaces[slot];
            var at = Math.Min(ChosenLights, MaxLights - 1);
            while (at > 0 && strengths[at - 1] < strength)
            {
                strengths[at] = strengths[at - 1];
                Lights[at] = Lights[at - 1];
                LightColors[at] = LightColors[at - 1];
                at--;
            }

            // A pool of many glows reaches farther, but no brighter than a few together.
            strengths[at] = strength;
            Lights[at] = new Vector4(place.X / place.W, place.Y / place.W, place.Z / place.W, 5f + MathF.Min(strength, 6f));
            var peak = MathF.Max(color.X, MathF.Max(color.Y, color.Z));
            LightColors[at] = new Vector4(color / MathF.Max(peak, 1e-3f) * MathF.Min(peak, 1.6f), 0f);
            ChosenLights = Math.Min(ChosenLights + 1, MaxLights);
        }
    }
}
