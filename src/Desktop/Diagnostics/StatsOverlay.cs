/*
 * Shows smoothed frame figures as three rows of text on a dark panel. Measure runs for hidden
 * frames too, so the figures have settled by the time the panel is switched on. Draw places the
 * panel, then fills the one shared line and shows it row by row; each row must be drawn before the
 * next Clear.
 */
using Ostrel.Desktop.Rendering;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Diagnostics;

/// <summary>The F3 overlay: frames per second, frame, update and render time, and what was drawn.</summary>
internal sealed unsafe class StatsOverlay
{
    /// <summary>
    /// Each frame closes 5% of the gap: a jump from 10 to 20 ms reads 10.5 after one frame and
    /// passes 15 after fourteen.
    /// </summary>
    private const float Smoothing = 0.05f;
    private const float TextSize = 20f;
    private const int PanelHeight = 92;
    private readonly LineBuilder line = new();
    private double frameMs;
    private double updateMs;
    private double renderMs;
    private double frameSeconds = 1.0 / 60.0;
    private int top = 8;

    public bool Visible { get; set; }

    /// <summary>Folds one frame into the smoothed figures.</summary>
    public void Measure(double frame, double update, double render, float deltaSeconds)
    {
        frameMs += (frame - frameMs) * Smoothing;
        updateMs += (update - updateMs) * Smoothing;
        renderMs += (render - renderMs) * Smoothing;
        frameSeconds += (deltaSeconds - frameSeconds) * Smoothing;
    }

    public void Draw(World world, RenderCounts counts, int targetRate)
    {
        if (!Visible)
        {
            return;
        }

        // Bottom left: the head-up display's panels hold the top corners.
        top = Rl.Raylib.GetScreenHeight() - PanelHeight - 8;
        Rl.Raylib.DrawRectangle(8, top, 740, PanelHeight, new Rl.Color(0, 0, 0, 170));
        // The rate is the inverse of the smoothed frame time, so 0.02 s reads 50.0.
        line.Clear().Append("fps ").Append(frameSeconds > 0 ? 1.0 / frameSeconds : 0, 1).Append("   target ").Append(targetRate);
        Show(0);
        line.Clear().Append("frame ").Append(frameMs, 2).Append(" ms   update ").Append(updateMs, 2)
            .Append(" ms   render ").Append(renderMs, 2).Append(" ms");
        Show(1);
        line.Clear().Append("objects ").Append(world.ObjectCount).Append("   meshes ").Append(counts.Meshes)
            .Append(" in ").Append(counts.MeshDrawCalls).Append(" calls   particles ").Append(counts.Particles)
            .Append("   lines ").Append(counts.Lines).Append(counts.PostProcessing ? "   post on" : "   post off");
        Show(2);
    }

    private void Show(int row)
    {
        var font = Rl.Raylib.GetFontDefault();
        // Pinned so the collector cannot move the buffer while native code reads it; the length
        // goes along because nothing terminates the text.
        fixed (int* cps = line.Codepoints)
        {
            Rl.Raylib.DrawTextCodepoints(font, cps, line.Length, new Vector2(16, top + 6 + (row * 26)), TextSize, 2f, new Rl.Color(255, 255, 255, 255));
        }
    }
}
