/*
 * Compares an animation clip with the live hierarchy it would drive, so a renamed child or a
 * missing component fails by name. Has takes a clip by name and HasDefault takes the player's own,
 * and both hand it to Binds, which resolves the tracks.
 */
namespace Ostrel.Content.Tests.Player;

/// <summary>Checks that a clip a component plays exists on its player and that every one of its tracks finds its target.</summary>
internal static class ClipCheck
{
    public static void Has(AnimationPlayer? player, string clipName)
    {
        Assert.NotNull(player);
        var clip = player.GetClip(clipName);
        Assert.True(clip is not null, $"'{player.GameObject.Name}' has no clip \"{clipName}\"");
        Binds(player, clip);
    }

    public static void HasDefault(AnimationPlayer? player)
    {
        Assert.NotNull(player);
        Assert.True(player.Clip is not null, $"'{player.GameObject.Name}' has no default clip");
        Binds(player, player.Clip);
    }

    private static void Binds(AnimationPlayer player, AnimationClip clip)
    {
        Assert.True(clip.Length > 0f, $"\"{clip.Name}\" has a length");
        foreach (var track in clip.Tracks)
        {
            // Track paths are relative to the player's object; an empty path keys that object
            // itself.
            var target = track.Path.Length == 0 ? player.Transform : player.Transform.Find(track.Path);
            Assert.True(target is not null, $"\"{clip.Name}\" on '{player.GameObject.Name}' keys '{track.Path}', which is not there");
            // A track without a component type only needs its target to exist. IsInstanceOfType
            // also accepts a component derived from the keyed type.
            if (track.ComponentType is { } type)
            {
                Assert.True(
                    target.GameObject.Components.Any(type.IsInstanceOfType),
                    $"\"{clip.Name}\" keys a {type.Name} on '{track.Path}', which has none");
            }
        }
    }
}
