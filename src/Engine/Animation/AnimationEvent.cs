namespace Ostrel.Engine;

/// <summary>An operation a clip calls when its time passes <paramref name="Time"/>, given the animated object.</summary>
public readonly record struct AnimationEvent(float Time, Action<GameObject> Callback);
