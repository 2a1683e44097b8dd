/*
 * Draws instanced spheres by ray casting inside a square. The vertex program takes centre, radius
 * and material from the instance matrix and sizes the square; the fragment program intersects the
 * eye's ray with the sphere, then lights the hit point. Both need the same eye and mvp, and since
 * mvp is applied to points already placed, it must hold no instance transform.
 */
namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Spheres drawn as one square each, turned toward the eye and just covering the sphere's outline;
/// every pixel finds where its line of sight meets the sphere, and is lit and placed in depth there.
/// Two triangles instead of a mesh's dozens (the software renderer pays per triangle), and rounder.
/// The instance matrix is packed as for the other instanced meshes (see <see cref="InstancePacking"/>).
/// </summary>
internal static class SphereShaders
{
    /// <summary>
    /// The first column's length is the diameter, so the scale must be uniform. The fourth row
    /// keeps its material because the matrix never multiplies a point here. Near the vertical, side
    /// is built from the x axis, as a cross product with y would shrink towards zero. Reach is
    /// where the tangent cone cuts the centre's plane: radius 1 seen from distance 2 gives 1.155,
    /// or 1.178 with the 2 % margin. The 1e-6 floor keeps the root real when the eye is within the
    /// radius.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 eye;
        out vec3 surfacePoint;
        flat out vec4 sphere;
        flat out vec3 fragColor;
        flat out vec3 fragEmission;
        flat out float fragUnlit;
        flat out float fragAlpha;
        out vec4 fragAir;

        """ + ShaderSources.InstanceFunctions + AirShaders.Functions + """
        void main()
        {
            mat4 placement = instanceTransform;
            vec4 material = materialOf(placement);
            vec3 centre = placement[3].xyz;
            float radius = 0.5 * length(placement[0].xyz);
            vec3 toEye = eye - centre;
            float distance = length(toEye);
            vec3 facing = toEye / distance;
            vec3 side = normalize(cross(abs(facing.y) < 0.99 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0), facing));
            vec3 up = cross(facing, side);
            // The outline seen from the eye, on the plane through the centre: a little wider than the radius.
            float reach = 1.02 * radius * distance / sqrt(max(distance * distance - radius * radius, 1e-6));
            surfacePoint = centre + (side * vertexPosition.x + up * vertexPosition.y) * reach;
            sphere = vec4(centre, radius);
            fragColor = materialColor(material);
            fragEmission = materialEmission(material);
            fragUnlit = material.w < 0.0 ? 1.0 : 0.0;
            fragAlpha = materialAlpha(material);
            fragAir = airOver(centre);
            gl_Position = mvp * vec4(surfacePoint, 1.0);
        }
        """;

    /// <summary>
    /// Solves the ray against the sphere and takes the nearer root: from 5 away with radius 1,
    /// straight at the centre, b is -5 and h is 1, so the hit is at 4. A negative h means the ray
    /// misses. Depth is computed from the hit because gl_FragCoord.z would be the flat square's,
    /// wrong both for the depth test and for the blur. Only alpha code 255 counts as opaque and
    /// stores the blur; 254 gives 0.996 and stays alpha.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 surfacePoint;
        flat in vec4 sphere;
        flat in vec3 fragColor;
        flat in vec3 fragEmission;
        flat in float fragUnlit;
        flat in float fragAlpha;
        in vec4 fragAir;
        uniform mat4 mvp;
        uniform vec3 eye;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;

        uniform vec3 skyHorizon;

        """ + ShaderSources.FocusFunction + AirShaders.Shoulder + """
        void main()
        {
            vec3 ray = normalize(surfacePoint - eye);
            vec3 fromCentre = eye - sphere.xyz;
            float b = dot(fromCentre, ray);
            float h = b * b - (dot(fromCentre, fromCentre) - sphere.w * sphere.w);
            if (h < 0.0)
            {
                discard;
            }
            vec3 hit = eye + ray * (-b - sqrt(h));
            vec3 n = (hit - sphere.xyz) / sphere.w;
            float diffuse = max(dot(n, -lightDirection), 0.0);
            vec3 ambient = ambientColor * (0.8 + 0.2 * n.y);
            float rim = pow(1.0 - max(dot(n, -ray), 0.0), 3.0) * 0.45;
            float highlight = pow(max(dot(n, normalize(-ray - lightDirection)), 0.0), 32.0) * 0.3;
            vec3 lit = fragColor * (ambient + lightColor * diffuse) + lightColor * highlight + (skyHorizon + ambientColor * 0.5) * rim;
            vec4 clip = mvp * vec4(hit, 1.0);
            float depth = clip.z / clip.w * 0.5 + 0.5;
            gl_FragDepth = depth;
            finalColor = vec4(mix(shoulder(mix(lit, fragColor, fragUnlit) + fragEmission), fragAir.rgb, fragAir.a), fragAlpha >= 0.999 ? focusBlur(depth) : fragAlpha);
        }
        """;
}
