namespace Ostrel.Desktop.Rendering;

/// <summary>What the last frame drew, for the overlay.</summary>
internal struct RenderCounts
{
    public int Objects;
    public int Meshes;
    public int MeshDrawCalls;
    public int Particles;
    public int Lines;
    public bool PostProcessing;

    /// <summary>Built shapes on the graphics card, and their uploads since the start.</summary>
    public int Shapes;
    public int ShapeUploads;
}
