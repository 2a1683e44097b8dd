using Game.Entities;

/// <summary>Bringing a level back to its phase, one phase at a time, through the level's own steps.</summary>
public sealed partial class PhaseResume
{
    private IEnumerator<Wait> Replay(List<PhaseStage> stages)
    {
        // Every first frame of the scene has run: the level's script has set itself up.
        yield return Wait.NextFrame;
        Replaying = true;
        manager!.QuietNarrator = true;
        for (var s = 0; s < stages.Count; s++)
        {
            var stage = stages[s];
            manager.QuietNarrator = s < stages.Count - 1;
            begunSinceReplay = 0;
            KillGroups(stage.DeadGroups);
            if (counter.Exists())
            {
                counter.CubitCount = stage.CubitCount;
                counter.UpdateSlider();
            }

            var waited = 0;
            if (stage.CoreHealth.Length > 0)
            {
                // A boss that the step before brought on starts its cores in its first frame.
                while (!BossReady() && waited++ < FramesPerStage)
                {
                    yield return Wait.NextFrame;
                }

                SetCores(stage);
            }

            while ((begunSinceReplay & (1 << (int)stage.Phase)) == 0 && waited++ < FramesPerStage)
            {
                yield return Wait.NextFrame;
            }
        }

        manager.QuietNarrator = false;
        Replaying = false;
    }

    private void KillGroups(int dead)
    {
        for (var slot = 0; slot < 5; slot++)
        {
            if ((dead & (1 << slot)) != 0 && script?.Group(slot) is { } group && group.Exists())
            {
                Destroy(group);
            }
        }
    }

    private bool BossReady()
    {
        if (Boss is not { } boss || !boss.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        foreach (var core in boss.Cores)
        {
            if (!CoreBehaviour.IsGone(core) && core.GetComponent<CoreBehaviour>() is { IsAlive: false })
            {
                return false;
            }
        }

        return true;
    }

    // The cores as they stood: a broken one breaks again (its own step does it), a fallen shield falls.
    private void SetCores(PhaseStage stage)
    {
        var cores = Boss?.Cores ?? [];
        for (var i = 0; i < cores.Length && i < stage.CoreHealth.Length; i++)
        {
            if (CoreBehaviour.IsGone(cores[i]) || cores[i]!.GetComponent<CoreBehaviour>() is not { } core)
            {
                continue;
            }

            core.CurrentHealth = Math.Min(stage.CoreHealth[i], core.CoreFullHealth);
            if (i < 63 && (stage.FallenShields & (1L << i)) != 0 && core.CoverShield.Exists())
            {
                Destroy(core.CoverShield);
            }
        }
    }
}
