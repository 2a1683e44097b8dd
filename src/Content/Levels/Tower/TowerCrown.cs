namespace Ostrel.Content;

/// <summary>
/// The crown round the tower's foot that carries the boss's cores: Babel's battlemented band or the
/// temple's ring of columns, with the crown's volley (a ring of slow heavy shots once its lamps
/// have flared) and, in the temple, the spire's homing missiles after a tell of their own.
/// </summary>
public static class TowerCrown
{
    private static readonly Color Flare = SidePalette.Standard.EnemyOrange;

    /// <summary>The crown's body for <paramref name="tower"/>, of the shapes in <paramref name="records"/>.</summary>
    public static BossBody Body(Records records, LevelLook look, TowerTuning tower) => new()
    {
        Dress = (body, radius) => Dress(TowerShapes.Of(records), look, tower, body, radius),
        Debris = look.Wall,
    };

    private static void Dress(TowerShapes shapes, LevelLook look, TowerTuning tower, Transform body, float radius)
    {
        // Marble takes the light rather than glowing: a glow on white blooms it away into a blur.
        // A shade darker than the walls too: the crown stands in the middle of the fight, under the bloom of its shots.
        var stone = tower.Temple ? Looks.Solid(Looks.Dim(look.Wall, 0.8f)) : Looks.Glowing(look.Wall, Looks.Dim(look.Hue, 0.06f));
        if (tower.Temple)
        {
            MeshParts.Add(body, "Crown", shapes.TempleCrown, stone, new Vector3(0f, -1.4f, 0f), new Vector3(radius + 2.6f, 3f, radius + 2.6f));
        }
        else
        {
            MeshParts.Add(body, "Crown", shapes.BabelCrown, stone, new Vector3(0f, -1.3f, 0f), new Vector3(radius + 1.3f, 3.4f, radius + 1.3f));
        }

        Volley(body, "CrownVolley", tower.VolleyMuzzles, radius + 2f, "EnemyWeaponB", tower.VolleyTell, tower.VolleyInterval, pitch: 0f);
        if (tower.Missiles > 0)
        {
            Volley(body, "CrownMissiles", tower.Missiles, radius * 0.5f, "EnemyWeaponD", tower.VolleyTell + 0.4f, tower.VolleyInterval * 1.6f, pitch: -25f);
        }
    }

    // A ring of muzzles pointing out, and a ring of lamps that flares before they fire; asleep until the level wakes it.
    private static void Volley(Transform body, string name, int muzzles, float reach, string weapon, float tell, float interval, float pitch)
    {
        var volley = MeshParts.Point(body, name, Vector3.Zero);
        var glow = MeshParts.Add(volley.Transform, "Flare", MeshKind.Cylinder, Looks.Light(Flare), new Vector3(0f, pitch == 0f ? 0.9f : 2.4f, 0f), new Vector3(reach * 2f, 0.08f, reach * 2f));
        var points = new Transform?[muzzles];
        for (var i = 0; i < muzzles; i++)
        {
            var yaw = (i + 0.5f) * 360f / muzzles;
            points[i] = MeshParts.Point(volley.Transform, "Muzzle" + i, Vector3.Transform(new Vector3(0f, pitch == 0f ? 0f : 2f, reach), VectorMath.Euler(0f, yaw, 0f)), new Vector3(pitch, yaw, 0f)).Transform;
        }

        volley.AddComponent(new TelegraphedVolley { Weapon = weapon, Muzzles = points, Tell = glow, TellSeconds = tell, Interval = interval, FirstDelay = interval * 0.5f });
        volley.SetActive(false);
    }
}
