namespace Ostrel.Content;

/// <summary>
/// The unseen heart of a boss's body that stops the craft's shots passing through the middle of
/// its ring of cores, as the armoured hull does: a boss is opened from the side it shows, whatever
/// body it wears.
/// </summary>
public static class BossBlocker
{
    /// <summary>
    /// Adds the blocker, a trigger ball of <paramref name="share"/> of the ring's
    /// <paramref name="radius"/>, at the middle of <paramref name="body"/>. A body that does not
    /// turn takes a smaller one, or the cores at its back would never come round to be shot.
    /// </summary>
    public static GameObject Add(Transform body, float radius, float share = 0.5f)
    {
        var heart = MeshParts.Point(body, "Heart", Vector3.Zero);
        heart.OnEnemyLayer().AddComponent(new SphereCollider { IsTrigger = true, Radius = radius * share });
        return heart;
    }
}
