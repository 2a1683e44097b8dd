using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// One frame's air in the library's space, as the programs of <see cref="AirShaders"/> take it; and
/// the places of those values in one program.
/// </summary>
internal readonly record struct AirState(Vector3 Eye, Vector3 Zenith, Vector3 Horizon, Vector4 Glow, Vector3 GlowDirection, Vector4 Haze)
{
    // The glow stands a little above the sky's horizon (see AirShaders), straight along its yaw.
    private const float GlowElevation = -0.3f;

    /// <summary>
    /// The air of <paramref name="atmosphere"/> seen from <paramref name="eye"/>; without one, the clear
    /// colour all round and no haze near (only the far fade), as scenes without a sky had.
    /// </summary>
    public static AirState Of(Atmosphere? atmosphere, Color background, Vector3 eye, float time)
    {
        if (atmosphere is null)
        {
            var flat = new Vector3(background.R, background.G, background.B);
            return new AirState(eye, flat, flat, Vector4.Zero, Vector3.UnitY, new Vector4(1e6f, 1f, 0f, time));
        }

        var yaw = atmosphere.GlowYaw * VectorMath.Deg2Rad;
        var toward = Vector3.Normalize(new Vector3(MathF.Sin(yaw), GlowElevation, MathF.Cos(yaw)));
        var g = atmosphere.Glow;
        var glowSize = g.R + g.G + g.B > 0.001f ? Math.Max(0.01f, atmosphere.GlowSize) : 0f;
        return new AirState(
            eye,
            Rgb(atmosphere.Zenith),
            Rgb(atmosphere.Horizon),
            new Vector4(g.R, g.G, g.B, glowSize),
            Handedness.ToRender(toward),
            new Vector4(atmosphere.ClearReach, atmosphere.HazeReach, Math.Clamp(atmosphere.Storm, 0f, 1f), time));
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>Where one program keeps the air's values.</summary>
    public readonly struct Places
    {
        private readonly int eye, zenith, horizon, glow, glowDirection, haze;

        public Places(Rl.Shader shader)
        {
            eye = Rl.Raylib.GetShaderLocation(shader, "eyePosition");
            zenith = Rl.Raylib.GetShaderLocation(shader, "skyZenith");
            horizon = Rl.Raylib.GetShaderLocation(shader, "skyHorizon");
            glow = Rl.Raylib.GetShaderLocation(shader, "skyGlow");
            glowDirection = Rl.Raylib.GetShaderLocation(shader, "glowDirection");
            haze = Rl.Raylib.GetShaderLocation(shader, "haze");
        }

        public void Set(Rl.Shader shader, in AirState air)
        {
            Rl.Raylib.SetShaderValue(shader, eye, air.Eye, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(shader, zenith, air.Zenith, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(shader, horizon, air.Horizon, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(shader, glow, air.Glow, Rl.ShaderUniformDataType.Vec4);
            Rl.Raylib.SetShaderValue(shader, glowDirection, air.GlowDirection, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(shader, haze, air.Haze, Rl.ShaderUniformDataType.Vec4);
        }
    }
}
