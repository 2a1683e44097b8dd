namespace Ostrel.Desktop.Rendering;

/// <summary>
/// What every lit program shares about the air (see <see cref="Atmosphere"/>): the sky seen along a
/// line of sight, the haze that fades the far land into it, and the shoulder that keeps bright
/// colours from clipping to white. All in the library's space.
/// </summary>
internal static class AirShaders
{
    /// <summary>A value noise over the plane, from an integer hash of its lattice.</summary>
    public const string Noise = """
        // An integer hash of a lattice point: cheaper than the sine trick on a software renderer.
        float airHash(vec2 p)
        {
            uvec2 q = uvec2(ivec2(p) + 32768);
            uint h = q.x * 1597334677u ^ q.y * 3812015801u;
            h = (h ^ (h >> 15)) * 2246822519u;
            return float(h >> 8) * (1.0 / 16777216.0);
        }

        float airNoise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(airHash(i), airHash(i + vec2(1.0, 0.0)), f.x), mix(airHash(i + vec2(0.0, 1.0)), airHash(i + vec2(1.0, 1.0)), f.x), f.y);
        }

        """;

    /// <summary>The shoulder: past 0.8 a colour bends toward 1 keeping its hue, so bright trims do not clip to white.</summary>
    public const string Shoulder = """
        vec3 shoulder(vec3 c)
        {
            // Peak 0.8 + o maps to 0.8 + 0.2 o / (o + 0.2): one division and no branch, which the
            // software renderer would run both sides of where its pixels disagree.
            float peak = max(c.r, max(c.g, c.b));
            float over = max(peak - 0.8, 0.0);
            return c * ((over + 0.16) / ((over + 0.2) * max(peak, 0.8)));
        }

        """;

    /// <summary>
    /// The sky along a direction. The camera looks down on the arena, so the top of the picture looks
    /// some 20° below the level line: the sky's horizon is laid there, where the haze over the far land
    /// meets it, and the gradient to the zenith, the glow and the storm's cloud show in that band.
    /// </summary>
    public const string Functions = Noise + Shoulder + """
        uniform vec3 eyePosition;
        uniform vec3 skyZenith;
        uniform vec3 skyHorizon;
        uniform vec4 skyGlow;
        uniform vec3 glowDirection;
        uniform vec4 haze;

        vec3 skyColor(vec3 dir)
        {
            float t = clamp((dir.y + 0.46) / 0.36, 0.0, 1.0);
            vec3 c = mix(skyHorizon, skyZenith, t * t * (3.0 - 2.0 * t));
            float g = max(dot(dir, glowDirection), 0.0);
            c += skyGlow.rgb * (pow(g, 1.0 / max(skyGlow.w, 0.01)) * 0.45 + smoothstep(0.9985, 0.9993, g) * 0.8);
            vec2 at = vec2(dir.x / (0.35 - dir.y) * 5.0 + haze.w * 0.08, dir.y * 14.0);
            float cloud = airNoise(at) * 0.6 + airNoise(at * 2.7 + 3.0) * 0.4;
            return mix(c, c * 0.45 + skyHorizon * 0.12, haze.z * smoothstep(0.35, 0.75, cloud));
        }

        float hazeAmount(vec3 p)
        {
            vec2 past = max(abs(p.xz) - haze.x, 0.0);
            float edge = clamp(length(past) / max(haze.y, 0.001), 0.0, 1.0);
            float beyond = max(length(p - eyePosition) - 90.0, 0.0);
            float far = beyond > 0.0 ? 1.0 - exp(-beyond * 0.012) : 0.0;
            return max(edge * edge * (3.0 - 2.0 * edge), far);
        }

        // The sky's gradient alone: what the haze over a mesh fades to (the glow and the cloud are
        // for the land and the sky, which fill the top of the picture).
        vec3 skyGradient(vec3 dir)
        {
            float t = clamp((dir.y + 0.46) / 0.36, 0.0, 1.0);
            return mix(skyHorizon, skyZenith, t * t * (3.0 - 2.0 * t));
        }

        // The air over a point of a mesh: the sky behind it and how much of it shows. Worked out per
        // vertex: the software renderer runs both sides of a branch, so per pixel it would cost every
        // pixel, and per vertex only what it takes (the renderer pays per vertex, so it stays small).
        vec4 airOver(vec3 p)
        {
            return vec4(skyGradient(normalize(p - eyePosition)), hazeAmount(p));
        }

        vec3 withAir(vec3 c, vec4 air)
        {
            return mix(shoulder(c), air.rgb, air.a);
        }

        """;
}
