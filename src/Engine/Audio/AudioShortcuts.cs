namespace Ostrel.Engine;

/// <summary>Short forms for components that make a sound where they are.</summary>
public static class AudioShortcuts
{
    /// <summary>Plays the effect <paramref name="name"/> at the component's position.</summary>
    public static void PlaySound(this Behaviour component, string name, float volume = 1f, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.World.Audio.Play(name, component.Transform.Position, volume, pitch);
    }

    /// <summary>Plays the effect <paramref name="name"/> heard alike from everywhere (interface, narrator).</summary>
    public static void PlayFlatSound(this Behaviour component, string name, float volume = 1f, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.World.Audio.Play(name, volume, pitch);
    }
}
