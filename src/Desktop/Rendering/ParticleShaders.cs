namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Particles: camera-facing triangles written on the processor, each corner with its place on the
/// spot (the disc's edge at distance 1 from its centre) and the particle's colour. A soft round spot,
/// added onto the scene.
/// </summary>
internal static class ParticleShaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexSpot;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 spot;
        flat out vec4 tint;
        void main()
        {
            spot = vertexSpot;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 spot;
        flat in vec4 tint;
        out vec4 finalColor;
        void main()
        {
            float fade = 1.0 - smoothstep(0.35, 1.0, length(spot));
            finalColor = vec4(tint.rgb, tint.a * fade);
        }
        """;

    /// <summary>
    /// Sparks: particles smaller than a pixel, one point each, their opacity already scaled by how
    /// much of the pixel the soft spot would cover.
    /// </summary>
    public const string SparkVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        flat out vec4 tint;
        void main()
        {
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string SparkFragment = """
        #version 330
        flat in vec4 tint;
        out vec4 finalColor;
        void main()
        {
            finalColor = tint;
        }
        """;
}
