namespace Ostrel.Engine;

/// <summary>A number of particles emitted at once, <paramref name="Time"/> seconds into each emission cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
