using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Draws the world from its main camera: every active mesh, then lines and particles, into an
/// off-screen picture: multisampled and resolved onto the screen, or, while the scene asks for
/// post-processing, plain and then composed with the effects.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly List<GameObject> objects = new(1024);
    private readonly List<Behaviour> scratch = new(16);
    private readonly GpuMeshes meshes = new();
    private readonly LitShaders shaders = new();
    private readonly PostProcessor post = new();
    private readonly MeshPass meshPass;
    private readonly LinePass linePass = new();
    private readonly ParticlePass particlePass = new();
    private readonly bool postAllowed;
    private readonly MultisampleTarget? multisample;
    private readonly unsafe delegate* unmanaged<void> flush = GlFunctions.LoadFlush();
    private Light? light;
    private RenderCounts counts;

    public SceneRenderer(World world, bool postAllowed)
    {
        meshPass = new MeshPass(meshes.Count);
        this.postAllowed = postAllowed;
        if (GlFunctions.Load() is { } gl)
        {
            multisample = new MultisampleTarget(gl);
        }
        else
        {
            world.Log.Info("Multisampling is not available; edges are drawn without smoothing.");
        }
        if (!shaders.Ready)
        {
            world.Log.Error("The mesh shaders did not compile; meshes are drawn unlit.");
        }

        if (postAllowed && !post.Ready)
        {
            world.Log.Error("The post-processing shaders did not compile; post-processing stays off.");
        }
    }

    public RenderCounts Counts => counts;

    /// <summary>Times the passes when set (a diagnostic: it makes every pass wait for the driver).</summary>
    public Diagnostics.PassClock? Clock { get; set; }

    /// <summary>Draws the scene (between the library's begin and end of drawing).</summary>
    public void Draw(World world, int width, int height)
    {
        var camera = Camera.Main(world);
        Collect(world, camera, height);
        Clock?.Lap(Diagnostics.PassClock.Collect);
        var settings = postAllowed && post.Ready && camera is not null ? PostSettings.From(world) : default;
        var usePost = settings.Any && post.Fit(width, height);
        var smooth = !usePost && multisample is not null && multisample.Fit(width, height);
        counts.PostProcessing = usePost;
        var background = camera?.Background ?? Color.Black;
        if (usePost)
        {
            post.BeginScene();
        }
        else if (smooth)
        {
            multisample!.Begin();
        }

        Rl.Raylib.ClearBackground(ColorConvert.ToBytes(background.WithAlpha(1f)));
        if (camera is not null)
        {
            camera.PixelWidth = width;
            camera.PixelHeight = height;
            SceneView.Begin(camera, camera.Aspect);
            var (direction, color, ambient) = SceneView.LightOf(light);
            shaders.SetLight(direction, color, ambient);
            meshPass.Draw(meshes, shaders);
            if (flush != null)
            {
                // The rasteriser's threads start on the meshes while the particles are being sent.
                flush();
            }

            Clock?.Lap(Diagnostics.PassClock.Meshes);
            linePass.Draw(camera.Transform.Position);
            Clock?.Lap(Diagnostics.PassClock.Lines);
            particlePass.Draw(Handedness.ToRender(camera.Transform.Right), Handedness.ToRender(camera.Transform.Up));
            SceneView.End();
            Clock?.Lap(Diagnostics.PassClock.Particles);
        }

        if (usePost)
        {
            post.EndScene(Clock, settings, camera!.NearClip, camera.FarClip, FocusDistance(camera));
        }
        else if (smooth)
        {
            multisample!.EndOntoScreen();
        }

        Clock?.Lap(Diagnostics.PassClock.Compose);
        counts.MeshDrawCalls = meshPass.DrawCalls;
        counts.Meshes = meshPass.MeshCount;
        counts.Lines = linePass.LineCount;
        counts.Particles = particlePass.ParticleCount;
    }

    /// <summary>
    /// The distance kept sharp: where the camera's view meets the ground when it looks down at it (the
    /// arena's floor, where the fight is), else a middle distance.
    /// </summary>
    private static float FocusDistance(Camera camera)
    {
        const float fallback = 15f;
        var t = camera.Transform;
        var forward = t.Forward;
        if (forward.Y > -0.05f || t.Position.Y <= 0f)
        {
            return fallback;
        }

        return Math.Clamp(t.Position.Y / -forward.Y, camera.NearClip, camera.FarClip * 0.5f);
    }

    public void Dispose()
    {
        multisample?.Dispose();
        particlePass.Dispose();
        post.Dispose();
        shaders.Dispose();
        meshes.Dispose();
    }

    private ReadOnlySpan<Behaviour> Snapshot(IReadOnlyList<Behaviour> components)
    {
        scratch.Clear();
        scratch.AddRange(components);
        return CollectionsMarshal.AsSpan(scratch);
    }

    private void Collect(World world, Camera? camera, int height)
    {
        objects.Clear();
        world.AllObjects(objects);
        meshPass.Clear();
        linePass.Clear();
        particlePass.Clear();
        light = null;
        counts.Objects = objects.Count;
        var eye = camera?.Transform.Position ?? Vector3.Zero;
        var pixelsPerUnit = height / (2f * MathF.Tan((camera?.FieldOfView ?? 60f) * 0.5f * VectorMath.Deg2Rad));
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            // The engine keeps an object's components in a list; read it as a span where it is one.
            var components = o.Components is List<Behaviour> list ? CollectionsMarshal.AsSpan(list) : Snapshot(o.Components);
            for (var c = 0; c < components.Length; c++)
            {
                var component = components[c];
                if (!component.Enabled || component.IsDestroyed)
                {
                    continue;
                }

                switch (component)
                {
                    case MeshRenderer mesh:
                        meshPass.Add(mesh, eye, pixelsPerUnit);
                        break;
                    case LineRenderer line:
                        linePass.Add(line);
                        break;
                    case ParticleEffect effect:
                        particlePass.Add(effect);
                        break;
                    case Light l when light is null:
                        light = l;
                        break;
                }
            }
        }
    }
}
