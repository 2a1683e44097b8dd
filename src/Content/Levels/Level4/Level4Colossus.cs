namespace Ostrel.Content;

/// <summary>
/// The brimstone colossus of "The Burning Cities": a stone giant standing over the ruins, far
/// taller than they are, its five cores in an arc before its legs, fire in the seams of its chest
/// and a burning brand on its head. Its fists rest on the ground at either side; every so often it
/// raises them (warning rings flare where they will land) and slams them down, and each fist
/// throws a ring of shots along the ground.
/// </summary>
public static class Level4Colossus
{
    /// <summary>The clip of its arms that raises the fists and slams them down.</summary>
    public const string SlamClip = "ColossusSlams";

    /// <summary>The object under the body's arms that the level switches on to wake the slam.</summary>
    public const string SlamName = "Slam";

    private static readonly Color Stone = new(0.22f, 0.19f, 0.18f);
    private static readonly Color Fire = new(1f, 0.35f, 0.08f);
    private static readonly Color Warning = SidePalette.Standard.EnemyYellow;

    /// <summary>The colossus's body, of the shapes in <paramref name="records"/>, standing <paramref name="ground"/> above the floor at its cores.</summary>
    public static BossBody Body(Records records, Level4Tuning tuning, float ground) => new()
    {
        Dress = (body, _) => Dress(ColossusShapes.Of(records), tuning, body, ground),
        // An arc before its legs, facing the square (−z).
        CoreAt = (k, count, ring) =>
        {
            var yaw = (180f - 70f + (140f * k / Math.Max(1, count - 1))) * VectorMath.Deg2Rad;
            return new Vector3(MathF.Sin(yaw) * ring, 0f, MathF.Cos(yaw) * ring);
        },
        Spin = 0f,
        Debris = Stone,
    };

    private static void Dress(ColossusShapes shapes, Level4Tuning tuning, Transform body, float ground)
    {
        var stone = Looks.Glowing(Stone, Looks.Dim(Fire, 0.06f));
        var burning = Looks.Glowing(Fire, Looks.Dim(Fire, 0.9f));
        var floor = -ground;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(body, "Leg", shapes.Leg, stone, new Vector3(side * 2.2f, floor, 1.5f), new Vector3(2.6f, 5f, 2.6f));
            MeshParts.Add(body, "Shoulder", shapes.Library.Armour, stone, new Vector3(side * 3.6f, 10.6f, 1.5f), new Vector3(3f, 5f, 3f), new Vector3(0f, 0f, side * -18f));
        }

        MeshParts.Add(body, "Hips", shapes.Library.Armour, stone, new Vector3(0f, floor + 5f, 1.5f), new Vector3(6f, 4f, 3.2f));
        MeshParts.Add(body, "Torso", shapes.Torso, stone, new Vector3(0f, floor + 5.5f, 1.5f), new Vector3(3.2f, 6.5f, 2.2f));
        for (var i = 0; i < 3; i++)
        {
            MeshParts.Add(body, "Seam" + i, MeshKind.Box, Looks.Light(Fire), new Vector3((i - 1) * 1.3f, floor + 8.4f - (i % 2 * 0.8f), -0.55f), new Vector3(0.18f, 2.4f, 0.1f), new Vector3(0f, 0f, (i - 1) * 25f));
        }

        var head = MeshParts.Add(body, "Head", shapes.Head, stone, new Vector3(0f, floor + 12f, 1.2f), new Vector3(2.2f, 2.4f, 2.2f));
        MeshParts.Add(head.Transform, "Brand", MeshKind.Cone, burning, new Vector3(0f, 1.2f, 0f), new Vector3(0.5f, 0.9f, 0.5f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(head.Transform, "Horn", shapes.Library.Horn, stone, new Vector3(side * 0.4f, 0.6f, 0f), new Vector3(0.9f), new Vector3(0f, side * 70f, 0f));
            MeshParts.Add(head.Transform, "Eye", MeshKind.Sphere, Looks.Light(Warning), new Vector3(side * 0.2f, 0.45f, -0.45f), new Vector3(0.16f));
        }

        Arms(shapes, tuning, body, stone, floor);
    }

    // The arms hang from the shoulders to fists on the ground; their clip raises the fists and slams them down.
    private static void Arms(ColossusShapes shapes, Level4Tuning tuning, Transform body, Material stone, float floor)
    {
        var arms = MeshParts.Point(body, "Arms", Vector3.Zero);
        var tell = MeshParts.Point(arms.Transform, "SlamWarning", Vector3.Zero);
        var muzzles = new List<Transform?>();
        var slam = new AnimationClip(SlamClip);
        var t = tuning.SlamTell;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var name = side < 0f ? "ArmLeft" : "ArmRight";
            var shoulder = new Vector3(side * 4.4f, floor + 10.4f, 1.5f);
            var arm = MeshParts.Add(arms.Transform, name, side < 0f ? shapes.ArmLeft : shapes.ArmRight, stone, shoulder, new Vector3(1.3f));
            var wrist = new Vector3(side * 1.2f, -7.4f, -4f) * 1.3f;
            MeshParts.Add(arm.Transform, "Fist", shapes.Library.Armour, stone, wrist + new Vector3(0f, -0.6f, 0f), new Vector3(2.4f, 6f, 2.4f) / 1.3f);
            slam.AddEulerRotation(name, (0f, Vector3.Zero), (t * 0.75f, new Vector3(-38f, 0f, side * 12f)), (t - 0.12f, new Vector3(-40f, 0f, side * 12f)), (t, Vector3.Zero));

            // Where the fist lands: a bright warm ring on the dark ground, and the muzzles that throw the ring of shots.
            var landing = shoulder + wrist;
            MeshParts.Add(tell.Transform, "Ring" + name, MeshKind.Cylinder, Looks.Light(Warning), new Vector3(landing.X, floor + 0.06f, landing.Z), new Vector3(7f, 0.03f, 7f));
            MeshParts.Add(tell.Transform, "Heart" + name, MeshKind.Cylinder, Looks.Veil(Fire, 0.55f), new Vector3(landing.X, floor + 0.08f, landing.Z), new Vector3(6.2f, 0.03f, 6.2f));
            for (var i = 0; i < tuning.SlamShots; i++)
            {
                var yaw = (i + (side < 0f ? 0f : 0.5f)) * 360f / tuning.SlamShots;
                var at = new Vector3(landing.X, 0f, landing.Z) + Vector3.Transform(new Vector3(0f, 0f, 1.8f), VectorMath.Euler(0f, yaw, 0f));
                muzzles.Add(MeshParts.Point(arms.Transform, name + "Shot" + i, at, new Vector3(0f, yaw, 0f)).Transform);
            }
        }

        var animator = arms.AddComponent(new AnimationPlayer { Clip = slam });

        // The slam sleeps until the level wakes it (the object named "Slam").
        var wakes = MeshParts.Point(arms.Transform, SlamName, Vector3.Zero);
        wakes.AddComponent(new TelegraphedVolley
        {
            Weapon = tuning.SlamWeapon,
            Muzzles = [.. muzzles],
            Tell = tell,
            Animator = animator,
            TellClip = SlamClip,
            TellSeconds = t,
            Interval = tuning.SlamInterval,
            FirstDelay = tuning.SlamInterval * 0.5f,
        });
        wakes.SetActive(false);
        tell.SetActive(false);
    }
}
