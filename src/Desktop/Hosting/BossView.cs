namespace Ostrel.Desktop.Hosting;

/// <summary>
/// A development look at a level's boss: just before each drawn frame the main camera is set to
/// frame the boss from the front and above, whatever the level's own camera is doing, so every
/// boss can be seen whole and side by side with the others (tools/level-shots.sh's boss sheet).
/// </summary>
internal sealed class BossView
{
    private readonly List<MeshRenderer> renderers = [];

    /// <summary>Points the main camera at the boss the level waits for, when one is in play.</summary>
    public void Frame(World world)
    {
        var boss = GeneralDataManager.FindIn(world)?.FinalBoss;
        var camera = Camera.Main(world);
        if (!boss.Exists() || !boss!.ActiveInHierarchy || camera is null)
        {
            return;
        }

        boss.GetComponentsInChildren(renderers, includeInactive: false);
        if (renderers.Count == 0)
        {
            return;
        }

        // The middle and the reach of what the boss shows, from its parts' placements and sizes.
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var part in renderers)
        {
            // A primitive is of unit size (the plane ten units), a built shape of its own size.
            var own = part.Shape?.Size ?? (part.Mesh == MeshKind.Plane ? new Vector3(10f) : Vector3.One);
            var scale = part.Transform.LossyScale * part.Size * own;
            var reach = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))) * 0.5f;
            var at = part.Transform.Position;
            low = Vector3.Min(low, at - new Vector3(reach));
            high = Vector3.Max(high, at + new Vector3(reach));
        }

        var middle = (low + high) * 0.5f;
        var radius = MathF.Max(4f, MathF.Min(30f, (high - low).Length() * 0.5f));
        var distance = radius / MathF.Tan(camera.FieldOfView * 0.5f * VectorMath.Deg2Rad) * 1.1f;
        var from = middle + (Vector3.Normalize(new Vector3(0f, 0.55f, -1f)) * distance);
        camera.Transform.Position = from;
        camera.Transform.LookAt(middle, Vector3.UnitY);
    }
}
