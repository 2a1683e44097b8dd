namespace Game.Entities;

/// <summary>The craft's timed loops and its death.</summary>
public partial class PlayerBehaviour
{
    // The shield's recovery, made once: a craft's shield may break many times a fight.
    private readonly SteppedRoutine shieldRecovery;

    /// <summary>Creates a craft.</summary>
    public PlayerBehaviour() => shieldRecovery = new SteppedRoutine(ShieldRecoveryStep);

    /// <summary>
    /// The start invincibility of a craft without shield: the health reads 999999 and the bubble
    /// shows until <see cref="InvincibleTimePeriod"/> has passed, then the start health returns.
    /// </summary>
    public IEnumerator<Wait> InitialInvincibleTime()
    {
        if (FullShield != 0f)
        {
            yield break;
        }

        while (true)
        {
            CurrentHealth = 999999f;
            isInvincible = true;
            if (PlayerForceField.Exists() && !PlayerForceField.ActiveSelf)
            {
                // The broken-shield recovery switches the bubble off each frame; it shows anyway.
                PlayerForceField.SetActive(true);
            }

            yield return Wait.EndOfFrame;
            if (initialInvincibleTime <= CurrentTime)
            {
                isInvincible = false;
                if (PlayerForceField.Exists())
                {
                    PlayerForceField.SetActive(false);
                }

                CurrentHealth = recordedHealthBeforeInvincible;
                if (UGC.Exists())
                {
                    RefreshHealthBar();
                    RefreshShieldGauge();
                }

                yield break;
            }
        }
    }

    /// <summary>Casual mode: a point of health a second while the craft is hurt, for the whole level.</summary>
    public IEnumerator<Wait> HealthRecovery()
    {
        // One loop instead of a fresh copy per second: the same steps, without an allocation each time.
        while (true)
        {
            var hurt = CurrentHealth < PlayerFullHealth;
            yield return Wait.Seconds(1f);
            if (hurt)
            {
                CurrentHealth = MathF.Min(CurrentHealth + 1f, PlayerFullHealth);
                RefreshHealthBar();
            }
        }
    }

    /// <summary>A point of shield every <see cref="ShieldSelfHealRate"/> seconds while the shield is up and not full.</summary>
    public IEnumerator<Wait> ShieldSelfHeal()
    {
        while (true)
        {
            yield return Wait.Seconds(ShieldSelfHealRate);

            // Not capped: a remainder below one point carries the shield past full.
            if (CurrentShield < FullShield && !ShieldRecoveryState)
            {
                CurrentShield += 1f;
                RefreshShieldGauge();
            }
        }
    }

    /// <summary>The broken shield: the bubble goes, and after <see cref="ShieldFullRecoverTime"/> it is back at full.</summary>
    public IEnumerator<Wait> ShieldRecovery() => shieldRecovery.Restart();

    private Wait? ShieldRecoveryStep(int step)
    {
        if (step == 0)
        {
            ShieldRecoveryState = true;
            this.PlaySound(GameSounds.ShieldBreak);
            UGC?.ShieldUIAnim?.Play("ShieldDown");
            PlayerForceField?.SetActive(false);
            CurrentShield = 0f;
            return Wait.Seconds(ShieldFullRecoverTime);
        }

        // The "ShieldRecover" clip shows the recovery on the gauge.
        UGC?.ShieldUIAnim?.Play("ShieldRecover");
        ShieldRecoveryState = false;
        CurrentShield = FullShield;
        PlayerForceField?.SetActive(true);
        return null;
    }

    /// <summary>The death: the effect and the big shake now, the craft gone 0.1 s later.</summary>
    public void DestroyPlayer()
    {
        GeneralDB = FindWithTag(GeneralDataManager.ManagerTag);
        GDB = GeneralDB?.GetComponent<GeneralDataManager>();
        PlayerDestroyedParticle = ParticleData?.PlayerDeadPrefab;
        if (PlayerDestroyedParticle is not null)
        {
            Instantiate(PlayerDestroyedParticle, Transform.Position, Quaternion.Identity);
        }

        CameraShake?.Play("CameraShake_B");
        this.PlaySound(GameSounds.ExplosionBig);
        Destroy(GameObject, 0.1f);
    }
}
