namespace Ostrel.Content;

/// <summary>
/// The camera rig of a level: the rig follows the craft on the ground plane and leads toward the
/// aim, rising while the player aims; the main camera sits above and behind it, looking down on
/// the craft, and carries the shake clips and the scene's light.
/// </summary>
public static class FollowCamera
{
    /// <summary>Where the camera rests on the rig: above and behind the point the rig follows.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 21f, -12f);

    /// <summary>Builds the rig at the craft's start point.</summary>
    public static GameObject Build(World world, Vector3 start)
    {
        var rig = new GameObject(world, "CameraRig");
        rig.Transform.Position = start with { Y = 0f };
        rig.AddComponent(new CameraFollowMovement
        {
            Deadzone = 0.2f,
            CameraChaseSpeed = 2.5f,
            ZoomDistance = 6f,
            ZoomHeightAdj = 5f,
        });

        var camera = new GameObject(world, "Main Camera", rig.Transform) { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = CameraOffset;
        camera.Transform.LocalRotation = VectorMath.LookRotation(-CameraOffset);
        var lens = camera.AddComponent(new Camera { FieldOfView = 50f, Background = new Color(0.03f, 0.04f, 0.08f) });
        rig.GetComponent<CameraFollowMovement>()!.MainCamera = lens;
        camera.AddComponent(new Light { Intensity = 1.1f });
        var shake = camera.AddComponent(new AnimationPlayer { Clip = CameraShakeClips.Small(CameraOffset) });
        shake.Clips.Add(CameraShakeClips.Big(CameraOffset));
        camera.AddComponent(new ShakeDamper { Shake = shake, Rest = CameraOffset });
        return rig;
    }
}
