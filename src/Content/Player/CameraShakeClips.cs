namespace Ostrel.Content;

/// <summary>
/// The main camera's shakes, keyed on its local position around where it rests on the rig:
/// "CameraShake_A" (small, the default) for ordinary hits, "CameraShake_B" (big) for heavy hits,
/// broken bosses and the craft's death.
/// </summary>
public static class CameraShakeClips
{
    /// <summary>The small shake.</summary>
    public static AnimationClip Small(Vector3 rest) => Shake("CameraShake_A", rest, 0.25f, 0.3f);

    /// <summary>The big shake.</summary>
    public static AnimationClip Big(Vector3 rest) => Shake("CameraShake_B", rest, 0.9f, 0.6f);

    // A few sharp jolts that die down, ending exactly where the camera rests.
    private static AnimationClip Shake(string name, Vector3 rest, float strength, float length)
    {
        ReadOnlySpan<Vector3> jolts =
        [
            new(1f, 0.4f, -0.3f), new(-0.8f, -0.6f, 0.4f), new(0.6f, 0.7f, 0.2f),
            new(-0.5f, -0.2f, -0.5f), new(0.3f, -0.4f, 0.3f), new(-0.15f, 0.2f, -0.1f),
        ];
        var keys = new (float, Vector3)[jolts.Length + 2];
        keys[0] = (0f, rest);
        for (var i = 0; i < jolts.Length; i++)
        {
            var fade = 1f - ((float)i / jolts.Length);
            keys[i + 1] = (length * (i + 1) / (jolts.Length + 1), rest + (jolts[i] * strength * fade));
        }

        keys[^1] = (length, rest);
        return new AnimationClip(name).AddPosition("", keys);
    }
}
