namespace Ostrel.Content.Tests.Hazards;

/// <summary>
/// Lightning and reduced flashes. A flash, by the usual rule for games and the web, is a pair of
/// opposite changes in brightness of a tenth or more over a large part of the screen, and no more
/// than three may come in a second. The sky's veil covers most of the view.
/// </summary>
public sealed class ReducedFlashTests
{
    // How bright the veil's colour is (relative luminance), so its opacity gives the change in brightness.
    private static readonly float VeilLuminance = Luminance(HazardPalette.Lightning);

    [Fact]
    public void Reduced_flashes_keep_every_strike_below_a_flash_and_the_bolt_still_shows()
    {
        var reduced = Strikes(reduce: true, out var boltShown);
        Assert.True(boltShown, "the bolt still shows where the lightning strikes");
        Assert.Equal(0, Flashes(reduced));
        Assert.True(reduced.Max() > 0f, "the sky still glows a little");
        Assert.True(reduced.Max() * VeilLuminance < 0.1f);
    }

    [Fact]
    public void The_full_flash_is_one_by_the_rule_so_the_fixture_would_see_a_fault()
    {
        var full = Strikes(reduce: false, out _);
        Assert.True(Flashes(full) >= 1);
    }

    // The veil's opacity, frame by frame, over ten seconds of a storm that sends a strike every second (each strikes three seconds after it comes).
    private static List<float> Strikes(bool reduce, out bool boltShown)
    {
        var world = new World();
        world.Options.Set(new GameOptions { ReduceFlashes = reduce }, save: false);
        LightningStrikes.SkyFlash(world);
        var target = new GameObject(world, "Player") { Tag = "Player" };
        LightningStrikes.Storm(world, Vector3.Zero, HazardTuning.Standard with { StormGap = 1f });
        var veil = world.Find(LighteningSetup.FlashObjectName)!.Transform.Children[0].GameObject.GetComponent<MeshRenderer>()!;
        var alphas = new List<float>();
        boltShown = false;
        for (var i = 0; i < 600; i++)
        {
            world.RunFrame(1f / 60f);
            alphas.Add(veil.Material.Color.A);
            boltShown |= world.Find("Bolt") is { ActiveInHierarchy: true };
        }

        _ = target;
        return alphas;
    }

    // Counts the flashes: a rise of a tenth in brightness and the fall after it.
    private static int Flashes(List<float> alphas)
    {
        var flashes = 0;
        var low = alphas[0];
        var high = alphas[0];
        var rising = true;
        foreach (var a in alphas)
        {
            var b = a * VeilLuminance;
            if (rising)
            {
                low = MathF.Min(low, b);
                if (b - low >= 0.1f)
                {
                    rising = false;
                    high = b;
                }
            }
            else
            {
                high = MathF.Max(high, b);
                if (high - b >= 0.1f)
                {
                    flashes++;
                    rising = true;
                    low = b;
                }
            }
        }

        return flashes;
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));
    }
}
