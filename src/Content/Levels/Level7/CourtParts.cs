using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// Pieces the boss courts of levels 7 and 9 are built from: guard swarms, turning rings of shields
/// that grow back, gun and magnet rows, the boss shown once its guards fall, and the court's columns.
/// </summary>
public static class CourtParts
{
    /// <summary>A cover shield the size a boss core wears, for shields that grow back (again and again: pooled).</summary>
    public static Template ShieldTemplate(CombatTuning t) => new("CoverShield", w =>
        CombatShields.Cover(w, null, "CoverShield", Vector3.Zero, BossBodies.CoreRadius * 1.9f, t.ShieldHealth).GameObject)
    { Pooled = true };

    /// <summary>The core components of <paramref name="boss"/>.</summary>
    public static CoreBehaviour?[] CoresOf(EnemyBehaviour boss) =>
        [.. boss.Cores.Select(c => c?.GetComponent<CoreBehaviour>())];

    /// <summary><paramref name="count"/> cubit enemies in a ring of <paramref name="radius"/> round the court's middle.</summary>
    public static void Guards(World world, GameObject group, CombatTuning t, float height, int count, float radius)
    {
        LevelPack.Ring(world, group, [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Chaser(t), CubitEnemies.Shooter(t)], count, new Vector3(0f, height, 4f), radius, radius * 0.7f);
    }

    /// <summary>
    /// A ring of <paramref name="count"/> shields of <paramref name="radius"/> round
    /// <paramref name="centre"/>, turning at <paramref name="degreesPerSecond"/>, each growing back
    /// <paramref name="regrow"/> seconds after it breaks; off until its phase comes.
    /// </summary>
    public static GameObject Ring(World world, Transform centre, Template shield, string name, float radius, int count, float degreesPerSecond, float regrow)
    {
        var ring = new GameObject(world, name, centre);
        ring.AddComponent(new SteadySpin { DegreesPerSecond = degreesPerSecond });
        var spots = new Vector3[count];
        var shields = new GameObject?[count];
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            spots[i] = new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
            shields[i] = world.Instantiate(shield, Vector3.Zero, Quaternion.Identity, ring.Transform);
            shields[i]!.Transform.LocalPosition = spots[i];
        }

        ring.AddComponent(new ShieldRegrowth { Shield = shield, Delay = regrow, Spots = spots, RingShields = shields });
        ring.SetActive(false);
        return ring;
    }

    /// <summary>Turrets made by <paramref name="make"/> at <paramref name="feet"/>, facing the court's middle.</summary>
    public static void Guns(World world, GameObject group, HazardTuning tuning, Func<World, Vector3, Quaternion, HazardTuning, GameObject> make, Vector3[] feet)
    {
        foreach (var foot in feet)
        {
            var facing = VectorMath.LookRotation(new Vector3(-foot.X, 0f, -foot.Z));
            make(world, foot, facing, tuning).Transform.SetParent(group.Transform);
        }
    }

    /// <summary>Magnet mines hovering at the flight height over <paramref name="spots"/>.</summary>
    public static void Magnets(World world, GameObject group, HazardTuning tuning, float height, Vector3[] spots)
    {
        foreach (var spot in spots)
        {
            global::Ostrel.Content.Magnets.Mine(world, spot + new Vector3(0f, height, 0f), tuning).Transform.SetParent(group.Transform);
        }
    }

    /// <summary>
    /// The boss and its health bar come on once <paramref name="guards"/> is gone, and the
    /// head-up display's touch overlay (on since the first frame) goes off.
    /// </summary>
    public static ActivateWhenDestroyed ShowBossAfter(World world, GameObject guards, GameObject boss, GameObject bar) =>
        new GameObject(world, "ShowBoss").AddComponent(new ActivateWhenDestroyed
        {
            Watched = guards,
            Activate = [boss, bar],
            Then = () => world.Find(GameNames.HeadUpDisplay)?.GetComponent<UIGeneralControl>()?.BlockInputDeactivate(),
        });

    /// <summary>
    /// Two rows of columns along the court's sides under their lintels, and past the far wall the
    /// palace front: a taller colonnade under a gable, so the court's horizon reads as a palace.
    /// The floor between them is the level's own mirror-bright floor.
    /// </summary>
    public static void Columns(World world, ThroneShapes shapes, LevelLook look, float halfSize)
    {
        var court = new GameObject(world, "Court");
        var stone = Looks.Glowing(look.Wall, Looks.Dim(look.Hue, 0.12f));
        var cap = Looks.Glowing(look.Wall, Looks.Dim(look.Hue, 0.25f));
        var span = halfSize * 2f - 12f;
        foreach (var x in (ReadOnlySpan<float>)[-halfSize + 4f, halfSize - 4f])
        {
            for (var i = 0; i < 6; i++)
            {
                var z = -halfSize + 6f + (i * span / 5f);
                MeshParts.Add(court.Transform, "Column", shapes.Library.Column, stone, new Vector3(x, 0f, z), new Vector3(2.2f, 2.2f, 2.2f));
            }

            MeshParts.Add(court.Transform, "Lintel", MeshKind.Box, cap, new Vector3(x, 6.75f, 0f), new Vector3(2.1f, 0.4f, span + 2f));
        }

        // The palace front past the far wall: tall columns, an architrave and a gable over them.
        var front = halfSize + 10f;
        for (var i = -5; i <= 5; i++)
        {
            MeshParts.Add(court.Transform, "PalaceColumn", shapes.Library.Column, stone, new Vector3(i * 5f, 0f, front), new Vector3(3.4f, 4.5f, 3.4f));
        }

        MeshParts.Add(court.Transform, "Architrave", MeshKind.Box, stone, new Vector3(0f, 14f, front), new Vector3(58f, 1.4f, 3.4f));
        MeshParts.Add(court.Transform, "Frieze", MeshKind.Box, cap, new Vector3(0f, 13.2f, front - 1.75f), new Vector3(58f, 0.25f, 0.1f));
        MeshParts.Add(court.Transform, "Gable", shapes.Pediment, stone, new Vector3(0f, 14.7f, front), new Vector3(30f, 30f, 16f));
    }
}
