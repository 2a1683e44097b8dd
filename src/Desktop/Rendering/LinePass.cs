using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Lines as flat strips turned toward the camera, in the library's batched immediate mode: first
/// those that cover what is behind, then those whose material adds its light (the shots' trails).
/// </summary>
internal sealed class LinePass
{
    private readonly List<LineRenderer> lines = new(64);

    // Room for the trails of a busy fight's shots from the start.
    private readonly List<LineRenderer> added = new(256);

    /// <summary>Lines drawn by the last <see cref="Draw"/>.</summary>
    public int LineCount => lines.Count + added.Count;

    public void Clear()
    {
        lines.Clear();
        added.Clear();
    }

    /// <summary>The colour-blind palette the lines are drawn in this frame.</summary>
    public ColourVision Vision { get; set; }

    public void Add(LineRenderer line)
    {
        if (line.PositionCount >= 2 && line.WidthMultiplier > 0f)
        {
            (line.Material.Additive ? added : lines).Add(line);
        }
    }

    /// <summary>Draws every line seen from <paramref name="eye"/> (world space).</summary>
    public void Draw(Vector3 eye)
    {
        Strips(lines, eye, Vision);
        if (added.Count > 0)
        {
            Rl.Raylib.BeginBlendMode(Rl.BlendMode.Additive);
            Strips(added, eye, Vision);
            Rl.Raylib.EndBlendMode();
        }
    }

    private static void Strips(List<LineRenderer> lines, Vector3 eye, ColourVision vision)
    {
        if (lines.Count == 0)
        {
            return;
        }

        // Drawn without depth, they keep the alpha too: the blur of the surface behind.
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthMask();
        Rl.Rlgl.ColorMask(true, true, true, false);

        // Bind the plain white texture: whatever was drawn before (a font's glyph atlas, say) may still be
        // bound, and these untextured quads would sample it.
        Rl.Rlgl.SetTexture(Rl.Rlgl.GetTextureIdDefault());
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        foreach (var line in lines)
        {
            DrawStrip(line, eye, vision);
        }

        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.ColorMask(true, true, true, true);
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private static void DrawStrip(LineRenderer line, Vector3 eye, ColourVision vision)
    {
        var count = line.PositionCount;
        var segments = line.Loop ? count : count - 1;
        for (var s = 0; s < segments; s++)
        {
            var a = line.GetWorldPosition(s);
            var b = line.GetWorldPosition((s + 1) % count);
            var ta = segments == 0 ? 0f : (float)s / segments;
            var tb = segments == 0 ? 1f : (float)(s + 1) / segments;
            var along = b - a;
            var side = Vector3.Cross(along, eye - ((a + b) * 0.5f));
            if (side.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side);
            var sa = side * (line.WidthAt(ta) * 0.5f);
            var sb = side * (line.WidthAt(tb) * 0.5f);
            var ca = ColorConvert.ToBytes(ColourVisionFilter.Apply(vision, line.ColorAt(ta)));
            var cb = ColorConvert.ToBytes(ColourVisionFilter.Apply(vision, line.ColorAt(tb)));
            Vertex(a - sa, ca);
            Vertex(a + sa, ca);
            Vertex(b + sb, cb);
            Vertex(b - sb, cb);
        }
    }

    private static void Vertex(Vector3 world, Rl.Color color)
    {
        var p = Handedness.ToRender(world);
        Rl.Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rl.Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
