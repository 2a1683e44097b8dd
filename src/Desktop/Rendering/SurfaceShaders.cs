namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The program of the patterned surfaces (floors, land, water, the court's mirror), one at a time:
/// the pattern worked out per pixel from the world position (tone, veins, cracks, waves), the blob
/// shadows of the sun's casters, the point lights of what glows, then the air. Pattern codes follow
/// <see cref="SurfacePattern"/>.
/// </summary>
internal static class SurfaceShaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform vec4 detail;
        uniform vec2 surface;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out float fragWave;

        float waveHeight(vec2 p, float t)
        {
            return sin(dot(p, vec2(0.31, 0.17)) + t * 1.3) * 0.16
                + sin(dot(p, vec2(-0.13, 0.41)) + t * 1.9) * 0.1
                + sin(dot(p, vec2(0.57, -0.29)) + t * 2.7) * 0.05;
        }

        void main()
        {
            vec3 p = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragNormal = normalize(mat3(matModel) * vertexNormal);
            fragWave = 0.0;
            if (surface.x == 4.0)
            {
                float t = surface.y;
                float h = waveHeight(p.xz, t);
                float e = 0.5;
                float hx = waveHeight(p.xz + vec2(e, 0.0), t);
                float hz = waveHeight(p.xz + vec2(0.0, e), t);
                // The troughs stay at the sheet's own height, so a sea over a floor never shows the floor through it.
                p.y += h + 0.31;
                fragNormal = normalize(vec3(h - hx, e, h - hz));
                fragWave = h;
            }
            fragPosition = p;
            gl_Position = matProjection * matView * vec4(p, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in float fragWave;
        uniform vec4 baseColor;
        uniform vec4 emission;
        uniform vec4 detail;
        uniform vec2 surface;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec4 casters[16];
        uniform int casterCount;
        uniform vec4 lights[8];
        uniform vec4 lightColors[8];
        uniform int lightCount;
        uniform float mirror;
        out vec4 finalColor;

        """ + ShaderSources.FocusFunction + AirShaders.Functions + """
        float fbm(vec2 p)
        {
            return airNoise(p) * 0.55 + airNoise(p * 2.3 + 7.1) * 0.3 + airNoise(p * 5.1 + 3.7) * 0.15;
        }

        // The distance to the nearest edge between cells of a jittered grid: small along the cracks.
        float crackDistance(vec2 p)
        {
            vec2 cell = floor(p);
            float first = 8.0;
            float second = 8.0;
            for (int y = -1; y <= 1; y++)
            {
                for (int x = -1; x <= 1; x++)
                {
                    vec2 c = cell + vec2(x, y);
                    vec2 at = c + vec2(airHash(c), airHash(c + 17.0)) * 0.8 + 0.1;
                    float d = length(at - p);
                    if (d < first) { second = first; first = d; } else if (d < second) { second = d; }
                }
            }
            return second - first;
        }

        void main()
        {
            float pattern = surface.x;
            float time = surface.y;
            vec2 q = fragPosition.xz / max(detail.w, 0.01);
            vec3 n = normalize(fragNormal);
            vec3 toEye = normalize(eyePosition - fragPosition);
            vec3 albedo = baseColor.rgb;
            vec3 glow = emission.rgb;
            float sheen = 0.08;
            float alpha = baseColor.a;

            float tone = fbm(q * 0.6);
            albedo *= 0.82 + 0.36 * tone;
            if (pattern == 2.0 || pattern == 5.0)
            {
                float vein = abs(sin((q.x * 0.7 + q.y * 0.4) * 2.0 + fbm(q * 0.8) * 6.0));
                albedo = mix(albedo, detail.rgb, pow(1.0 - vein, 10.0) * 0.7);
                sheen = 0.5;
            }
            else if (pattern == 3.0)
            {
                float crack = crackDistance(q);
                float line = 1.0 - smoothstep(0.02, 0.09, crack);
                float pulse = 0.75 + 0.25 * sin(time * 1.7 + tone * 6.0);
                glow += detail.rgb * line * pulse * (0.6 + 0.4 * tone);
                albedo *= 1.0 - 0.5 * (1.0 - smoothstep(0.0, 0.25, crack));
            }
            else if (pattern == 4.0)
            {
                float crest = smoothstep(0.12, 0.26, fragWave + (fbm(q * 1.5 + time * 0.3) - 0.5) * 0.12);
                vec2 toEdge = abs(fragPosition.xz) - haze.x;
                float edge = max(toEdge.x, toEdge.y);
                float foam = 1.0 - smoothstep(0.3, 2.2, abs(edge - 0.6 - fbm(q * 3.0 + time * 0.5) * 0.9));
                float fresnel = pow(1.0 - max(dot(n, toEye), 0.0), 4.0);
                albedo = mix(albedo * (0.7 + 0.6 * smoothstep(-0.25, 0.25, fragWave)), skyColor(reflect(-toEye, n)), fresnel * 0.6);
                glow += detail.rgb * (crest * 0.35 + foam * 0.45);
                alpha = min(1.0, alpha + crest * 0.25 + foam * 0.5 + fresnel * 0.2);
                sheen = 0.9;
            }

            // The sun's shadow: each caster's blob where its centre falls along the light.
            float shade = 0.0;
            for (int i = 0; i < casterCount; i++)
            {
                vec4 c = casters[i];
                float height = c.y - fragPosition.y;
                vec3 under = c.xyz + lightDirection * (height / max(-lightDirection.y, 0.2));
                float d = length(fragPosition.xz - under.xz);
                float blob = 1.0 - smoothstep(c.w * 0.35, c.w * 1.15, d);
                shade = max(shade, blob * clamp(1.2 - height / (c.w * 8.0 + 6.0), 0.3, 1.0));
            }

            float diffuse = max(dot(n, -lightDirection), 0.0) * (1.0 - 0.8 * shade);
            vec3 ambient = ambientColor * (0.8 + 0.2 * n.y) * (1.0 - 0.4 * shade);
            vec3 lit = albedo * (ambient + lightColor * diffuse);
            float highlight = pow(max(dot(n, normalize(toEye - lightDirection)), 0.0), 48.0) * sheen * (1.0 - shade);
            lit += lightColor * highlight;

            // What glows nearby lights the ground under it.
            for (int i = 0; i < lightCount; i++)
            {
                vec3 to = lights[i].xyz - fragPosition;
                float fall = max(1.0 - length(to) / lights[i].w, 0.0);
                lit += lightColors[i].rgb * (max(albedo, vec3(0.18)) * 1.4 + sheen * 0.3) * fall * fall * max(dot(n, normalize(to)), 0.2);
            }

            vec3 color = withAir(mix(lit, baseColor.rgb, emission.a) + glow, fragPosition);
            if (mirror > 0.0)
            {
                float fresnel = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
                alpha = clamp(1.0 - mirror + fresnel * 0.4 + hazeAmount(fragPosition), 0.0, 1.0);
            }
            finalColor = vec4(color, alpha >= 0.999 ? focusBlur(gl_FragCoord.z) : alpha);
        }
        """;
}
