namespace Ostrel.Engine;

/// <summary>
/// A named factory that builds an object tree (a craft, a shot, an effect). <see cref="World.Instantiate(Template)"/>
/// builds a copy; the creation steps of its components run once the whole tree is built.
/// </summary>
/// <remarks>
/// <para>A template spawned in volume (shots, sparks) can be <see cref="Pooled"/>: destroying a copy
/// runs its disable and destroy steps as usual and parks the tree; the next build of the template gives
/// that tree out again instead of building a new one. A reused copy is indistinguishable from a fresh
/// one to the game: every object gets back its builder's name, tag, layer, active flag and local
/// placement; every component gets back the values its builder left in its fields (a memberwise copy:
/// lists, arrays, materials and records are the same objects the builder gave it), is enabled as built,
/// and receives its creation, enable and first-frame steps again; routines and delayed calls of its
/// last life never resume.</para>
/// <para>The contract for a component on a pooled template: state it changes while it lives belongs in
/// its fields (reset for it), not in the contents of objects the builder handed it (not reset). Caches
/// and buffers it makes itself go in its constructor or field initialisers (they are part of the builder's
/// values, so they survive), or carry <see cref="KeepOnReuseAttribute"/> and are reset by the component.
/// A copy that lost part of what the builder made (a child or component destroyed) is destroyed for
/// good rather than pooled; objects parented under a copy later are destroyed with it. References held
/// to a destroyed copy read as gone until the copy is given out again, so drop them when it is destroyed.</para>
/// </remarks>
public sealed class Template
{
    private readonly Func<World, GameObject> build;

    /// <summary>Creates a template that builds its tree with <paramref name="build"/> and returns the root.</summary>
    public Template(string name, Func<World, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>The template's name.</summary>
    public string Name { get; }

    /// <summary>True when destroyed copies are kept and given out again (see the remarks).</summary>
    public bool Pooled { get; init; }

    /// <summary>The most destroyed copies a pooled template keeps waiting; more are destroyed for good.</summary>
    public int PoolCapacity { get; init; } = 4096;

    /// <summary>
    /// Templates a copy of this one builds during its life, each with how many per copy (a cluster's
    /// pieces): filling this template's pool ahead of need (<see cref="World.Prewarm(Template, int)"/>) fills theirs too.
    /// </summary>
    public IReadOnlyList<(Template Template, int PerCopy)> Builds { get; init; } = [];

    internal GameObject Build(World world) => build(world);

    /// <inheritdoc />
    public override string ToString() => Name;
}
