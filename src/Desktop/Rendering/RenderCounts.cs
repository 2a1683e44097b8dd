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
}
