namespace Ostrel.Content;

/// <summary>
/// The endless mode's nemesis: a great burning eye that watches the arena. Two eight-pointed
/// stars, one over the other and turning against each other, carry its ring of cores; over them a
/// domed lid opens on a magenta eye under a crown of spikes, and a blade ring turns upright round
/// the eye. It keeps the warm colours of the enemies whatever hue the arena's light has turned to.
/// </summary>
public static class Nemesis
{
    private static readonly Color Shell = new(0.22f, 0.06f, 0.12f);
    private static readonly Color Burn = new(1f, 0.3f, 0.55f);
    private static readonly Color Iris = new(1f, 0.55f, 0.15f);

    /// <summary>The nemesis's body.</summary>
    public static BossBody Body(Records records) => new()
    {
        Dress = (body, radius) => Dress(NemesisShapes.Of(records), body, radius),
        Debris = Shell,
        MarkerLift = 2.8f,
    };

    private static void Dress(NemesisShapes shapes, Transform body, float radius)
    {
        BossBlocker.Add(body, radius);
        var shell = Looks.Glowing(Shell, Looks.Dim(Burn, 0.12f));
        var edge = Looks.Trim(Looks.Dim(Burn, 0.7f));
        var library = shapes.Library;

        MeshParts.Add(body, "StarLow", shapes.Star, shell, new Vector3(0f, -0.9f, 0f), new Vector3(radius * 1.45f, 1.6f, radius * 1.45f));
        var upper = MeshParts.Point(body, "StarHigh", new Vector3(0f, -0.45f, 0f), new Vector3(0f, 22.5f, 0f));
        upper.AddComponent(new SteadySpin { DegreesPerSecond = -40f });
        MeshParts.Add(upper.Transform, "Star", shapes.Star, edge, Vector3.Zero, new Vector3(radius * 0.95f, 0.8f, radius * 0.95f));

        // The eye under its lid, a crown of spikes round it and a blade ring turning upright.
        MeshParts.Add(body, "Lid", shapes.Lid, shell, new Vector3(0f, -0.3f, 0f), new Vector3(radius * 0.55f, radius * 0.5f, radius * 0.55f));
        MeshParts.Add(body, "Eye", MeshKind.Sphere, Looks.Light(Burn), new Vector3(0f, radius * 0.42f, -radius * 0.12f), new Vector3(radius * 0.32f));
        MeshParts.Add(body, "Pupil", MeshKind.Sphere, Looks.Light(Iris), new Vector3(0f, radius * 0.42f, -radius * 0.26f), new Vector3(radius * 0.14f));
        MeshParts.Add(body, "Crown", library.CrownRing, shell, new Vector3(0f, radius * 0.35f, 0f), new Vector3(radius * 0.5f, radius * 0.6f, radius * 0.5f));
        var blades = MeshParts.Point(body, "Blades", new Vector3(0f, radius * 0.42f, 0f));
        blades.AddComponent(new SteadySpin { DegreesPerSecond = 60f });
        MeshParts.Add(blades.Transform, "BladeRing", library.Cog, edge, Vector3.Zero, new Vector3(radius * 1.1f, radius * 1.1f, 1.2f));
        for (var i = 0; i < 8; i++)
        {
            var angle = (i + 0.5f) * 45f;
            var at = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * VectorMath.Deg2Rad);
            MeshParts.Add(body, "Spike" + i, library.Horn, shell, Vector3.Transform(new Vector3(0f, -0.6f, radius * 1.25f), at), new Vector3(1.6f), new Vector3(-20f, angle, 0f));
        }
    }
}
