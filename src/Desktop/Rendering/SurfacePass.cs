using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Draws the frame's patterned surfaces (see <see cref="SurfaceList"/>) after the opaque meshes:
/// solid ones first, then the see-through ones (water) and the mirror, blended over what lies under
/// them. A plane is drawn on a grid (see <see cref="GpuMeshes.Ground"/>). Each pattern has its own
/// program (the software renderer would run every pattern's branch for every pixel otherwise). At
/// low quality the floors get no shadows and no point lights.
/// </summary>
internal sealed unsafe class SurfacePass : IDisposable
{
    private readonly SurfaceProgram[] programs;
    private int[] order = new int[16];
    private float[] heights = new float[16];
    private bool fine = true;

    public SurfacePass()
    {
        var patterns = Enum.GetValues<SurfacePattern>();
        programs = new SurfaceProgram[patterns.Length];
        foreach (var pattern in patterns)
        {
            programs[(int)pattern] = new SurfaceProgram(pattern);
        }
    }

    public bool Ready
    {
        get
        {
            foreach (var program in programs)
            {
                if (!program.Ready)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Sets what every surface of the frame shares, and the shadows and lights chosen (none at low quality).</summary>
    public void SetFrame(in AirState state, in SurfaceProgram.Sun sun, SceneLights shade, bool high)
    {
        foreach (var program in programs)
        {
            program.SetFrame(state, sun, shade, high);
        }

        // Without shadows and lights a floor has nothing to work out finely.
        fine = high;
    }

    /// <summary>
    /// Draws the solid surfaces (<paramref name="seeThrough"/> false) or the see-through ones and the
    /// mirrors (true); <paramref name="reflections"/> false draws a mirror as polished stone.
    /// </summary>
    public int Draw(SurfaceList list, GpuMeshes meshes, float time, bool seeThrough, bool reflections, ColourVision vision)
    {
        var drawn = 0;
        var placements = list.Placements;
        var materials = list.Materials;
        var kinds = list.Meshes;
        Order(placements);
        for (var o = 0; o < list.Count; o++)
        {
            var i = order[o];
            var m = materials[i];
            var isMirror = m.Surface == SurfacePattern.Mirror && reflections;
            var blended = m.Color.A < 0.999f || isMirror;
            if (blended != seeThrough)
            {
                continue;
            }

            var placement = placements[i];
            placement.M41 = placement.M42 = placement.M43 = 0f;
            placement.M44 = 1f;
            var program = programs[(int)m.Surface];
            program.SetMaterial(m, time, isMirror, vision);
            if (blended)
            {
                // The alpha keeps the blur of what lies under, as for the other see-through meshes;
                // the mirror keeps its depth, so nothing drawn later shows through it.
                Rl.Rlgl.ColorMask(true, true, true, false);
                if (!isMirror)
                {
                    Rl.Rlgl.DisableDepthMask();
                }
            }

            // Water takes the grid its waves need, the wide land past the walls (no shadow reaches
            // it) the coarsest, an arena's floor the finer one its shadows and lights need.
            var wide = (placement.M11 * placement.M11) + (placement.M13 * placement.M13) > 15f * 15f;
            var mesh = kinds[i] != MeshKind.Plane ? meshes[kinds[i]]
                : m.Surface == SurfacePattern.Water ? meshes.Water
                : wide || !fine ? meshes.Land
                : meshes.Ground;
            Rl.Raylib.DrawMesh(mesh, program.Material, placement);
            if (blended)
            {
                Rl.Rlgl.DrawRenderBatchActive();
                Rl.Rlgl.EnableDepthMask();
                Rl.Rlgl.ColorMask(true, true, true, true);
            }

            drawn++;
        }

        return drawn;
    }

    // The highest surfaces first: seen from above they hide the lower ones (a sea the land under it,
    // a floor the land), whose hidden pixels the depth test then spares the shading of.
    private void Order(ReadOnlySpan<Matrix4x4> placements)
    {
        if (order.Length < placements.Length)
        {
            Array.Resize(ref order, placements.Length * 2);
            Array.Resize(ref heights, placements.Length * 2);
        }

        for (var i = 0; i < placements.Length; i++)
        {
            var height = placements[i].M24;
            var at = i;
            while (at > 0 && heights[at - 1] < height)
            {
                heights[at] = heights[at - 1];
                order[at] = order[at - 1];
                at--;
            }

            heights[at] = height;
            order[at] = i;
        }
    }

    public void Dispose()
    {
        foreach (var program in programs)
        {
            program.Dispose();
        }
    }
}
