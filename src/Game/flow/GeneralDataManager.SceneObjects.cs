using Game.Entities;

/// <summary>The first-frame steps that show the settings and find the scene objects the flow needs.</summary>
public sealed partial class GeneralDataManager
{
    private void ApplyPostProcessingAndFrameRate()
    {
        data = SaveSystem.Load(World);

        // Without a readable save (its write failed just before) the settings in hand still apply.
        var savedPostProcessing = data?.PostProcessing ?? PostProcessing;
        turnIntToFrameRate();
        Log.Info(" PostProcessing is " + Invariant(savedPostProcessing));

        DOF = Find("DepthOfField");
        GV = Find("GlobalVolume");
        if (savedPostProcessing is 0 or 1)
        {
            pp = savedPostProcessing == 1;
            DOF?.SetActive(pp);
            GV?.SetActive(pp);
        }

        if (FPS30button.Exists() && TargetFrameRateSetting is 0 or 1)
        {
            World.TargetFrameRate = TargetFrameRateSetting == 0 ? 30 : 60;
        }

        shownPostProcessing = savedPostProcessing;
        ShowSettingsChoices();
    }

    /// <summary>
    /// Shows the post-processing and frame-rate choices in force on the settings' value labels. The
    /// first frame does it for the labels there are; a settings page built later (the first time the
    /// player opens it) asks for it once its labels are set.
    /// </summary>
    public void ShowSettingsChoices()
    {
        if (shownPostProcessing is not { } savedPostProcessing)
        {
            return;
        }

        if (PPOnbutton.Exists() && savedPostProcessing is 0 or 1)
        {
            PPOnbutton.SetActive(savedPostProcessing == 0);
            PPOffbutton?.SetActive(savedPostProcessing == 1);
        }

        if (FPS30button.Exists() && TargetFrameRateSetting is 0 or 1)
        {
            FPS30button.SetActive(TargetFrameRateSetting == 0);
            FPS60button?.SetActive(TargetFrameRateSetting == 1);
        }
    }

    private void FindSceneObjects()
    {
        Player = Find(GameNames.Player);
        if (Player.Exists())
        {
            PM = Player.GetComponent<PlayerMovement>();
            if (PM.Exists())
            {
                // ReleaseCraft writes these two back, so they must be read before FreezeCraft
                // runs; read afterwards they would be 0 and the craft would stay still.
                PlayerSpeed = PM.playerSpeed;
                RotationSpeed = PM.rotationSpeed;
            }

            PB = Player.GetComponent<PlayerBehaviour>();
        }

        NarratorAnchor = Find(GameNames.NarratorAnchor);
        if (NarratorAnchor.Exists())
        {
            Narrator = Find("Narrator");
            NarratorAnchor.SetActive(false);
            StartRoutine(NarratorTextSequence(0, 3, false));
        }

        slowdownLength = 700f;
        TryAgain = Find(GameNames.TryAgain);
        // Hidden until Update finds Player gone and shows it through this reference.
        TryAgain?.SetActive(false);
        YouWin = Find(GameNames.YouWin);
        YouWin?.SetActive(false);
    }
}
