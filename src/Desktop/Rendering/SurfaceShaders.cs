namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The program of the patterned surfaces (floors, land, water, the court's mirror), one at a time,
/// drawn on a grid (see <see cref="PrimitiveMeshes.Grid"/>). The software renderer pays per pixel for
/// a floor that fills the screen, so what changes slowly over it is worked out per vertex: the tone,
/// the blob shadows of the sun's casters, the point lights of what glows, the waves. Per pixel only
/// the fine pattern (veins, cracks, crests), the sun and the air. Pattern codes follow
/// <see cref="SurfacePattern"/>.
/// </summary>
internal static class SurfaceShaders
{
    /// <summary>The vertex stage for one pattern (only water raises waves).</summary>
    public static string VertexFor(SurfacePattern pattern) => Define(pattern) + Vertex;

    private const string Vertex = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform vec4 detail;
        uniform vec2 surface;
        uniform vec3 lightDirection;
        uniform vec4 casters[16];
        uniform int casterCount;
        uniform vec4 lights[8];
        uniform vec4 lightColors[8];
        uniform int lightCount;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out float fragWave;
        out float fragShade;
        out float fragTone;
        out vec3 fragLight;
        out vec4 fragAir;
        out vec3 fragSkyBelow;

        """ + AirShaders.Functions + """
        float waveHeight(vec2 p, float t)
        {
            return sin(dot(p, vec2(0.31, 0.17)) + t * 1.3) * 0.16
                + sin(dot(p, vec2(-0.13, 0.41)) + t * 1.9) * 0.1
                + sin(dot(p, vec2(0.57, -0.29)) + t * 2.7) * 0.05;
        }

        void main()
        {
            vec3 p = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize(mat3(matModel) * vertexNormal);
            fragWave = 0.0;
        #if PATTERN == 4
            {
                float t = surface.y;
                float h = waveHeight(p.xz, t);
                float e = 0.5;
                float hx = waveHeight(p.xz + vec2(e, 0.0), t);
                float hz = waveHeight(p.xz + vec2(0.0, e), t);
                // The troughs stay at the sheet's own height, so a sea over a floor never shows the floor through it.
                p.y += h + 0.31;
                n = normalize(vec3(h - hx, e, h - hz));
                fragWave = h;
            }
        #endif

            vec2 q = p.xz / max(detail.w, 0.01);
            fragTone = airNoise(q * 0.6) * 0.65 + airNoise(q * 1.7 + 7.0) * 0.35;

            // The sun's shadow: each caster's blob where its centre falls along the light.
            float shade = 0.0;
            for (int i = 0; i < casterCount; i++)
            {
                vec4 c = casters[i];
                float height = c.y - p.y;
                vec3 under = c.xyz + lightDirection * (height / max(-lightDirection.y, 0.2));
                float d = length(p.xz - under.xz);
                float blob = 1.0 - smoothstep(c.w * 0.35, c.w * 1.15, d);
                shade = max(shade, blob * clamp(1.2 - height / (c.w * 8.0 + 6.0), 0.3, 1.0));
            }
            fragShade = shade;

            // What glows nearby lights the ground under it.
            vec3 light = vec3(0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 to = lights[i].xyz - p;
                float fall = max(1.0 - length(to) / lights[i].w, 0.0);
                light += lightColors[i].rgb * fall * fall * max(dot(n, normalize(to)), 0.2);
            }
            fragLight = light;

            fragPosition = p;
            fragNormal = n;
            vec3 toEye = normalize(eyePosition - p);
            fragAir = vec4(skyColor(-toEye), hazeAmount(p));
        #if PATTERN == 4
            fragSkyBelow = skyGradient(reflect(-toEye, n));
        #else
            fragSkyBelow = vec3(0.0);
        #endif
            gl_Position = matProjection * matView * vec4(p, 1.0);
        }
        """;

    /// <summary>The fragment stage for one pattern: the source after a line defining <c>PATTERN</c>.</summary>
    public static string FragmentFor(SurfacePattern pattern) => Define(pattern) + Fragment;

    private static string Define(SurfacePattern pattern) =>
        "#version 330\n#define PATTERN " + ((int)pattern).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n";

    private const string Fragment = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in float fragWave;
        in float fragShade;
        in float fragTone;
        in vec3 fragLight;
        in vec4 fragAir;
        in vec3 fragSkyBelow;
        uniform vec4 baseColor;
        uniform vec4 emission;
        uniform vec4 detail;
        uniform vec2 surface;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float mirror;
        uniform vec3 eyePosition;
        uniform vec4 haze;
        out vec4 finalColor;

        """ + ShaderSources.FocusFunction + AirShaders.Noise + AirShaders.Shoulder + """
        void main()
        {
            float pattern = surface.x;
            float time = surface.y;
            vec3 toEye = normalize(eyePosition - fragPosition);
            float alpha = baseColor.a;
            float air = fragAir.a;

            vec2 q = fragPosition.xz / max(detail.w, 0.01);
            vec3 n = normalize(fragNormal);
            float tone = fragTone;
            vec3 albedo = baseColor.rgb * (0.8 + 0.4 * tone);
            vec3 glow = emission.rgb;
            float sheen = 0.08;
        #if PATTERN == 2 || PATTERN == 5
            {
                // Veins run one way through the stone, bent by a slow noise.
                float vein = abs(sin((q.x * 0.7 + q.y * 0.4) * 1.6 + airNoise(q * 0.45) * 4.0));
                float v = 1.0 - vein;
                v *= v; v *= v;
                albedo = mix(albedo, detail.rgb, v * 0.55);
                sheen = 0.5;
            }
        #elif PATTERN == 3
            {
                // The ridges of the noise, where it crosses its middle value, wander like cracks;
                // they glow only where the slow tone opens them, so the ground smoulders in patches.
                float crack = abs(airNoise(q * 1.6) - 0.5);
                float line = 1.0 - smoothstep(0.015, 0.05, crack);
                float open = smoothstep(0.5, 0.75, tone);
                float pulse = 0.7 + 0.3 * sin(time * 1.3 + tone * 6.0);
                glow += detail.rgb * line * open * pulse * 0.55;
                albedo *= 1.0 - 0.35 * (1.0 - smoothstep(0.0, 0.12, crack)) - 0.25 * open;
            }
        #elif PATTERN == 4
            {
                float crest = smoothstep(0.12, 0.26, fragWave + (tone - 0.5) * 0.12);
                vec2 toEdge = abs(fragPosition.xz) - haze.x;
                float edge = max(toEdge.x, toEdge.y);
                float foam = 1.0 - smoothstep(0.3, 2.2, abs(edge - 0.6 - tone * 0.9));
                float f = 1.0 - max(dot(n, toEye), 0.0);
                float fresnel = f * f * f * f;
                albedo = mix(albedo * (0.7 + 0.6 * smoothstep(-0.25, 0.25, fragWave)), fragSkyBelow, fresnel * 0.6);
                glow += detail.rgb * (crest * 0.35 + foam * 0.45);
                alpha = min(1.0, alpha + crest * 0.25 + foam * 0.5 + fresnel * 0.2);
                sheen = 0.9;
            }
        #endif

            float shade = fragShade;
            float diffuse = max(dot(n, -lightDirection), 0.0) * (1.0 - 0.8 * shade);
            vec3 ambient = ambientColor * (0.8 + 0.2 * n.y) * (1.0 - 0.4 * shade);
            float h = max(dot(n, normalize(toEye - lightDirection)), 0.0);
            h *= h; h *= h; h *= h; h *= h; h *= h;
            vec3 lit = albedo * (ambient + lightColor * diffuse) + lightColor * (h * sheen * (1.0 - shade));
            lit += fragLight * (max(albedo, vec3(0.18)) * 1.4 + sheen * 0.3);

            vec3 color = mix(shoulder(mix(lit, baseColor.rgb, emission.a) + glow), fragAir.rgb, air);
        #if PATTERN == 5
            float f = 1.0 - max(dot(n, toEye), 0.0);
            alpha = mirror > 0.0 ? clamp(1.0 - mirror + f * f * f * 0.4 + air, 0.0, 1.0) : alpha;
        #endif
            finalColor = vec4(color, alpha >= 0.999 ? focusBlur(gl_FragCoord.z) : alpha);
        }
        """;
}
