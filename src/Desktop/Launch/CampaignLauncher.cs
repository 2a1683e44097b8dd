using System.Diagnostics;

namespace Ostrel.Desktop.Launch;

/// <summary>The campaign played headless by the autopilot, its lines on the console.</summary>
internal static class CampaignLauncher
{
    /// <summary>Exit code when the campaign could not be played to its end.</summary>
    public const int ExitStopped = 1;

    /// <summary>Game seconds a level may take before the campaign gives it up.</summary>
    public const float LevelBoundSeconds = 1200f;

    /// <summary>Plays from the loaded scene (the main menu) until the campaign is won or stops, or <paramref name="frames"/> have run.</summary>
    public static int Run(World world, AutopilotSkill skill, float frameTime, int? frames)
    {
        var clock = Stopwatch.StartNew();
        var campaign = new AutopilotCampaign(world, new Autopilot(world, skill), LevelBoundSeconds, Console.Out.WriteLine);
        var limit = frames ?? int.MaxValue;
        for (var run = 0; run < limit && !campaign.Finished && !world.QuitRequested; run++)
        {
            campaign.RunFrame(frameTime);
        }

        if (campaign.Won)
        {
            Console.Out.WriteLine(AutopilotCampaign.WonLine(campaign.LevelsWon, campaign.GameSeconds, clock.Elapsed.TotalSeconds));
            return 0;
        }

        if (!campaign.Finished)
        {
            Console.Out.WriteLine(AutopilotCampaign.StoppedLine(world.Scenes.ActiveScene.Name, "the frame limit came first"));
        }

        return ExitStopped;
    }
}
