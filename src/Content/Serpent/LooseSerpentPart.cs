namespace Ostrel.Content;

/// <summary>
/// A serpent part lying loose in the level, waiting in a ring of gold sparks. When the craft or its
/// serpent touches it, it joins the craft's serpent: the sparks go and its two guns unfold and fire
/// broadside on the craft's side.
/// </summary>
public static class LooseSerpentPart
{
    /// <summary>Builds a loose part at <paramref name="at"/> (at the craft's flight height).</summary>
    public static ConnectToLeviathan Build(World world, string name, Vector3 at, SerpentTuning tuning)
    {
        var part = SerpentSegments.Segment(world, name, at, Quaternion.Identity, 0.1f, tuning.PartSpacing, tuning.PartSpeed, tuning.SegmentTurn).GameObject;

        // Solid, so that the craft and the joined parts touch it, and light, so that the craft
        // pushes it aside instead of being stopped by it (or by its own serpent).
        part.AddComponent(new Rigidbody { UseGravity = false, Mass = tuning.PartMass, ContinuousDetection = false });
        part.AddComponent(new SphereCollider { Radius = tuning.PartRadius });
        MeshParts.Add(part.Transform, "Shell", MeshKind.LowPoly, Looks.Glowing(SerpentPalette.PartShell, Looks.Dim(CraftPalette.Accent, 0.25f)), Vector3.Zero, new Vector3(1.3f, 0.9f, 1.4f));
        MeshParts.Add(part.Transform, "Band", MeshKind.Cylinder, Looks.Light(CraftPalette.Accent), Vector3.Zero, new Vector3(1.05f, 0.12f, 1.05f), new Vector3(90f, 0f, 0f));

        var guns = new GameObject?[2];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? 1f : -1f;
            var gun = new SerpentPartGun { ShotTag = tuning.PartGunWeapon, CoolDown = tuning.PartGunCoolDown, FirstShotDelay = i * tuning.PartGunCoolDown * 0.5f };
            guns[i] = SerpentSegments.Gun(part.Transform, side > 0f ? "GunRight" : "GunLeft", side, tuning.PartRadius + 0.7f, CraftPalette.Accent, gun);
            guns[i]!.SetActive(false);
        }

        return part.AddComponent(new ConnectToLeviathan { Weapons = guns, SpawnedParticle = Waiting(part.Transform) });
    }

    // The sparks and the soft glow round a part that waits to be picked up.
    private static GameObject Waiting(Transform part)
    {
        var glow = MeshParts.Point(part, "WaitingGlow", Vector3.Zero);
        glow.Transform.Forward = Vector3.UnitY;
        MeshParts.Add(glow.Transform, "Halo", MeshKind.Sphere, Looks.Veil(SerpentPalette.PartGlow, 0.18f), Vector3.Zero, new Vector3(2.4f));
        glow.AddComponent(new ParticleEffect
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 14f,
            StartLifetime = new FloatRange(0.8f, 1.3f),
            StartSpeed = new FloatRange(0.6f, 1.4f),
            StartSize = new FloatRange(0.12f, 0.2f),
            EndSize = 0.02f,
            StartColor = SerpentPalette.PartGlow,
            EndColor = SerpentPalette.PartGlow.WithAlpha(0f),
            SpreadAngle = 35f,
            EmitterRadius = 0.9f,
            MaxParticles = 32,
        });
        return glow;
    }
}
