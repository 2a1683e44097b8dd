/// <summary>
/// What every breaking core, shield and enemy shares: the camera shake and the chance of a drop.
/// </summary>
internal static class Breakage
{
    /// <summary>The main camera's small shake, or its big one; nothing when shaking is off or there is no player.</summary>
    public static void Shake(AnimationPlayer? cameraShake, bool isShaking, bool big)
    {
        if (!isShaking || !cameraShake.Exists())
        {
            return;
        }

        cameraShake.Play(big ? "CameraShake_B" : "CameraShake_A");
    }

    /// <summary>Drops <paramref name="drop"/> at <paramref name="position"/> with the chance <paramref name="chance"/>.</summary>
    public static void Drop(World world, Template? drop, float chance, Vector3 position)
    {
        if (drop is null)
        {
            return;
        }

        if (world.Random.Range(0f, 1f) < chance)
        {
            world.Instantiate(drop, position, Quaternion.Identity);
        }
    }
}
