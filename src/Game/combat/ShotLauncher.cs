/// <summary>
/// How every gun puts a shot into the world: a copy of the shot template at the muzzle's position
/// and rotation, tagged with its weapon (the tag is what the objects it touches take damage by),
/// flying along the muzzle's forward direction at the weapon's speed, with its weapon's sound
/// unless <c>sound</c> is off.
/// </summary>
public static class ShotLauncher
{
    /// <summary>Spawns and launches one shot; returns it.</summary>
    public static GameObject Launch(World world, Template projectile, Vector3 position, Quaternion rotation, string tag, float speed, bool sound = true)
    {
        var shot = world.Instantiate(projectile, position, rotation);
        shot.Tag = tag;
        if (sound && GameSounds.ShotFor(tag) is { } heard)
        {
            world.Audio.Play(heard, position);
        }

        if (shot.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = shot.Transform.Forward * speed;
        }

        return shot;
    }
}
