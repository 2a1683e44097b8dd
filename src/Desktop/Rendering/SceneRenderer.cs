/*
 * Each frame starts in Draw, which collects the world's drawable components and then sends them to
 * the passes in a fixed order, opaque first and blended last. Collect has the crew's threads
 * search shares of one object list, then merges those shares on the calling thread so that the
 * result follows object order however the work was split. The merged light, atmosphere, lines and
 * meshes stay in fields that the rest of Draw reads. The picture goes to the post-processing
 * target, the multisampled target or straight to the screen, and the same two flags that open a
 * target must close it.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Draws the world from its main camera: every active mesh, then lines and particles, into an
/// off-screen picture: multisampled and resolved onto the screen, or, while the scene asks for
/// post-processing, plain and then composed with the effects.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly List<GameObject> objects = new(8192);
    private readonly List<(int Order, LineRenderer Line)> lines = new(2048);
    private readonly GatherCrew crew;
    private readonly GpuMeshes meshes = new();
    private readonly LitShaders shaders = new();
    private readonly PostProcessor post = new();
    private readonly SkyPass sky = new();
    private readonly SurfacePass surfaces = new();
    private readonly MeshPass meshPass;
    private readonly LinePass linePass = new();
    private readonly ParticlePass particlePass = new();
    private readonly bool postAllowed;
    private readonly MultisampleTarget? multisample;
    /// <summary>
    /// A raw driver function pointer, so calling it while null would crash; Draw tests it first.
    /// </summary>
    private readonly unsafe delegate* unmanaged<void> flush = GlFunctions.LoadFlush();
    private Light? light;
    private Atmosphere? atmosphere;
    private RenderCounts counts;

    /// <summary>
    /// The field initialisers have already built the shaders and passes when this body runs, so the
    /// graphics context must exist before construction. Failed shaders are logged here and do not
    /// stop construction.
    /// </summary>
    public SceneRenderer(World world, bool postAllowed)
    {
        // This pass and the crew's gatherers get the same mesh count, because Collect absorbs the
        // gatherers' passes into this one.
        meshPass = new MeshPass(meshes.Count);
        crew = new GatherCrew(meshes.Count, GatherCrew.HelpersFor(Environment.ProcessorCount));
        this.postAllowed = postAllowed;
        if (GlFunctions.Load() is { } gl)
        {
            multisample = new MultisampleTarget(gl);
        }
        else
        {
            world.Log.Info("Multisampling is not available; edges are drawn without smoothing.");
        }
        if (!shaders.Ready || !sky.Ready || !surfaces.Ready)
        {
            world.Log.Error("The mesh shaders did not compile; meshes are drawn unlit.");
        }

        if (postAllowed && !post.Ready)
        {
            world.Log.Error("The post-processing shaders did not compile; post-processing stays off.");
        }
    }

    /// <summary>
    /// A struct returned by value, so a caller holds a snapshot. Collect fills the object and shape
    /// counts, Draw the rest.
    /// </summary>
    public RenderCounts Counts => counts;

    /// <summary>Times the passes when set (a diagnostic: it makes every pass wait for the driver).</summary>
    public Diagnostics.PassClock? Clock { get; set; }

    /// <summary>Draws the scene (between the library's begin and end of drawing).</summary>
    public void Draw(World world, int width, int height)
    {
        var camera = Camera.Main(world);
        var vision = world.Options.Current.ColourVision;
        meshPass.Vision = linePass.Vision = particlePass.Vision = vision;
        Collect(world, camera, height);
        Clock?.Lap(Diagnostics.PassClock.Collect);
        // Without a camera the default settings ask for nothing, so post-processing stays off and
        // the frame is only cleared to black.
        var settings = postAllowed && post.Ready && camera is not null ? PostSettings.From(world) : default;
        var usePost = settings.Any && post.Fit(width, height);
        // Multisampling is tried only when post-processing is not in use. If neither target fits,
        // both flags are false and everything is drawn directly onto the screen.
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

        // Nothing drawn is as blurred as the far plane.
        var focusDistance = camera is null ? 0f : FocusDistance(camera);
        var farBlur = camera is null ? 1f : LitShaders.FocusBlurAtFarPlane(camera.FarClip, focusDistance);
        // The background's alpha carries a blur amount, not opacity: the composite shader mixes
        // toward the blurred picture by it.
        Rl.Raylib.ClearBackground(ColorConvert.ToBytes(background.WithAlpha(farBlur)));
        if (camera is not null)
        {
            camera.PixelWidth = width;
            camera.PixelHeight = height;
            SceneView.Begin(camera, camera.Aspect);
            var (direction, color, ambient) = SceneView.LightOf(light);
            // The atmosphere's sun replaces only the light's direction; colour and ambient stay. A
            // vector no longer than 0.001 is ignored, since normalising a zero vector gives NaN.
            if (atmosphere is { SunDirection: var sun } && sun.LengthSquared() > 1e-6f)
            {
                direction = Handedness.ToRender(Vector3.Normalize(sun));
            }

            var eye = SceneView.Eye(camera);
            var high = world.Options.Current.GraphicsQuality == GraphicsQuality.High;
            var time = world.Time.UnscaledTime;
            var air = AirState.Of(atmosphere, background, eye, time);
            shaders.SetView(eye, direction, color, ambient);
            shaders.SetFocus(camera.NearClip, camera.FarClip, focusDistance);
            shaders.SetAir(air);
            // Must follow Collect, which gathers the casters and glows, and precede SetFrame,
            // which hands the chosen ones to the surface program.
            meshPass.Shade.Choose(eye + (Handedness.ToRender(camera.Transform.Forward) * focusDistance));
            var sunlight = new SurfaceProgram.Sun(direction, color, ambient, new Vector2(camera.NearClip, camera.FarClip), focusDistance);
            surfaces.SetFrame(air, sunlight, meshPass.Shade, high);
            // Pixels covered by one unit at distance 1, from the vertical field of view in
            // degrees. A height of 1080 at 60 degrees gives 1080 / (2 × 0.577), about 935; at
            // distance 10 a unit covers about 93.
            var pixelsPerUnit = height / (2f * MathF.Tan(camera.FieldOfView * 0.5f * VectorMath.Deg2Rad));
            var t = camera.Transform;
            particlePass.Prepare(Handedness.ToRender(t.Position), Handedness.ToRender(t.Right), Handedness.ToRender(t.Up), pixelsPerUnit);
            // Below high quality the reach is zero, which skips the mirrored pass and tells both
            // surface draws that there are no reflections.
            var mirrorReach = high ? meshPass.Surfaces.MirrorReach : 0f;
            var reflections = mirrorReach > 0f;
            if (reflections)
            {
                meshPass.DrawMirrored(meshes, shaders, mirrorReach + 1f);
            }

            meshPass.DrawOpaque(meshes, shaders);
            // Opaque surfaces write their blur amount into alpha, so blending would treat it as
            // opacity. It is turned back on before the sky and the see-through passes.
            Rl.Rlgl.DisableColorBlend();
            surfaces.Draw(meshPass.Surfaces, meshes, time, seeThrough: false, reflections, vision);
            Rl.Rlgl.EnableColorBlend();
            if (atmosphere is not null)
            {
                // Without a sky of its own a scene keeps its clear colour, which is its sky already.
                sky.Draw(meshes[meshes.SphereSlot], camera, air, farBlur);
            }

            // See-through surfaces come after the sky and the opaque meshes because they blend
            // with what is already in the picture.
            surfaces.Draw(meshPass.Surfaces, meshes, time, seeThrough: true, reflections, vision);
            meshPass.DrawSeeThrough(meshes, shaders);
            if (flush != null)
            {
                // The rasteriser's threads start on the meshes while the particles are being sent.
                flush();
            }

            Clock?.Lap(Diagnostics.PassClock.Meshes);
            // Lines take the camera's position in world space, unlike the particles, whose vectors
            // were converted above.
            linePass.Draw(camera.Transform.Position);
            Clock?.Lap(Diagnostics.PassClock.Lines);
            particlePass.Draw();
            SceneView.End();
            Clock?.Lap(Diagnostics.PassClock.Particles);
        }

        if (usePost)
        {
            post.EndScene(Clock, settings);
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
        // A level or rising view never meets the ground, and a nearly level one meets it very far
        // off; this test also keeps the division below away from zero.
        if (forward.Y > -0.05f || t.Position.Y <= 0f)
        {
            return fallback;
        }

        // Height over downward slope is the length along the view ray to y = 0: height 10 with
        // forward.Y -0.5 gives 20. Math.Clamp throws if the near clip exceeds half the far clip.
        return Math.Clamp(t.Position.Y / -forward.Y, camera.NearClip, camera.FarClip * 0.5f);
    }

    public void Dispose()
    {
        crew.Dispose();
        multisample?.Dispose();
        particlePass.Dispose();
        linePass.Dispose();
        post.Dispose();
        sky.Dispose();
        surfaces.Dispose();
        shaders.Dispose();
        meshes.Dispose();
    }

    private void Collect(World world, Camera? camera, int height)
    {
        objects.Clear();
        world.AllObjects(objects);
        meshPass.Clear();
        linePass.Clear();
        particlePass.Clear();
        counts.Objects = objects.Count;
        // The gatherers record indices into this list as their order, so it must not change until
        // the shares are merged.
        crew.Gather(objects, ViewVolume.Of(camera, height));

        // The shares in object order: each share's lines are in order, the shares' chunks interleave.
        lines.Clear();
        var first = (Order: int.MaxValue, Light: (Light?)null);
        var firstAir = (Order: int.MaxValue, Atmosphere: (Atmosphere?)null);
        foreach (var share in crew.Shares)
        {
            meshPass.Absorb(share.Meshes);
            lines.AddRange(share.Lines);
            foreach (var effect in share.Effects)
            {
                particlePass.Add(effect);
            }

            // The lowest object index wins whichever share found it: lights at 40 and 12 give the
            // one at 12. A share without a light holds int.MaxValue and cannot win.
            if (share.FirstLight.Order < first.Order)
            {
                first = share.FirstLight;
            }

            if (share.FirstAtmosphere.Order < firstAir.Order)
            {
                firstAir = share.FirstAtmosphere;
            }
        }

        light = first.Light;
        // Runs after every share is absorbed, so it covers the whole frame's meshes.
        meshPass.PlaceShapes(meshes.Shapes);
        meshes.Shapes.EndFrame();
        counts.Shapes = meshes.Shapes.Count;
        counts.ShapeUploads = meshes.Shapes.Uploads;
        atmosphere = firstAir.Atmosphere;
        foreach (var share in crew.Shares)
        {
            share.Meshes.ReserveLike(meshPass);
        }

        // A handful of lines, nearly in order already: sorted by insertion, allocating nothing.
        var found = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(lines);
        // Orders 1, 2, 9, 3 need one shift: 9 moves right and 3 takes its place. The strict
        // comparison leaves lines of the same object in the order they were found.
        for (var i = 1; i < found.Length; i++)
        {
            var item = found[i];
            var j = i - 1;
            while (j >= 0 && found[j].Order > item.Order)
            {
                found[j + 1] = found[j];
                j--;
            }

            found[j + 1] = item;
        }

        foreach (var (_, line) in found)
        {
            linePass.Add(line);
        }
    }
}
