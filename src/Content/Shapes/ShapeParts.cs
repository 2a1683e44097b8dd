/*
 * Builds the library's meshes from fixed outlines, profiles and paths, by sweeping, extruding,
 * turning or bevelling them, and groups several pieces where one form is not enough. ShapeLibrary
 * passes these methods to LazyInitializer and keeps the first result stored. Two threads asking at
 * once may both run a builder, with one result dropped, so builders must stay free of shared state
 * and must not return null.
 */
namespace Ostrel.Content;

/// <summary>How each shape of the <see cref="ShapeLibrary"/> is built.</summary>
internal static class ShapeParts
{
    /// <summary>
    /// The two halves of the scale meet at t = 0.6, where both give 1 in width and height, so the
    /// sides have no step there. Width starts at 0.55 at the stern and ends at 0.04 at the bow,
    /// held above zero so the last ring keeps some area.
    /// </summary>
    public static MeshShape Hull()
    {
        // A deck on top, the sides falling to a keel: the cross-section seen from the bow.
        Vector2[] section = [new(0f, -0.35f), new(0.25f, -0.28f), new(0.4f, -0.05f), new(0.42f, 0.15f), new(-0.42f, 0.15f), new(-0.4f, -0.05f), new(-0.25f, -0.28f)];
        var path = new Vector3[9];
        for (var i = 0; i < path.Length; i++)
        {
            // Nine points give eight steps of 0.25, from z = -1 to z = 1.
            path[i] = new Vector3(0f, 0f, -1f + (2f * i / (path.Length - 1)));
        }

        // Full amidships, narrowing to a sharp bow and a blunter stern.
        return MeshShapes.Sweep("Hull", section, path, new SweepStyle
        {
            Scale = t => new Vector2(
                t < 0.6f ? 0.55f + (0.45f * MathF.Sin(MathF.PI * 0.5f * t / 0.6f)) : MathF.Max(0.04f, 1f - ((t - 0.6f) / 0.4f * 0.96f)),
                t < 0.6f ? 0.8f + (0.2f * (t / 0.6f)) : 1f - ((t - 0.6f) / 0.4f * 0.45f)),
        });
    }

    public static MeshShape Fin() =>
        MeshShapes.Extrude("Fin", [new(-0.5f, 0f), new(0.5f, 0f), new(0.15f, 0.35f), new(-0.05f, 1f), new(-0.25f, 0.95f), new(-0.2f, 0.4f)], 0.06f);

    public static MeshShape Column() => MeshShapes.Lathe(
        "Column",
        [
            new(0.42f, 0f), new(0.42f, 0.18f), new(0.3f, 0.24f), new(0.26f, 0.4f), new(0.24f, 2.5f),
            new(0.3f, 2.62f), new(0.4f, 2.74f), new(0.4f, 2.86f), new(0.36f, 3f),
        ],
        8);

    public static MeshShape Armour() => MeshShapes.BevelledBox("Armour", new Vector3(1f, 0.3f, 1f), 0.08f);

    /// <summary>
    /// The points run from the right foot over the peaks to the left foot; the closing edge along y
    /// = 0 is the flat base.
    /// </summary>
    public static MeshShape Ridge() => MeshShapes.Extrude(
        "Ridge",
        [
            new(2f, 0f), new(2f, 0.35f), new(1.6f, 0.7f), new(1.3f, 0.55f), new(0.9f, 1.1f), new(0.6f, 0.8f),
            new(0.2f, 1.3f), new(-0.3f, 0.75f), new(-0.6f, 0.9f), new(-1f, 0.5f), new(-1.4f, 0.95f), new(-2f, 0.3f), new(-2f, 0f),
        ],
        0.6f);

    public static MeshShape Cog()
    {
        var teeth = 12;
        var corners = new Vector2[teeth * 4];
        for (var i = 0; i < teeth; i++)
        {
            var at = 2f * MathF.PI * i / teeth;
            var step = 2f * MathF.PI / teeth;
            // With a step of 30 degrees, the first tooth rises from 0 to 4.5, stays at full radius
            // to 13.5 and is down at 18, leaving 12 degrees of gap before the next.
            corners[i * 4] = Polar(0.4f, at);
            corners[(i * 4) + 1] = Polar(0.5f, at + (step * 0.15f));
            corners[(i * 4) + 2] = Polar(0.5f, at + (step * 0.45f));
            corners[(i * 4) + 3] = Polar(0.4f, at + (step * 0.6f));
        }

        return MeshShapes.Extrude("Cog", corners, 0.2f);
    }

    public static MeshShape Horn() => MeshShapes.Sweep(
        "Horn",
        Outlines.Polygon(6, 0.18f),
        [new(0f, 0f, 0f), new(0f, 0.3f, 0.05f), new(0f, 0.6f, 0.2f), new(0f, 0.85f, 0.45f), new(0f, 0.98f, 0.75f), new(0f, 1f, 1f)],
        new SweepStyle { Scale = t => new Vector2(1f - (0.97f * t)), TwistDegrees = 90f });

    /// <summary>
    /// The stadium is the band's centre line: 1.6 + 2 × 0.34 + 0.12 gives the 2.4 length, and 2 ×
    /// 0.34 + 0.12 the 0.8 height.
    /// </summary>
    public static MeshShape Tread() =>
        MeshShapes.Extrude("Tread", Outlines.Rectangle(0.4f, 0.12f), Outlines.Stadium(1.6f, 0.34f, 6), loop: true);

    public static MeshShape CrownRing()
    {
        var band = MeshShapes.Lathe("Crown band", [new(0.92f, 0f), new(1f, 0f), new(1f, 0.3f), new(0.92f, 0.3f)], 16, loop: true);
        var tooth = MeshShapes.Extrude("Crown tooth", [new(-0.14f, 0f), new(0.14f, 0f), new(0f, 0.45f)], 0.08f);
        var crown = new ShapeGroup("CrownRing").Add(band);
        for (var i = 0; i < 8; i++)
        {
            // Each tooth stands on the band's rim, facing out.
            var yaw = (i * 45f) + 22.5f;
            var at = VectorMath.Euler(0f, yaw, 0f);
            // The same turn places and faces the tooth; 0.96 is the middle of the band's wall, and
            // 0.28 sinks the foot 0.02 below the rim so no gap shows.
            crown.Add(tooth, Vector3.Transform(new Vector3(0f, 0.28f, 0.96f), at), at);
        }

        return crown.Build();
    }

    public static MeshShape Tower()
    {
        // The shaft tapers to 0.7 across at y = 3, so the gallery, 1 across, overhangs it by 0.15
        // on each side.
        var shaft = MeshShapes.Sweep(
            "Tower shaft",
            Outlines.Rectangle(1f, 1f),
            [Vector3.Zero, new Vector3(0f, 1.5f, 0f), new Vector3(0f, 3f, 0f)],
            new SweepStyle { Scale = t => new Vector2(1f - (0.3f * t)), Shading = Shading.Flat });
        var gallery = MeshShapes.BevelledBox("Tower gallery", new Vector3(1f, 0.25f, 1f), 0.06f);
        var spire = MeshShapes.Lathe("Tower spire", [new(0.42f, 0f), new(0.3f, 0.3f), new(0f, 1f)], 8, Shading.Flat);
        return new ShapeGroup("Tower")
            .Add(shaft)
            .Add(gallery, new Vector3(0f, 3.1f, 0f))
            .Add(spire, new Vector3(0f, 3.22f, 0f), VectorMath.Euler(0f, 22.5f, 0f))
            .Build();
    }

    private static Vector2 Polar(float radius, float angle) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
