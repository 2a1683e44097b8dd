namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Which post-processing a frame gets: the glow and the vignette while the scene's "GlobalVolume"
/// object is active, the depth-of-field blur while its "DepthOfField" object is.
/// </summary>
internal readonly record struct PostSettings(bool GlowAndVignette, bool DepthOfField)
{
    /// <summary>The object whose activity turns the glow and the vignette on.</summary>
    public const string GlobalVolumeName = "GlobalVolume";

    /// <summary>The object whose activity turns the depth-of-field blur on.</summary>
    public const string DepthOfFieldName = "DepthOfField";

    public bool Any => GlowAndVignette || DepthOfField;

    /// <summary>The settings the world's active objects ask for.</summary>
    public static PostSettings From(World world) =>
        new(world.Find(GlobalVolumeName) is not null, world.Find(DepthOfFieldName) is not null);
}
