namespace Ostrel.Content;

/// <summary>
/// The boss serpent: a horned head that swims a circle round the arena, a chain of body parts
/// with a gun on each side of every other one ("EnemyWeaponA" by default), and a tail. Touching
/// the head hurts like a heavy shot; the body stops the craft's shots.
/// </summary>
public static class BossSerpent
{
    /// <summary>The name of the serpent's head (the object the levels call the serpent).</summary>
    public const string HeadName = "Leviathan";

    /// <summary>The clip that moves the head's point round the circle.</summary>
    public const string CirclingClip = "LeviathanCircling";

    /// <summary>The head's jaw: its clip opens it wide and shuts it again.</summary>
    public const string JawName = "JawHinge";

    /// <summary>The clip of the jaw's hinge that opens the mouth before the serpent's breath.</summary>
    public const string JawOpensClip = "JawOpens";

    /// <summary>Builds the serpent round <paramref name="centre"/>, swimming at <paramref name="height"/>, of the shapes in <paramref name="records"/>.</summary>
    public static SerpentBody Build(World world, Records records, Vector3 centre, float height, SerpentTuning tuning)
    {
        var shapes = SerpentShapes.Of(records);
        var path = SerpentPath.Build(world, centre with { Y = height }, tuning.BossCircleRadius, tuning.BossCircleSeconds);
        var start = centre with { Y = height } + new Vector3(tuning.BossCircleRadius, 0f, 0f);

        // Laid out along the circle's tangent behind the head, so it swims off at once.
        var facing = VectorMath.LookRotation(Vector3.UnitZ);
        var head = Head(world, shapes, start, facing, path, height, tuning);
        var parts = new List<GameObject>(tuning.BossBodyParts);
        var front = head;
        for (var k = 0; k < tuning.BossBodyParts; k++)
        {
            var shrink = 1f - (0.35f * k / Math.Max(1, tuning.BossBodyParts));
            var taper = 1.2f - (0.75f * k / Math.Max(1, tuning.BossBodyParts));
            var at = start - new Vector3(0f, 0f, (k + 1) * (tuning.BossSpacing + 0.55f));
            var part = SerpentSegments.Segment(world, "LeviathanBody" + k, at, facing, 0.55f, tuning.BossSpacing, tuning.BossSegmentSpeed, tuning.SegmentTurn);
            part.FollowingObject = front;
            Scales(part.GameObject, shapes, shrink, taper, k % 2 == 0, k, tuning);
            parts.Add(part.GameObject);
            front = part.EndObject!;
        }

        var tailAt = start - new Vector3(0f, 0f, (tuning.BossBodyParts + 1) * (tuning.BossSpacing + 0.55f));
        var tail = SerpentSegments.Segment(world, "LeviathanTail", tailAt, facing, 0.5f, tuning.BossSpacing, tuning.BossSegmentSpeed, tuning.SegmentTurn);
        tail.FollowingObject = front;
        MeshParts.Add(tail.Transform, "Spike", shapes.Tail, Looks.Glowing(SerpentPalette.Scales, Looks.Dim(SerpentPalette.Ridge, 0.2f)), new Vector3(0f, 0f, 0.4f), new Vector3(0.5f, 0.5f, 0.9f));
        return new SerpentBody(head, parts, tail.GameObject, path);
    }

    private static GameObject Head(World world, SerpentShapes shapes, Vector3 at, Quaternion facing, GameObject path, float height, SerpentTuning tuning)
    {
        var head = new GameObject(world, HeadName) { Tag = "EnemyWeaponB" };
        head.Transform.SetPositionAndRotation(at, facing);
        head.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1.1f });
        head.AddComponent(new ObjectFollowingMovementScript
        {
            FollowingObject = path,
            ChaseSpeed = tuning.BossHeadChase,
            rotationSpeed = tuning.BossHeadTurn,
            toForceYPosition = true,
            ForceYpositon = height,
        });
        var scales = Looks.Glowing(SerpentPalette.Scales, Looks.Dim(SerpentPalette.Ridge, 0.15f));
        MeshParts.Add(head.Transform, "Skull", shapes.Skull, scales, new Vector3(0f, 0.1f, 0f), new Vector3(1.9f, 1.5f, 1.4f));

        // The lower jaw hangs from a hinge at the back of the mouth; its clip opens it wide.
        var hinge = MeshParts.Point(head.Transform, JawName, new Vector3(0f, -0.05f, -0.4f));
        MeshParts.Add(hinge.Transform, "Jaw", shapes.Jaw, scales, Vector3.Zero, new Vector3(1.7f, 1.3f, 1.2f));
        MeshParts.Add(hinge.Transform, "Fangs", MeshKind.Box, Looks.Light(SerpentPalette.Fang), new Vector3(0f, 0.02f, 1.2f), new Vector3(1f, 0.08f, 0.9f));
        hinge.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip(JawOpensClip)
                .AddEulerRotation("", (0f, Vector3.Zero), (0.45f, new Vector3(32f, 0f, 0f)), (tuning.BreathTell, new Vector3(36f, 0f, 0f)), (tuning.BreathTell + 0.3f, Vector3.Zero)),
        });
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(head.Transform, "Eye", MeshKind.Sphere, Looks.Light(SerpentPalette.Ridge), new Vector3(side * 0.55f, 0.45f, 0.5f), new Vector3(0.32f));
            MeshParts.Add(head.Transform, "Horn", shapes.Library.Horn, scales, new Vector3(side * 0.55f, 0.55f, -0.7f), new Vector3(1.1f), new Vector3(0f, 180f + (side * 25f), 0f));
        }

        MeshParts.Add(head.Transform, "Crest", shapes.Library.Fin, Looks.Glowing(SerpentPalette.Scales, Looks.Dim(SerpentPalette.Ridge, 0.5f)), new Vector3(0f, 0.5f, -0.6f), new Vector3(1.4f, 1f, 1f), new Vector3(0f, -90f, 0f));
        return head;
    }

    private static void Scales(GameObject part, SerpentShapes shapes, float shrink, float taper, bool armed, int index, SerpentTuning tuning)
    {
        // Its own volume: the craft's shots burst on the body.
        part.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.8f * shrink });
        var scales = Looks.Glowing(SerpentPalette.Scales, Looks.Dim(SerpentPalette.Ridge, 0.1f));

        // Each piece reaches past the joints to the pieces beside it, so the body reads as one length that narrows to the tail.
        MeshParts.Add(part.Transform, "Scale", shapes.Body, scales, Vector3.Zero, new Vector3(1.5f * taper, 1.1f * taper, 1f));
        MeshParts.Add(part.Transform, "Ridge", shapes.Library.Fin, Looks.Glowing(SerpentPalette.Scales, Looks.Dim(SerpentPalette.Ridge, 0.7f)), new Vector3(0f, 0.45f * taper, 0.3f), new Vector3(1.1f * taper, 0.8f * taper, 1f), new Vector3(0f, -90f, 0f));
        if (!armed)
        {
            return;
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var gun = new SerpentPartGun
            {
                ShotTag = tuning.BossGunWeapon,
                CoolDown = tuning.BossGunCoolDown,
                FirstShotDelay = (index * 0.37f) + (side > 0f ? 0f : tuning.BossGunCoolDown * 0.5f),
            };
            SerpentSegments.Gun(part.Transform, side > 0f ? "GunRight" : "GunLeft", side, 1.5f, SerpentPalette.EnemyGun, gun);
        }
    }
}
