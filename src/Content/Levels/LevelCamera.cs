namespace Ostrel.Content;

/// <summary>
/// A level's camera rig: it follows the craft (leading toward the aim) and reframes the fight from
/// phase to phase. The rig carries a pivot, and the pivot the main camera with its shake clips; the
/// rig's layered controller holds, on layer 1, the wide pose the pivot swings into as the fight
/// grows (up and back, looking down on more of the arena), and the phase framing glides its weight.
/// </summary>
public static class LevelCamera
{
    /// <summary>
    /// Where the camera rests on the pivot: above and behind the craft (which is about 47° below it),
    /// with a lens of 55°.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0f, 17.5f, -16.5f);

    /// <summary>
    /// How far the camera looks down, in degrees: less than the craft lies below it, so the craft sits
    /// a little below the middle of the picture and the top of the picture looks about 12° below the
    /// level line, over the far wall and the land into the haze and the sky, from the near half of
    /// the arena (where the levels open) as from the far one. Behind the craft about nine units of
    /// floor stay in view.
    /// </summary>
    public const float CameraPitch = 39.5f;

    /// <summary>The camera's vertical lens, in degrees.</summary>
    public const float FieldOfView = 55f;

    /// <summary>The pivot's name under the rig.</summary>
    public const string PivotName = "CameraPivot";

    /// <summary>Where the pivot moves in the wide pose, and how it tilts (degrees about x).</summary>
    public static readonly Vector3 WideOffset = new(0f, 10f, -7f);

    /// <summary>The wide pose's tilt: a little flatter, to keep the farther arena in view.</summary>
    public const float WideTilt = -6f;

    /// <summary>The object between the rig and the pivot that leans the view toward the boss and away from the rim.</summary>
    public const string LeanName = "CameraLean";

    /// <summary>How far the aim leads the view at full deflection, and how much it raises the rig.</summary>
    public static (float Distance, float Height) AimLead { get; } = (3.2f, 3f);

    /// <summary>Builds the rig at the craft's start; <paramref name="framing"/> sets the phases' target weights (0 keeps a default).</summary>
    public static GameObject Build(World world, Vector3 start, LevelLook look, Action<CameraPositioning>? framing = null, float arenaHalfSize = 30f)
    {
        var rig = new GameObject(world, "CameraRig");
        rig.Transform.Position = start with { Y = 0f };
        var follow = rig.AddComponent(new CameraFollowMovement
        {
            Deadzone = 0.2f,
            CameraChaseSpeed = 2.5f,
            ZoomDistance = AimLead.Distance,
            ZoomHeightAdj = AimLead.Height,
        });

        var leanObject = new GameObject(world, LeanName, rig.Transform);
        leanObject.AddComponent(new CameraLean { ArenaHalfSize = arenaHalfSize });
        var pivot = new GameObject(world, PivotName, leanObject.Transform);
        var camera = new GameObject(world, "Main Camera", pivot.Transform) { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = CameraOffset;
        var pitch = CameraPitch * VectorMath.Deg2Rad;
        camera.Transform.LocalRotation = VectorMath.LookRotation(new Vector3(0f, -MathF.Sin(pitch), MathF.Cos(pitch)));
        follow.MainCamera = camera.AddComponent(new Camera { FieldOfView = FieldOfView, Background = look.Sky });
        camera.AddComponent(new Light { Intensity = look.Light });
        var shake = camera.AddComponent(new AnimationPlayer { Clip = CameraShakeClips.Small(CameraOffset) });
        shake.Clips.Add(CameraShakeClips.Big(CameraOffset));
        camera.AddComponent(new ShakeDamper { Shake = shake, Rest = CameraOffset });

        var wide = new AnimationClip("CameraWide")
            .AddPosition(LeanName + "/" + PivotName, (0f, WideOffset))
            .AddEulerRotation(LeanName + "/" + PivotName, (0f, new Vector3(WideTilt, 0f, 0f)));
        var layers = rig.AddComponent(new AnimatorLayers { Layers = { new AnimatorLayer(), new AnimatorLayer(wide) } });
        var positioning = new CameraPositioning { animator = layers };
        framing?.Invoke(positioning);
        rig.AddComponent(positioning);
        return rig;
    }
}
