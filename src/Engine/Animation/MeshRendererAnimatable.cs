namespace Ostrel.Engine;

/// <summary>Keys the material of a mesh renderer (whatever material it holds at the time).</summary>
internal sealed class MeshRendererAnimatable(MeshRenderer renderer) : IAnimatable
{
    private readonly MaterialProperties material = new();

    public bool SetAnimatedFloat(string property, float value) => material.TrySet(renderer.Material, property, value);

    public bool TryGetAnimatedFloat(string property, out float value) => material.TryGet(renderer.Material, property, out value);
}
