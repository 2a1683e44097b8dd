namespace Ostrel.Content.Tests.Player;

/// <summary>The player's shake strength scales every shake clip the main camera plays.</summary>
public sealed class ShakeStrengthTests
{
    [Theory]
    [InlineData("CameraShake_A")]
    [InlineData("CameraShake_B")]
    public void Strength_zero_gives_no_camera_offset_and_a_half_gives_half_of_it(string clip)
    {
        var full = Offsets(clip, 1f);
        var half = Offsets(clip, 0.5f);
        var none = Offsets(clip, 0f);

        Assert.True(full.Max() > 0.1f, "the full shake moves the camera");
        Assert.All(none, o => Assert.Equal(0f, o, 5));
        for (var i = 0; i < full.Count; i++)
        {
            Assert.Equal(full[i] * 0.5f, half[i], 4);
        }
    }

    // The camera's distance from its rest, frame by frame, while the clip plays and a little after.
    private static List<float> Offsets(string clip, float strength)
    {
        var world = new World();
        world.Options.Set(new GameOptions { ShakeStrength = strength }, save: false);
        var rig = FollowCamera.Build(world, Vector3.Zero);
        var camera = rig.Transform.Children[0].GameObject;
        world.RunFrame(1f / 60f);
        camera.GetComponent<AnimationPlayer>()!.Play(clip);
        var offsets = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            world.RunFrame(1f / 60f);
            offsets.Add(Vector3.Distance(camera.Transform.LocalPosition, FollowCamera.CameraOffset));
        }

        return offsets;
    }
}
