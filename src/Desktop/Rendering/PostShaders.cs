namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The post-processing programs (fragment stages over the library's default vertex stage). The blurs
/// run at a quarter of the screen's size, where a full-screen pass costs little on a software renderer.
/// </summary>
internal static class PostShaders
{
    /// <summary>
    /// The soft picture in one pass at a quarter of the size (each change of render target costs the
    /// software renderer more than the pixels do): twelve reads on two rings around the pixel. A
    /// quarter pixel's centre is a corner between four scene texels, so a read at a whole offset is
    /// filtered (the four texels around that corner) and one at half offsets lands on a texel's centre,
    /// where a plain read gives the same for a quarter of the work. Colour holds the blur; alpha how much
    /// of it is bright, the glow's source.
    /// </summary>
    public const string Soften = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 sourceTexel;
        out vec4 finalColor;
        vec4 bright(vec3 c)
        {
            float peak = max(c.r, max(c.g, c.b));
            return vec4(c, smoothstep(0.7, 1.0, peak));
        }
        vec4 corner(vec2 at)
        {
            return bright(texture(texture0, at * sourceTexel).rgb);
        }
        vec4 centre(vec2 at)
        {
            // Past the edge the texture repeats, for the plain reads as for the filtered ones.
            vec2 size = vec2(textureSize(texture0, 0));
            return bright(texelFetch(texture0, ivec2(mod(at - 0.5, size)), 0).rgb);
        }
        void main()
        {
            vec2 here = floor(fragTexCoord / sourceTexel + 0.5);
            vec4 sum = corner(here) * 2.0;
            sum += corner(here + vec2(3.0, 1.0)) + corner(here + vec2(-3.0, -1.0)) + corner(here + vec2(-1.0, 3.0)) + corner(here + vec2(1.0, -3.0));
            sum += centre(here + vec2(4.5, -4.5)) + centre(here + vec2(-4.5, 4.5)) + centre(here + vec2(5.5, 5.5)) + centre(here + vec2(-5.5, -5.5));
            vec4 outer = corner(here + vec2(9.0, 3.0)) + corner(here + vec2(-9.0, -3.0)) + corner(here + vec2(-3.0, 9.0)) + corner(here + vec2(3.0, -9.0));
            finalColor = (sum + outer * 0.5) / 12.0;
        }
        """;

    /// <summary>
    /// The final picture: the sharp scene blended toward its blur by the amount its alpha carries
    /// (written by the opaque surfaces, see <see cref="ShaderSources.FocusFunction"/>), the glow (the
    /// hue of the bright surroundings) added, the corners darkened, and a tone curve over it all. The
    /// sharp picture is read texel by texel: the screen pixel is exactly one texel of it, and a filtered
    /// read costs the software renderer four.
    /// </summary>
    public const string Composite = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D blurred;
        uniform float depthOfField;
        uniform float glow;
        uniform float vignette;
        out vec4 finalColor;
        void main()
        {
            vec4 sharp = texelFetch(texture0, ivec2(fragTexCoord * vec2(textureSize(texture0, 0))), 0);
            vec3 color = sharp.rgb;
            vec4 soft = texture(blurred, fragTexCoord);
            if (depthOfField > 0.0)
            {
                color = mix(color, soft.rgb, sharp.a * depthOfField);
            }
            if (glow > 0.0)
            {
                float peak = max(soft.r, max(soft.g, soft.b));
                color += soft.rgb / max(peak, 0.05) * soft.a * glow;
            }
            if (vignette > 0.0)
            {
                vec2 fromCentre = (fragTexCoord - 0.5) * vec2(1.0, 0.75);
                color *= 1.0 - vignette * smoothstep(0.25, 0.65, length(fromCentre));
            }
            // The tone curve: past 0.75 a colour bends toward 1 keeping its hue, so a bright trim under
            // its glow stays its colour instead of clipping to a white band. Peak 0.75 + o maps to
            // 0.75 + 0.25 o / (o + 0.25), in one division and no branch (the software renderer runs
            // both sides of a branch its pixels disagree on).
            float peak = max(color.r, max(color.g, color.b));
            float over = max(peak - 0.75, 0.0);
            color *= (over + 0.1875) / ((over + 0.25) * max(peak, 0.75));
            finalColor = vec4(color, 1.0);
        }
        """;
}
