/*
 * Checks the colour wheel as a plain function and then as a light that changes over time. Wheel
 * turns a fraction of a full circle into a colour, with red at 0, green at a third and blue at two
 * thirds. The component moves along that wheel with the world's clock and writes both colour and
 * emission to its materials.
 */
namespace Ostrel.Game.Tests.Scene;

/// <summary>The endless arena's light goes round the colour wheel in its period and comes back.</summary>
public class HueCycleTests
{
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f / 6f, 1f, 1f, 0f)]
    [InlineData(1f / 3f, 0f, 1f, 0f)]
    [InlineData(2f / 3f, 0f, 0f, 1f)]
    [InlineData(1.5f, 0f, 1f, 1f)]
    [InlineData(-0.5f, 0f, 1f, 1f)]
    public void The_wheel_gives_the_pure_colours(float turn, float r, float g, float b)
    {
        var colour = HueCycle.Wheel(turn);
        Assert.Equal(r, colour.R, 3);
        Assert.Equal(g, colour.G, 3);
        Assert.Equal(b, colour.B, 3);
    }

    [Fact]
    public void The_light_turns_a_third_of_the_wheel_in_a_third_of_the_period()
    {
        var world = new World();
        var light = new Material();
        using (world.BeginBuild())
        {
            new GameObject(world, "Hue").AddComponent(new HueCycle { Materials = [light], Period = 3f, Glow = 0.5f });
        }

        world.RunFrame(1f / 60f);
        Assert.True(light.Color.R > 0.9f && light.Color.B < 0.1f);
        // With the first frame this makes 61 frames, about 1.02 s or 0.339 of a turn. That is just
        // past pure green, and the bounds of 0.9 and 0.1 leave room for the extra frame.
        for (var i = 0; i < 60; i++)
        {
            world.RunFrame(1f / 60f);
        }

        Assert.True(light.Color.G > 0.9f && light.Color.R < 0.1f, $"after a second of a 3 s period the light is {light.Color}");
        // Emission is the colour scaled by Glow.
        Assert.Equal(light.Color.G * 0.5f, light.Emission.G, 3);
    }
}
