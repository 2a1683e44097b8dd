/// <summary>
/// Puts the colours of the materials under its object back as they were built, at the creation of
/// every life after the first: a pooled copy whose clips fade or tint its materials (the builder's
/// own objects, which the pool does not reset) starts each life looking as built.
/// </summary>
public sealed class RestLook : Behaviour
{
    [KeepOnReuse]
    private readonly List<MeshRenderer> renderers = [];

    [KeepOnReuse]
    private readonly List<(Color Color, Color Emission)> built = [];

    [KeepOnReuse]
    private bool taken;

    /// <summary>Creation: the first life notes the look, every later one puts it back.</summary>
    protected override void Awake()
    {
        if (!taken)
        {
            taken = true;
            GameObject.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (var renderer in renderers)
            {
                built.Add((renderer.Material.Color, renderer.Material.Emission));
            }

            return;
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            (renderers[i].Material.Color, renderers[i].Material.Emission) = built[i];
        }
    }
}
