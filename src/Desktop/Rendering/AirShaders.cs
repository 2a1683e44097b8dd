namespace Ostrel.Desktop.Rendering;

/// <summary>
/// What every lit program shares about the air (see <see cref="Atmosphere"/>): the sky seen along a
/// line of sight, the haze that fades the far land into it, and the shoulder that keeps bright
/// colours from clipping to white. All in the library's space.
/// </summary>
internal static class AirShaders
{
    /// <summary>
    /// The sky along a direction. The camera looks down on the arena, so the top of the picture looks
    /// some 20° below the level line: the sky's horizon is laid there, where the haze over the far land
    /// meets it, and the gradient to the zenith, the glow and the storm's cloud show in that band.
    /// </summary>
    public const string Functions = """
        uniform vec3 eyePosition;
        uniform vec3 skyZenith;
        uniform vec3 skyHorizon;
        uniform vec4 skyGlow;
        uniform vec3 glowDirection;
        uniform vec4 haze;

        float airHash(vec2 p)
        {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float airNoise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(airHash(i), airHash(i + vec2(1.0, 0.0)), f.x), mix(airHash(i + vec2(0.0, 1.0)), airHash(i + vec2(1.0, 1.0)), f.x), f.y);
        }

        vec3 skyColor(vec3 dir)
        {
            float t = clamp((dir.y + 0.46) / 0.36, 0.0, 1.0);
            vec3 c = mix(skyHorizon, skyZenith, t * t * (3.0 - 2.0 * t));
            if (skyGlow.w > 0.0)
            {
                float g = max(dot(dir, glowDirection), 0.0);
                c += skyGlow.rgb * (pow(g, 1.0 / skyGlow.w) * 0.45 + smoothstep(0.9985, 0.9993, g) * 0.8);
            }
            if (haze.z > 0.0)
            {
                vec2 at = vec2(atan(dir.x, -dir.z) * 4.0 + haze.w * 0.05, dir.y * 14.0);
                float cloud = airNoise(at) * 0.6 + airNoise(at * 2.7 + 3.0) * 0.4;
                c = mix(c, c * 0.45 + skyHorizon * 0.12, haze.z * smoothstep(0.35, 0.75, cloud));
            }
            return c;
        }

        float hazeAmount(vec3 p)
        {
            vec2 past = max(abs(p.xz) - haze.x, 0.0);
            float edge = clamp(length(past) / max(haze.y, 0.001), 0.0, 1.0);
            float far = 1.0 - exp(-max(length(p - eyePosition) - 90.0, 0.0) * 0.012);
            return max(edge * edge * (3.0 - 2.0 * edge), far);
        }

        vec3 shoulder(vec3 c)
        {
            float peak = max(c.r, max(c.g, c.b));
            if (peak <= 0.8)
            {
                return c;
            }
            return c * ((0.8 + 0.2 * (1.0 - exp((0.8 - peak) * 5.0))) / peak);
        }

        vec3 withAir(vec3 c, vec3 p)
        {
            return mix(shoulder(c), skyColor(normalize(p - eyePosition)), hazeAmount(p));
        }

        """;
}
