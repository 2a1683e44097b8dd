namespace Ostrel.Content;

/// <summary>
/// The Wise King's throne: a tall gold throne with a pointed back crowned in gold, on a stepped
/// dais, its cores set round the dais; the rings of shields that turn round it run on gold hoops,
/// each shield a deep red bubble girt with a gold crown band, so the rings read as the throne's own.
/// </summary>
public static class Level7Throne
{
    private static readonly Color Gold = new(0.62f, 0.44f, 0.12f);
    private static readonly Color GoldGlow = new(1f, 0.7f, 0.2f);
    private static readonly Color Crimson = new(0.75f, 0.08f, 0.12f);
    private static readonly Color Velvet = new(0.3f, 0.03f, 0.06f);

    /// <summary>The throne's body: it does not turn; its rings do.</summary>
    public static BossBody Body(Records records) => new()
    {
        Dress = (body, radius) => Dress(ThroneShapes.Of(records), body, radius),
        Spin = 0f,
        Debris = Gold,
    };

    /// <summary>A shield of a turning ring: a deep red bubble with a gold band (pooled: the ring's shields grow back).</summary>
    public static Template RingShield(Records records, CombatTuning t)
    {
        var crown = records.Shapes.CrownRing;
        var band = Looks.Glowing(Gold, Looks.Dim(GoldGlow, 0.2f));
        var veil = Looks.Veil(Crimson, CombatShields.RestAlpha + 0.1f);
        return new Template("RingShield", w =>
        {
            var radius = BossBodies.CoreRadius * 1.9f;
            var shield = CombatShields.Cover(w, null, "RingShield", Vector3.Zero, radius, t.ShieldHealth).GameObject;
            var skin = shield.Transform.Find(CombatClips.ShieldSkin)?.GameObject.GetComponent<MeshRenderer>();
            if (skin is not null)
            {
                skin.Material = veil.Clone();
            }

            MeshParts.Add(shield.Transform, "Band", crown, band, new Vector3(0f, -0.2f, 0f), new Vector3(radius * 1.02f, radius * 0.9f, radius * 1.02f));
            return shield;
        })
        { Pooled = true };
    }

    /// <summary>The gold hoop a ring of shields of <paramref name="radius"/> turns on, under the ring.</summary>
    public static void Hoop(Records records, GameObject ring, float radius) =>
        MeshParts.Add(ring.Transform, "Hoop", ThroneShapes.Of(records).Hoop, Looks.Glowing(Looks.Dim(Gold, 0.7f), Looks.Dim(GoldGlow, 0.22f)), new Vector3(0f, -0.9f, 0f), new Vector3(radius, 1f, radius));

    private static void Dress(ThroneShapes shapes, Transform body, float radius)
    {
        BossBlocker.Add(body, radius, share: 0.3f);
        var gold = Looks.Glowing(Gold, Looks.Dim(GoldGlow, 0.06f));
        var dais = Looks.Glowing(Looks.Dim(Gold, 0.55f), Looks.Dim(GoldGlow, 0.03f));
        var velvet = Looks.Glowing(Velvet, Looks.Dim(Crimson, 0.15f));
        var trim = Looks.Trim(Looks.Dim(Crimson, 0.8f));
        var library = shapes.Library;

        // The dais under the cores, the throne standing on it behind them, facing the court (−z).
        MeshParts.Add(body, "Dais", shapes.Dais, dais, new Vector3(0f, -1.5f, 0f), new Vector3(radius * 1.25f, 1.6f, radius * 1.25f));
        var throne = MeshParts.Point(body, "Throne", new Vector3(0f, -0.5f, 0.6f), new Vector3(0f, 180f, 0f));
        MeshParts.Add(throne.Transform, "Seat", shapes.Seat, velvet, new Vector3(0f, 0.25f, 0f), new Vector3(1.3f));
        MeshParts.Add(throne.Transform, "Back", shapes.Back, gold, new Vector3(0f, 0f, -1.1f), new Vector3(1.5f, 1.8f, 1.2f));
        MeshParts.Add(throne.Transform, "Cushion", shapes.Seat, velvet, new Vector3(0f, 2.2f, -0.85f), new Vector3(1f, 2.4f, 0.25f), new Vector3(90f, 0f, 0f));
        foreach (var x in (ReadOnlySpan<float>)[-1.45f, 1.45f])
        {
            MeshParts.Add(throne.Transform, "Arm", shapes.Arm, gold, new Vector3(x, 0.8f, 0f), new Vector3(1.2f));
            MeshParts.Add(throne.Transform, "Post", library.Column, gold, new Vector3(x * 1.2f, -0.1f, -1.3f), new Vector3(0.9f, 1.55f, 0.9f));
            MeshParts.Add(throne.Transform, "Orb", MeshKind.Sphere, Looks.Light(GoldGlow), new Vector3(x * 1.2f, 4.6f, -1.3f), new Vector3(0.45f));
        }

        MeshParts.Add(throne.Transform, "Crown", library.CrownRing, gold, new Vector3(0f, 6.8f, -1.1f), new Vector3(0.9f, 1.4f, 0.9f));
        MeshParts.Add(throne.Transform, "Jewel", MeshKind.Sphere, Looks.Light(Crimson), new Vector3(0f, 5.2f, -0.85f), new Vector3(0.6f));
        MeshParts.Add(body, "Rim", shapes.Hoop, trim, new Vector3(0f, -0.9f, 0f), new Vector3(radius * 1.2f, 1f, radius * 1.2f));
    }
}
