namespace Ostrel.Content;

/// <summary>
/// A four-legged walker that strides after the craft: its body chases the craft and stands once
/// near; each foot stays planted until the point under its hip has run a stride ahead, then steps
/// after it; each leg's knee bends up and out toward its hint by the limb solver.
/// </summary>
public static class Walker
{
    // Hips (x, z) on the body, front left to back right; the feet stand further out.
    private static readonly Vector2[] Hips = [new(-1.1f, 1f), new(1.1f, 1f), new(-1.1f, -1f), new(1.1f, -1f)];

    /// <summary>
    /// Builds the walker at <paramref name="at"/> on the floor. A creature built on its legs passes
    /// its own <paramref name="build"/> (hips set wider, thicker bones, its own hide, no little body of its own).
    /// </summary>
    public static GameObject Build(World world, string name, Vector3 at, SerpentTuning tuning, WalkerBuild? build = null)
    {
        build ??= WalkerBuild.Standard;
        var body = new GameObject(world, name);
        body.Transform.Position = at with { Y = tuning.WalkerHipHeight };
        body.AddComponent(new ObjectFollowingMovementScript
        {
            Deadzone = tuning.WalkerDeadzone,
            ChaseSpeed = tuning.WalkerChase,
            rotationSpeed = tuning.WalkerTurn,
            toForceYPosition = true,
            ForceYpositon = tuning.WalkerHipHeight,
        });
        var shell = build.Shell ?? Looks.Glowing(SerpentPalette.Walker, Looks.Dim(SerpentPalette.WalkerGlow, 0.1f));
        var joint = build.Joint ?? Looks.Light(SerpentPalette.WalkerGlow);
        if (build.OwnBody)
        {
            MeshParts.Add(body.Transform, "Body", MeshKind.LowPoly, shell, new Vector3(0f, 0.4f, 0f), new Vector3(2.6f, 1.4f, 3f));
            MeshParts.Add(body.Transform, "Eye", MeshKind.Sphere, joint, new Vector3(0f, 0.6f, 1.45f), new Vector3(0.5f));
        }

        for (var i = 0; i < Hips.Length; i++)
        {
            Leg(body.Transform, i, tuning, build, shell, joint);
        }

        return body;
    }

    private static void Leg(Transform body, int index, SerpentTuning tuning, WalkerBuild build, Material shell, Material joint)
    {
        var world = body.GameObject.World;
        var hip = Hips[index] * build.Spread;
        var bulk = build.Bulk;
        var (upper, lower) = (tuning.WalkerLeg.X, tuning.WalkerLeg.Y);

        // The anchor on the floor below and outside the hip; the hint high above the knee's way out.
        var anchor = MeshParts.Point(body, "FootAnchor" + index, new Vector3(hip.X * 2.2f, -tuning.WalkerHipHeight, hip.Y * 1.8f));
        var hint = MeshParts.Point(body, "KneeHint" + index, new Vector3(hip.X * 3f, 3f * build.Spread, hip.Y * 2f));

        var foot = new GameObject(world, body.GameObject.Name + "Foot" + index);
        foot.Transform.Position = anchor.Transform.Position;
        foot.AddComponent(new LiftFoot
        {
            FollowingObject = anchor,
            RotationSpeed = 6f,
            followingSpeed = tuning.WalkerStepSpeed,
            followingDistance = tuning.WalkerStride[index % tuning.WalkerStride.Length],
        });
        MeshParts.Add(foot.Transform, "Print", MeshKind.Cylinder, build.Print ?? Looks.Light(Looks.Dim(SerpentPalette.WalkerGlow, 0.5f)), new Vector3(0f, 0.02f, 0f), new Vector3(0.7f * bulk, 0.04f, 0.7f * bulk));

        var leg = MeshParts.Point(body, "Leg" + index, new Vector3(hip.X, 0f, hip.Y));
        var root = MeshParts.Point(leg.Transform, "Thigh", Vector3.Zero);
        Bone(root.Transform, upper, 0.45f * bulk, shell);
        var knee = MeshParts.Point(root.Transform, "Knee", new Vector3(0f, 0f, upper));
        MeshParts.Add(knee.Transform, "Joint", MeshKind.Sphere, joint, Vector3.Zero, new Vector3(0.55f * bulk));
        Bone(knee.Transform, lower, 0.32f * bulk, shell);
        var end = MeshParts.Point(knee.Transform, "Ankle", new Vector3(0f, 0f, lower));
        MeshParts.Add(end.Transform, "Claw", MeshKind.Cone, shell, Vector3.Zero, new Vector3(0.4f * bulk, 0.5f * bulk, 0.4f * bulk), new Vector3(90f, 0f, 0f));

        leg.AddComponent(new CustomIK
        {
            rootBone = root.Transform,
            elbowBone = knee.Transform,
            endBone = end.Transform,
            targetIK = foot.Transform,
            elbowIK = hint.Transform,
            isEnabled = true,
        });
    }

    // A bone drawn from its joint along +z.
    private static void Bone(Transform joint, float length, float thickness, Material shell) =>
        MeshParts.Add(joint, "Bone", MeshKind.Box, shell, new Vector3(0f, 0f, length * 0.5f), new Vector3(thickness, thickness, length));
}
