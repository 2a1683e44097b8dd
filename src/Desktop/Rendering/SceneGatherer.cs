using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// What one thread finds to draw in its share of the world's objects: meshes (placed and packed),
/// lines, particle effects and the first light. Lines and the light remember where in the object
/// order they were found, so the shares put together keep that order.
/// </summary>
internal sealed class SceneGatherer
{
    private readonly List<Behaviour> scratch = new(16);

    public SceneGatherer(int meshKinds) => Meshes = new MeshPass(meshKinds);

    public MeshPass Meshes { get; }

    /// <summary>The lines found, each with the index of its object (room for a busy fight's shot trails from the start).</summary>
    public List<(int Order, LineRenderer Line)> Lines { get; } = new(2048);

    /// <summary>The particle effects found (room for a battle's some hundreds from the start).</summary>
    public List<ParticleEffect> Effects { get; } = new(1024);

    /// <summary>The first light found, with the index of its object.</summary>
    public (int Order, Light? Light) FirstLight { get; private set; } = (int.MaxValue, null);

    /// <summary>The first sky found, with the index of its object.</summary>
    public (int Order, Atmosphere? Atmosphere) FirstAtmosphere { get; private set; } = (int.MaxValue, null);

    public void Clear()
    {
        Meshes.Clear();
        Lines.Clear();
        Effects.Clear();
        FirstLight = (int.MaxValue, null);
        FirstAtmosphere = (int.MaxValue, null);
    }

    /// <summary>Looks through <paramref name="objects"/> from <paramref name="start"/> up to <paramref name="end"/>, for <paramref name="view"/>.</summary>
    public void Gather(List<GameObject> objects, int start, int end, in ViewVolume view)
    {
        for (var i = start; i < end; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            // The engine keeps an object's components in a list; read it as a span where it is one.
            var components = o.Components is List<Behaviour> list ? CollectionsMarshal.AsSpan(list) : Snapshot(o.Components);
            for (var c = 0; c < components.Length; c++)
            {
                var component = components[c];
                if (!component.Enabled || component.IsDestroyed)
                {
                    continue;
                }

                switch (component)
                {
                    case MeshRenderer mesh:
                        Meshes.Add(mesh, view);
                        break;
                    case LineRenderer line:
                        Lines.Add((i, line));
                        break;
                    case ParticleEffect effect:
                        Effects.Add(effect);
                        break;
                    case Light l when i < FirstLight.Order:
                        FirstLight = (i, l);
                        break;
                    case Atmosphere a when i < FirstAtmosphere.Order:
                        FirstAtmosphere = (i, a);
                        break;
                }
            }
        }
    }

    private ReadOnlySpan<Behaviour> Snapshot(IReadOnlyList<Behaviour> components)
    {
        scratch.Clear();
        scratch.AddRange(components);
        return CollectionsMarshal.AsSpan(scratch);
    }
}
