namespace Ostrel.Content;

/// <summary>
/// The shapes bosses and places are built from, beyond the renderer's primitives: each made the first
/// time it is asked for and the same object from then on (also when two threads ask at once), shared
/// by every renderer that draws it, so each is uploaded once and its copies drawn in one call. A
/// scene that never asks for a shape never pays for it. Sizes are about one unit across; a
/// renderer's <see cref="MeshRenderer.Size"/> or its object's scale sets the real size. Nothing here
/// changes after it is built.
/// </summary>
public sealed class ShapeLibrary
{
    private MeshShape? hull;
    private MeshShape? fin;
    private MeshShape? column;
    private MeshShape? armour;
    private MeshShape? ridge;
    private MeshShape? cog;
    private MeshShape? horn;
    private MeshShape? tread;
    private MeshShape? crownRing;
    private MeshShape? tower;

    private ShapeLibrary()
    {
    }

    /// <summary>A vessel's hull along z, bow at +z: a flat deck on a keel, narrowing to the bow and the stern (2 long, 0.8 wide).</summary>
    public MeshShape Hull => LazyInitializer.EnsureInitialized(ref hull, ShapeParts.Hull);

    /// <summary>A swept-back fin in the x–y plane, root along x at y = 0, tip up and back (1 tall, thin in z).</summary>
    public MeshShape Fin => LazyInitializer.EnsureInitialized(ref fin, ShapeParts.Fin);

    /// <summary>A column on a square plinth with a capital, from y = 0 up to 3 (lathe, eight sides).</summary>
    public MeshShape Column => LazyInitializer.EnsureInitialized(ref column, ShapeParts.Column);

    /// <summary>An armour plate: a bevelled slab 1 × 0.3 × 1 that catches the light on its edges.</summary>
    public MeshShape Armour => LazyInitializer.EnsureInitialized(ref armour, ShapeParts.Armour);

    /// <summary>A ridge of jagged peaks along x, standing on y = 0 (4 long, up to 1.3 high, 0.6 deep): a horizon's cliffs or mountains.</summary>
    public MeshShape Ridge => LazyInitializer.EnsureInitialized(ref ridge, ShapeParts.Ridge);

    /// <summary>A cog of twelve teeth in the x–y plane, 1 across and 0.2 thick: a wheel, a gear, a clock's works.</summary>
    public MeshShape Cog => LazyInitializer.EnsureInitialized(ref cog, ShapeParts.Cog);

    /// <summary>A horn curling up from its root at the origin and narrowing to a point, with a quarter twist (about 1.2 long).</summary>
    public MeshShape Horn => LazyInitializer.EnsureInitialized(ref horn, ShapeParts.Horn);

    /// <summary>A caterpillar tread: a flat band round two wheels along z (2.4 long, 0.8 high, 0.4 wide), centred on the origin.</summary>
    public MeshShape Tread => LazyInitializer.EnsureInitialized(ref tread, ShapeParts.Tread);

    /// <summary>A crown ring: a band of radius 1 round y, from y = 0 to 0.3, with eight pointed teeth rising from it.</summary>
    public MeshShape CrownRing => LazyInitializer.EnsureInitialized(ref crownRing, ShapeParts.CrownRing);

    /// <summary>A tower from y = 0 to 4: a tapering square shaft, a bevelled gallery and an eight-sided spire.</summary>
    public MeshShape Tower => LazyInitializer.EnsureInitialized(ref tower, ShapeParts.Tower);

    /// <summary>Every shape with its name, in the order the show-room shows them.</summary>
    public IReadOnlyList<MeshShape> All => [Hull, Fin, Column, Armour, Ridge, Cog, Horn, Tread, CrownRing, Tower];

    /// <summary>Makes an empty library: each shape is built when first asked for (a few milliseconds for all of them).</summary>
    public static ShapeLibrary Create() => new();
}
