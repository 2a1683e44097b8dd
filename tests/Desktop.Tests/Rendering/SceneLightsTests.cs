using Ostrel.Desktop.Rendering;
using Ostrel.Tests;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class SceneLightsTests
{
    [Fact]
    public void A_crowd_of_shots_over_one_patch_lights_as_one_and_the_brightest_patches_win()
    {
        var lights = new SceneLights();
        for (var i = 0; i < 200; i++)
        {
            lights.AddGlow(new Vector3(1f + (i % 10 * 0.3f), 1f, 1f + (i / 10 * 0.2f)), new Color(0.2f, 0.9f, 1f), 0.3f);
        }

        // Twenty lone glows far apart, one each: fewer than the crowd's patch, more than the program takes.
        for (var i = 0; i < 20; i++)
        {
            lights.AddGlow(new Vector3(-200f + (i * 20f), 1f, 100f), new Color(1f, 0.4f, 0.1f), 0.3f);
        }

        lights.Choose(Vector3.Zero);

        Assert.Equal(SceneLights.MaxLights, lights.ChosenLights);
        var crowd = lights.Lights[0];
        Assert.InRange(crowd.X, 1f, 4f);
        Assert.InRange(-crowd.Z, 1f, 5f);
        Assert.True(crowd.W > lights.Lights[1].W, "the crowd's pool reaches farther than a lone glow");
        Assert.True(lights.LightColors[0].Z > lights.LightColors[0].X, "the crowd's light keeps its hue");
    }

    [Theory]
    [InlineData(0.6f, 1.5f, true)] // the craft
    [InlineData(3f, 4f, true)] // a boss's hull
    [InlineData(32f, 2f, false)] // a wall, whose shadow is no blob
    [InlineData(0.1f, 1f, false)] // a spark
    [InlineData(1f, 0.1f, false)] // a plate lying on the floor
    public void Blob_shadows_come_from_things_of_a_blobs_size_standing_above_the_floor(float radius, float height, bool casts)
    {
        var lights = new SceneLights();
        lights.AddCaster(new Vector3(0f, height, 0f), radius);
        lights.Choose(Vector3.Zero);
        Assert.Equal(casts ? 1 : 0, lights.ChosenCasters);
    }

    [Fact]
    public void The_largest_casters_nearest_the_view_are_chosen_and_collecting_allocates_nothing()
    {
        // Each window fills its own lights from their making (see SteadyAllocation for the least).
        const int Windows = 4;
        var made = new SceneLights[Windows];
        for (var i = 0; i < Windows; i++)
        {
            made[i] = new SceneLights();
            made[i].AddCaster(new Vector3(0f, 2f, 0f), 0.5f);
            made[i].AddCaster(new Vector3(3f, 3f, 0f), 2f);
        }

        var window = 0;
        var allocated = SteadyAllocation.Measure(
            () =>
            {
                // More than the room: the rest are left out rather than the lists grown.
                var filled = made[window++];
                for (var i = 0; i < 5000; i++)
                {
                    filled.AddCaster(new Vector3(100f + i, 2f, 0f), 0.5f);
                }

                filled.Choose(Vector3.Zero);
            },
            Windows);
        Assert.Equal(0, allocated);

        var lights = made[window - 1];

        Assert.Equal(SceneLights.MaxCasters, lights.ChosenCasters);
        Assert.Equal(2f, lights.Casters[0].W);
        Assert.Equal(0f, lights.Casters[1].X);
    }
}
