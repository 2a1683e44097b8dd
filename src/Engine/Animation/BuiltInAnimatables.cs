namespace Ostrel.Engine;

/// <summary>
/// Animatable views of engine components that do not key their own properties: mesh renderers
/// (their material: "color.r" … "color.a", "alpha", "emission.r" …, and any vector property as
/// "Name.x" … "Name.w"), cameras ("fieldOfView") and lights ("intensity", "color.r" …).
/// </summary>
internal static class BuiltInAnimatables
{
    public static IAnimatable? Adapt(Behaviour component) => component switch
    {
        MeshRenderer renderer => new MeshRendererAnimatable(renderer),
        Camera camera => new CameraAnimatable(camera),
        Light light => new LightAnimatable(light),
        _ => null,
    };
}
