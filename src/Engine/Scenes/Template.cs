namespace Ostrel.Engine;

/// <summary>
/// A named factory that builds an object tree (a craft, a shot, an effect). <see cref="World.Instantiate(Template)"/>
/// builds a copy; the creation steps of its components run once the whole tree is built.
/// </summary>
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

    internal GameObject Build(World world) => build(world);

    /// <inheritdoc />
    public override string ToString() => Name;
}
