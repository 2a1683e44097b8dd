namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Particles: camera-facing spots (one triangle each) drawn instanced; each instance matrix carries the particle's colour
/// in its spare row (red, green, blue, alpha). A soft round spot, added onto the scene.
/// </summary>
internal static class ParticleShaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec2 spot;
        out vec4 tint;
        void main()
        {
            mat4 placement = instanceTransform;
            tint = vec4(placement[0][3], placement[1][3], placement[2][3], placement[3][3]);
            placement[0][3] = 0.0;
            placement[1][3] = 0.0;
            placement[2][3] = 0.0;
            placement[3][3] = 1.0;
            spot = vertexTexCoord * 2.0 - 1.0;
            gl_Position = mvp * placement * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 spot;
        in vec4 tint;
        out vec4 finalColor;
        void main()
        {
            float fade = 1.0 - smoothstep(0.35, 1.0, length(spot));
            finalColor = vec4(tint.rgb, tint.a * fade);
        }
        """;
}
