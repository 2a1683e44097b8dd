using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>Puts the library's 3D view where the game's camera is (see <see cref="Handedness"/>).</summary>
internal static class SceneView
{
    /// <summary>The camera's eye in the library's space.</summary>
    public static Vector3 Eye(Camera camera) => Handedness.ToRender(camera.Transform.Position);

    /// <summary>Starts drawing in 3D from <paramref name="camera"/> onto a picture of the given aspect.</summary>
    public static void Begin(Camera camera, float aspect)
    {
        var t = camera.Transform;
        var eye = Handedness.ToRender(t.Position);
        var view = new Rl.Camera3D
        {
            Position = eye,
            Target = eye + Handedness.ToRender(t.Forward),
            Up = Handedness.ToRender(t.Up),
            FovY = camera.FieldOfView,
            Projection = Rl.CameraProjection.Perspective,
        };
        Rl.Raylib.BeginMode3D(view);

        // The library's own projection has fixed clip planes; the camera's are used instead.
        var near = Math.Max(0.01f, camera.NearClip);
        var far = Math.Max(near + 0.01f, camera.FarClip);
        Rl.Rlgl.SetMatrixProjection(Rl.Raymath.MatrixPerspective(camera.FieldOfView * VectorMath.Deg2Rad, aspect, near, far));
    }

    public static void End() => Rl.Raylib.EndMode3D();

    /// <summary>The light's direction of travel, its colour and the ambient term, in the library's space.</summary>
    public static (Vector3 Direction, Vector3 Color, Vector3 Ambient) LightOf(Light? light)
    {
        if (light is null)
        {
            return (Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f)), new Vector3(0.9f), new Vector3(0.3f));
        }

        var c = light.Color;
        var a = light.Ambient;
        return (Handedness.ToRender(light.Transform.Forward), new Vector3(c.R, c.G, c.B) * light.Intensity, new Vector3(a.R, a.G, a.B));
    }
}
