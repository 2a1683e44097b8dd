namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The GLSL 330 programs of the renderer. Lighting happens in the library's space: one directional
/// light, a hemispheric ambient term, a highlight and a rim, the material's emission added on top,
/// then the air (see <see cref="AirShaders"/>).
/// </summary>
internal static class ShaderSources
{
    /// <summary>
    /// What the instanced programs share: reading the material an instance carries in its placement's
    /// fourth row (see <see cref="InstancePacking"/>: the base colour with the see-through alpha folded
    /// into blue, the emission as a packed code, unlit when negative), and turning a normal with the
    /// placement.
    /// </summary>
    public const string InstanceFunctions = """
        vec4 materialOf(mat4 placement)
        {
            return vec4(placement[0][3], placement[1][3], placement[2][3], placement[3][3]);
        }

        vec4 takeMaterial(inout mat4 placement)
        {
            vec4 material = materialOf(placement);
            placement[0][3] = 0.0;
            placement[1][3] = 0.0;
            placement[2][3] = 0.0;
            placement[3][3] = 1.0;
            return material;
        }

        vec3 materialColor(vec4 material)
        {
            float alphaCode = floor(material.b / 8.0);
            return vec3(material.rg, material.b - alphaCode * 8.0);
        }

        float materialAlpha(vec4 material)
        {
            return floor(material.b / 8.0) / 255.0;
        }

        vec3 materialEmission(vec4 material)
        {
            uint code = uint(abs(material.w)) - 1u;
            return vec3(float((code >> 16) & 255u), float((code >> 8) & 255u), float(code & 255u)) * (4.0 / 255.0);
        }

        // A placement is rotation times scale, so its inverse transpose is itself over the squared scale.
        vec3 placedNormal(mat4 placement, vec3 normal)
        {
            mat3 linear = mat3(placement);
            vec3 squaredScale = vec3(dot(linear[0], linear[0]), dot(linear[1], linear[1]), dot(linear[2], linear[2]));
            return linear * (normal / squaredScale);
        }

        """;

    /// <summary>Instanced meshes: the placement and material come per instance (see <see cref="InstancePacking"/>).</summary>
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec3 fragColor;
        out vec3 fragEmission;
        out float fragUnlit;
        out float fragAlpha;
        out vec3 fragToEye;
        out vec4 fragAir;

        """ + InstanceFunctions + AirShaders.Functions + """
        void main()
        {
            mat4 placement = instanceTransform;
            vec4 material = takeMaterial(placement);
            fragNormal = placedNormal(placement, vertexNormal);
            fragColor = materialColor(material);
            fragEmission = materialEmission(material);
            fragUnlit = material.w < 0.0 ? 1.0 : 0.0;
            fragAlpha = materialAlpha(material);
            vec4 placed = placement * vec4(vertexPosition, 1.0);
            fragToEye = normalize(eyePosition - placed.xyz);
            fragAir = airOver(placed.xyz);
            gl_Position = mvp * placed;
        }
        """;

    /// <summary>
    /// The far forms, a few pixels across: lit once a vertex, one colour a triangle (their faces are
    /// flat anyway), so the rasteriser carries a single value instead of the lit program's five.
    /// </summary>
    public const string FarVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        flat out vec4 litColor;

        """ + InstanceFunctions + AirShaders.Functions + """
        void main()
        {
            mat4 placement = instanceTransform;
            vec4 material = takeMaterial(placement);
            vec3 n = normalize(placedNormal(placement, vertexNormal));
            vec3 color = materialColor(material);
            vec3 emission = materialEmission(material);
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec3 lit = color * (ambientColor * (0.8 + 0.2 * n.y) + lightColor * diffuse);
            vec4 placed = placement * vec4(vertexPosition, 1.0);
            litColor = vec4(withAir((material.w < 0.0 ? color : lit) + emission, airOver(placed.xyz)), materialAlpha(material));
            gl_Position = mvp * placed;
        }
        """;

    /// <summary>One mesh at a time: the material comes in uniforms.</summary>
    public const string SingleVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform mat4 matModel;
        uniform vec4 baseColor;
        uniform vec4 emission;
        out vec3 fragNormal;
        out vec3 fragColor;
        out vec3 fragEmission;
        out float fragUnlit;
        out float fragAlpha;
        out vec3 fragToEye;
        out vec4 fragAir;

        """ + AirShaders.Functions + """
        void main()
        {
            vec3 placed = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragToEye = normalize(eyePosition - placed);
            fragAir = airOver(placed);
            fragNormal = mat3(matNormal) * vertexNormal;
            fragColor = baseColor.rgb;
            fragAlpha = baseColor.a;
            fragEmission = emission.rgb;
            fragUnlit = emission.a;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// How much of the depth-of-field blur a pixel at window depth <c>depth</c> gets, in [0, 1]: its
    /// distance from the focus over 60 % of the focus distance. Opaque surfaces write it as their
    /// alpha, so the final picture reads it with the colour instead of reading the depth back (a
    /// full-screen read the software renderer pays dearly for); everything drawn over them without
    /// writing depth leaves the alpha alone, as it leaves the depth.
    /// </summary>
    public const string FocusFunction = """
        uniform vec2 clipPlanes;
        uniform float focus;
        float focusBlur(float depth)
        {
            float z = depth * 2.0 - 1.0;
            float n = clipPlanes.x;
            float f = clipPlanes.y;
            float here = 2.0 * n * f / (f + n - z * (f - n));
            return clamp(abs(here - focus) / max(focus * 0.6, 0.001), 0.0, 1.0);
        }

        """;

    /// <summary>The colour the far program worked out (opaque: the blur in alpha, see <see cref="FocusFunction"/>).</summary>
    public const string FarFragment = """
        #version 330
        flat in vec4 litColor;
        out vec4 finalColor;

        """ + FocusFunction + """
        void main()
        {
            finalColor = vec4(litColor.rgb, litColor.a >= 0.999 ? focusBlur(gl_FragCoord.z) : litColor.a);
        }
        """;

    /// <summary>
    /// The lit colour of both mesh programs (opaque: the blur in alpha, see <see cref="FocusFunction"/>):
    /// the sun, the sky's ambient, a highlight and a rim, the emission on top, the far air over it all.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragColor;
        in vec3 fragEmission;
        in float fragUnlit;
        in float fragAlpha;
        in vec3 fragToEye;
        in vec4 fragAir;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;

        uniform vec3 skyHorizon;

        """ + FocusFunction + AirShaders.Shoulder + """
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 toEye = fragToEye;
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec3 ambient = ambientColor * (0.8 + 0.2 * n.y);
            // A highlight of the sun and a rim of the sky's light along the edges, so forms read.
            float h = max(dot(n, normalize(toEye - lightDirection)), 0.0);
            h *= h; h *= h; h *= h; h *= h; h *= h;
            float highlight = h * 0.3;
            float edge = 1.0 - max(dot(n, toEye), 0.0);
            float rim = edge * edge * edge * 0.45;
            vec3 lit = fragColor * (ambient + lightColor * diffuse) + lightColor * highlight + (skyHorizon + ambientColor * 0.5) * rim;
            vec3 color = mix(shoulder(mix(lit, fragColor, fragUnlit) + fragEmission), fragAir.rgb, fragAir.a);
            finalColor = vec4(color, fragAlpha >= 0.999 ? focusBlur(gl_FragCoord.z) : fragAlpha);
        }
        """;
}
