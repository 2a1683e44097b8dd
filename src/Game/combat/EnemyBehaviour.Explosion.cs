/// <summary>How an enemy ends once its last core is counted off.</summary>
public partial class EnemyBehaviour
{
    /// <summary>
    /// A boss: the final explosion is scheduled, the effect and debris show and the camera shakes.
    /// A plain enemy: it leaves the count and the scene, with the shared shield effect.
    /// </summary>
    public void Explosion()
    {
        var at = DestroyLocation.Exists() ? DestroyLocation.Transform.Position : Transform.Position;
        this.PlaySound(Boss ? GameSounds.ExplosionBig : GameSounds.ExplosionSmall);
        if (Boss)
        {
            Invoke(FinalExplosion, 0.1f);
            CoreDestroyedParticle = OverrideExplosionParticle ?? ParticleData?.EnemyDestroyedPrefab;
            if (!NoParicle && CoreDestroyedParticle is not null)
            {
                Instantiate(CoreDestroyedParticle, at, Quaternion.Identity);
            }

            if (Gibs is not null)
            {
                Instantiate(Gibs, at, Quaternion.Identity);
            }
        }
        else
        {
            LeaveCount();
            Destroy(GameObject, DestroyDelay ? 0.05f : 0f);
            CoreDestroyedParticle = ParticleData?.ShieldDestroyedPrefab;
            if (!NoParicle && CoreDestroyedParticle is not null)
            {
                Instantiate(CoreDestroyedParticle, at, Quaternion.Identity);
            }
        }

        ShakeCamera();
    }

    /// <summary>The boss's last moment: the camera's default clip, the log line, and it is gone.</summary>
    public void FinalExplosion()
    {
        MainCam = Camera.Main(World);
        CameraShake = MainCam?.GetComponent<AnimationPlayer>();
        CameraShake?.Play();
        Log.Info("EnemyDefeated!");
        LeaveCount();
        Destroy(GameObject);
    }

    private void ShakeCamera()
    {
        MainCam = Camera.Main(World);
        CameraShake = MainCam?.GetComponent<AnimationPlayer>();
        Breakage.Shake(CameraShake, IsShakingCamera, IsShakingCameraBig);
    }

    private void LeaveCount()
    {
        if (ECS.Exists() && !IgnoreEnemyCount)
        {
            ECS.EnemyOnScreenCount -= 1;
        }
    }

    /// <inheritdoc />
    /// <remarks>A boss breaks up once, into its debris.</remarks>
    public void ListBuilds(List<(Template Template, int Count)> builds)
    {
        if (Boss && Gibs is not null)
        {
            builds.Add((Gibs, 1));
        }
    }
}
